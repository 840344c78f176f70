using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using static Brewhall.Engine.Media.PicturePart;

namespace Brewhall.Game.Content;

/// <summary>
/// Small makers for the menu screens: groups, pictures, texts and buttons placed by their centre in the parent's
/// rect (reference units, y up), and rounded panels painted to their own size so the corners stay round.
/// </summary>
public static class UiParts
{
    public static readonly Color Ink = Color.Rgb255(30, 36, 48, 204);
    public static readonly Color Gold = Color.Rgb255(230, 182, 58);
    public static readonly Color Paper = Color.Rgb255(244, 239, 228);
    public static readonly Color Lacquer = Color.Rgb255(198, 64, 46);

    public static GameObject Canvas(World world, string name, int sortOrder)
    {
        var go = world.CreateObject(name);
        go.AddComponent<Canvas>().SortOrder = sortOrder;
        return go;
    }

    public static GameObject Group(World world, string name, GameObject parent, float x = 0, float y = 0,
                                   float w = 100, float h = 100)
    {
        var go = world.CreateObject(name, parent.Transform);
        var rect = go.AddComponent<UiRect>();
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(w, h);
        return go;
    }

    /// <summary>A group that covers its whole parent.</summary>
    public static GameObject Stretch(World world, string name, GameObject parent)
    {
        var go = world.CreateObject(name, parent.Transform);
        var rect = go.AddComponent<UiRect>();
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.SizeDelta = Vector2.Zero;
        return go;
    }

    /// <summary>Holds a part to a point of its parent's edges (0 to 1 across and up), where it stands in a 1920 x 1080
    /// parent: the layout is unchanged at that shape, and a taller window (4:3) keeps the part on its edge or corner
    /// instead of leaving it adrift toward the middle.</summary>
    public static T Pin<T>(T part, float acrossX, float upY) where T : Component
    {
        var rect = UiRect.Of(part.GameObject);
        var reference = Engine.Ui.Canvas.DefaultReferenceResolution;
        rect.AnchoredPosition -= new Vector2((acrossX - 0.5f) * reference.X, (upY - 0.5f) * reference.Y);
        rect.SetAnchors(new Vector2(acrossX, upY), new Vector2(acrossX, upY));
        return part;
    }

