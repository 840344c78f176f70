/*
 * Tests the base class of the large kinds through Probe, a minimal subclass assembled by hand in
 * Make instead of from a template. Its settable fields let a test choose how and when the dead
 * object is removed, and its death hook counts calls. The tests then move it out of the field,
 * kill it or make it a mutant, and read the stage's counters and the object's own parts.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Content;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>The skeleton's hooks on a bare kind that overrides nothing but its values and a few hooks, as a wall
/// that only stands in the way would.</summary>
public class LargeSkeletonTests
{
    /// <summary>A kind with a limb collider 6 below its body and its mutant look on two parts, one of them nested.</summary>
    public sealed class Probe : LargeDisturber
    {
        /// <summary>
        /// The properties below read InSteps and Delay when asked, so a test can set both after
        /// Make and before the killing blow.
        /// </summary>
        public bool InSteps;
        public float Delay = 1.3f;
        public int Deaths;
        /// <summary>
        /// Parts are named by path from the body: Crest is reached through Head, while Head itself
        /// is left out, which the mutant test relies on.
        /// </summary>
        private static readonly string[] Looks = ["Shell", "Head/Crest"];
        protected override float HitPoints => 3;
        protected override float DestroyPoints => 2;
        /// <summary>
        /// Returned by reference, so the base class counts straight into the stage's field; Probe
        /// borrows the FaceWall counter, and the tests read it there.
        /// </summary>
        protected override ref int KindCount => ref Stage.Count_Enemy_FaceWall;
        protected override bool RemovalInSteps => InSteps;
        protected override float RemovalDelay => Delay;
        protected override IReadOnlyList<string> MutantLookParts => Looks;

        protected override void OnDeath()
        {
            Deaths++;
            GravityOff();
            OwnCollidersOff();
        }
    }

    /// <summary>
    /// Builds the body, limb and look parts first and adds Probe last, so the components and
    /// children it works with are already there. The closing step lets the new object enter the
    /// world before a test touches it.
    /// </summary>
    private static Probe Make(StageRun run, Vector3 at)
    {
        var w = run.World;
        var go = w.CreateObject("Probe");
        go.Tag = Tags.Enemy_Big;
        go.Transform.Position = at;
        go.AddComponent<Rigidbody>().Constraints = RigidbodyConstraints.FreezeRotation;
        go.AddComponent<SphereCollider>().Radius = 1;
        go.AddComponent<HitPoint>();
        var limb = w.CreateObject("Limb", go.Transform);
        limb.Transform.LocalPosition = new Vector3(0, -6, 0);
        limb.AddComponent<SphereCollider>().Radius = 1;
        FieldTemplates.Look(w.CreateObject("Shell", go.Transform), PrimitiveShape.Sphere, Vector3.One, Color.White);
        var head = w.CreateObject("Head", go.Transform);
        FieldTemplates.Look(head, PrimitiveShape.Sphere, Vector3.One, Color.White);
        FieldTemplates.Look(w.CreateObject("Crest", head.Transform), PrimitiveShape.Cone, Vector3.One, Color.White);
        var p = go.AddComponent<Probe>();
        go.GetComponent<Rigidbody>()!.UseGravity = false;
        run.World.RunStep();
        return p;
    }

    /// <summary>
    /// The field is the box of the object tagged DeadZone; its Min.Y is the floor that the leaving
    /// test measures from.
    /// </summary>
    private static (Vector3 Min, Vector3 Max) Field(StageRun run) =>
        run.World.Objects.First(o => o.Exists && o.Tag == Tags.DeadZone).GetComponent<BoxCollider>()!.Bounds;

    [Fact]
    public void A_limb_leaving_the_field_keeps_it_and_the_body_leaving_counts_it_off_without_reward()
    {
        using var run = LargeArena.Stopped();
        var s = run.Stage;
        var (min, _) = Field(run);
        // At 20 above the floor the limb's centre is still 14 above it, so the test starts with
        // both colliders inside.
        var p = Make(run, new Vector3(s.Pos_Player.X, min.Y + 20, s.Pos_Player.Z));
        LargeArena.Steps(run, 2);
        Assert.Equal(1, s.Count_Enemy_FaceWall);

        // Body just inside the floor of the volume, the limb below it.
        p.Transform.Position = p.Transform.Position with { Y = min.Y + 3 };
        // With the body 3 above the floor, its sphere spans 2 to 4 above and the limb's spans 4 to
        // 2 below, so the limb is wholly outside while the body is wholly inside.
        LargeArena.Steps(run, 3);
        Assert.True(p.GameObject.Exists);
        Assert.Equal(1, s.Count_BigEnemy);

        p.Transform.Position = p.Transform.Position with { Y = min.Y - 30 };
        LargeArena.Steps(run, 3);
        Assert.False(p.GameObject.Exists);
        Assert.Equal(0, s.Count_Enemy_FaceWall);
        Assert.Equal(0, s.Count_BigEnemy);
        Assert.Equal(0, s.Bonus_GiantKill);
    }

    /// <summary>
    /// A step lasts 0.02 seconds. With a delay of 0.09, four steps make 0.08 and the object still
    /// stands; the fifth makes 0.10 and it is gone. With no delay the first step removes it.
    /// </summary>
    [Theory]
    // the removal's delay, counted in steps: steps after the killing blow it still stands, then it is gone
    [InlineData(0f, 0)]
    [InlineData(0.09f, 4)]
    public void The_death_works_once_and_a_removal_in_steps_comes_after_its_delay(float delay, int standing)
    {
        using var run = LargeArena.Stopped(rule: 2);
        var s = run.Stage;
        s.Count_GRPoint = 0;
        s.Count_GRPoint_Max = 100;
        var p = Make(run, s.Pos_Player + new Vector3(0, 10, 30));
        p.InSteps = true;
        p.Delay = delay;
        // These references are taken before the blow because the object is gone by the time their
        // state is checked.
        var body = p.myRigid!;
        var own = p.GetComponent<SphereCollider>()!;
        var limb = p.GameObject.FindChild("Limb")!.GetComponent<SphereCollider>()!;
        // One hit of 5 exceeds Probe's 3 hit points, so this single call is the killing blow.
        HitRule.Apply(p.GameObject, new Hit { AttackPoints = 5 });
        for (int i = 0; i < standing; i++)
        {
            run.World.RunStep();
            Assert.True(p.GameObject.Exists, $"gone after {i + 1} steps");
        }
        run.World.RunStep();
        Assert.False(p.GameObject.Exists);
        Assert.Equal(1, p.Deaths);
        Assert.Equal(2, s.Count_GRPoint);
        Assert.Equal(0, s.Count_Enemy_FaceWall);
        Assert.False(body.UseGravity);
        Assert.False(own.Enabled);
        // The limb's collider stays on, which shows that OwnCollidersOff reaches the colliders of
        // the body itself and not those of its children.
        Assert.True(limb.Enabled);
    }

    [Fact]
    public void A_mutant_wears_its_look_on_every_part_the_kind_names()
    {
        using var run = LargeArena.Stopped(choose: t => t.Num_AllMutant = 2);
        var p = Make(run, run.Stage.Pos_Player + new Vector3(0, 10, 30));
        Assert.True(p.IsMutant);
        // A fresh material makes the checks by reference meaningful: a part passes by wearing this
        // very instance, not one of equal colour.
        p.MT_Mutant = new Material("Mutant", Color.Black);
        p.Manager_Mutant_Color();
        Assert.Same(p.MT_Mutant, p.GameObject.FindChild("Shell")!.GetComponent<Renderer>()!.SharedMaterial);
        Assert.Same(p.MT_Mutant, p.GameObject.FindChild("Head/Crest")!.GetComponent<Renderer>()!.SharedMaterial);
        // Head has a renderer but is not in Looks, so the look must pass it by even though its
        // child Crest is painted.
        Assert.NotSame(p.MT_Mutant, p.GameObject.FindChild("Head")!.GetComponent<Renderer>()!.SharedMaterial);
    }
}
