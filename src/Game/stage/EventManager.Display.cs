/*
 * Writes to the scene only after Exists accepts the object and, for colour, text and sprite, after
 * the matching component is found on it, so callers pass nullable references unchecked and a
 * missing component turns the call into a no-op.
 */
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;

namespace Brewhall.Game.Stage;

/// <summary>Small display operations on scene objects the stage may lack: each skips a missing object.</summary>
public sealed partial class EventManager
{
    internal static void Show(GameObject? go, bool visible)
    {
        if (Exists(go)) go!.SetActive(visible);
    }

    internal static void SetColor(GameObject? go, Color color)
    {
        if (Exists(go) && go!.GetComponent<Graphic>() is { } g) g.Color = color;
    }

    internal static void SetText(GameObject? go, string text)
    {
        if (Exists(go) && go!.GetComponent<Text>() is { } t) t.Content = text;
    }

    internal static void SetSprite(GameObject? go, string sprite)
    {
        if (Exists(go) && go!.GetComponent<Image>() is { } i) i.Sprite = sprite;
    }
}
