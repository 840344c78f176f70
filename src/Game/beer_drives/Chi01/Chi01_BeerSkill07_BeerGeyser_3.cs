/*
 * Takes a launcher through the stages of Num_EventStage: 0 held, 1 released, 2 drifting, then 3
 * and 4 in turn until the barrage is over. Stage 3 waits out Time_Attack and fires a bullet at
 * PopPos; stage 4 refills the timer and picks the next PopPos around PopPos_Default. Stages 0 and
 * 1 return early, as does the drift, so the random scaling at the end of Step starts once the
 * launcher has stopped.
 */
using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// The Over Beer Drive Beer Geyser's launcher: let go from her hand, it drifts forward half a second, stops, and
/// fires its barrage of bullets forward from random points of a box around it until its count is spent.
/// </summary>
public sealed class Chi01_BeerSkill07_BeerGeyser_3 : SkillObject
{
    public Rigidbody? myRigid;
    public float Time_Attack;
    public float Time_Attack_Max1 = 0.5f;
    public float Time_Attack_Max2;
    public float Count_Attack;
    public int Num_EventStage;
    public Vector3 PopRange, PopPos_Default, PopPos;
    public float ScaleChange;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        Chi01Hand.Hold(this, TR_Player);
        Num_EventStage = 0;
        Transform.LocalScale = Vector3.One;
        Time_Attack_Max2 = Drunk(0, 0.07f, 0.03f);
        Count_Attack = Drunk(2, 40, 55);
        Chi01Skill.Merciless(this);
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        switch (Num_EventStage)
        {
            case 0:
                Chi01Hand.Hold(this, TR_Player);
                if (Script_Player is { Num_Stage: >= 2 }) Num_EventStage = 1;
                return;
            case 1:
                // Release runs before Transform.Forward is read, so the push follows the heading
                // the launcher has after it is let go.
                Chi01Hand.Release(this, Stage.Angle_Player)?.AddForce(Transform.Forward * 5, ForceMode.VelocityChange);
                Time_Attack = Time_Attack_Max1;
                Num_EventStage = 2;
                return;
            case 2:
                Time_Attack -= dt;
                if (Time_Attack > 0) return;
                if (Script_Manager is { } m) m.Time_Camera_Vib += 0.2f;
                if (myRigid != null) myRigid.Velocity = Vector3.Zero;
                // The box size is copied before the scaling below first changes LocalScale, so the
                // flicker does not move the firing points.
                PopRange = Transform.LocalScale;
                PopPos_Default = PopPos = Transform.Position;
                Time_Attack = Time_Attack_Max2;
                Num_EventStage = 3;
                break;
            case 3:
                Time_Attack -= dt;
                if (Time_Attack <= 0)
                {
                    Instantiate(PlayerRecord.BEffect_Chi01_07_4, PopPos, Transform.Rotation);
                    // The bullet is fired before the count is tested, so a count of 40 gives 41
                    // bullets: 40 that each take one off and a last one at 0.
                    if (Count_Attack > 0)
                    {
                        Count_Attack--;
                        Num_EventStage = 4;
                    }
                    else
                    {
                        Destroy(GameObject);
                        return;
                    }
                }
                break;
            default:
                Time_Attack = Time_Attack_Max2;
                var r = World.Random;
                // Offsets run along the world axes. With a PopRange of 1, X and Y fall between -1
                // and 2, and Z between 1 and 3.
                PopPos = PopPos_Default + new Vector3(r.Range(-PopRange.X, PopRange.X + 1), r.Range(-PopRange.Y, PopRange.Y + 1),
                                                      r.Range(-PopRange.Z, PopRange.Z) + 2);
                Num_EventStage = 3;
                break;
        }
        ScaleChange = World.Random.Range(4, 6);
        Transform.LocalScale = new Vector3(ScaleChange);
    }
}
