/*
 * Chooses and applies the tree's look on each run of RunManagers, reading Switch_Death,
 * Switch_Attack, Num_Attack_Random and Num_Stage without changing them. Manager_Parts picks the
 * branch; Apply then writes a Pose table to the arms, trunk and heads, while the arm swing and
 * death set their angles directly. A part that the current stage does not write keeps what an
 * earlier stage gave it, so a look also depends on the stages before it.
 */
using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>The TreeFake's poses: arm angles, the trunk's tilt and shake, and the heads' swell while it blows.</summary>
public sealed partial class Enemy_TreeFake
{
    /// <summary>One pose: the local angles of the upper arms and forearms (null leaves a part as it is), the trunk's
    /// tilt, and the trunk's shake as a centre with the spread of random whole units around it (0 is no shake).</summary>
    private readonly record struct Pose(Vector3? L0, Vector3? L1, Vector3? R0, Vector3? R1, Vector3? Trunk,
                                        Vector3 ShakeAt, Vector3 ShakeSpread, bool Swell = false);

    /// <summary>
    /// The two arms mirror each other: the Y angles of a left part and its right partner add up to
    /// 360 (310 and 50, 80 and 280) or are both 0. Keep that when changing a pose.
    /// </summary>
    private static readonly Pose Normal = new(new(20, 310, 0), new(0, 80, 0), new(20, 50, 0), new(0, 280, 0),
                                              Vector3.Zero, new(0, 4, 0), Vector3.Zero);
    private static readonly Pose RootsWindUp = new(new(30, 310, 0), new(230, 0, 0), new(30, 50, 0), new(230, 0, 0),
                                                   null, new(0, 4, 0), new(2, 1, 2));
    private static readonly Pose RootsOut = new(new(320, 310, 0), Vector3.Zero, new(320, 50, 0), Vector3.Zero,
                                                new(330, 0, 0), new(0, 6, -2), new(2, 1, 1));
    /// <summary>
    /// The zero ShakeAt makes Apply skip the trunk's position, so the trunk stays where the pose
    /// before left it and only tilts.
    /// </summary>
    private static readonly Pose BlowWindUp = new(new(230, 310, 0), new(310, 0, 0), new(230, 50, 0), new(310, 0, 0),
                                                  new(350, 0, 0), Vector3.Zero, Vector3.Zero);
    private static readonly Pose BlowOut = new(new(320, 220, 0), Vector3.Zero, new(320, 140, 0), Vector3.Zero,
                                               new(30, 0, 0), new(0, 4, 2), new(1, 1, 1), Swell: true);
    private static readonly Pose HeadsWindUp = new(null, null, null, null, null, new(0, 8, 0), new(2, 1, 2));
    private static readonly Pose HeadsOut = new(null, new(0, 20, 0), null, new(0, 340, 0), null, new(0, 3, 0),
                                                Vector3.Zero, Swell: true);

    /// <summary>The look follows the machine, after it has run for the step.</summary>
    private void Manager_Parts()
    {
        if (Switch_Death) Manager_Parts_Death();
        else if (!Switch_Attack) Apply(Normal);
        else
            switch (Num_Attack_Random)
            {
                case 0: Manager_Parts_Attack00(); break;
                case 1: Manager_Parts_Attack01(); break;
                // The mutant's ring of roots (5) borrows the pollen's pose.
                case 2 or 5: Manager_Parts_Attack02(); break;
                // Attacks 3 and 4 come here: the heads' release and the mutant's blast.
                default: Manager_Parts_Attack03(); break;
            }
    }

