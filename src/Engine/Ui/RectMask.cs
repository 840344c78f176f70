using Brewhall.Engine.Core;

namespace Brewhall.Engine.Ui;

/// <summary>
/// Shows this object's children only inside its rect, and lets presses reach them only there: a meter that slides
/// out of its track disappears instead of hanging past the frame. The clip is the rect's upright bounds on the
/// screen; the object's own graphics are not clipped.
/// </summary>
public sealed class RectMask : Component
{
}
