using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The drunk Sober (tag "Enemy_Sober_R"): faster, circles on the spot while it cannot see the player,
/// lunges hard at high levels, and blows up when it robs him.</summary>
public class Enemy_Sober_R : SoberDisturber
{
    public GameObject? GO_ExAttack;
    public float Speed_Forward;

    protected override bool StealExplodes => true;

    // By enemy level 0 to 5. Level 0 (the lessons) takes level 1's values, as the plain Sober does, so that it
    // moves there at all.
    private static readonly float[] ForwardByLevel = [80, 80, 80, 85, 85, 90];
    private static readonly bool[] LungeByLevel = [false, false, false, true, true, true];

    protected override void OnCreate()
    {
        base.OnCreate();
        GO_ExAttack = GameObject.FindChild("Enemy_ExAttack");
        Heading(RandomInt(0, 360));
        int l = LevelIndex;
        Speed_Forward = ForwardByLevel[l] * StepTime;
        GO_ExAttack?.SetActive(LungeByLevel[l]);
    }

    /// <summary>It stops spinning on the step it catches sight of the player, before it turns to chase.</summary>
    protected override void Manager_SearchPlayer()
    {
        bool wasOut = Time_SearchPlayer > 0;
        if (Time_SearchPlayer > 0) Time_SearchPlayer -= StepTime;
        if (wasOut && Time_SearchPlayer <= 0) Stop();
        CastToPlayer();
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
        var tr = myTR ?? Transform;
        if (Time_SearchPlayer <= 0 && ReactRule)
        {
            FaceAt(Time_CameraIn >= 0 ? Stage.Pos_Player : Stage.Pos_SubTarget);
            Push(tr.Forward * Speed_Forward, ForceMode.Impulse);
        }
        else
        {
            Turn(100 * StepTime);
            Push(tr.Forward * (1.5f * Speed_Forward), ForceMode.Impulse);
        }
    }

    protected override void ContactEnter(Collision contact)
    {
        if (IsSoberTag(contact.GameObject.Tag) && Phase == 2)
        {
            if (Level <= 3) Stop();
            Push((myTR ?? Transform).Right * RandomInt(-10, 10), ForceMode.VelocityChange);
            Turn(RandomInt(0, 360));
        }
        base.ContactEnter(contact);
    }
}
