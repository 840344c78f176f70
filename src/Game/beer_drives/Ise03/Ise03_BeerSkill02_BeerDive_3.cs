using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Dive's crush blast, when he lands carrying a Disturber in the normal form: a fading shell grows from the
/// landing point and blasts what it reaches, the game stands still for nine rendered frames, and then the carried
/// Disturber is spent.
/// </summary>
public sealed class Ise03_BeerSkill02_BeerDive_3 : SkillObject
{
    public GameObject? GO_Blast;
    public Transform? TR_Blast;
    public Renderer? Ren_Blast;
    public SphereCollider? mySC;
    public float Count_AttackPoint;
    public float BlastScale = 1;
    /// <summary>Rendered frames left of the freeze's count (the name is the game's own).</summary>
    public int Time_Destoy = FrameFreeze.Frames;
    public bool Switch_Death;

    protected override void Created()
    {
        GO_Blast = GameObject.FindChild("Blast");
        TR_Blast = GO_Blast?.Transform;
        Ren_Blast = GO_Blast?.GetComponent<Renderer>();
        mySC = GetComponent<SphereCollider>();
        if (TR_Blast != null) TR_Blast.LocalScale = new Vector3(BlastScale);
        Switch_Death = false;
        Count_AttackPoint = Drunk(0.3f, 4, 5.5f);
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        BlastScale += 15 * dt;
        if (TR_Blast != null) TR_Blast.LocalScale = new Vector3(BlastScale);
        // The reach grows with the shell it shows.
        if (mySC != null) mySC.Radius = BlastScale / 2;
        if (Ren_Blast?.Material is { } m) m.Color = m.Color.WithAlpha(m.Color.A - dt);
    }

    protected override void Frame() => DestroyObject();

    public void DestroyObject()
    {
        if (!FrameFreeze.Count(ref Time_Destoy, World.Time)) return;
        Manager_Destroy();
        Destroy(GameObject, 0.5f);
    }

    public void Manager_Destroy()
    {
        if (Switch_Death) return;
        Switch_Death = true;
        World.Time.TimeScale = 1;
        Script_Player?.SpendCapture();
    }

    protected override void OnDestroyed()
    {
        // A blast taken away mid-freeze (the stage ends) must not leave the world standing still.
        if (!Switch_Death && World.Time.TimeScale == 0) World.Time.TimeScale = 1;
    }

    protected override void TriggerEnter(Collider other) =>
        HitRule.Apply(other.GameObject, new Hit { Form = HitForm.Strong, AttackPoints = Count_AttackPoint });
}
