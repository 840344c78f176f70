/*
 * Builds the recipes for the hub's painted pictures as lists of flat shapes in a unit square whose
 * y grows upward. All yields the recipes one at a time; for the enemy document it calls Portrait,
 * which lays a shared backdrop and then hands the same list to a family painter or to Large. The
 * painters append to that list and return nothing, so the order of the calls is the order of
 * painting and later shapes cover earlier ones. Nothing is kept between calls except the fixed
 * colours.
 */
using System.Numerics;
using Brewhall.Engine.Media;
using static Brewhall.Engine.Media.PicturePart;

namespace Brewhall.Game.Content;

/// <summary>
/// Pictures of the hub's option, data, document and exit screens: a portrait per Disturber for the enemy document
/// (each family by its shape and colour, the variant by its accent), the reset's step signs and the
/// greeting's sunburst.
/// </summary>
public static class HubPictures
{
    private static readonly Color Ink = Color.Rgb255(30, 36, 48);
    private static readonly Color Paper = Color.Rgb255(244, 239, 228);
    private static readonly Color Gold = Color.Rgb255(230, 182, 58);
    /// <summary>
    /// Shared by the reset cells, the bands of the R variants, a spark on page 13 and the comb on
    /// page 17, so changing it recolours them together.
    /// </summary>
    private static readonly Color Red = Color.Rgb255(217, 72, 59);
    private static readonly Color Amber = Color.Rgb255(242, 167, 30);
    private static readonly Color Frost = Color.Rgb255(250, 255, 255);
    private static readonly Color Grass = Color.Rgb255(121, 184, 90);
    private static readonly Color Wood = Color.Rgb255(138, 91, 60);
    private static readonly Color Stone = Color.Rgb255(185, 179, 167);

    /// <summary>
    /// An iterator: each recipe is built only when the caller reaches it, and enumerating again
    /// builds new lists.
    /// </summary>
    public static IEnumerable<PictureRecipe> All()
    {
        // The page number is both the end of the picture's name and the choice of figure, so the
        // range here has to agree with the cases in Portrait and Large.
        for (int page = 2; page <= 20; page++) yield return new PictureRecipe("Enemy_Page_" + page, 256, 256, Portrait(page));
        for (int i = 1; i <= 3; i++)
        {
            var parts = new List<PicturePart> { Rounded(0, 0, 1, 1, Color.Rgb255(60, 66, 80), 0.4f) };
            // Step i fills the first i thirds and leaves the rest of the dark plate bare. The 0.01
            // inset on both sides keeps neighbours apart: cell 0 ends at about 0.323 and cell 1
            // starts at about 0.343.
            for (int k = 0; k < i; k++) parts.Add(Rounded(k / 3f + 0.01f, 0.08f, (k + 1) / 3f - 0.01f, 0.92f, Red, 0.4f));
            yield return new PictureRecipe("Data_Delete_Step_" + i, 192, 32, parts);
        }
        var rays = new List<PicturePart>();
        for (int i = 0; i < 16; i++)
        {
            // Rays stand 22.5 degrees apart and reach 5.625 degrees to either side, so each is
            // 11.25 degrees wide, the same as the gap after it. Changing the count of 16 without
            // the 64 breaks that balance.
            float a = i / 16f * MathF.Tau, w = MathF.Tau / 64;
            rays.Add(Triangle(new(0.5f, 0.5f), Polar(a - w, 0.5f), Polar(a + w, 0.5f), Color.Rgb255(230, 182, 58, 120)));
        }
        // Added last, so the disc lies over the point where the ray tips meet.
        rays.Add(Circle(0.5f, 0.5f, 0.12f, Color.Rgb255(255, 230, 150, 160)));
        yield return new PictureRecipe("ThankYou_Back", 256, 256, rays);
    }

    /// <summary>
    /// Measured from the picture's centre, so a radius of 0.5 just reaches the edge: angle 0 gives
    /// (1, 0.5) and a quarter turn gives (0.5, 1).
    /// </summary>
    private static Vector2 Polar(float angle, float r) => new(0.5f + MathF.Cos(angle) * r, 0.5f + MathF.Sin(angle) * r);

