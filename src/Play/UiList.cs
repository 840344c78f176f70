using System.Globalization;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;

namespace Brewhall.Play;

/// <summary>
/// <c>--list-ui</c>: every shown UI object that takes presses (a button, a slider, an area with press, click or
/// drag listeners), with its rectangle in reference pixels (top left, y down), so a script author knows what
/// <c>click NAME</c> and <c>press X Y</c> can reach. An object that a tap at its centre would miss says what
/// covers it.
/// </summary>
public static class UiList
{
    public static IEnumerable<string> Lines(World world)
    {
        yield return "# name  x y width height  (reference pixels of 1920x1080, top left, y down)";
        var input = world.Input;
        float sx = PlayScript.ReferenceWidth / (float)Math.Max(1, input.ScreenWidth);
        float sy = PlayScript.ReferenceHeight / (float)Math.Max(1, input.ScreenHeight);
        foreach (var go in world.Objects)
        {
            if (!go.ActiveInHierarchy || !TakesPresses(go)) continue;
            var rect = go.GetComponent<UiRect>();
            if (rect?.Canvas is not { IsActiveAndEnabled: true }) continue;
            var r = rect.ScreenRect;
            var landed = world.Ui.Raycast(r.Center);
            string note = landed == null ? "  (a tap at its centre lands on nothing)"
                : landed.Transform.IsChildOf(go.Transform) ? ""
                : $"  (covered by {landed.Name})";
            yield return string.Create(CultureInfo.InvariantCulture,
                $"{go.Name}  {r.X * sx:0} {(input.ScreenHeight - r.Y - r.Height) * sy:0} {r.Width * sx:0} {r.Height * sy:0}{note}");
        }
    }

    private static bool TakesPresses(GameObject go) =>
        UiSystem.HandlerObject<IPointerDownHandler>(go) == go || UiSystem.HandlerObject<IPointerClickHandler>(go) == go ||
        UiSystem.HandlerObject<IPointerUpHandler>(go) == go || UiSystem.HandlerObject<IBeginDragHandler>(go) == go;
}
