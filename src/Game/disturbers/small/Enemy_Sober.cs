using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The plain Sober (tag "Enemy_Sober"): runs straight at the player while it sees him and he holds beer
/// worth taking, drifts to one side at high levels, and lunges when he slips past.</summary>
public class Enemy_Sober : SoberDisturber
{
    public GameObject? GO_ExAttack;
    /// <summary>Impulse per action-phase step along the facing.</summary>
    public float Speed_Forward;
    /// <summary>Impulse per action-phase step along the right axis, drawn once: it drifts to one side for life.</summary>
    public float Speed_Side;

    // By enemy level 0 to 5: the forward push, the drift range (a random integer from -n to n) and the lunge sensor.
    private static readonly float[] ForwardByLevel = [50, 50, 50, 55, 55, 60];
    private static readonly int[] SideByLevel = [0, 0, 0, 0, 5, 10];
    private static readonly bool[] LungeByLevel = [false, false, false, true, true, true];

    protected override void OnCreate()
    {
        base.OnCreate();
        GO_ExAttack = GameObject.FindChild("Enemy_ExAttack");
        int l = LevelIndex;
        Speed_Forward = ForwardByLevel[l] * StepTime;
        int side = SideByLevel[l];
        Speed_Side = (side == 0 ? 0 : RandomInt(-side, side)) * StepTime;
        GO_ExAttack?.SetActive(LungeByLevel[l]);
    }

    protected override void Step()
    {
        ChangeValue();
        Manager_SearchPlayer();
        LifeSpan_SoberTurns();
        if (Switch_Death) return;
        if (Phase != 2)
        {
            StopHorizontal();
            return;
        }
        if (Time_SearchPlayer <= 0 && ReactRule)
        {
            FaceAt(AimPoint);
            var tr = myTR ?? Transform;
            Push(tr.Forward * Speed_Forward, ForceMode.Impulse);
            Push(tr.Right * Speed_Side, ForceMode.Impulse);
        }
    }

    protected override void ContactEnter(Collision contact)
    {
        if (IsSoberTag(contact.GameObject.Tag) && Phase == 2)
            Push((myTR ?? Transform).Right * RandomInt(-15, 15), ForceMode.VelocityChange);
        base.ContactEnter(contact);
    }
}
