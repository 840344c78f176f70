using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Flap's flight controller in its Over Beer Drive form: it rides on Ise03 and, while his slot is held
/// (the stage's flight state 2), lifts him and keeps the stroke from ending, until five seconds of flying are spent.
/// It outlives strokes and phases; only flying spends its time.
/// </summary>
public sealed class Ise03_BeerSkill01_BeerFlap_2 : SkillObject
{
    public GameObject? GO_Effect, GO_Effect_C;
    public float Time_LifeSpan;
    /// <summary>The per-step lifts without and with a capture.</summary>
    public readonly Vector3[] UpG = new Vector3[2];

    protected override void Created()
    {
        GO_Effect = GameObject.FindChild("Effect");
        GO_Effect_C = GameObject.FindChild("Effect_C");
        GO_Effect?.SetActive(false);
        GO_Effect_C?.SetActive(false);
        Time_LifeSpan = 5;
        if (TR_Player is { } player)
        {
            Transform.SetParent(player);
            Transform.LocalPosition = Vector3.Zero;
        }
        float dt = World.Time.FixedDeltaTime;
        UpG[0] = new Vector3(0, 10 * dt, 0);
        UpG[1] = new Vector3(0, 15 * dt, 0);
    }

    protected override void Step()
    {
        var s = Stage;
        var m = Script_Manager;
        int flight = m != null && Num_Slot is >= 1 and <= 3 ? m.Count_Ise03_Skill01_OBD[Num_Slot] : 0;
        if (flight == 2)
        {
            if (s.EventSwitch == 2 && m != null) m.Time_EventStage = 0.5f;
            bool carrying = s.Count_Ise03_Capture != 0;
            GO_Effect_C?.SetActive(carrying);
            GO_Effect?.SetActive(!carrying);
            RB_Player?.AddForce(UpG[carrying ? 1 : 0], ForceMode.VelocityChange);
            Time_LifeSpan -= World.Time.DeltaTime;
        }
        else if (flight == 1)
        {
            GO_Effect?.SetActive(false);
            GO_Effect_C?.SetActive(false);
        }
        if (Time_LifeSpan <= 0) Manager_Destroy();
    }

    public void Manager_Destroy()
    {
        Spent();
        if (Script_Manager is { } m && Num_Slot is >= 1 and <= 3) m.Count_Ise03_Skill01_OBD[Num_Slot] = 0;
        Destroy(GameObject);
    }
}