    /// <summary>Lets a part grow as its parent grows in a taller window, by as much on screen (a part scaled up too),
    /// half above and half below; it keeps its size at the parent's height given.</summary>
    public static T GrowWithParent<T>(T part, float parentHeight) where T : Component
    {
        var rect = UiRect.Of(part.GameObject);
        float scale = part.Transform.LocalScale.Y, span = 0.5f / scale;
        rect.SetAnchors(new Vector2(rect.AnchorMin.X, 0.5f - span), new Vector2(rect.AnchorMax.X, 0.5f + span));
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, rect.SizeDelta.Y - parentHeight / scale);
        return part;
    }

    /// <summary>Lets a screen's panel take a taller window's extra height above it (4:3), its foot staying where it is
    /// at 16:9, clear of the mode bar; it keeps its size and place at 16:9.</summary>
    public static T GrowUpward<T>(T part) where T : Component
    {
        var rect = UiRect.Of(part.GameObject);
        float height = Engine.Ui.Canvas.DefaultReferenceResolution.Y;
        // Anchored from the middle to the top, the panel gains half of what the window gains, and its centre a
        // quarter: its top keeps its margin below the top edge.
        rect.SetAnchors(new Vector2(rect.AnchorMin.X, 0.5f), new Vector2(rect.AnchorMax.X, 1));
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, rect.SizeDelta.Y - height / 2);
        rect.AnchoredPosition -= new Vector2(0, height / 4);
        return part;
    }

    /// <summary>Holds a part at its share of its parent's height, where it stands at the parent's height given, so
    /// rows spread out as the parent grows.</summary>
    public static T KeepShare<T>(T part, float parentHeight) where T : Component
    {
        var rect = UiRect.Of(part.GameObject);
        float share = 0.5f + rect.AnchoredPosition.Y / parentHeight;
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, 0);
        rect.SetAnchors(new Vector2(rect.AnchorMin.X, share), new Vector2(rect.AnchorMax.X, share));
        return part;
    }

    /// <summary>Holds a part to its parent's foot, where it stands at the parent's height given.</summary>
    public static T PinBottom<T>(T part, float parentHeight) where T : Component
    {
        var rect = UiRect.Of(part.GameObject);
        rect.AnchoredPosition += new Vector2(0, parentHeight / 2);
        rect.SetAnchors(new Vector2(rect.AnchorMin.X, 0), new Vector2(rect.AnchorMax.X, 0));
        return part;
    }

    /// <summary>Holds a part to its parent's top edge, where it stands at the parent's height given.</summary>
    public static T PinTop<T>(T part, float parentHeight) where T : Component
    {
        var rect = UiRect.Of(part.GameObject);
        rect.AnchoredPosition -= new Vector2(0, parentHeight / 2);
        rect.SetAnchors(new Vector2(rect.AnchorMin.X, 1), new Vector2(rect.AnchorMax.X, 1));
        return part;
    }

    public static Image Picture(World world, string name, GameObject parent, float x, float y, float w, float h,
                                Color color, string sprite = "")
    {
        var go = Group(world, name, parent, x, y, w, h);
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A rounded panel: plain (tinted by the colour) or, with a border, dark ink framed in gold.</summary>
    public static Image Panel(World world, string name, GameObject parent, float x, float y, float w, float h,
                              Color color, bool goldBorder = false)
    {
        var image = Picture(world, name, parent, x, y, w, h, goldBorder ? Color.White : color,
                            PanelSprite(world, (int)w, (int)h, goldBorder ? color : (Color?)null));
        return image;
    }

    public static Text Label(World world, string name, GameObject parent, float x, float y, float w, float h,
                             string text, int fontSize, Color? color = null,
                             TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var go = Group(world, name, parent, x, y, w, h);
        var t = go.AddComponent<Text>();
        t.Content = text;
        t.FontSize = fontSize;
        t.Color = color ?? Color.White;
        t.Alignment = alignment;
        return t;
    }

    /// <summary>A fixed label that shows the text of the player's language.</summary>
    public static Text Bilingual(Text text, string japanese, string english)
    {
        var l = text.GameObject.AddComponent<Title.LanguageText>();
        l.Japanese = japanese;
        l.English = english;
        return text;
    }

    /// <summary>A button with a rounded face and an optional label over it (the label takes no presses).</summary>
    public static Button Button(World world, string name, GameObject parent, float x, float y, float w, float h,
                                Color face, string label, int fontSize, Action onClick, string sprite = "")
    {
        var go = Group(world, name, parent, x, y, w, h);
        var image = go.AddComponent<Image>();
        image.Color = face;
        image.Sprite = sprite.Length > 0 ? sprite : PanelSprite(world, (int)w, (int)h, null);
        var button = go.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        if (label.Length > 0) Label(world, name + "_Label", go, 0, 0, w, h, label, fontSize);
        return button;
    }

    /// <summary>The name of a rounded-rectangle picture of this size, painted at half size on first use.</summary>
    public static string PanelSprite(World world, int w, int h, Color? inkWithGold)
    {
        w = Math.Max(8, w);
        h = Math.Max(8, h);
        string name = inkWithGold is { } ink ? $"UiPanelGold_{w}x{h}_{Hex(ink)}" : $"UiPanel_{w}x{h}";
        var pictures = world.Media.Pictures;
        if (pictures.Contains(name)) return name;
        int pw = Math.Min(1024, Math.Max(8, w / 2)), ph = Math.Min(1024, Math.Max(8, h / 2));
        // Twelve reference units of corner at the painted scale.
        float round = Math.Min(0.5f, 12f / Math.Min(w, h));
        if (inkWithGold is { } fill)
        {
            float bx = 2f / w * 2, by = 2f / h * 2;
            pictures.Add(new PictureRecipe(name, pw, ph,
            [
                Rounded(0, 0, 1, 1, Gold, round),
                Rounded(bx, by, 1 - bx, 1 - by, fill, round),
            ]));
        }
        else pictures.Add(new PictureRecipe(name, pw, ph, new[] { Rounded(0, 0, 1, 1, Color.White, round) }));
        return name;
    }

    private static string Hex(Color c) =>
        $"{(int)(c.R * 255):x2}{(int)(c.G * 255):x2}{(int)(c.B * 255):x2}{(int)(c.A * 255):x2}";
}
