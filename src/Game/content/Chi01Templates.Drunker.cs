/*
 * Registers the templates of the drunker skill: the transformation, the claw rig, the gate and its
 * slash, the flying slash, and a cut-down look for three Disturber kinds. The claw rig and the
 * flying slash do more than add a component: their builders also fill its fields with the children
 * they create, so the component has to be added before those fields are written. Claws and the
 * pull object are built complete and then switched off, ready for the rig to show them. The other
 * builders only dress the object and attach its component.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Chi01;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

public static partial class Chi01Templates
{
    private static void RegisterDrunker(TemplateLibrary t)
    {
        // These three keys are written out as literals, so the compiler does not tie them to a
        // PlayerRecord member as it does the keys below. Code that loads them must use the same
        // text.
        t.Register("Player/Chi01/BeerSkill/BEffect_Chi01_08_Sober", go => BuildCutDown(go, Tags.Enemy_Sober, PrimitiveShape.Capsule));
        t.Register("Player/Chi01/BeerSkill/BEffect_Chi01_08_Vomit", go => BuildCutDown(go, Tags.Enemy_Vomit, PrimitiveShape.Sphere));
        t.Register("Player/Chi01/BeerSkill/BEffect_Chi01_08_Chill", go => BuildCutDown(go, Tags.Enemy_Chill, PrimitiveShape.Box));
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_08_1)), BuildTransformation);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_08_2)), BuildClawRig);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_08_3)), BuildGate);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_08_4)), BuildGateSlash);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_08_5)), BuildFlyingSlash);
    }

    private static void BuildTransformation(GameObject go)
    {
        Skill(go);
        FieldTemplates.Sound(go, SoundClips.SE_Drunk);
        Part(go, "Aura", PrimitiveShape.Sphere, new Vector3(5, 7, 5), Hit.WithAlpha(0.3f), new Vector3(0, 1, 0));
        var flare = Glow(go, Gold, 2, 120, 0.3f);
        flare.StartSpeed = 6;
        flare.Lifetime = 0.8f;
        go.AddComponent<Chi01_BeerSkill08_BeerDrunker_1>();
    }

    /// <summary>A golden claw: three curved blades on a knuckle, a trigger over their reach, hidden until used.</summary>
    private static GameObject Claw(GameObject rig, string name, Vector3 at, float size)
    {
        var claw = TraitTemplates.Child(rig, name, at);
        Skill(claw);
        // All lengths scale with size, the offset included, so the trigger keeps its place over
        // the blades. At size 1 it runs from 0.4 behind the claw's origin to 2.8 ahead; at 2.4 it
        // is 7.68 long and centred 2.88 ahead.
        Box(claw, new Vector3(2.4f, 2.4f, 3.2f) * size).Center = new Vector3(0, 0, 1.2f * size);
        // Running i from -1 to 1 spreads the blades evenly about the middle, at -0.35, 0 and 0.35
        // for size 1, while i + 1 names them Blade_0 to Blade_2. The 90 degree turn lays the
        // upright cones forward.
        for (int i = -1; i <= 1; i++)
            Part(claw, "Blade_" + (i + 1), PrimitiveShape.Cone, new Vector3(0.25f, 2.2f, 0.25f) * size, Gold,
                 new Vector3(0.35f * i * size, 0, 1.2f * size), new Vector3(90, 0, 0));
        Part(claw, "Slash", PrimitiveShape.Box, new Vector3(2.2f, 0.05f, 2.8f) * size, Hit.WithAlpha(0.45f), new Vector3(0, 0, 1.2f * size));
        claw.AddComponent<Chi01_BeerSkill08_BeerDrunker_2_2>();
        // Switched off last, once its parts and component are in place. The rig holds the returned
        // object and can switch it on through that reference.
        claw.SetActive(false);
        return claw;
    }

    private static void BuildClawRig(GameObject go)
    {
        Skill(go);
        FieldTemplates.Sound(go, "");
        // The component comes first because the lines below store the children in its fields. A
        // claw left unassigned would exist in the scene with the rig holding no reference to it.
        var rig = go.AddComponent<Chi01_BeerSkill08_BeerDrunker_2_1>();
        rig.GO_L = Claw(go, "Claw_L", new Vector3(-0.8f, 0.6f, 0.4f), 1);
        rig.GO_R = Claw(go, "Claw_R", new Vector3(0.8f, 0.6f, 0.4f), 1);
        rig.GO_C = Claw(go, "Claw_C", new Vector3(0, 0.8f, 0.6f), 1.2f);
        rig.GO_C2 = Claw(go, "Claw_C2", new Vector3(0, 0.8f, 0), 1.4f);
        rig.GO_OBD = Claw(go, "Claw_OBD", new Vector3(0, 0.6f, 0), 2.4f);
        rig.GO_L_SPOP = TraitTemplates.Child(go, "Point_L", new Vector3(-1, 0.8f, 1));
        rig.GO_R_SPOP = TraitTemplates.Child(go, "Point_R", new Vector3(1, 0.8f, 1));
        rig.GO_C_SPOP = TraitTemplates.Child(go, "Point_C", new Vector3(0, 1, 1));
        var pull = TraitTemplates.Child(go, "Merciless");
        TraitTemplates.BuildMerciless(pull);
        // Like the claws, the pull is built in full before it is switched off, so activating it
        // needs no further set-up.
        pull.SetActive(false);
        rig.GO_SPOP_1 = pull;
        // The component must already have created AC with at least two slots, since only its
        // elements are set here. The order matters to whoever plays the clips by index: hit first,
        // crash second.
        rig.AC[0] = SoundClips.SE_Hit;
        rig.AC[1] = SoundClips.SE_Crash;
    }

    /// <summary>The gate: a flickering red sphere whose size the gate sets each step around its reach.</summary>
    private static void BuildGate(GameObject go)
    {
        Skill(go);
        Sphere(go, 10);
        FieldTemplates.Sound(go, SoundClips.SE_Drunk);
        // The look hangs under a child of its own, so the gate can resize that child without
        // changing the trigger or the ring. A child scale of 10 shows a sphere 12 wide.
        Part(TraitTemplates.Child(go, "Sphere"), "Look", PrimitiveShape.Sphere, new Vector3(1.2f), Hit.WithAlpha(0.22f));
        // Twenty across is twice the trigger's radius of 10, so the ring marks the starting reach
        // on the ground.
        Part(go, "Ring", PrimitiveShape.Cylinder, new Vector3(20, 0.1f, 20), Gold.WithAlpha(0.4f), new Vector3(0, -0.9f, 0));
        Glow(go, Hit, 8, 60, 0.3f);
        go.AddComponent<Chi01_BeerSkill08_BeerDrunker_3>();
    }

    /// <summary>
    /// Two long boxes, one along X and one along Z, form a cross 18 wide. No collider is added
    /// here, so the template itself is only a look and a sound, with a flash life of half a second.
    /// </summary>
    private static void BuildGateSlash(GameObject go)
    {
        FieldTemplates.Sound(go, SoundClips.SE_Hit);
        var effect = TraitTemplates.Child(go, "Effect");
        Part(effect, "Cut_1", PrimitiveShape.Box, new Vector3(18, 0.12f, 0.5f), Foam.WithAlpha(0.85f));
        Part(effect, "Cut_2", PrimitiveShape.Box, new Vector3(0.5f, 0.12f, 18), Hit.WithAlpha(0.75f));
        go.AddComponent<Field.Effects.EffectFlash>().Time_Life = 0.5f;
        go.AddComponent<Chi01_BeerSkill08_BeerDrunker_4>();
    }

    /// <summary>A flying crescent of three slash streaks, each an edge and a trail of sparks.</summary>
    private static void BuildFlyingSlash(GameObject go)
    {
        Skill(go);
        var body = Body(go, 0.2f, gravity: false);
        body.Drag = 0;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        Box(go, new Vector3(5, 1.5f, 2));
        FieldTemplates.Sound(go, SoundClips.SE_Rush);
        var slash = go.AddComponent<Chi01_BeerSkill08_BeerDrunker_5>();
        // This gathers references to the component's own arrays, so writing through pairs fills
        // the component. Each must already exist with room for two entries when AddComponent
        // returns.
        var pairs = new[] { slash.GO_Slash0, slash.GO_Slash1, slash.GO_Slash2 };
        for (int i = 0; i < 3; i++)
        {
            // The middle streak leads and the outer two trail by 0.3, which bends the row into a
            // crescent: x is -1.6, 0, 1.6 and z is -0.3, 0, -0.3. Blades 1.7 wide at a spacing of
            // 1.6 overlap slightly and together span 4.9, just inside the 5 wide trigger.
            var streak = TraitTemplates.Child(go, "Slash" + i, new Vector3((i - 1) * 1.6f, 0, -0.3f * Math.Abs(i - 1)));
            Part(streak, "Blade", PrimitiveShape.Box, new Vector3(1.7f, 0.1f, 0.4f), Foam.WithAlpha(0.9f));
            var edge = TraitTemplates.Child(streak, "Edge");
            Glow(edge, Foam, 0.6f, 60, 0.18f);
            var trail = TraitTemplates.Child(streak, "Trail");
            Glow(trail, Gold.WithAlpha(0.4f), 0.8f, 40, 0.25f);
            // Slot 0 is the edge and slot 1 the trail; the component reads them by position, so
            // keep this order.
            pairs[i][0] = edge;
            pairs[i][1] = trail;
        }
    }

    /// <summary>A Disturber cut in two: its family's shape in two halves sliding apart along a red cut.</summary>
    private static void BuildCutDown(GameObject go, string kind, PrimitiveShape shape)
    {
        var color = DisturberTemplates.ColorOf(kind);
        FieldTemplates.Sound(go, SoundClips.SE_Hit);
        // Centres 0.9 apart with halves 0.8 high leave a gap of 0.1 in the box shape before
        // tilting, and the cut at 0.1 lies in its middle. The cut leans 9 degrees, half the upper
        // part's 18.
        Part(go, "Upper", shape, new Vector3(1.4f, 0.8f, 1.4f), color, new Vector3(0.25f, 0.55f, 0), new Vector3(0, 0, -18));
        Part(go, "Lower", shape, new Vector3(1.4f, 0.8f, 1.4f), color, new Vector3(-0.1f, -0.35f, 0));
        Part(go, "Cut", PrimitiveShape.Box, new Vector3(2.2f, 0.06f, 1.6f), Hit, new Vector3(0.05f, 0.1f, 0), new Vector3(0, 0, -9));
        Flash(go, Hit, 1, 16);
        go.AddComponent<Chi01_BeerSkill08_BeerDrunker_Enemy>();
    }
}
