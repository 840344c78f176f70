using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Field.Rules;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Content;

/// <summary>
/// Builds a stage scene: the stage manager, the rule groups, the field from the scene's layout file, the player,
/// the camera rig and the screen. The layout is read first, so a bad file stops the load before anything is made.
/// </summary>
public static class StageSceneBuilder
{
    /// <summary>Music clips by the stage manager's entries 0 to 5.</summary>
    private static readonly string[] Music =
    [
        SoundClips.BGM_Clear, SoundClips.BGM_Lesson, SoundClips.BGM_FreeRun, SoundClips.BGM_Main01,
        SoundClips.BGM_Main21, SoundClips.BGM_Main11,
    ];

    public const int CheckPointCount = 8;
    public const int MileageCount = 5;

    public static void Build(World world, string sceneName) =>
        Build(world, StageLayout.Load(StageLayout.PathOf(sceneName)), StageLayout.PathOf(sceneName), sceneName);

    /// <param name="sceneName">The stage scene the layout is built for: its band gives the colours, unless the
    /// layout names a theme of its own.</param>
    public static void Build(World world, StageLayout layout, string path, string sceneName = "")
    {
        var theme = layout.Theme != null
            ? StageTheme.Named(layout.Theme) ?? throw new StageLayoutException(path,
                $"the theme \"{layout.Theme}\" is not one of {string.Join(", ", StageTheme.All.Select(t => t.Name))}")
            : StageTheme.ForScene(sceneName);
        Layers.Apply(world.Physics.Layers);

        // The stage manager first: its step handler runs before the player body's in every step.
        var manager = world.CreateObject("EventManager");
        manager.AddComponent<AudioSource>().Loop = true;
        manager.AddComponent<AudioSource>();
        manager.AddComponent<EventManager>().Audio_BGM = (string[])Music.Clone();
        manager.AddComponent<RestCue>();

        var checkPoints = world.CreateObject("RuleObject_CheckPoint_Group");
        checkPoints.AddComponent<RuleObject_CheckPoint_Group>();
        var relayZones = world.CreateObject("RuleObject_Mileage_Group");
        relayZones.AddComponent<RuleObject_Mileage_Group>().MT = PropTemplates.RelayZoneLooks();
        var groups = new FieldPieces.RuleGroups(
            checkPoints.Transform, world.CreateObject("RuleObject_Enemy_Sober_Depth").Transform, relayZones.Transform);

        var names = new HashSet<string>(StringComparer.Ordinal);
        Transform? start = null;
        for (int i = 0; i < layout.Entries.Count; i++)
        {
            var e = layout.Entries[i];
            if (!names.Add(e.Name!))
                throw new StageLayoutException(path, $"entry {i} (\"{e.Name}\") repeats a name used before");
            var go = FieldPieces.Place(world, e, i, path, groups, theme);
            if (e.Template == FieldPieces.StartPoint) start = go.Transform;
        }
        if (start == null || start.GameObject.Name != "Area_StartPoint")
            throw new StageLayoutException(path, "no \"StartPoint\" entry named \"Area_StartPoint\"");

        GroundJoins.Mark(world);
        BuildPlayer(world, start.Position + new Vector3(0, 2, 0), start.Rotation);
        var camera = BuildCameraRig(world, start, theme);
        StageDressing.Dress(world, theme, camera);
        StageCanvases.Build(world);
    }

    /// <summary>The player's physical build: a rotation-frozen box 1.6 × 2 × 1.6 of mass 8, damped like a slide
    /// on grass. The route guide's ball takes the same, so it runs the course a stroke would.</summary>
    public static void AddPlayerBody(GameObject go)
    {
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 8;
        body.Drag = 0.15f;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        go.AddComponent<BoxCollider>().Size = new Vector3(1.6f, 2, 1.6f);
    }

