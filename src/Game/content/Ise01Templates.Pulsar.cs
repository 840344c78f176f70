/*
 * Builds two objects: a wire with a ball at either end, and an aura. The wire is a parent with
 * three named children, two balls and a chain, each with its own body, trigger and component, so
 * each part meets the world for itself while the parent's component sits above them. The aura has
 * no such parts, only two groups of shapes, sparks and sounds under one component.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Ise01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Beer Pulsar: two glowing pulsar balls on a wire of beer, and the Over Beer Drive aura.</summary>
public static partial class Ise01Templates
{
    private static void RegisterPulsar(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_06)), BuildWire);
        t.Register(Path(nameof(PlayerRecord.BEffect_Ise01_06_2)), BuildAura);
    }

    private static void BuildWire(GameObject go)
    {
        go.Tag = Tags.BeerSkillObject;
        go.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player);
        go.AddComponent<AudioSource>().Clip = SoundClips.SE_Hit;
        // Attached before the balls and the chain are made, so at this point the object has no
        // children to find.
        go.AddComponent<Ise01_BeerSkill06_BeerPulsar>();
        PulsarBall(go, "Ball_1");
        PulsarBall(go, "Ball_2");

        // The chain's trigger, strand and glow are all one unit long in z and centred on its
        // origin. Scaling the chain in z therefore stretches all three together: a scale of 7
        // gives 7 units, 3.5 to each side of the middle. Keep the three lengths at 1 or they drift
        // apart.
        var chain = go.World.CreateObject("Chain", go.Transform);
        chain.Tag = Tags.BeerSkillObject;
        chain.Layer = go.Layer;
        // Carried by the wire, with a body of its own so that standing props meet it too.
        chain.AddComponent<Rigidbody>().IsKinematic = true;
        var reach = chain.AddComponent<BoxCollider>();
        reach.IsTrigger = true;
        // Tall enough to catch what walks on the ground under it.
        reach.Size = new Vector3(2, 4, 1);
        Look(chain, "Strand", PrimitiveShape.Box, new Vector3(0.45f, 0.45f, 1), Beer.WithAlpha(0.9f));
        Look(chain, "Glow", PrimitiveShape.Box, new Vector3(1.6f, 1.6f, 1), Data.WithAlpha(0.25f));
        chain.AddComponent<Ise01_BeerSkill06_BeerPulsar_Chain>();
    }

    /// <summary>A ball of light that flies free of the ground and meets only fences and the ground.</summary>
    private static void PulsarBall(GameObject go, string name)
    {
        var ball = go.World.CreateObject(name, go.Transform);
        ball.Tag = Tags.BeerSkillObject;
        // A different layer from the wire and the chain, one that leaves out items and enemies
        // too, so touching those falls to the chain.
        ball.Layer = Layers.Index(Layers.BeerSkill_NoCollision_Player_Item_Enemy);
        Body(ball, 1, gravity: false);
        var reach = ball.AddComponent<SphereCollider>();
        // As a trigger the ball reports what it meets but is not stopped or bounced by it.
        reach.IsTrigger = true;
        // The reach lies between what is drawn: the core has a radius of 0.45 and the halo 0.85.
        reach.Radius = 0.6f;
        ball.AddComponent<AudioSource>().Clip = SoundClips.SE_Crash;
        Look(ball, "Core", PrimitiveShape.Sphere, new Vector3(0.9f), Foam);
        Look(ball, "Halo", PrimitiveShape.Sphere, new Vector3(1.7f), Data.WithAlpha(0.35f));
        Sparks(ball, Data.WithAlpha(0.9f), 0.8f, 40, 0.18f);
        ball.AddComponent<Ise01_BeerSkill06_BeerPulsar_Ball>();
    }

    private static void BuildAura(GameObject go)
    {
        Ghost(go);
        // The ring and its sound form one group and the swirl another, so either can be switched
        // or moved without the other.
        var ring = go.World.CreateObject("Effect0", go.Transform);
        Sound(ring, SoundClips.SE_Skill);
        Look(ring, "Ring", PrimitiveShape.Cylinder, new Vector3(3, 0.05f, 3), Data.WithAlpha(0.4f), new Vector3(0, -0.9f, 0));
        Look(ring, "Veil", PrimitiveShape.Sphere, new Vector3(2.8f), Data.WithAlpha(0.12f));
        var swirl = go.World.CreateObject("Effect1_1", go.Transform);
        Sound(swirl, SoundClips.SE_Drunk);
        // A negative modifier turns gravity round, so these sparks float upward.
        Sparks(swirl, Data.WithAlpha(0.7f), 1.3f, 30, 0.15f).GravityModifier = -0.2f;
        // The motes hang under the swirl, not the root, so they follow it when it is moved or
        // switched off.
        var motes = go.World.CreateObject("Effect1_2", swirl.Transform);
        motes.Transform.LocalPosition = new Vector3(0, 1, 0);
        Sparks(motes, Foam.WithAlpha(0.7f), 0.6f, 15, 0.1f);
        go.AddComponent<Ise01_BeerSkill06_BeerPulsar_2>();
    }
}