    private void Manager_Parts_Attack00()
    {
        float dt = StepTime;
        switch (Num_Stage)
        {
            // Seen in the step in which Attack_False picks the attack; the machine's next run
            // moves on to stage 1. These are the angles the draw-back starts from.
            case 0:
                SetArmAngles(new(0, 300, 0), new(0, 60, 0), new(0, 60, 0), new(0, 300, 0));
                break;
            // The left upper arm turns from 300 down to 225 and the right from 60 up to 135: 75
            // degrees at 90 a second, about 0.83 seconds if the wind-up lasts that long. The
            // limits need angles read as 0 to 360 (300, not -60). Each forearm turns only while
            // its upper arm does.
            case 1:
                // The arms draw back.
                if (TR_ArmL[0] is { } l0 && l0.LocalEulerAngles.Y > 225)
                {
                    l0.Rotate(new Vector3(0, -90 * dt, 0));
                    TR_ArmL[1]?.Rotate(new Vector3(0, 120 * dt, 0));
                }
                if (TR_ArmR[0] is { } r0 && r0.LocalEulerAngles.Y < 135)
                {
                    r0.Rotate(new Vector3(0, 90 * dt, 0));
                    TR_ArmR[1]?.Rotate(new Vector3(0, -120 * dt, 0));
                }
                break;
            case 2:
                SetArmAngles(Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero);
                break;
            // Wait counts this stage's 1 second by StepTime too, so the arms turn about 1000
            // degrees, nearly three rounds.
            case 3:
                // The swing, while the arm colliders are on.
                TR_ArmL[0]?.Rotate(new Vector3(1000 * dt, 0, 0));
                TR_ArmR[0]?.Rotate(new Vector3(1000 * dt, 0, 0));
                break;
        }
    }

    private void Manager_Parts_Attack01()
    {
        // The roots are created as stage 2 begins, together with RootsOut. Stage 3 has no pose, so
        // RootsOut stays until the attack ends.
        if (Num_Stage <= 1) Apply(RootsWindUp);
        else if (Num_Stage == 2) Apply(RootsOut);
    }

    private void Manager_Parts_Attack02()
    {
        // BlowOut comes before its effect: the pollen or the ring is created only when stage 2's
        // wait of 2 seconds runs out.
        if (Num_Stage <= 1) Apply(BlowWindUp);
        else if (Num_Stage == 2) Apply(BlowOut);
    }

    private void Manager_Parts_Attack03()
    {
        if (Num_Stage <= 1) Apply(HeadsWindUp);
        else if (Num_Stage == 2) Apply(HeadsOut);
    }

    /// <summary>
    /// The hands are reset here because SetArmAngles reaches only the upper arms and forearms.
    /// </summary>
    private void Manager_Parts_Death()
    {
        SetArmAngles(new(300, 270, 0), new(330, 0, 0), new(300, 90, 0), new(330, 0, 0));
        if (TR_ArmL[2] != null) TR_ArmL[2]!.LocalEulerAngles = Vector3.Zero;
        if (TR_ArmR[2] != null) TR_ArmR[2]!.LocalEulerAngles = Vector3.Zero;
        if (TR_BodyT == null) return;
        TR_BodyT.LocalEulerAngles = Vector3.Zero;
        TR_BodyT.LocalPosition = new Vector3(0, 10, 0);
    }

    private void Apply(in Pose pose)
    {
        SetArmAngles(pose.L0, pose.L1, pose.R0, pose.R1);
        if (TR_BodyT == null) return;
        if (pose.Trunk is { } tilt) TR_BodyT.LocalEulerAngles = tilt;
        // A zero centre means "leave the position alone", so a pose cannot place the trunk at the
        // local origin.
        if (pose.ShakeAt != Vector3.Zero)
        {
            var rnd = World.Random;
            var s = pose.ShakeSpread;
            TR_BodyT.LocalPosition = pose.ShakeAt + new Vector3(Spread(s.X), Spread(s.Y), Spread(s.Z));

            // The upper bound is exclusive, hence the + 1: a spread of 2 gives -2 to 2, and 0
            // gives just 0.
            int Spread(float n) => rnd.Range(-(int)n, (int)n + 1);
        }
        if (!pose.Swell) return;
        // One roll, from 13 to 17, is shared by the heads, so they swell alike.
        var scale = new Vector3(15 + World.Random.Range(-2, 3));
        // Heads already rolling free stay in these arrays and swell too, until they are destroyed.
        for (int i = 0; i < HeadCount; i++)
            if (Exists(GO_Head[i])) TR_Head[i]!.LocalScale = scale;
    }

    private void SetArmAngles(Vector3? l0, Vector3? l1, Vector3? r0, Vector3? r1)
    {
        Set(TR_ArmL[0], l0);
        Set(TR_ArmL[1], l1);
        Set(TR_ArmR[0], r0);
        Set(TR_ArmR[1], r1);

        static void Set(Transform? tr, Vector3? angles)
        {
            if (tr != null && angles is { } a) tr.LocalEulerAngles = a;
        }
    }
}
