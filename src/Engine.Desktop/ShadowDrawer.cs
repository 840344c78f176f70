using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Raylib_cs;

namespace Brewhall.Engine.Desktop;

/// <summary>
/// A soft round shadow straight under every moving body, on whatever it would land on, so that height reads in
/// flight. Smaller and fainter the higher the body is; none past a fall's worth of height.
/// </summary>
internal sealed class ShadowDrawer
{
    private const int Segments = 18;
    private const float Reach = 40f;
    private const int RefreshFrames = 20;

    private readonly List<(Rigidbody Body, Collider? Shape)> casters = new();
    private readonly List<Rigidbody> bodies = new();
    private readonly Vector2[] circle = new Vector2[Segments + 1];
    private World? seenWorld;
    private string seenScene = "";
    private int sinceRefresh = int.MaxValue;

    public ShadowDrawer()
    {
        for (int i = 0; i <= Segments; i++)
        {
            float a = i * MathF.Tau / Segments;
            circle[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
    }

    public void Draw(World world, ViewFrustum frustum, Vector3 sunDirection)
    {
        Refresh(world);
        // A low sun throws the shadow out along its way: longer the lower it stands, but never off the body.
        var away = sunDirection with { Y = 0 };
        float flat = away.Length();
        float stretch = flat > 1e-3f ? Math.Clamp(flat / MathF.Max(-sunDirection.Y, 0.2f), 1f, 3f) : 1f;
        away = flat > 1e-3f ? away / flat : Vector3.UnitX;
        foreach (var (body, shape) in casters)
        {
            if (!body.GameObject.ActiveInHierarchy || body.IsKinematic) continue;
            var at = body.Transform.Position;
            float radius = 0.5f, half = 0.5f;
            if (shape != null && shape.GameObject.ActiveInHierarchy)
            {
                var (min, max) = shape.Bounds;
                radius = 0.5f * MathF.Max(max.X - min.X, max.Z - min.Z);
                half = 0.5f * (max.Y - min.Y);
                at = (min + max) * 0.5f;
            }
            if (radius < 0.05f || radius > 15f || !frustum.Sees(at, radius + Reach)) continue;
            if (!world.Physics.Raycast(at, -Vector3.UnitY, out var hit, Reach)) continue;
            float height = MathF.Max(0f, hit.Distance - half);
            float fade = 1f - Math.Clamp(height / 14f, 0f, 1f);
            if (fade <= 0.02f) continue;
            float r = radius * (1.3f - 0.4f * (1f - fade));
            Disc(hit.Point + away * (r * (stretch - 1f)), hit.Normal, r, 0.6f * fade, away, stretch);
        }
    }

    private void Refresh(World world)
    {
        if (++sinceRefresh < RefreshFrames && ReferenceEquals(world, seenWorld) && world.ActiveScene == seenScene) return;
        sinceRefresh = 0;
        seenWorld = world;
        seenScene = world.ActiveScene;
        casters.Clear();
        world.FindComponents(bodies);
        foreach (var body in bodies)
        {
            Collider? solid = null;
            foreach (var c in body.GameObject.Components)
                if (c is Collider { Alive: true, IsTrigger: false } collider) { solid = collider; break; }
            casters.Add((body, solid));
        }
    }

    /// <summary>A disc lying on the surface, drawn out along a way by a stretch: dark in the middle, clear at the rim.</summary>
    private void Disc(Vector3 centre, Vector3 normal, float radius, float alpha, Vector3 way, float stretch)
    {
        if (normal.LengthSquared() < 0.5f) normal = Vector3.UnitY;
        var across = Vector3.Cross(normal, way);
        if (across.LengthSquared() < 1e-4f) across = Vector3.Cross(normal, MathF.Abs(normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ);
        var side = Vector3.Normalize(across);
        var forward = Vector3.Cross(side, normal) * stretch;
        // Lifted a little off the surface so the ground does not fight it for the same depth.
        var mid = Axes.ToDrawing(centre + normal * 0.04f);
        byte a = (byte)Math.Clamp(alpha * 255f, 0f, 255f);
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < Segments; i++)
        {
            var p = Axes.ToDrawing(centre + normal * 0.04f + (side * circle[i].X + forward * circle[i].Y) * radius);
            var q = Axes.ToDrawing(centre + normal * 0.04f + (side * circle[i + 1].X + forward * circle[i + 1].Y) * radius);
            // Both windings, since the mirror into drawing axes flips which side faces up.
            Rlgl.Color4ub(20, 26, 18, a); Rlgl.Vertex3f(mid.X, mid.Y, mid.Z);
            Rlgl.Color4ub(20, 26, 18, 0); Rlgl.Vertex3f(p.X, p.Y, p.Z);
            Rlgl.Color4ub(20, 26, 18, 0); Rlgl.Vertex3f(q.X, q.Y, q.Z);
            Rlgl.Color4ub(20, 26, 18, a); Rlgl.Vertex3f(mid.X, mid.Y, mid.Z);
            Rlgl.Color4ub(20, 26, 18, 0); Rlgl.Vertex3f(q.X, q.Y, q.Z);
            Rlgl.Color4ub(20, 26, 18, 0); Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }
        Rlgl.End();
    }
}
