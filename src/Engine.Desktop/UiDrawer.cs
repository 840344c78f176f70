/*
 * Draws the UI tree as immediate geometry over whatever is already on screen. Draw sorts the root
 * canvases and sets the render state, then DrawNode walks each tree, laying out a rect, drawing
 * its components and only then going down to its children. Rects stay in local units with y up; a
 * matrix carried down the walk takes them to window pixels, and the shape helpers expect it to be
 * pushed already. The clip stack is shared by the whole walk, so each push needs its pop before
 * the walk leaves that object.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Raylib_cs;
using static Raylib_cs.Raylib;
using UiImage = Brewhall.Engine.Ui.Image;
using Transform = Brewhall.Engine.Core.Transform;
using UiRectangle = Brewhall.Engine.Ui.Rect;

namespace Brewhall.Engine.Desktop;

/// <summary>
/// Draws every canvas over the scene: lowest sort order first, then in scene order; within a canvas each object
/// before its children and children in sibling order, so later siblings cover earlier ones (as presses land).
/// </summary>
internal sealed class UiDrawer
{
    private readonly TextDrawer text;
    private readonly SpriteSet sprites;
    /// <summary>
    /// Kept between frames to spare an allocation; it holds nothing of use outside Draw, which
    /// clears it first.
    /// </summary>
    private readonly List<Canvas> order = new();

    /// <summary>
    /// Both helpers are borrowed: nothing here disposes them, so they must outlive this drawer.
    /// </summary>
    public UiDrawer(TextDrawer text, SpriteSet sprites)
    {
        this.text = text;
        this.sprites = sprites;
    }

    /// <summary>
    /// The height is the window's in pixels and is needed only to turn y over. On return culling is
    /// on again but depth testing is still off, so later 3D drawing has to turn it on itself.
    /// </summary>
    public void Draw(World world, int height)
    {
        order.Clear();
        foreach (var c in world.Ui.Canvases)
            if (c.IsActiveAndEnabled && c.IsRoot) order.Add(c);
        // The reverse of the order presses land in: sort order, then the canvas's place among the scene's roots.
        order.Sort(static (a, b) =>
        {
            // List.Sort is not stable, so without the sibling tie-break canvases of equal sort
            // order could swap places.
            int s = a.SortOrder.CompareTo(b.SortOrder);
            return s != 0 ? s : a.Transform.Root.SiblingIndex.CompareTo(b.Transform.Root.SiblingIndex);
        });
        // Turns y up into the window's y down: y becomes height - y, so with a height of 1080 the
        // bottom edge 0 lands on 1080 and the top edge on 0.
        var flip = new Matrix3x2(1, 0, 0, -1, 0, height);
        // Geometry already queued is submitted before the state changes, or it would be drawn
        // under the UI's settings. Culling has to go because the flip reverses the winding of the
        // shapes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        foreach (var canvas in order)
        {
            UiRect.WindowSpace(world, canvas.ReferenceResolution, out var window, out var canvasToScreen);
            // The window serves as the canvas's parent rect and is also passed down unchanged, for
            // descendants that have no rect of their own.
            DrawNode(canvas.Transform, window, canvasToScreen * flip, window, canvasToScreen * flip, isCanvas: true);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// One walk down a canvas, each rect laid out from its parent's on the way (the same walk the hit test
    /// makes, so what is drawn is where presses land). An object without a rect lays its children out in the window.
    /// </summary>
    private void DrawNode(Transform t, in UiRectangle parentRect, in Matrix3x2 parentToScreen, in UiRectangle window,
                          in Matrix3x2 windowToScreen, bool isCanvas)
    {
        // An inactive object ends the walk here, so its whole subtree is skipped.
        var go = t.GameObject;
        if (!go.ActiveInHierarchy) return;
        // A canvas is given the window even if it carries a UiRect, so that rect is not looked up.
        var rect = isCanvas ? null : go.GetComponent<UiRect>();
        UiRectangle local;
        Matrix3x2 toScreen;
        if (isCanvas || rect == null)
        {
            local = window;
            toScreen = windowToScreen;
        }
        else
        {
            rect.Layout(parentRect, out local, out var toParent);
            // Row vectors apply the left matrix first: local to parent, then parent to screen.
            // Swapping the factors would misplace anything scaled or rotated.
            toScreen = toParent * parentToScreen;
        }
        if (isCanvas || rect != null)
        {
            // Components draw in the order they sit on the object, so a later one covers an
            // earlier one.
            foreach (var c in go.Components)
            {
                if (!c.IsActiveAndEnabled) continue;
                switch (c)
                {
                    case UiImage image: DrawImage(image, local, toScreen); break;
                    case Text label:
                        // Moves the origin to the rect's top-left corner and turns y down, as
                        // DrawInRect expects. With X = -50, Y = -10 and a height of 20, text point
                        // (0, 0) lands on (-50, 10) and (0, 20) on (-50, -10).
                        var textSpace = new Matrix3x2(1, 0, 0, -1, local.X, local.Y + local.Height) * toScreen;
                        text.DrawInRect(label, local, textSpace);
                        break;
                    case Slider slider: DrawSlider(slider, local, toScreen); break;
                    case VideoPlayer video when video.IsPlaying: DrawVideo(video, local, toScreen); break;
                }
            }
        }
        // The object's own components are already drawn, so the mask cuts only its children. It
        // has no effect on a canvas or on an object without a UiRect.
        bool masked = rect != null && go.GetComponent<RectMask>() is { IsActiveAndEnabled: true };
        if (masked) PushClip(local, toScreen);
        for (int i = 0; i < t.ChildCount; i++) DrawNode(t.GetChild(i), local, toScreen, window, windowToScreen, isCanvas: false);
        if (masked) PopClip();
    }

    /// <summary>
    /// Open clips in window pixels, innermost last. Each is stored already cut by the one around
    /// it, so the last entry alone describes the visible area.
    /// </summary>
    private readonly List<(int X, int Y, int W, int H)> clips = new();

    /// <summary>Clips what follows to the rect's upright bounds on the screen, inside any clip already set.</summary>
    private void PushClip(UiRectangle r, Matrix3x2 toScreen)
    {
        // All four corners are mapped because a rotated or flipped rect may have its screen
        // extremes at any of them.
        Span<Vector2> corners = [r.Min, new(r.X + r.Width, r.Y), r.Max, new(r.X, r.Y + r.Height)];
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var p = Vector2.Transform(c, toScreen);
            lo = Vector2.Min(lo, p);
            hi = Vector2.Max(hi, p);
        }
        // Rounded outwards so that partly covered edge pixels stay visible: 10.4 to 20.2 becomes
        // 10 to 21.
        int x0 = (int)MathF.Floor(lo.X), y0 = (int)MathF.Floor(lo.Y), x1 = (int)MathF.Ceiling(hi.X), y1 = (int)MathF.Ceiling(hi.Y);
        if (clips.Count > 0)
        {
            var (px, py, pw, ph) = clips[^1];
            x0 = Math.Max(x0, px);
            y0 = Math.Max(y0, py);
            x1 = Math.Min(x1, px + pw);
            y1 = Math.Min(y1, py + ph);
        }
        // Clips that do not meet would give a negative size: an outer one ending at 100 and an
        // inner one starting at 120 give -20, held at 0 so that nothing shows.
        var clip = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        clips.Add(clip);
        // What is queued so far belongs to the old clip and is submitted before the scissor
        // changes.
        Rlgl.DrawRenderBatchActive();
        BeginScissorMode(clip.Item1, clip.Item2, clip.Item3, clip.Item4);
    }

    private void PopClip()
    {
        // The masked children are submitted while their clip is still in force.
        Rlgl.DrawRenderBatchActive();
        clips.RemoveAt(clips.Count - 1);
        // The scissor holds one rectangle and does not nest, so the outer clip is set again from
        // the stack; it is switched off only when none is left.
        if (clips.Count == 0) EndScissorMode();
        else
        {
            var (x, y, w, h) = clips[^1];
            BeginScissorMode(x, y, w, h);
        }
    }

    private void DrawImage(UiImage image, UiRectangle r, Matrix3x2 toScreen)
    {
        var color = image.Color;
        // An image named as the face of a button elsewhere follows that button; otherwise it
        // follows one on its own object, if any.
        var button = image.FaceOf ?? image.GameObject.GetComponent<Button>();
        if (button != null)
        {
            // A held button darkens and sinks 4 % smaller about its centre; one that cannot be used fades to 40 %.
            if (!button.Interactable) color = color with { A = color.A * 0.4f };
            else if (button.IsPressed)
            {
                color = color with { R = color.R * 0.78f, G = color.G * 0.78f, B = color.B * 0.78f };
                // Only the drawn face shrinks: children are laid out from the unshrunk rect in
                // DrawNode.
                r = new UiRectangle(r.X + r.Width * 0.02f, r.Y + r.Height * 0.02f, r.Width * 0.96f, r.Height * 0.96f);
            }
        }
        var c = Axes.ToRaylib(color);
        // Leaving before the sprite lookup means a fully clear image does not cause its picture to
        // be painted and uploaded.
        if (c.A == 0) return;
        var texture = sprites.Get(image.Sprite, image.World.Media.Pictures);
        if (texture.HasValue && image.PreserveAspect) r = FitAspect(r, texture.Value);

        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(TextDrawer.To4x4(toScreen));
        // Radial fills take the fan. Untextured, unfilled images of at least 32 units each way
        // become rounded panels, the only case that draws a border. Everything else, including a
        // linear fill, is a plain quad.
        if (image.Type == ImageType.Filled && image.FillMethod is FillMethod.Radial90 or FillMethod.Radial180 or FillMethod.Radial360)
            DrawRadial(image, r, c, texture);
        else if (!texture.HasValue && image.Type != ImageType.Filled && r.Width >= 32 && r.Height >= 32)
        {
            Rounded(r, c);
            if (image.Border.A > 0) RoundedFrame(r, Axes.ToRaylib(image.Border), image.BorderWidth);
        }
        else
        {
            // The whole rect goes along with the part, so a half-filled bar shows half its picture
            // instead of a squeezed one.
            var part = image.Type == ImageType.Filled ? LinearFill(image, r) : r;
            Quad(part, r, c, texture);
        }
        Rlgl.PopMatrix();
    }

    /// <summary>
    /// Shrinks one side and centres the result. A square picture in a 200 by 100 rect becomes 100
    /// by 100, moved 50 to the right.
    /// </summary>
    private static UiRectangle FitAspect(UiRectangle r, Texture2D tex)
    {
        float want = tex.Width / (float)Math.Max(1, tex.Height);
        float have = r.Width / Math.Max(1e-3f, r.Height);
        if (want > have)
        {
            float h = r.Width / want;
            return new UiRectangle(r.X, r.Y + (r.Height - h) / 2, r.Width, h);
        }
        float w = r.Height * want;
        return new UiRectangle(r.X + (r.Width - w) / 2, r.Y, w, r.Height);
    }

    /// <summary>
    /// Origin 1 fills from the right or the top, any other value from the left or the bottom. At
    /// 0.25 of a width of 200, origin 1 gives a strip 50 wide starting at X + 150.
    /// </summary>
    private static UiRectangle LinearFill(UiImage image, UiRectangle r)
    {
        float f = image.FillAmount;
        if (image.FillMethod == FillMethod.Horizontal)
            return image.FillOrigin == 1
                ? new UiRectangle(r.X + r.Width * (1 - f), r.Y, r.Width * f, r.Height)
                : new UiRectangle(r.X, r.Y, r.Width * f, r.Height);
        return image.FillOrigin == 1
            ? new UiRectangle(r.X, r.Y + r.Height * (1 - f), r.Width, r.Height * f)
            : new UiRectangle(r.X, r.Y, r.Width, r.Height * f);
    }

    /// <summary>A rectangle in local units (y up), with the texture's part that matches it inside the whole rect.</summary>
    private static void Quad(UiRectangle part, UiRectangle whole, Raylib_cs.Color c, Texture2D? texture)
    {
        // An empty fill, or a slider standing at its start, ends here.
        if (part.Width <= 0 || part.Height <= 0) return;
        // The default texture is plain white, so without a picture the vertex colour shows
        // unchanged.
        Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Span<Vector2> corners = [part.Min, new(part.X + part.Width, part.Y), part.Max, new(part.X, part.Y + part.Height)];
        foreach (var p in corners)
        {
            Uv(p, whole, out float u, out float v);
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex2f(p.X, p.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A plain panel or button face: rounded corners of about 12 reference pixels, the game's one frame
    /// shape; small marks and bars stay square so they keep their edges.</summary>
    private static void Rounded(UiRectangle r, Raylib_cs.Color c)
    {
        float radius = MathF.Min(12f, MathF.Min(r.Width, r.Height) * 0.25f);
        // Raylib takes roundness as a share of half the shorter side, hence the doubling: 12 on a
        // side of 100 gives 0.24. The caller's minimum of 32 keeps the divisor above zero.
        float roundness = 2f * radius / MathF.Min(r.Width, r.Height);
        DrawRectangleRounded(new Rectangle(r.X, r.Y, r.Width, r.Height), roundness, 6, c);
    }

    private static void RoundedFrame(UiRectangle r, Raylib_cs.Color c, float width)
    {
        // Must stay the same sum as in Rounded, or the frame would leave the panel's corners.
        float radius = MathF.Min(12f, MathF.Min(r.Width, r.Height) * 0.25f);
        float roundness = 2f * radius / MathF.Min(r.Width, r.Height);
        DrawRectangleRoundedLinesEx(new Rectangle(r.X, r.Y, r.Width, r.Height), roundness, 6, width, c);
    }

    private static void Uv(Vector2 p, UiRectangle whole, out float u, out float v)
    {
        u = whole.Width > 0 ? (p.X - whole.X) / whole.Width : 0;
        // Picture rows start at the top while y runs up, so the top edge gets v = 0 and the bottom
        // edge 1.
        v = whole.Height > 0 ? 1f - (p.Y - whole.Y) / whole.Height : 0;
    }

    /// <summary>A pie-shaped fill: a fan from the fill's centre, cut by the rect's edges.</summary>
    private static void DrawRadial(UiImage image, UiRectangle r, Raylib_cs.Color c, Texture2D? texture)
    {
        float f = image.FillAmount;
        if (f <= 0) return;
        // Brings any origin into 0 to 3, negative ones too, as it indexes the arrays below: -1
        // becomes 3 and 5 becomes 1.
        int origin = ((image.FillOrigin % 4) + 4) % 4;
        Vector2 centre;
        float start, sweep;
        switch (image.FillMethod)
        {
            // Corners run clockwise from the bottom left, and the start angle turns back 90
            // degrees with each, so the quarter always opens into the rect: origin 0 sweeps from
            // 90 to 0, origin 1 from 0 to -90.
            case FillMethod.Radial90:
                Vector2[] cornersOf = [r.Min, new(r.X, r.Y + r.Height), r.Max, new(r.X + r.Width, r.Y)];
                centre = cornersOf[origin];
                start = 90 - 90 * origin;
                sweep = 90;
                break;
            case FillMethod.Radial180:
                // Middles of the sides, clockwise from the bottom. Origin 0 sweeps from 180 to 0,
                // the half above the bottom edge.
                Vector2[] edgesOf = [new(r.Center.X, r.Y), new(r.X, r.Center.Y), new(r.Center.X, r.Y + r.Height), new(r.X + r.Width, r.Center.Y)];
                centre = edgesOf[origin];
                start = 180 - 90 * origin;
                sweep = 180;
                break;
            default:
                centre = r.Center;
                // The centre stays put and the origin picks the starting side: 0 bottom, 1 right,
                // 2 top, 3 left.
                start = -90 + 90 * origin;
                sweep = 360;
                break;
        }
        // Clockwise runs towards smaller angles (y is up); anticlockwise starts from the far end.
        float dir = image.FillClockwise ? -1 : 1;
        if (!image.FillClockwise) start -= sweep;
        // Steps follow the angle covered: 64 for a full circle, 8 for half of a quarter, and at
        // least 2 for a sliver.
        int segments = Math.Max(2, (int)(64 * sweep / 360f * f));
        Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        var prev = EdgePoint(r, centre, start);
        for (int i = 1; i <= segments; i++)
        {
            float a = start + dir * sweep * f * i / segments;
            var next = EdgePoint(r, centre, a);
            // The winding depends on the fill's direction, which is harmless only while culling is
            // off.
            Vertex(centre, r);
            Vertex(prev, r);
            Vertex(next, r);
            prev = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 p, UiRectangle whole)
    {
        Uv(p, whole, out float u, out float v);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>
    /// Follows a ray from the centre to the side it meets first. From the middle of a 100 by 60
    /// rect at 45 degrees, the right side is 70.7 away and the top 42.4, so the point is 30 right
    /// and 30 up.
    /// </summary>
    private static Vector2 EdgePoint(UiRectangle r, Vector2 centre, float degrees)
    {
        var d = new Vector2(MathF.Cos(degrees * MathUtil.Deg2Rad), MathF.Sin(degrees * MathUtil.Deg2Rad));
        // The threshold matters when the centre lies on a side: the cosine of 90 degrees comes out
        // as a tiny negative number, and dividing by it would give distance 0 and collapse the
        // point onto the centre. Infinity leaves the choice to the other axis.
        float tx = d.X > 1e-6f ? (r.X + r.Width - centre.X) / d.X : d.X < -1e-6f ? (r.X - centre.X) / d.X : float.PositiveInfinity;
        float ty = d.Y > 1e-6f ? (r.Y + r.Height - centre.Y) / d.Y : d.Y < -1e-6f ? (r.Y - centre.Y) / d.Y : float.PositiveInfinity;
        return centre + d * MathF.Min(tx, ty);
    }

    /// <summary>A slider draws itself: a groove, the filled part up to the value, and a round handle.</summary>
    private static void DrawSlider(Slider s, UiRectangle r, Matrix3x2 toScreen)
    {
        bool across = s.Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        float thick = (across ? r.Height : r.Width) * 0.35f;
        var groove = across
            ? new UiRectangle(r.X, r.Center.Y - thick / 2, r.Width, thick)
            : new UiRectangle(r.Center.X - thick / 2, r.Y, thick, r.Height);
        var handle = s.HandleLocalPosition;
        // The filled part runs from the end where the slider starts to the handle's centre; the
        // handle is drawn later and hides the seam.
        var filled = s.Direction switch
        {
            SliderDirection.LeftToRight => new UiRectangle(groove.X, groove.Y, handle.X - groove.X, groove.Height),
            SliderDirection.RightToLeft => new UiRectangle(handle.X, groove.Y, groove.X + groove.Width - handle.X, groove.Height),
            SliderDirection.BottomToTop => new UiRectangle(groove.X, groove.Y, groove.Width, handle.Y - groove.Y),
            _ => new UiRectangle(groove.X, handle.Y, groove.Width, groove.Y + groove.Height - handle.Y),
        };
        byte a = (byte)(s.Interactable ? 255 : 130);
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(TextDrawer.To4x4(toScreen));
        Quad(groove, groove, new Raylib_cs.Color((byte)40, (byte)40, (byte)48, (byte)(a * 0.8f)), null);
        Quad(filled, filled, new Raylib_cs.Color((byte)250, (byte)190, (byte)40, a), null);
        // The handle spans the rect's full thickness: at 40 units the groove is 14 thick and the
        // handle's radius is 20.
        float radius = (across ? r.Height : r.Width) * 0.5f;
        DrawCircleV(handle, radius, new Raylib_cs.Color((byte)255, (byte)255, (byte)255, a));
        DrawCircleV(handle, radius * 0.7f, new Raylib_cs.Color((byte)200, (byte)110, (byte)20, a));
        Rlgl.PopMatrix();
    }

    /// <summary>There are no video files: a playing clip shows as moving bands, so the panel visibly runs.</summary>
    private static void DrawVideo(VideoPlayer v, UiRectangle r, Matrix3x2 toScreen)
    {
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(TextDrawer.To4x4(toScreen));
        Quad(r, r, new Raylib_cs.Color((byte)20, (byte)24, (byte)32, (byte)255), null);
        const int bands = 6;
        float w = r.Width / bands;
        // Bands travel four band widths over the clip, wrapping at each: with w = 100, 30 % of the
        // way gives 120, so a shift of 20. The floor on the length avoids dividing by zero.
        float shift = (float)(v.Time / Math.Max(0.1f, v.Length)) * w * 4 % w;
        // Starts one band early, so that a new one slides in from the left as the shift grows.
        for (int i = -1; i < bands; i++)
        {
            // Bands are cut to the panel by hand, since no clip is set for it; one wholly outside
            // ends up with x1 at or below x0 and is skipped.
            float x0 = MathF.Max(r.X, r.X + i * w + shift), x1 = MathF.Min(r.X + r.Width, r.X + i * w + shift + w * 0.5f);
            if (x1 > x0)
                Quad(new UiRectangle(x0, r.Y, x1 - x0, r.Height), r, new Raylib_cs.Color((byte)60, (byte)80, (byte)110, (byte)255), null);
        }
        Rlgl.PopMatrix();
    }
}
