using Brewhall.Engine.Core;
using Brewhall.Engine.Media;

namespace Brewhall.Engine.Ui;

/// <summary>Something drawn in a UI rect: a colour with alpha, and whether presses can land on it.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Presses land on this graphic (and so on its object and its parents' handlers). An invisible
    /// graphic (alpha 0) still takes them: that is how a cover blocks the buttons under it.</summary>
    public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The rect on the same object, made with the graphic when missing.</summary>
    public UiRect Rect => rect ??= UiRect.Of(GameObject);
    private UiRect? rect;

    protected internal override void OnCreate() => _ = Rect;
}
