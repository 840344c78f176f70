using System.Numerics;
using System.Runtime.InteropServices;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineCamera = Brewhall.Engine.Media.Camera;
using EngineColor = Brewhall.Engine.Media.Color;

namespace Brewhall.Engine.Desktop;

/// <summary>Draws what the game camera sees: renderers, particles, lines, trails and floating texts.</summary>
internal sealed class SceneDrawer : IDisposable
{
    private enum Kind { Cube, Sphere, Cylinder, Cone, Plane }

    private readonly LitShader lit = new();
    private readonly Mesh[] shapes;
    private Raylib_cs.Material single, instanced;
    private readonly Dictionary<Vector3[], (Mesh Mesh, int[] Triangles)> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Renderer Renderer, float Distance)> seeThrough = new();
    // One batch per shape and pattern, each drawn with its pattern's program.
    private readonly Matrix4x4[][] batches = new Matrix4x4[5 * LitShader.PatternCount][];
    private readonly int[] batchCounts = new int[5 * LitShader.PatternCount];
    private readonly TextDrawer text;
    private readonly SpriteSet sprites;
    private readonly ShadowDrawer shadows = new();

    /// <summary>Whether primitives are gathered into one draw per shape (opaque ones) or drawn one by one.</summary>
    private bool gathering;
    private EngineColor colour;
    private bool unlit;
    private int pattern, joined;
    private bool fadeInWay;

    public SceneDrawer(TextDrawer text, SpriteSet sprites)
    {
        this.text = text;
        this.sprites = sprites;
        shapes =
        [
            GenMeshCube(1, 1, 1), PrimitiveMeshes.Sphere(8, 14), PrimitiveMeshes.Cylinder(16), PrimitiveMeshes.Cone(16),
            GenMeshPlane(1, 1, 1, 1),
        ];
        // Each draw sets its material's program first, which makes it the first time.
        single = LoadMaterialDefault();
        instanced = LoadMaterialDefault();
        for (int i = 0; i < batches.Length; i++) batches[i] = new Matrix4x4[64];
        // Particles are soft round dots, not squares: bursts read as puffs and sparks.
        var dotImage = GenImageGradientRadial(32, 32, 0.35f, Raylib_cs.Color.White, new Raylib_cs.Color((byte)255, (byte)255, (byte)255, (byte)0));
        dot = LoadTextureFromImage(dotImage);
        UnloadImage(dotImage);
        SetTextureFilter(dot, TextureFilter.Bilinear);
    }

    private readonly Texture2D dot;

    /// <summary>Draws a box with the lighting programs one by one, the batches' first, until the host's wait is
    /// over, and clears it away unseen: software GL builds a program for the screen at its first draw, 30 to 60 ms
    /// each, which the first frame paid for every program it used.</summary>
    public void Warm(Task until)
    {
        BeginDrawing();
        BeginMode3D(new Camera3D
        {
            Position = new Vector3(0, 0, 3), Target = Vector3.Zero, Up = Vector3.UnitY, FovY = 45,
            Projection = CameraProjection.Perspective,
        });
        Matrix4x4[] one = [Matrix4x4.Identity];
        for (int i = 0; i < 2 * LitShader.PatternCount && !until.IsCompleted; i++)
        {
            int p = i % LitShader.PatternCount;
            if (i < LitShader.PatternCount)
            {
                instanced.Shader = lit.Instanced(p);
                DrawMeshInstanced(shapes[(int)Kind.Cube], instanced, one, 1);
            }
            else
            {
                single.Shader = lit.Single(p);
                DrawMesh(shapes[(int)Kind.Cube], single, Matrix4x4.Identity);
            }
        }
        EndMode3D();
        ClearBackground(Raylib_cs.Color.Black);
        EndDrawing();
    }

    /// <summary>Makes the lighting programs no draw has asked for yet, so that none is made in the middle of play.</summary>
    public void MakePrograms() => lit.MakeAll();

    /// <summary>Draws the world through its game camera; false when there is none (the host then clears to black).</summary>
    public bool Draw(World world, int width, int height)
    {
        var cam = world.Media.GameCamera;
        if (cam == null)
        {
            ClearBackground(Raylib_cs.Color.Black);
            return false;
        }
        float aspect = height > 0 ? width / (float)height : 1f;
        var horizon = cam.ClearFlags == CameraClear.SolidColor ? cam.BackgroundColor : cam.SkyHorizon;
        var background = new Vector3(horizon.R, horizon.G, horizon.B);
        // Clearing also empties the depth buffer, which the sky gradient alone would not.
        ClearBackground(Axes.ToRaylib(cam.BackgroundColor with { A = 1 }));
        if (cam.ClearFlags == CameraClear.Skybox)
            DrawRectangleGradientV(0, 0, width, height, Axes.ToRaylib(cam.SkyZenith with { A = 1 }),
                                   Axes.ToRaylib(cam.SkyHorizon with { A = 1 }));

        var eye = cam.Transform.Position;
        var rlCamera = new Camera3D
        {
            Position = Axes.ToDrawing(eye),
            Target = Axes.ToDrawing(eye + cam.Transform.Forward),
            Up = Axes.ToDrawing(cam.Transform.Up),
            FovY = cam.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        if (cam.ClearFlags == CameraClear.Skybox)
        {
            DrawLowSun(rlCamera, eye, cam.SunDirection, cam.SunColor, width, height);
            DrawClouds(rlCamera, eye, cam.CloudColor, width, height);
        }
        Rlgl.SetClipPlanes(Math.Max(0.01, cam.NearClip), Math.Max(cam.NearClip + 1, cam.FarClip));
        lit.SetView(Axes.ToDrawing(eye), background, MathF.Min(cam.FarClip, 600f), Axes.ToDrawing(cam.SunDirection),
                    new Vector3(cam.SunColor.R, cam.SunColor.G, cam.SunColor.B));

        var frustum = new ViewFrustum(cam, aspect);
        var subject = cam.Subject;
        BeginMode3D(rlCamera);
        seeThrough.Clear();
        Array.Clear(batchCounts);
        gathering = true;
        foreach (var r in world.Media.Renderers)
        {
            if (!r.IsActiveAndEnabled) continue;
            var c = r.SharedMaterial.Color;
            if (c.A <= 0.001f) continue;
            if (!frustum.Sees(r.WorldBoundsCentre, r.WorldBoundsRadius)) continue;
            if (r.SharedMaterial.Transparent || c.A < 0.999f)
                seeThrough.Add((r, Vector3.DistanceSquared(eye, r.WorldBoundsCentre)));
            else if (subject.HasValue && !r.SharedMaterial.Unlit && ViewObstruction.Blocks(r, eye, subject.Value))
                seeThrough.Add((r, -1f));
            else DrawRenderer(r);
        }
        // Each opaque shape in one draw: software GL pays dearly per draw, little per copy.
        for (int b = 0; b < batches.Length; b++)
        {
            if (batchCounts[b] == 0) continue;
            instanced.Shader = lit.Instanced(b % LitShader.PatternCount);
            DrawMeshInstanced(shapes[b / LitShader.PatternCount], instanced, batches[b], batchCounts[b]);
        }
        gathering = false;

        // See-through surfaces last, furthest first, so the ones in front blend over the ones behind.
        // Shapes in the way of the view (marked -1) come last: they stand nearer than what they let through.
        seeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        shadows.Draw(world, frustum, cam.SunDirection);
        Rlgl.DrawRenderBatchActive();
        foreach (var (r, order) in seeThrough)
        {
            // In the way of the view: the same look, faint, so the player always shows through it.
            fadeInWay = order < 0;
            DrawRenderer(r);
        }
        fadeInWay = false;
        DrawSprites(world, frustum);
        DrawTrailsAndLines(world, cam);
        DrawParticles(world, cam, frustum);
        DrawTexts(world, cam, frustum);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        EndMode3D();

        if (cam.InvertColors) Invert(width, height);
        return true;
    }

    private void DrawRenderer(Renderer r)
    {
        var m = r.SharedMaterial;
        colour = fadeInWay ? m.Color.WithAlpha(ViewObstruction.SeeThroughAlpha) : m.Color;
        unlit = m.Unlit;
        pattern = m.Unlit ? 0 : Math.Clamp((int)m.Pattern, 0, LitShader.PatternCount - 1);
        joined = r.JoinedSides & 15;
        switch (r.Shape)
        {
            case PrimitiveShape.Box: Emit(Kind.Cube, r.ShapeToWorld); break;
            case PrimitiveShape.Sphere: Emit(Kind.Sphere, r.ShapeToWorld); break;
            case PrimitiveShape.Plane: Emit(Kind.Plane, r.ShapeToWorld); break;
            case PrimitiveShape.Cylinder: Emit(Kind.Cylinder, r.ShapeToWorld); break;
            case PrimitiveShape.Cone: Emit(Kind.Cone, r.ShapeToWorld); break;
            case PrimitiveShape.Capsule: DrawCapsule(r); break;
            case PrimitiveShape.Mesh:
                var mesh = MeshOf(r);
                if (mesh.HasValue)
                {
                    SetSingle();
                    DrawMesh(mesh.Value, single, Axes.ToDrawing(r.ShapeToWorld));
                }
                break;
        }
    }

    /// <summary>One unit shape at an engine pose: queued for its shape's draw, or drawn at once.</summary>
    private void Emit(Kind kind, Matrix4x4 pose)
    {
        var m = Axes.ToDrawing(pose);
        if (!gathering)
        {
            SetSingle();
            DrawMesh(shapes[(int)kind], single, m);
            return;
        }
        // The bottom row of an affine pose is unused: it carries the colour, and in the corner -1 for unlit, else
        // 1 plus the box's joined sides.
        m.M41 = colour.R;
        m.M42 = colour.G;
        m.M43 = colour.B;
        m.M44 = unlit ? -1f : 1f + joined;
        int batch = (int)kind * LitShader.PatternCount + pattern;
        ref var list = ref batches[batch];
        ref int n = ref batchCounts[batch];
        if (n == list.Length) Array.Resize(ref list, n * 2);
        list[n++] = m;
    }

    private unsafe void SetSingle()
    {
        single.Maps[(int)MaterialMapIndex.Diffuse].Color = Axes.ToRaylib(colour);
        single.Shader = lit.Single(pattern);
        if (pattern == 0) lit.SetUnlit(unlit);
    }

    /// <summary>A capsule of any proportion: a cylinder between two balls of its diameter.</summary>
    private void DrawCapsule(Renderer r)
    {
        float d = MathF.Max(r.Size.X, r.Size.Z), h = MathF.Max(r.Size.Y, d);
        float body = h - d;
        var pose = Matrix4x4.CreateFromQuaternion(r.LocalRotation) * Matrix4x4.CreateTranslation(r.Offset) *
                   r.Transform.LocalToWorld;
        var ball = Matrix4x4.CreateScale(d);
        Emit(Kind.Sphere, ball * Matrix4x4.CreateTranslation(0, body / 2, 0) * pose);
        Emit(Kind.Sphere, ball * Matrix4x4.CreateTranslation(0, -body / 2, 0) * pose);
        if (body > 1e-4f)
            Emit(Kind.Cylinder, Matrix4x4.CreateScale(d, body, d) * pose);
    }

    /// <summary>Game meshes are uploaded once per vertex array, flat shaded, mirrored into the drawing's axes.</summary>
    private unsafe Mesh? MeshOf(Renderer r)
    {
        var verts = r.Vertices;
        var tris = r.Triangles;
        if (verts.Length == 0 || tris.Length < 3) return null;
        if (meshes.TryGetValue(verts, out var known) && ReferenceEquals(known.Triangles, tris)) return known.Mesh;
        if (meshes.Remove(verts, out var stale)) UnloadMesh(stale.Mesh);

        int triangles = tris.Length / 3;
        var mesh = new Mesh { VertexCount = triangles * 3, TriangleCount = triangles };
        mesh.Vertices = (float*)NativeMemory.AllocZeroed((nuint)(triangles * 9 * sizeof(float)));
        mesh.Normals = (float*)NativeMemory.AllocZeroed((nuint)(triangles * 9 * sizeof(float)));
        for (int t = 0; t < triangles; t++)
        {
            // Mirroring turns the game's clockwise fronts into GL's backs: take the corners the other way round.
            var a = Axes.ToDrawing(verts[tris[t * 3]]);
            var b = Axes.ToDrawing(verts[tris[t * 3 + 2]]);
            var c = Axes.ToDrawing(verts[tris[t * 3 + 1]]);
            var n = Vector3.Cross(b - a, c - a);
            n = n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY;
            Span<Vector3> corner = [a, b, c];
            for (int k = 0; k < 3; k++)
            {
                int at = (t * 3 + k) * 3;
                mesh.Vertices[at] = corner[k].X; mesh.Vertices[at + 1] = corner[k].Y; mesh.Vertices[at + 2] = corner[k].Z;
                mesh.Normals[at] = n.X; mesh.Normals[at + 1] = n.Y; mesh.Normals[at + 2] = n.Z;
            }
        }
        UploadMesh(ref mesh, false);
        meshes[verts] = (mesh, tris);
        return mesh;
    }

    private void DrawParticles(World world, EngineCamera cam, ViewFrustum frustum)
    {
        var right = Axes.ToDrawing(cam.Transform.Right);
        var up = Axes.ToDrawing(cam.Transform.Up);
        foreach (var ps in world.Media.ParticleSystems)
        {
            if (ps.ParticleCount == 0 || !ps.GameObject.ActiveInHierarchy) continue;
            Rlgl.SetTexture(dot.Id);
            Rlgl.Begin(DrawMode.Quads);
            for (int i = 0; i < ps.ParticleCount; i++)
            {
                var p = ps.ParticlePosition(i);
                float size = ps.ParticleSize(i);
                if (!frustum.Sees(p, size)) continue;
                var c = Axes.ToRaylib(ps.ParticleColor(i));
                Quad(Axes.ToDrawing(p), right * (size * 0.5f), up * (size * 0.5f), c);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    private static void DrawTrailsAndLines(World world, EngineCamera cam)
    {
        var eye = cam.Transform.Position;
        foreach (var line in world.Media.Lines)
        {
            if (!line.IsActiveAndEnabled || line.PositionCount < 2) continue;
            var c = Axes.ToRaylib(line.Color);
            Rlgl.Begin(DrawMode.Quads);
            for (int i = 0; i + 1 < line.PositionCount; i++)
                Ribbon(line.WorldPoint(i), line.WorldPoint(i + 1), eye, line.Width, line.Width, c, c);
            Rlgl.End();
        }
        foreach (var trail in world.Media.Trails)
        {
            if (!trail.IsActiveAndEnabled || trail.PointCount < 1) continue;
            int n = trail.PointCount;
            var head = trail.Transform.Position;
            Rlgl.Begin(DrawMode.Quads);
            for (int i = 0; i < n; i++)
            {
                var from = trail.Point(i);
                var to = i + 1 < n ? trail.Point(i + 1) : head;
                float fa = 1f - trail.PointAge(i), fb = i + 1 < n ? 1f - trail.PointAge(i + 1) : 1f;
                var ca = Axes.ToRaylib(trail.Color.WithAlpha(trail.Color.A * fa));
                var cb = Axes.ToRaylib(trail.Color.WithAlpha(trail.Color.A * fb));
                Ribbon(from, to, eye, trail.Width * fa, trail.Width * fb, ca, cb);
            }
            Rlgl.End();
        }
    }

    /// <summary>A flat band from a to b, turned to face the eye.</summary>
    private static void Ribbon(Vector3 a, Vector3 b, Vector3 eye, float widthA, float widthB, Raylib_cs.Color ca,
                               Raylib_cs.Color cb)
    {
        var along = b - a;
        if (along.LengthSquared() < 1e-10f) return;
        var side = Vector3.Cross(along, (a + b) * 0.5f - eye);
        if (side.LengthSquared() < 1e-10f) return;
        side = Vector3.Normalize(side);
        var a1 = Axes.ToDrawing(a - side * (widthA * 0.5f));
        var a2 = Axes.ToDrawing(a + side * (widthA * 0.5f));
        var b1 = Axes.ToDrawing(b - side * (widthB * 0.5f));
        var b2 = Axes.ToDrawing(b + side * (widthB * 0.5f));
        Rlgl.Color4ub(ca.R, ca.G, ca.B, ca.A);
        Rlgl.Vertex3f(a1.X, a1.Y, a1.Z);
        Rlgl.Vertex3f(a2.X, a2.Y, a2.Z);
        Rlgl.Color4ub(cb.R, cb.G, cb.B, cb.A);
        Rlgl.Vertex3f(b2.X, b2.Y, b2.Z);
        Rlgl.Vertex3f(b1.X, b1.Y, b1.Z);
        // Both faces, so a band seen from behind still shows.
        Rlgl.Vertex3f(b1.X, b1.Y, b1.Z);
        Rlgl.Vertex3f(b2.X, b2.Y, b2.Z);
        Rlgl.Color4ub(ca.R, ca.G, ca.B, ca.A);
        Rlgl.Vertex3f(a2.X, a2.Y, a2.Z);
        Rlgl.Vertex3f(a1.X, a1.Y, a1.Z);
    }

    private static void Quad(Vector3 centre, Vector3 right, Vector3 up, Raylib_cs.Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        var p0 = centre - right - up; var p1 = centre + right - up; var p2 = centre + right + up; var p3 = centre - right + up;
        Corner(p0, new Vector2(0, 1));
        Corner(p1, new Vector2(1, 1));
        Corner(p2, new Vector2(1, 0));
        Corner(p3, new Vector2(0, 0));
    }

    /// <summary>Pictures standing in the scene, on their objects' x-y planes, seen from both sides.</summary>
    private void DrawSprites(World world, ViewFrustum frustum)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var s in world.Media.Sprites)
        {
            if (!s.IsActiveAndEnabled || s.Color.A <= 0.001f) continue;
            var scale = s.Transform.LossyScale;
            float radius = 0.5f * s.Size.Length() * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
            if (!frustum.Sees(s.Transform.Position, radius)) continue;
            var texture = sprites.Get(s.Sprite, world.Media.Pictures);
            s.GetWorldCorners(corners);
            for (int i = 0; i < 4; i++) corners[i] = Axes.ToDrawing(corners[i]);
            // Pictures have their first row at the top: v runs down.
            float u0 = s.FlipX ? 1f : 0f, u1 = 1f - u0, vBottom = s.FlipY ? 0f : 1f, vTop = 1f - vBottom;
            Span<Vector2> uv = [new(u0, vBottom), new(u1, vBottom), new(u1, vTop), new(u0, vTop)];
            var c = Axes.ToRaylib(s.Color);
            Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            for (int i = 0; i < 4; i++) Corner(corners[i], uv[i]);
            for (int i = 3; i >= 0; i--) Corner(corners[i], uv[i]);
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    private static void Corner(Vector3 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>The eight directions of a floating text's outline, in right and up steps.</summary>
    private static readonly (float Right, float Up)[] OutlineSteps =
        [(-1, 0), (1, 0), (0, -1), (0, 1), (-0.7f, -0.7f), (0.7f, -0.7f), (-0.7f, 0.7f), (0.7f, 0.7f)];

    /// <summary>Floating texts: flat in the scene, turned to the camera, outlined in dark ink and drawn over
    /// everything, since most of them rise from the trainee himself and his own head would otherwise hide them.</summary>
    private void DrawTexts(World world, EngineCamera cam, ViewFrustum frustum)
    {
        var right = Axes.ToDrawing(cam.Transform.Right);
        var up = Axes.ToDrawing(cam.Transform.Up);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        foreach (var t in world.Media.Texts)
        {
            if (!t.IsActiveAndEnabled || t.Text.Length == 0) continue;
            var at = t.Transform.Position;
            if (!frustum.Sees(at, t.LineHeight * Math.Max(1, t.Text.Length))) continue;
            var c = Axes.ToRaylib(t.Color);
            var ink = new Raylib_cs.Color((byte)30, (byte)20, (byte)16, (byte)(c.A * 0.85f));
            var p = Axes.ToDrawing(at);
            float width = t.LineHeight * 0.06f;
            foreach (var (r, u) in OutlineSteps)
                text.Draw3D(t.Text, p + (right * r + up * u) * width, right, up, t.LineHeight, ink);
            text.Draw3D(t.Text, p, right, up, t.LineHeight, c);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
    }

    // Azimuth (degrees), height above the horizon (degrees) and size of the far clouds.
    private static readonly (float Azimuth, float Rise, float Size)[] Clouds =
    [
        (8, 9, 1.0f), (52, 6, 0.7f), (101, 11, 1.2f), (149, 7, 0.8f), (197, 10, 1.1f), (243, 5, 0.6f),
        (289, 12, 0.9f), (333, 7, 1.0f),
    ];

    /// <summary>A few rounded clouds low over the horizon, fixed in the sky so turning the camera shows them move.</summary>
    private static void DrawClouds(Camera3D camera, Vector3 eye, EngineColor lit, int width, int height)
    {
        var white = Axes.ToRaylib(lit with { A = 200f / 255f });
        var shade = Axes.ToRaylib(new EngineColor(lit.R * 0.87f, lit.G * 0.91f, lit.B * 0.96f, 200f / 255f));
        foreach (var (azimuth, rise, size) in Clouds)
        {
            float a = azimuth * MathF.PI / 180f, e = rise * MathF.PI / 180f;
            var dir = new Vector3(MathF.Sin(a) * MathF.Cos(e), MathF.Sin(e), MathF.Cos(a) * MathF.Cos(e));
            var toCamera = Axes.ToDrawing(dir);
            var look = Vector3.Normalize(camera.Target - camera.Position);
            if (Vector3.Dot(toCamera, look) < 0.2f) continue;
            var at = GetWorldToScreenEx(Axes.ToDrawing(eye + dir * 1000f), camera, width, height);
            float r = size * height * 0.05f;
            DrawEllipse((int)(at.X - r * 1.1f), (int)(at.Y + r * 0.15f), r * 1.0f, r * 0.55f, shade);
            DrawEllipse((int)(at.X + r * 1.2f), (int)(at.Y + r * 0.2f), r * 0.9f, r * 0.5f, shade);
            DrawEllipse((int)at.X, (int)(at.Y - r * 0.1f), r * 1.4f, r * 0.75f, white);
            DrawEllipse((int)(at.X + r * 0.6f), (int)(at.Y - r * 0.45f), r * 0.8f, r * 0.6f, white);
        }
    }

    /// <summary>A sun standing low enough to be seen: a glowing disc on the horizon, in its own light's colour.</summary>
    private static void DrawLowSun(Camera3D camera, Vector3 eye, Vector3 sunDirection, EngineColor colour, int width, int height)
    {
        var toSun = -Vector3.Normalize(sunDirection);
        if (toSun.Y > 0.5f || toSun.Y < 0f) return;
        var look = Vector3.Normalize(camera.Target - camera.Position);
        if (Vector3.Dot(Axes.ToDrawing(toSun), look) < 0.3f) return;
        var at = GetWorldToScreenEx(Axes.ToDrawing(eye + toSun * 1000f), camera, width, height);
        float r = height * 0.05f;
        var c = Axes.ToRaylib(colour with { A = 1 });
        DrawCircleGradient((int)at.X, (int)at.Y, r * 4f, new Raylib_cs.Color(c.R, c.G, c.B, (byte)110),
                           new Raylib_cs.Color(c.R, c.G, c.B, (byte)0));
        DrawCircle((int)at.X, (int)at.Y, r, new Raylib_cs.Color((byte)255, (byte)236, (byte)200, (byte)255));
    }

    /// <summary>Turns every pixel drawn so far into its opposite colour (white minus it).</summary>
    private static void Invert(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        const int OneMinusDstColor = 0x0307, Zero = 0, FuncAdd = 0x8006;
        Rlgl.SetBlendFactors(OneMinusDstColor, Zero, FuncAdd);
        BeginBlendMode(BlendMode.Custom);
        DrawRectangle(0, 0, width, height, Raylib_cs.Color.White);
        EndBlendMode();
    }

    public void Dispose()
    {
        foreach (var (mesh, _) in meshes.Values) UnloadMesh(mesh);
        foreach (var shape in shapes) UnloadMesh(shape);
        lit.Dispose();
        UnloadTexture(dot);
    }
}