    /// <summary>Page 2 to 20: Sober, Sober B, Sober R, Vomit, B, P, R, Chill, B, R, then the nine large ones.</summary>
    private static List<PicturePart> Portrait(int page)
    {
        // Sky, ground and a shadow at the figure's foot go in first, because whatever the cases
        // add must lie over them.
        var p = new List<PicturePart>
        {
            Rounded(0, 0, 1, 1, Color.Rgb255(140, 200, 240), 0.12f),
            Rect(0, 0, 1, 0.3f, Grass),
            Circle(0.5f, 0.2f, 0.22f, Color.Rgb255(70, 110, 50, 110)),
        };
        switch (page)
        {
            case 2: Sober(p, Color.Rgb255(156, 203, 234), false); break;
            case 3: Sober(p, Color.Rgb255(94, 143, 192), false); break;
            // Same body colour as page 2; only the bands tell the two apart. Pages 8 and 11 differ
            // from 5 and 9 in the same way.
            case 4: Sober(p, Color.Rgb255(156, 203, 234), true); break;
            case 5: Vomit(p, Color.Rgb255(157, 197, 74), false); break;
            case 6: Vomit(p, Color.Rgb255(128, 140, 50), false); break;
            case 7:
                Vomit(p, Color.Rgb255(142, 95, 181), false);
                // Two triangles meeting tip to tip at (0.5, 0.85) make a bow just above the head,
                // whose top is at 0.82.
                p.Add(Triangle(new(0.5f, 0.85f), new(0.36f, 0.93f), new(0.36f, 0.77f), Color.Rgb255(255, 150, 200)));
                p.Add(Triangle(new(0.5f, 0.85f), new(0.64f, 0.93f), new(0.64f, 0.77f), Color.Rgb255(255, 150, 200)));
                break;
            case 8: Vomit(p, Color.Rgb255(157, 197, 74), true); break;
            case 9: Chill(p, Color.Rgb255(207, 241, 250), false); break;
            case 10:
                Chill(p, Color.Rgb255(120, 180, 235), false);
                p.Add(Triangle(new(0.38f, 0.78f), new(0.62f, 0.78f), new(0.5f, 0.92f), Frost));
                break;
            case 11: Chill(p, Color.Rgb255(207, 241, 250), true); break;
            // Takes pages 12 to 20. Any number without a case of its own, here or in Large, ends
            // as the crowned figure of page 20.
            default: Large(p, page); break;
        }
        return p;
    }

    /// <summary>
    /// Offsets and radii all grow with s around (cx, cy), so a face fits a head of another size by
    /// s alone. It must be called after the body, or the body hides it. With s = 0.9 at (0.5, 0.64)
    /// the eyes sit at x 0.419 and 0.581.
    /// </summary>
    private static void Face(List<PicturePart> p, float cx, float cy, float s, bool open)
    {
        p.Add(Circle(cx - 0.09f * s, cy + 0.04f * s, 0.035f * s, Ink));
        p.Add(Circle(cx + 0.09f * s, cy + 0.04f * s, 0.035f * s, Ink));
        if (open) p.Add(Circle(cx, cy - 0.1f * s, 0.06f * s, Ink));
        else p.Add(Rect(cx - 0.08f * s, cy - 0.09f * s, cx + 0.08f * s, cy - 0.07f * s, Ink));
    }

    private static void Bands(List<PicturePart> p, float x0, float x1, float y0, float y1)
    {
        // Each band is 0.6 of a fifth high. From 0.2 to 0.75 a fifth is 0.11, giving bands at 0.31
        // to 0.376 and 0.552 to 0.618. They are plain rectangles, not cut to the body's outline.
        float h = (y1 - y0) / 5;
        p.Add(Rect(x0, y0 + h, x1, y0 + h * 1.6f, Red));
        p.Add(Rect(x0, y0 + h * 3.2f, x1, y0 + h * 3.8f, Red));
    }

    private static void Sober(List<PicturePart> p, Color body, bool red)
    {
        p.Add(Circle(0.5f, 0.48f, 0.3f, body));
        // Before the brows and face, since the upper band reaches 0.618 and would cover the eyes
        // and part of the brows.
        if (red) Bands(p, 0.25f, 0.75f, 0.2f, 0.75f);
        p.Add(Rect(0.36f, 0.6f, 0.46f, 0.62f, Ink));
        p.Add(Rect(0.54f, 0.6f, 0.64f, 0.62f, Ink));
        Face(p, 0.5f, 0.5f, 1, false);
    }