    /// <summary>The player's body: tag and layer "Player", a rotation-frozen box of mass 8, and the children the
    /// stage manager and the body look up.</summary>
    public static GameObject BuildPlayer(World world, Vector3 position, Quaternion rotation)
    {
        var player = world.CreateObject("Player", position);
        player.Transform.Rotation = rotation;
        player.Tag = Tags.Player;
        player.Layer = Layers.Index(Layers.Player);
        AddPlayerBody(player);
        player.AddComponent<AudioSource>();

        var sign = world.CreateObject("PosSign", player.Transform);
        sign.Transform.LocalPosition = new Vector3(0, 3.2f, 0);
        sign.Layer = Layers.Index(Layers.Display);
        var signLook = sign.AddComponent<Renderer>();
        signLook.Shape = PrimitiveShape.Cone;
        signLook.Size = new Vector3(0.8f, 0.8f, 0.8f);
        signLook.LocalRotation = MathUtil.FromEuler(180, 0, 0);
        signLook.Material = new Material("PosSign", Color.Rgb255(255, 220, 60)) { Unlit = true };
        // The sign hides while the camera looks through it. Its trigger rides on a body of its own, so what it meets
        // (the field volume among them) is the sign's business and never the player's.
        var signBody = sign.AddComponent<Rigidbody>();
        signBody.IsKinematic = true;
        signBody.UseGravity = false;
        var signTrigger = sign.AddComponent<SphereCollider>();
        signTrigger.Radius = 0.5f;
        signTrigger.IsTrigger = true;
        sign.AddComponent<Field.Scenery.Obje_PosSign>();

        var course = world.CreateObject("SlideCourse", player.Transform);
        course.Layer = Layers.Index(Layers.Display);
        world.CreateObject("SlideCourse_Body", course.Transform);
        AimArrow.Build(player);
        var sub = world.CreateObject("SubTarget", player.Transform);
        sub.Layer = Layers.Index(Layers.Display);
        world.CreateObject("SubTarget_Pos", sub.Transform).Transform.LocalPosition = new Vector3(0, 0, 10);
        sub.AddComponent<Player.Player_SubTarget>();

        CharacterModels.Build(player);
        TraitTemplates.BuildAreas(player);
        player.AddComponent<Player.Player>();
        return player;
    }

    /// <summary>"MainCamera" turns in yaw, "MainCamera_Neck" pitches, "MainCamera_Body" is the camera; the
    /// see-through capsule is a trigger of its own.</summary>
    public static Camera BuildCameraRig(World world, Transform start, StageTheme theme)
    {
        var rig = world.CreateObject("MainCamera", start.Position);
        rig.Transform.Rotation = start.Rotation;
        var neck = world.CreateObject("MainCamera_Neck", rig.Transform);
        var body = world.CreateObject("MainCamera_Body", neck.Transform);
        body.Transform.LocalPosition = new Vector3(0, 2, -11);
        var camera = body.AddComponent<Camera>();
        camera.FieldOfView = 60;
        camera.FarClip = 1500;
        camera.SkyZenith = theme.SkyZenith;
        camera.SkyHorizon = theme.SkyHorizon;
        // Off in the scene: the arch enemy's self-destruct switches it on and off.
        body.AddComponent<Disturbers.Arch.MainCamera_Body_InvertVision>().Enabled = false;

        var drunker = world.CreateObject("MainCamera_Effect_Drunker", body.Transform);
        drunker.Transform.LocalPosition = new Vector3(0, 0, 3);
        var foam = drunker.AddComponent<ParticleSystem>();
        foam.PlayOnCreate = false;
        foam.Loop = true;
        foam.EmissionEnabled = false;
        foam.Color = Color.Rgb255(255, 250, 230, 200);
        // Fine bubbles drifting across the view, a few units in front of the lens.
        foam.StartSize = 0.03f;
        foam.StartSpeed = 0.4f;
        foam.ShapeRadius = 1.5f;
        foam.Lifetime = 0.8f;

        var pinch = world.CreateObject("MainCamera_Effect_Pinch", body.Transform);
        pinch.AddComponent<AudioSource>().Clip = SoundClips.SE_Pinch;

        var capsule = world.CreateObject("MainCamera_Transparent");
        capsule.Tag = Tags.MainCamera;
        capsule.Layer = 2;
        var kinematic = capsule.AddComponent<Rigidbody>();
        kinematic.IsKinematic = true;
        kinematic.UseGravity = false;
        var cc = capsule.AddComponent<CapsuleCollider>();
        cc.IsTrigger = true;
        cc.Radius = 0.5f;
        cc.Height = 11;
        cc.Direction = 2;
        return camera;
    }
}
