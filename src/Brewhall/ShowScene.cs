/*
 * Fills a world with a demonstration set: lit and unlit shapes, a line, a trail, particles,
 * looping music and a canvas. Build makes the three-dimensional objects first and the music source
 * last, then hands that source to BuildCanvas, whose button and slider act on it. Child and Panel
 * are the steps the canvas elements are made with, and Pyramid supplies the geometry for the one
 * mesh shape. After building, the motion comes from Turner and the U key is read by InvertKey,
 * both in their per-frame methods.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Content;

namespace Brewhall;

/// <summary>
/// The scene the window opens on until the caution screen exists: every primitive, see-through and unlit
/// looks, floating text, a line, a trail, particles, music, and a canvas with Japanese and English text, a
/// button and a slider. U inverts the colours.
/// </summary>
public static class ShowScene
{
    public const string Name = "ShowScene";

    /// <summary>Turns its object and bobs it, so trails and lighting can be seen at work.</summary>
    private sealed class Turner : Component
    {
        /// <summary>
        /// The default turns once about the vertical axis in 8 seconds (360 / 45); the runner keeps
        /// it, the row of shapes overrides it.
        /// </summary>
        public Vector3 DegreesPerSecond { get; set; } = new(0, 45, 0);
        /// <summary>
        /// Radius of a level circle around the starting place, in world units; at zero or below the
        /// position is left alone.
        /// </summary>
        public float Bob { get; set; }
        private Vector3 home;

        /// <summary>
        /// The circle is measured from this place, so while Bob is above zero any later move of the
        /// object is overwritten on the next frame.
        /// </summary>
        protected override void OnBegin() => home = Transform.LocalPosition;

        protected override void Frame()
        {
            // Scaling by the frame's time keeps the speed independent of the frame rate: 45
            // degrees a second is 0.75 degrees in a 1/60 s frame.
            Transform.LocalEulerAngles += DegreesPerSecond * World.Time.DeltaTime;
            // The offset is worked out afresh from home, not added up, so no drift builds up. Sine
            // on x and cosine on z at 2 radians a second give one lap in about 3.14 s at constant
            // height. The angle comes from unscaled time, while the turning above uses DeltaTime.
            if (Bob > 0)
                Transform.LocalPosition = home + new Vector3(MathF.Sin((float)World.Time.UnscaledTime * 2f) * Bob, 0,
                                                             MathF.Cos((float)World.Time.UnscaledTime * 2f) * Bob);
        }
    }

    /// <summary>U turns the colour inversion on and off, to try the effect.</summary>
    private sealed class InvertKey : Component
    {
        protected override void Frame()
        {
            // Exclusive-or with true flips the flag. A Camera must sit on the same object, as
            // Build arranges.
            if (World.Input.GetKeyDown(Engine.Input.Key.U)) GetComponent<Camera>()!.InvertColors ^= true;
        }
    }

    public static void Build(World world)
    {
        var camera = world.CreateObject("MainCamera", new Vector3(0, 5, -11));
        // From height 5, a view tilted 18 degrees down meets the ground about 15.4 units ahead (5
        // / tan 18°), near z = 4.4 and so close to the ground's centre.
        camera.Transform.EulerAngles = new Vector3(18, 0, 0);
        camera.AddComponent<Camera>().FieldOfView = 55;
        camera.AddComponent<InvertKey>();

        var ground = world.CreateObject("Ground", new Vector3(0, 0, 4));
        var g = ground.AddComponent<Renderer>();
        g.Shape = PrimitiveShape.Plane;
        g.Size = new Vector3(60, 1, 40);
        g.Color = Color.Rgb255(120, 170, 90);

        var shapes = new (PrimitiveShape Shape, Color Color, Vector3 Size)[]
        {
            (PrimitiveShape.Box, Color.Rgb255(220, 90, 60), new Vector3(1.4f)),
            (PrimitiveShape.Sphere, Color.Rgb255(70, 130, 220), new Vector3(1.5f)),
            (PrimitiveShape.Capsule, Color.Rgb255(240, 200, 60), new Vector3(1f, 2.2f, 1f)),
            (PrimitiveShape.Cylinder, Color.Rgb255(150, 90, 200), new Vector3(1.2f, 1.6f, 1.2f)),
            (PrimitiveShape.Cone, Color.Rgb255(240, 140, 40), new Vector3(1.4f, 1.8f, 1.4f)),
            (PrimitiveShape.Plane, Color.Rgb255(230, 230, 230), new Vector3(1.6f, 1, 1.6f)),
            (PrimitiveShape.Mesh, Color.Rgb255(60, 190, 170), new Vector3(1.6f)),
        };
        for (int i = 0; i < shapes.Length; i++)
        {
            var (shape, color, size) = shapes[i];
            // Seven shapes 2.5 apart run from x = -7.5 to 7.5, centred on the camera's x = 0;
            // another entry in the table would shift the row off centre.
            var go = world.CreateObject(shape.ToString(), new Vector3(-7.5f + i * 2.5f, 1.2f, 2));
            var r = go.AddComponent<Renderer>();
            r.Shape = shape;
            r.Size = size;
            r.Color = color;
            // The mesh shape gets its geometry from here; the other shapes need only a size.
            if (shape == PrimitiveShape.Mesh) (r.Vertices, r.Triangles) = Pyramid();
            // Tips the plane's upper face towards the camera. Turner adds only to the y angle, so
            // the tilt stays.
            if (shape == PrimitiveShape.Plane) go.Transform.EulerAngles = new Vector3(-60, 0, 0);
            // Speeds rise from 30 to 60 degrees a second along the row; Bob stays zero, so these
            // spin in place.
            go.AddComponent<Turner>().DegreesPerSecond = new Vector3(0, 30 + i * 5, 0);
        }

        var glass = world.CreateObject("Glass", new Vector3(-2, 1.5f, 6));
        var gr = glass.AddComponent<Renderer>();
        gr.Shape = PrimitiveShape.Sphere;
        gr.Size = new Vector3(3);
        // Alpha 110 of 255 is about 43 percent opaque, and the material is also marked
        // transparent.
        gr.Material = new Material("Glass", Color.Rgb255(180, 220, 255, 110), transparent: true);

        var sign = world.CreateObject("Sign", new Vector3(3, 1.5f, 6));
        var sr = sign.AddComponent<Renderer>();
        sr.Size = new Vector3(2.5f, 2.5f, 0.2f);
        sr.Material = new Material("Glow", Color.Rgb255(255, 240, 120)) { Unlit = true };

        var label = world.CreateObject("Label3D", new Vector3(3, 3.6f, 6));
        var tm = label.AddComponent<TextMesh>();
        tm.Text = "+10 酒力";
        tm.Color = Color.Rgb255(255, 80, 60);
        tm.CharacterSize = 0.5f;

        var line = world.CreateObject("AimLine").AddComponent<LineRenderer>();
        // Held 0.1 above the ground plane at y = 0 so that the two surfaces do not coincide.
        line.Points = [new Vector3(-6, 0.1f, -1), new Vector3(-2, 0.1f, 0), new Vector3(2, 0.1f, -1), new Vector3(6, 0.1f, 0)];
        line.Width = 0.15f;
        line.Color = Color.Rgb255(255, 60, 60);

        var runner = world.CreateObject("Runner", new Vector3(6, 0.6f, 7));
        var rr = runner.AddComponent<Renderer>();
        rr.Shape = PrimitiveShape.Sphere;
        rr.Size = new Vector3(0.6f);
        rr.Color = Color.White;
        var turner = runner.AddComponent<Turner>();
        // Circles x 4 to 8 and z 5 to 9 around the starting place, which gives the trail a moving
        // object to follow.
        turner.Bob = 2f;
        var trail = runner.AddComponent<TrailRenderer>();
        trail.Time = 0.8f;
        trail.Width = 0.4f;
        trail.Color = Color.Rgb255(120, 220, 255, 220);

        var fx = world.CreateObject("Fountain", new Vector3(-6, 0.2f, 7));
        // Points the object's forward axis straight up, so the cone sprays upwards.
        fx.Transform.EulerAngles = new Vector3(-90, 0, 0);
        var ps = fx.AddComponent<ParticleSystem>();
        ps.Loop = true;
        ps.Shape = ParticleShape.Cone;
        ps.ShapeRadius = 0.3f;
        // With a lifetime of 1.2 s this settles at about 72 live particles (60 × 1.2).
        ps.EmissionRate = 60;
        ps.StartSpeed = 6;
        ps.GravityModifier = 0.8f;
        ps.Lifetime = 1.2f;
        ps.StartSize = 0.25f;
        ps.Color = Color.Rgb255(255, 210, 80);

        var music = world.CreateObject("Music").AddComponent<AudioSource>();
        music.Clip = SoundClips.BGM_Title;
        music.Loop = true;
        music.Volume = 0.3f;
        music.PlayOnCreate = true;

        BuildCanvas(world, music);
    }

    private static void BuildCanvas(World world, AudioSource music)
    {
        var canvasObject = world.CreateObject("Canvas_Show");
        canvasObject.AddComponent<Canvas>();

        var banner = Panel(world, canvasObject, "Banner", new Vector2(0, 430), new Vector2(1500, 150), Color.Rgb255(20, 24, 40, 190));
        var title = Child(world, banner, "Text_Title", Vector2.Zero, new Vector2(1460, 140)).AddComponent<Text>();
        // The size tag overrides FontSize for the second line, which is drawn at 30 instead of 54.
        title.Content = "<b>ブルーホール</b>へようこそ！ <color=#ffd040>Welcome</color> to <i>Brewhall</i>\n<size=30>おしょうの教え　その１「基本操作」 — Let's go to the goal.</size>";
        title.FontSize = 54;

        var button = Panel(world, canvasObject, "Button_Play", new Vector2(-500, -400), new Vector2(420, 120), Color.Rgb255(230, 120, 40));
        var b = button.AddComponent<Button>();
        var caption = Child(world, button, "Text", Vector2.Zero, new Vector2(400, 110)).AddComponent<Text>();
        caption.Content = "スタート / Start";
        caption.FontSize = 44;
        // Played as a one-shot on the music source, so the click sounds over the title music
        // without replacing its clip.
        b.OnClick.AddListener(() => music.PlayOneShot(SoundClips.SE_Button));

        var sliderObject = Child(world, canvasObject, "Slider_Volume", new Vector2(250, -400), new Vector2(600, 50));
        // An invisible picture over the whole slider is what presses land on.
        sliderObject.AddComponent<Image>().Color = Color.Clear;
        var slider = sliderObject.AddComponent<Slider>();
        // Set before the listener is added, so the slider starts at the music's volume of 0.3
        // without calling back into it.
        slider.Value = music.Volume;
        slider.OnValueChanged.AddListener(v => music.Volume = v);
        var sliderLabel = Child(world, canvasObject, "Text_Volume", new Vector2(250, -340), new Vector2(600, 50)).AddComponent<Text>();
        sliderLabel.Content = "音量 BGM";
        sliderLabel.FontSize = 36;

        var face = Panel(world, canvasObject, "Face", new Vector2(-820, -380), new Vector2(180, 180), Color.White);
        // Panel has already added the Image, so the lookup finds one.
        face.GetComponent<Image>()!.Sprite = "Face_Monk";
        var knob = Panel(world, canvasObject, "Knob", new Vector2(-820, 0), new Vector2(140, 140), Color.White);
        knob.GetComponent<Image>()!.Sprite = "SlideButton_Go";

        var gauge = Panel(world, canvasObject, "Gauge", new Vector2(820, -380), new Vector2(160, 160), Color.Rgb255(90, 220, 120));
        var gi = gauge.GetComponent<Image>()!;
        gi.Type = ImageType.Filled;
        gi.FillMethod = FillMethod.Radial360;
        // Fills 252 of the 360 degrees.
        gi.FillAmount = 0.7f;
    }

    private static GameObject Child(World world, GameObject parent, string name, Vector2 at, Vector2 size)
    {
        var go = world.CreateObject(name, parent.Transform);
        var rect = go.AddComponent<UiRect>();
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        return go;
    }

    private static GameObject Panel(World world, GameObject parent, string name, Vector2 at, Vector2 size, Color color)
    {
        var go = Child(world, parent, name, at, size);
        go.AddComponent<Image>().Color = color;
        return go;
    }

    /// <summary>A four-sided pyramid standing on its base, faces wound clockwise seen from outside.</summary>
    private static (Vector3[], int[]) Pyramid()
    {
        // Corners 0 to 3 are the base and 4 is the tip. The points span one unit on each axis
        // around the origin, so Size gives the final measurements.
        Vector3[] v =
        [
            new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, 0.5f), new(-0.5f, -0.5f, 0.5f),
            new(0, 0.5f, 0),
        ];
        // Four sides, each base corner, tip, next corner, then two triangles for the base.
        // Swapping two indices within a triple turns that face inwards.
        int[] t = [0, 4, 1, 1, 4, 2, 2, 4, 3, 3, 4, 0, 0, 1, 2, 0, 2, 3];
        return (v, t);
    }
}
