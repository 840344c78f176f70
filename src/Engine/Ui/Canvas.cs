using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Ui;

/// <summary>
/// The root of a layer of UI drawn over the game. Its children lay out in reference units (1920 x 1080 by default)
/// with the origin at the centre of the window and y up, scaled uniformly so the reference area fits the window.
/// Canvases with a higher sort order are drawn over, and take presses before, those with a lower one.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1920, 1080);

    public int SortOrder { get; set; }
    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>Window pixels per reference unit.</summary>
    public float Scale
    {
        get
        {
            var input = World.Input;
            float s = MathF.Min(input.ScreenWidth / ReferenceResolution.X, input.ScreenHeight / ReferenceResolution.Y);
            return s > 0f ? s : 1f;
        }
    }

    /// <summary>The window's size in reference units (the area this canvas covers).</summary>
    public Vector2 Size
    {
        get
        {
            float s = Scale;
            return new Vector2(World.Input.ScreenWidth / s, World.Input.ScreenHeight / s);
        }
    }

    /// <summary>A window point (pixels, origin bottom-left) in canvas units (origin at the centre).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var input = World.Input;
        return (screen - new Vector2(input.ScreenWidth * 0.5f, input.ScreenHeight * 0.5f)) / Scale;
    }

    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        var input = World.Input;
        return canvasPoint * Scale + new Vector2(input.ScreenWidth * 0.5f, input.ScreenHeight * 0.5f);
    }

    /// <summary>The canvas's own rect, made with the canvas if the object has none.</summary>
    public UiRect Rect => rect ??= UiRect.Of(GameObject);
    private UiRect? rect;

    /// <summary>A canvas inside another lays out as a panel of the outer one.</summary>
    public bool IsRoot => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() == null;

    protected internal override void OnCreate() => _ = Rect;
    protected internal override void OnEnabled() => World.Ui.Register(this);
    protected internal override void OnDisabled() => World.Ui.Unregister(this);
}
