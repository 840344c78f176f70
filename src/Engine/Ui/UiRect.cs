using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Ui;

/// <summary>
/// The rectangle of a UI object within its parent's. Anchors (0..1 of the parent rect) fix a reference point or,
/// when min and max differ, stretch with the parent; the pivot (0..1 of this rect) is the point the anchored
/// position places and the rotation and scale (the object's Transform: local z rotation, x and y scale) turn
/// about. Units are the canvas's reference units; y is up.
/// The position of a UI object lives here, not in its Transform's position.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    /// <summary>The object's rect, added if it has none yet (as a builder may need it before the graphics' creation
    /// handlers have run).</summary>
    public static UiRect Of(GameObject go) => go.GetComponent<UiRect>() ?? go.AddComponent<UiRect>();

    public Vector2 AnchorMin { get; set; } = Half;
    public Vector2 AnchorMax { get; set; } = Half;
    public Vector2 Pivot { get; set; } = Half;

    /// <summary>The size beyond what the anchors give (with equal anchors, the size itself).</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>The pivot's offset from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Sets both anchors to one point (0..1 of the parent rect).</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>The nearest UI rect above this one, or null at the top.</summary>
    public UiRect? ParentRect
    {
        get
        {
            var p = Transform.Parent;
            return p?.GameObject.GetComponent<UiRect>();
        }
    }

    /// <summary>The root canvas this rect lays out in.</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? found = null;
            for (var t = Transform; t != null; t = t.Parent)
            {
                var c = t.GameObject.GetComponent<Canvas>();
                if (c != null) found = c;
            }
            return found;
        }
    }

    private bool IsCanvasRoot
    {
        get
        {
            var c = GameObject.GetComponent<Canvas>();
            return c != null && c.IsRoot;
        }
    }

    /// <summary>The parent's rect in the parent's own coordinates; a top rect sits in the window's canvas area.</summary>
    private Rect ParentLocalRect()
    {
        var p = ParentRect;
        if (p != null) return p.LocalRect;
        var size = WindowCanvasSize();
        return new Rect(-size.X * 0.5f, -size.Y * 0.5f, size.X, size.Y);
    }

    private Vector2 WindowCanvasSize()
    {
        var input = World.Input;
        var reference = Canvas?.ReferenceResolution ?? Canvas.DefaultReferenceResolution;
        float s = MathF.Min(input.ScreenWidth / reference.X, input.ScreenHeight / reference.Y);
        if (s <= 0f) s = 1f;
        return new Vector2(input.ScreenWidth / s, input.ScreenHeight / s);
    }

    /// <summary>The window as a canvas sees it: its rect in canvas units and the map from canvas units to pixels.</summary>
    public static void WindowSpace(World world, Vector2 reference, out Rect rect, out Matrix3x2 toScreen)
    {
        var input = world.Input;
        float s = MathF.Min(input.ScreenWidth / reference.X, input.ScreenHeight / reference.Y);
        if (s <= 0f) s = 1f;
        var size = new Vector2(input.ScreenWidth / s, input.ScreenHeight / s);
        rect = new Rect(-size.X * 0.5f, -size.Y * 0.5f, size.X, size.Y);
        toScreen = Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(input.ScreenWidth * 0.5f, input.ScreenHeight * 0.5f);
    }

    /// <summary>The layout of an ordinary rect from its parent's rect, for walks that go down a whole canvas at
    /// once (the same sums as <see cref="LocalRect"/> and <see cref="LocalToParent"/>).</summary>
    public void Layout(in Rect parentRect, out Rect local, out Matrix3x2 toParent)
    {
        var size = SizeDelta + (AnchorMax - AnchorMin) * parentRect.Size;
        local = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        var position = parentRect.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parentRect.Size + AnchoredPosition;
        var s = Transform.LocalScale;
        toParent = Matrix3x2.CreateScale(s.X, s.Y) * Matrix3x2.CreateRotation(LocalAngle() * (MathF.PI / 180f))
                   * Matrix3x2.CreateTranslation(position);
    }

    /// <summary>Width and height in reference units.</summary>
    public Vector2 Size
    {
        // A rect whose anchors meet in one point (most of them) takes nothing from its parent's size, so its own
        // is read without the walk up to the canvas that the parent's rect costs.
        get
        {
            if (IsCanvasRoot) return WindowCanvasSize();
            var spread = AnchorMax - AnchorMin;
            return spread == Vector2.Zero ? SizeDelta : SizeDelta + spread * ParentLocalRect().Size;
        }
        set
        {
            var spread = AnchorMax - AnchorMin;
            SizeDelta = spread == Vector2.Zero ? value : value - spread * ParentLocalRect().Size;
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = new Vector2(value, Size.Y);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = new Vector2(Size.X, value);
    }

    /// <summary>This rect in its own coordinates: origin at the pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            var pivot = IsCanvasRoot ? Half : Pivot;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The pivot in the parent's coordinates (origin at the parent's pivot).</summary>
    public Vector2 LocalPosition
    {
        get
        {
            if (IsCanvasRoot) return Vector2.Zero;
            return AnchorReference() + AnchoredPosition;
        }
        set
        {
            if (IsCanvasRoot) return;
            AnchoredPosition = value - AnchorReference();
        }
    }

    private Vector2 AnchorReference()
    {
        var pr = ParentLocalRect();
        var anchor = Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        return pr.Min + anchor * pr.Size;
    }

    /// <summary>Degrees about the screen's normal, anticlockwise; read from and written to the Transform.</summary>
    public float Rotation
    {
        get => LocalAngle();
        set => Transform.LocalEulerAngles = new Vector3(0, 0, value);
    }

    public Vector2 Scale
    {
        get
        {
            var s = Transform.LocalScale;
            return new Vector2(s.X, s.Y);
        }
        set => Transform.LocalScale = new Vector3(value.X, value.Y, Transform.LocalScale.Z);
    }

    private float LocalAngle()
    {
        var q = Transform.LocalRotation;
        return 2f * MathF.Atan2(q.Z, q.W) * (180f / MathF.PI);
    }

    /// <summary>This rect's coordinates to its parent's.</summary>
    public Matrix3x2 LocalToParent
    {
        get
        {
            if (IsCanvasRoot) return Matrix3x2.Identity;
            var s = Transform.LocalScale;
            return Matrix3x2.CreateScale(s.X, s.Y) * Matrix3x2.CreateRotation(LocalAngle() * (MathF.PI / 180f))
                   * Matrix3x2.CreateTranslation(LocalPosition);
        }
    }

    /// <summary>This rect's coordinates to canvas units (origin at the window's centre).</summary>
    public Matrix3x2 LocalToCanvas
    {
        get
        {
            var m = LocalToParent;
            for (var p = ParentRect; p != null; p = p.ParentRect) m *= p.LocalToParent;
            return m;
        }
    }

    /// <summary>This rect's coordinates to window pixels (origin bottom-left).</summary>
    public Matrix3x2 LocalToScreen
    {
        get
        {
            var input = World.Input;
            var size = WindowCanvasSize();
            float s = size.X > 0 ? input.ScreenWidth / size.X : 1f;
            return LocalToCanvas * Matrix3x2.CreateScale(s)
                   * Matrix3x2.CreateTranslation(input.ScreenWidth * 0.5f, input.ScreenHeight * 0.5f);
        }
    }

    public Vector2 LocalToScreenPoint(Vector2 local) => Vector2.Transform(local, LocalToScreen);

    /// <summary>A window point in this rect's coordinates (origin at the pivot); NaN when the rect is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        if (!Matrix3x2.Invert(LocalToScreen, out var inv)) return new Vector2(float.NaN, float.NaN);
        return Vector2.Transform(screen, inv);
    }

    /// <summary>The pivot in window pixels; setting it moves the rect there.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen.Translation;
        set
        {
            var p = ParentRect;
            if (p != null) LocalPosition = p.ScreenToLocal(value);
            else
            {
                var input = World.Input;
                var size = WindowCanvasSize();
                float s = size.X > 0 ? input.ScreenWidth / size.X : 1f;
                LocalPosition = (value - new Vector2(input.ScreenWidth * 0.5f, input.ScreenHeight * 0.5f)) / s;
            }
        }
    }

    /// <summary>The four corners in window pixels: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        var r = LocalRect;
        var m = LocalToScreen;
        corners[0] = Vector2.Transform(r.Min, m);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), m);
        corners[2] = Vector2.Transform(r.Max, m);
        corners[3] = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), m);
    }

    /// <summary>The smallest upright window rectangle around this rect (pixels).</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetScreenCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>Whether a window point falls inside this rect, rotation and scale included.</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        var local = ScreenToLocal(screen);
        return !float.IsNaN(local.X) && LocalRect.Contains(local);
    }

    /// <summary>Whether a point in this rect's own coordinates falls inside it.</summary>
    public bool ContainsLocalPoint(Vector2 local) => LocalRect.Contains(local);
}