    private static void Vomit(List<PicturePart> p, Color body, bool red)
    {
        p.Add(Circle(0.5f, 0.4f, 0.27f, body));
        p.Add(Circle(0.5f, 0.64f, 0.18f, body));
        // This range puts both bands below 0.5, on the lower ball, clear of the face on the upper
        // one.
        if (red) Bands(p, 0.26f, 0.74f, 0.15f, 0.6f);
        Face(p, 0.5f, 0.64f, 0.9f, true);
        p.Add(Circle(0.8f, 0.55f, 0.05f, Color.Rgb255(190, 230, 90)));
        p.Add(Circle(0.9f, 0.5f, 0.035f, Color.Rgb255(190, 230, 90)));
    }

    private static void Chill(List<PicturePart> p, Color body, bool red)
    {
        // Two triangles share the edge at y = 0.5 and form one diamond; the Frost triangle after
        // them is a lit facet on its upper left.
        p.Add(Triangle(new(0.5f, 0.82f), new(0.2f, 0.5f), new(0.8f, 0.5f), body));
        p.Add(Triangle(new(0.5f, 0.18f), new(0.2f, 0.5f), new(0.8f, 0.5f), body));
        p.Add(Triangle(new(0.5f, 0.82f), new(0.35f, 0.55f), new(0.5f, 0.55f), Frost));
        if (red) Bands(p, 0.3f, 0.7f, 0.25f, 0.75f);
        Face(p, 0.5f, 0.48f, 0.9f, false);
        // Drawn last and partly transparent, so the diamond's lower tip shows through it.
        p.Add(Rounded(0.1f, 0.2f, 0.9f, 0.26f, Color.Rgb255(220, 250, 255, 200), 0.5f));
    }

