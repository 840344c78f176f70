using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// Beer Drone's gun: it rides beside Ai01 for five strokes with its muzzle fixed the way the camera faced when it
/// was set. In the action phase, whatever enters its search box draws a burst of beer bullets along that fixed
/// direction. It ends (its beer drops) when its strokes or its ammunition are spent or the stage leaves play.
/// </summary>
public sealed class Ai01_BeerSkill04_BeerDrone_1 : SkillObject
{
    public GameObject? GO_Beer_Pos, GO_Beer_Model, GO_Target;
    public Transform? TR_Beer_Pos, TR_Target;
    public Rigidbody? RB_Beer;
    public Renderer? Ren_Beer;
    public BoxCollider? myBC;
    /// <summary>The shot sounds and the beer's looks of the two forms: 0 normal, 1 Over Beer Drive.</summary>
    public readonly string[] AC = new string[2];
    public readonly Material?[] MT = new Material?[2];
    public float Time_Fire;
    public float Time_Fire_Max;
    public float Count_Ammo;
    public int Count_Fire;
    public int Count_Fire_Max;
    public int Count_LifeSpan;
    /// <summary>0 waiting, 1 firing.</summary>
    public int Num_Stage;

    /// <summary>The Over Beer Drive gun's ammunition, which has no drunk term: its value at the threshold.</summary>
    private const float ObdAmmo = 35;

    private bool ending;

    private static readonly string[] TargetTags =
        [Tags.Obje_Lantern, Tags.Obje_Tree, .. Tags.SmallDisturbers, Tags.Enemy_Big, Tags.Enemy_Sober_Depth];

    protected override float VolumeShare => Stage.Switch_OBD ? 0.5f : 1f / 3;

    protected override void Created()
    {
        GO_Beer_Pos = GameObject.FindChild("Beer_Pos");
        GO_Beer_Model = GO_Beer_Pos?.FindChild("Beer_Model");
        TR_Beer_Pos = GO_Beer_Pos?.Transform;
        RB_Beer = GO_Beer_Model?.GetComponent<Rigidbody>();
        Ren_Beer = GO_Beer_Model?.GetComponentInChildren<Renderer>();
        myBC = GetComponent<BoxCollider>();
        var s = Stage;
        Transform.Position = s.Pos_Player;
        Transform.EulerAngles = s.Angle_Camera;
        Count_LifeSpan = 5;
        Num_Stage = 0;
        if (myBC != null) myBC.Enabled = false;
        if (Switch_OBD_Active)
        {
            Time_Fire_Max = Drunk(0, 0.1f, 0.05f);
            Count_Ammo = ObdAmmo;
            Count_Fire_Max = Count_BD_AppliDrunk < s.AppliDrunk_Branch ? 2 : 3;
        }
        else
        {
            Time_Fire_Max = Drunk(-0.005f, 0.07f, 0.03f);
            Count_Ammo = Drunk(3, 50, 65);
            Count_Fire_Max = Count_BD_AppliDrunk < s.AppliDrunk_Branch ? 5 : 8;
        }
        if (Ren_Beer != null && MT[Switch_OBD_Active ? 1 : 0] is { } look) Ren_Beer.Material = look;
    }

    protected override void Step()
    {
        var s = Stage;
        Transform.Position = s.Pos_Player;
        if (Count_LifeSpan <= 0 || Count_Ammo <= 0 || s.EventSwitch is not (StagePhase.CommandPhase or StagePhase.ActionPhase))
            End();
        if (s.EventSwitch == StagePhase.ActionPhase)
        {
            if (Num_Stage == 0)
            {
                if (myBC != null) myBC.Enabled = true;
                Num_Stage = 1;
            }
            else if (Time_Fire > 0) Time_Fire -= World.Time.DeltaTime;
            else if (Count_Fire > 0) Fire();
        }
        else if (s.EventSwitch == StagePhase.CommandPhase && Num_Stage != 0)
        {
            Count_Fire = 0;
            Time_Fire = 0;
            Count_LifeSpan--;
            if (myBC != null) myBC.Enabled = false;
            Num_Stage--;
        }
    }

    private void Fire()
    {
        int form = Switch_OBD_Active ? 1 : 0;
        if (myAS != null && !string.IsNullOrEmpty(AC[form])) myAS.PlayOneShot(AC[form]);
        var muzzle = TR_Beer_Pos?.Position ?? Transform.Position;
        Instantiate(Switch_OBD_Active ? PlayerRecord.BEffect_Ai01_04_4 : PlayerRecord.BEffect_Ai01_04_2, muzzle,
                    Transform.Rotation);
        Time_Fire = Time_Fire_Max;
        Count_Ammo--;
        Count_Fire--;
        if (myBC != null) myBC.Enabled = true;
    }

    /// <summary>The gun's beer drops and the gun goes a second later.</summary>
    private void End()
    {
        if (ending) return;
        ending = true;
        if (RB_Beer != null)
        {
            RB_Beer.IsKinematic = false;
            RB_Beer.UseGravity = true;
        }
        Destroy(GameObject, 1);
    }

    protected override void TriggerEnter(Collider other) => Sensed(other);

    /// <summary>Each shot opens the search box again, and what still stands in it is sensed anew and starts the
    /// next burst; a box closed and opened within one step is still touching it, so a lasting touch counts too.</summary>
    protected override void TriggerStay(Collider other) => Sensed(other);

    private void Sensed(Collider other)
    {
        if (myBC is not { Enabled: true } || Array.IndexOf(TargetTags, other.GameObject.Tag) < 0) return;
        GO_Target = other.GameObject;
        Common();
    }

    public void Common()
    {
        TR_Target = GO_Target?.Transform;
        if (GO_Target == null || TR_Target == null) return;
        if (TargetSight.Blocked(World, Transform.Position, TR_Target.Position))
        {
            GO_Target = null;
            return;
        }
        // It does not turn to the target: the burst goes along its fixed aim.
        if (myBC != null) myBC.Enabled = false;
        Count_Fire = Count_Fire_Max;
    }
}
