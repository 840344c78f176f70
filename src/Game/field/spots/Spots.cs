using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Field.Spots;

/// <summary>
/// A support spot, a pad in the field that acts when the player runs over it; its own tag says which kind it is.
/// A used spot sits out a number of shots, counted at each return to the command phase; its icon shows when it is
/// ready. The beer spot instead fills with beers while the player moves, and shows how many it holds.
/// </summary>
public sealed class Spots : GameComponent
{
    public const string AccelG = "Spot_AccelG", AccelB = Tags.Spot_AccelB, Beer = "Spot_Beer", Gravity = "Spot_Gravity",
        Impact = "Spot_Impact", Vacuum = "Spot_Vacuum", Panic = "Spot_Panic";

    public static readonly string[] Kinds = [AccelG, AccelB, Beer, Gravity, Impact, Vacuum, Panic];

    public GameObject? GO_Icon;
    public GameObject? GO_Count;
    public Transform? TR_Count;
    public TextMesh? TM_Count;
    public GameObject? GO_Manager;
    public EventManager? Script_Manager;
    public Transform? myTR;
    public AudioSource? myAS;
    public string AC = "";
    /// <summary>Shots left before the spot is ready; the beer spot's beers held.</summary>
    public float Count_CoolTime;
    public float Count_CoolTime_Max;
    /// <summary>The shot counter's half-cycle: 0 waits for the action phase, 1 for the command phase.</summary>
    public int Num_EventStage;
    public bool Switch_CoolTimeActive;
    public bool Switch_CoolTime = true;
    public int Count_GetBeer;
    /// <summary>0 counted by shots, 1 filled over time (the beer spot).</summary>
    public int CoolTime_Type;
    public float Power = 30;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Icon = GameObject.FindChild("Icon_Group");
        GO_Manager = World.Find("EventManager");
        Script_Manager = GO_Manager?.GetComponent<EventManager>();
        myAS = GetComponent<AudioSource>();
        if (myAS != null)
        {
            myAS.Volume = Title.Count_Volume_SE / 3;
            AC = myAS.Clip;
        }
        int rule = Title.Num_GameRule;
        switch (GameObject.Tag)
        {
            case AccelG: Kind(0, 0, 1, true); break;
            case AccelB: Kind(0, 0, 0, false); break;
            case Beer:
                if (rule == 3) { Destroy(GameObject); return; }
                Kind(1, 3, 10, false);
                GO_Count = GameObject.FindChild("Count");
                TR_Count = GO_Count?.Transform;
                TM_Count = GO_Count?.GetComponentInChildren<TextMesh>(includeInactive: true);
                break;
            case Gravity: Kind(0, 0, 1, true); break;
            case Impact:
                if (rule == 2) { Destroy(GameObject); return; }
                Kind(0, 0, 3, true);
                break;
            case Vacuum: Kind(0, 0, 3, true); break;
            case Panic: Kind(0, 0, 1, true); break;
        }
    }

    private void Kind(int type, float start, float max, bool counter)
    {
        CoolTime_Type = type;
        Count_CoolTime = start;
        Count_CoolTime_Max = max;
        Switch_CoolTimeActive = counter;
    }

    private bool Ready => CoolTime_Type == 0 ? Count_CoolTime <= 0 : Count_CoolTime >= 1;

    protected override void Step()
    {
        if (CoolTime_Type == 0 && Switch_CoolTimeActive) ShotCounter();
        if (GameObject.Tag == Beer) Filling();
        if (Ready && GO_Icon != null && !GO_Icon.ActiveSelf) GO_Icon.SetActive(true);
    }

    private void ShotCounter()
    {
        int phase = Stage.EventSwitch;
        if (Num_EventStage == 1)
        {
            Switch_CoolTime = true;
            if (phase == StagePhase.CommandPhase && Count_CoolTime > 0) Num_EventStage = 0;
        }
        else
        {
            if (Count_CoolTime > 0 && Switch_CoolTime)
            {
                Count_CoolTime -= 1;
                Switch_CoolTime = false;
            }
            if (phase == StagePhase.ActionPhase) Num_EventStage = 1;
        }
    }

    private void Filling()
    {
        float dt = World.Time.DeltaTime;
        TR_Count?.Rotate(new Vector3(0, 80 * dt, 0));
        Count_GetBeer = (int)MathF.Floor(Count_CoolTime);
        if (TM_Count != null) TM_Count.Text = Count_GetBeer.ToString();
        if (Stage.EventSwitch != StagePhase.ActionPhase || Count_CoolTime >= Count_CoolTime_Max) return;
        Count_CoolTime += (Count_CoolTime < Count_CoolTime_Max / 2 ? 0.05f : 0.01f) * dt;
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag(Tags.SupportEffect) && GameObject.Tag == AccelB && other.AttachedRigidbody is { IsKinematic: false } pushed)
        {
            pushed.Velocity = Vector3.Zero;
            pushed.AddForce((myTR ?? Transform).Up * Power, ForceMode.VelocityChange);
        }
        if (!o.CompareTag(Tags.Player)) return;

        var s = Stage;
        var tr = myTR ?? Transform;
        int phase = s.EventSwitch;
        switch (GameObject.Tag)
        {
            case AccelB:
                if (!Ready || phase is not (StagePhase.CommandPhase or StagePhase.ActionPhase)) return;
                if (phase == StagePhase.ActionPhase && !(s.Switch_SkillActive && s.Num_BeerSkill != 0)) Common_AccelB();
                if (other.AttachedRigidbody is { } body)
                {
                    body.Velocity = Vector3.Zero;
                    body.Transform.Position = tr.Position;
                    body.AddForce(tr.Up * Power, ForceMode.VelocityChange);
                }
                PlaySound();
                Count_CoolTime = Count_CoolTime_Max;
                break;
            case Beer:
                if (Count_CoolTime < 1) return;
                Instantiate(s.Effect_Item_GetBeer_F, tr.Position, Quaternion.Identity);
                Instantiate(s.Effect_Text_Beer_Spot, tr.Position, Quaternion.Identity);
                Count_GetBeer = (int)MathF.Floor(Count_CoolTime);
                s.Count_GetBeer += Count_GetBeer;
                Count_CoolTime = 0;
                Used(reset: false);
                break;
            case Gravity:
                if (!Ready || phase != StagePhase.ActionPhase) return;
                Instantiate(s.Effect_Spot_Gravity, s.Pos_Player, Quaternion.Identity);
                Used();
                break;
            case Impact:
                if (!Ready || phase != StagePhase.ActionPhase) return;
                Instantiate(s.Effect_Spot_Impact, tr.Position, Quaternion.Identity);
                Used();
                break;
            case Vacuum:
                if (!Ready || phase != StagePhase.ActionPhase) return;
                Instantiate(s.Effect_Spot_Vacuum, tr.Position, Quaternion.Identity);
                Used();
                break;
            case Panic:
                if (!Ready) return;
                int n = World.Random.Range(Title.Num_EnemyLevel + 2, 10);
                for (int i = 0; i < n; i++) Instantiate(s.Effect_Spot_PanicBomb, tr.Position, Quaternion.Identity);
                Used();
                break;
        }
    }

    /// <summary>The sound, the wait of the spot's kind, and the icon hidden until it is ready again.</summary>
    private void Used(bool reset = true)
    {
        PlaySound();
        if (reset) Count_CoolTime = Count_CoolTime_Max;
        GO_Icon?.SetActive(false);
    }

    private void PlaySound()
    {
        if (myAS != null && AC.Length > 0) myAS.PlayOneShot(AC);
    }

    /// <summary>The extra turn: the stroke ends at once, and a player who spent his last vitality gets one back
    /// (outside the mileage rule) so that the command phase does not end the stage.</summary>
    public void Common_AccelB()
    {
        var s = Stage;
        if (s.Count_Life <= 0 && Title.Num_GameRule != 3) s.Count_Life += 1;
        if (Script_Manager != null) Script_Manager.Num_EventStage = 0;
        s.EventSwitch = StagePhase.CommandPhase;
    }
}