    private static void Large(List<PicturePart> p, int page)
    {
        switch (page)
        {
            case 12: // FaceWall: a wall of a smile
                p.Add(Rounded(0.15f, 0.2f, 0.85f, 0.88f, Color.Rgb255(240, 220, 120), 0.1f));
                p.Add(Circle(0.35f, 0.65f, 0.06f, Ink));
                p.Add(Circle(0.65f, 0.65f, 0.06f, Ink));
                p.Add(Circle(0.5f, 0.42f, 0.18f, Ink));
                // Covers the upper part of the dark disc in the plate's own colour, leaving a
                // smile below 0.44. The colour must match the plate, or the patch shows.
                p.Add(Rect(0.3f, 0.44f, 0.7f, 0.62f, Color.Rgb255(240, 220, 120)));
                break;
            case 13: // Eruption: a plated pot boiling over
                p.Add(Rounded(0.22f, 0.18f, 0.78f, 0.72f, Color.Rgb255(200, 200, 215), 0.35f));
                p.Add(Rounded(0.3f, 0.68f, 0.7f, 0.8f, Color.Rgb255(240, 110, 40), 0.5f));
                p.Add(Circle(0.42f, 0.86f, 0.06f, Amber));
                p.Add(Circle(0.6f, 0.88f, 0.05f, Red));
                Face(p, 0.5f, 0.45f, 1.2f, true);
                break;
            case 14: // DisCharge: floating and weeping
                p.Add(Ring(0.5f, 0.6f, 0.34f, 0.04f, Color.Rgb255(120, 230, 255)));
                p.Add(Circle(0.5f, 0.6f, 0.25f, Color.Rgb255(120, 110, 200)));
                Face(p, 0.5f, 0.6f, 1, false);
                p.Add(Circle(0.38f, 0.45f, 0.04f, Color.Rgb255(120, 200, 255)));
                p.Add(Circle(0.62f, 0.45f, 0.04f, Color.Rgb255(120, 200, 255)));
                p.Add(Triangle(new(0.45f, 0.3f), new(0.55f, 0.3f), new(0.48f, 0.12f), Color.Rgb255(200, 220, 60)));
                break;
            case 15: // Guzzling: a sleepy animal with a booster
                p.Add(Circle(0.48f, 0.45f, 0.28f, Color.Rgb255(170, 120, 80)));
                p.Add(Circle(0.32f, 0.72f, 0.08f, Color.Rgb255(170, 120, 80)));
                p.Add(Circle(0.64f, 0.72f, 0.08f, Color.Rgb255(170, 120, 80)));
                p.Add(Triangle(new(0.74f, 0.4f), new(0.95f, 0.6f), new(0.9f, 0.3f), Color.Rgb255(150, 100, 60)));
                p.Add(Rounded(0.12f, 0.3f, 0.24f, 0.44f, Stone, 0.3f));
                p.Add(Circle(0.1f, 0.37f, 0.05f, Amber));
                Face(p, 0.48f, 0.48f, 1, false);
                break;
            case 16: // Tottering: a dark cape and two hands of its own
                p.Add(Triangle(new(0.5f, 0.8f), new(0.24f, 0.18f), new(0.76f, 0.18f), Color.Rgb255(70, 40, 100)));
                p.Add(Circle(0.5f, 0.72f, 0.12f, Color.Rgb255(240, 220, 200)));
                // Scaled to 0.6 so that the eyes, 0.054 from the middle, stay inside a head of
                // radius 0.12.
                Face(p, 0.5f, 0.72f, 0.6f, false);
                p.Add(Circle(0.15f, 0.55f, 0.08f, Paper));
                p.Add(Circle(0.85f, 0.55f, 0.08f, Paper));
                break;
            case 17: // Tyrant: a blue alloy boxer with a comb
                p.Add(Rounded(0.28f, 0.2f, 0.72f, 0.7f, Color.Rgb255(60, 100, 190), 0.2f));
                p.Add(Triangle(new(0.4f, 0.7f), new(0.5f, 0.7f), new(0.45f, 0.88f), Red));
                p.Add(Triangle(new(0.5f, 0.7f), new(0.6f, 0.7f), new(0.55f, 0.9f), Red));
                p.Add(Circle(0.18f, 0.4f, 0.1f, Color.Rgb255(40, 70, 150)));
                p.Add(Circle(0.82f, 0.4f, 0.1f, Color.Rgb255(40, 70, 150)));
                Face(p, 0.5f, 0.5f, 1, false);
                break;
            case 18: // Humidifier: a big green spray with a flower
                p.Add(Circle(0.5f, 0.42f, 0.28f, Color.Rgb255(120, 180, 90)));
                p.Add(Circle(0.5f, 0.78f, 0.07f, Color.Rgb255(255, 150, 200)));
                p.Add(Circle(0.5f, 0.78f, 0.03f, Gold));
                Face(p, 0.5f, 0.45f, 1, true);
                // Five drops from x = 0.12 to 0.88, the odd ones 0.06 lower, so they zigzag
                // between 0.85 and 0.79.
                for (int i = 0; i < 5; i++) p.Add(Circle(0.12f + i * 0.19f, 0.85f - (i % 2) * 0.06f, 0.03f, Amber));
                break;
            case 19: // TreeFake: a tree with a vacant face
                // The trunk runs up to 0.5 while the crown starts at 0.4; the crown, added later,
                // hides the overlap and no gap shows. The face sits on the trunk.
                p.Add(Rect(0.42f, 0.15f, 0.58f, 0.5f, Wood));
                p.Add(Circle(0.5f, 0.65f, 0.25f, Color.Rgb255(80, 150, 60)));
                p.Add(Circle(0.32f, 0.55f, 0.14f, Color.Rgb255(90, 165, 70)));
                p.Add(Circle(0.68f, 0.55f, 0.14f, Color.Rgb255(90, 165, 70)));
                Face(p, 0.5f, 0.35f, 0.8f, true);
                break;
            default: // Sober G: small, crowned
                // The page 2 figure at the same size, whose top at 0.78 is where the crown's band
                // begins.
                Sober(p, Color.Rgb255(156, 203, 234), false);
                p.Add(Rect(0.38f, 0.78f, 0.62f, 0.84f, Gold));
                // Three teeth, each 0.08 wide, fill the band from 0.38 to 0.62 exactly, with tips
                // at 0.42, 0.5 and 0.58.
                for (int i = 0; i < 3; i++)
                    p.Add(Triangle(new(0.38f + i * 0.08f, 0.84f), new(0.46f + i * 0.08f, 0.84f), new(0.42f + i * 0.08f, 0.93f), Gold));
                break;
        }
    }
}
