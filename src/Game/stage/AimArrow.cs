using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>
/// The aim, drawn flat on the ground from the player's feet the way the stroke will go: it grows with the drag's
/// power, stays pale until the drag is long enough to launch, turns gold when it is, and flares and fades as the
/// player lets go. It lies on a child of the player, which turns to the aim while the drag lasts.
/// </summary>
public sealed class AimArrow : GameComponent
{
    /// <summary>Shaft length in units at no power and at full power.</summary>
    public const float ShortLength = 2.5f, FullLength = 12f;
    public const float FadeSeconds = 0.3f;

    public static readonly Color Pale = new(0.96f, 0.94f, 0.89f, 0.55f);
    public static readonly Color Ready = Color.Rgb255(230, 182, 58, 225);
    public static readonly Color Full = Color.Rgb255(255, 214, 90, 240);

    private EventManager? manager;
    private Renderer? shaft, head;
    private float fade;
    private bool wasDragging;

    /// <summary>Shown now; its length and colour say the power and whether the drag would launch.</summary>
    public bool Showing => shaft is { Enabled: true };
    public float Length { get; private set; }
    public Color Colour => shaft?.Material.Color ?? Pale;

    /// <summary>Makes the arrow's two flat parts under the given player.</summary>
    public static AimArrow Build(GameObject player)
    {
        var go = player.World.CreateObject("AimArrow", player.Transform);
        go.Layer = Layers.Index(Layers.Display);
        // Just above the soles, so the ground does not cover it where the field is flat.
        go.Transform.LocalPosition = new Vector3(0, -0.93f, 0);
        var arrow = go.AddComponent<AimArrow>();
        arrow.shaft = Part(go, "AimArrow_Shaft", PrimitiveShape.Box, Quaternion.Identity);
        // A cone laid along the ground and pressed flat reads as the arrow's head.
        arrow.head = Part(go, "AimArrow_Head", PrimitiveShape.Cone, MathUtil.FromEuler(90, 0, 0));
        arrow.Hide();
        return arrow;
    }

    private static Renderer Part(GameObject go, string name, PrimitiveShape shape, Quaternion turn)
    {
        var part = go.World.CreateObject(name, go.Transform);
        part.Layer = go.Layer;
        var r = part.AddComponent<Renderer>();
        r.Shape = shape;
        r.LocalRotation = turn;
        r.Material = new Material(name, Pale, transparent: true) { Unlit = true };
        return r;
    }

    protected override void OnBegin() => manager = World.FindComponent<EventManager>();

    protected override void Frame()
    {
        var stage = Stage;
        bool dragging = stage.Switch_PushSlider && stage.EventSwitch == StagePhase.CommandPhase && !Title.Switch_Tutorial;
        if (dragging)
        {
            float power = stage.SlideDistance_Max > 0 ? Math.Clamp(stage.Distance_Canvas_Slide / stage.SlideDistance_Max, 0, 1) : 0;
            bool ready = manager?.Switch_SlideReady ?? false;
            Shape(ShortLength + (FullLength - ShortLength) * power, !ready ? Pale : power >= 1 ? Full : Ready, 1);
            fade = ready ? FadeSeconds : 0;
        }
        else if (wasDragging && fade > 0 && stage.EventSwitch == StagePhase.ActionPhase)
        {
            // Let go and launched: the arrow flares out over the slide-start pause, which stops scaled time.
            fade -= World.Time.UnscaledDeltaTime;
            if (fade > 0) Shape(Length, Full, fade / FadeSeconds);
            else Hide();
            return;
        }
        else if (Showing) Hide();
        wasDragging = dragging || (wasDragging && fade > 0);
    }

    private void Shape(float length, Color colour, float strength)
    {
        if (shaft == null || head == null) return;
        Length = length;
        float width = 0.55f + 0.25f * (1 - strength);
        shaft.Enabled = head.Enabled = true;
        shaft.Size = new Vector3(width, 0.04f, length);
        shaft.Offset = new Vector3(0, 0, 0.9f + length / 2);
        // The cone's height runs along the ground forward, its round base squashed into a flat triangle.
        // Wide enough to show on both sides of the trainee when the aim runs straight away from the camera.
        head.Size = new Vector3(width * 4f, 2.4f, 0.05f);
        head.Offset = new Vector3(0, 0, 0.9f + length + 1.2f);
        var c = colour.WithAlpha(colour.A * strength);
        shaft.Material.Color = c;
        head.Material.Color = c;
    }

    private void Hide()
    {
        if (shaft != null) shaft.Enabled = false;
        if (head != null) head.Enabled = false;
        wasDragging = false;
        fade = 0;
    }
}
