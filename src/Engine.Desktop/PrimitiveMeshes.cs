using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Brewhall.Engine.Desktop;

/// <summary>
/// Unit shapes centred on the origin (sphere of diameter 1; cylinder and cone of diameter 1 from y = -0.5 to
/// 0.5), built with shared corners: software GL shades every vertex on one thread, so few vertices matter more
/// than anything else for a scene of many small shapes.
/// </summary>
internal static class PrimitiveMeshes
{
    public static Mesh Sphere(int rings, int slices)
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        for (int i = 0; i <= rings; i++)
        {
            float phi = MathF.PI * i / rings;
            for (int j = 0; j <= slices; j++)
            {
                float theta = MathF.Tau * j / slices;
                var dir = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                v.Add(dir * 0.5f);
                n.Add(dir);
            }
        }
        for (int i = 0; i < rings; i++)
            for (int j = 0; j < slices; j++)
            {
                int a = i * (slices + 1) + j, b = a + slices + 1;
                if (i > 0) Outward(v, t, a, b, a + 1);
                if (i < rings - 1) Outward(v, t, a + 1, b, b + 1);
            }
        return Upload(v, n, t);
    }

    public static Mesh Cylinder(int slices) => Round(slices, cone: false);

    public static Mesh Cone(int slices) => Round(slices, cone: true);

    private static Mesh Round(int slices, bool cone)
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        // The side: a ring at the bottom and one at the top (a cone's top ring is its tip, once per slice so
        // each slice keeps its own slanted normal).
        for (int j = 0; j <= slices; j++)
        {
            float theta = MathF.Tau * j / slices;
            var rim = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
            var normal = cone ? Vector3.Normalize(rim + new Vector3(0, 0.5f, 0)) : rim;
            v.Add(rim * 0.5f + new Vector3(0, -0.5f, 0));
            n.Add(normal);
            v.Add(cone ? new Vector3(0, 0.5f, 0) : rim * 0.5f + new Vector3(0, 0.5f, 0));
            n.Add(normal);
        }
        for (int j = 0; j < slices; j++)
        {
            int a = j * 2;
            Outward(v, t, a, a + 1, a + 2);
            if (!cone) Outward(v, t, a + 1, a + 3, a + 2);
        }
        Cap(v, n, t, slices, -0.5f);
        if (!cone) Cap(v, n, t, slices, 0.5f);
        return Upload(v, n, t);
    }

    private static void Cap(List<Vector3> v, List<Vector3> n, List<int> t, int slices, float y)
    {
        int centre = v.Count;
        var up = new Vector3(0, MathF.Sign(y), 0);
        v.Add(new Vector3(0, y, 0));
        n.Add(up);
        for (int j = 0; j <= slices; j++)
        {
            float theta = MathF.Tau * j / slices;
            v.Add(new Vector3(MathF.Cos(theta) * 0.5f, y, MathF.Sin(theta) * 0.5f));
            n.Add(up);
        }
        for (int j = 0; j < slices; j++) Outward(v, t, centre, centre + 1 + j, centre + 2 + j);
    }

    /// <summary>Adds a triangle wound counter-clockwise seen from outside (the shapes are convex about the origin).</summary>
    private static void Outward(List<Vector3> v, List<int> t, int a, int b, int c)
    {
        var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
        var middle = (v[a] + v[b] + v[c]) / 3f;
        if (Vector3.Dot(face, middle) < 0) (b, c) = (c, b);
        t.Add(a);
        t.Add(b);
        t.Add(c);
    }

    private static unsafe Mesh Upload(List<Vector3> v, List<Vector3> n, List<int> t)
    {
        var mesh = new Mesh { VertexCount = v.Count, TriangleCount = t.Count / 3 };
        mesh.Vertices = (float*)NativeMemory.Alloc((nuint)(v.Count * 3 * sizeof(float)));
        mesh.Normals = (float*)NativeMemory.Alloc((nuint)(v.Count * 3 * sizeof(float)));
        mesh.Indices = (ushort*)NativeMemory.Alloc((nuint)(t.Count * sizeof(ushort)));
        for (int i = 0; i < v.Count; i++)
        {
            mesh.Vertices[i * 3] = v[i].X; mesh.Vertices[i * 3 + 1] = v[i].Y; mesh.Vertices[i * 3 + 2] = v[i].Z;
            mesh.Normals[i * 3] = n[i].X; mesh.Normals[i * 3 + 1] = n[i].Y; mesh.Normals[i * 3 + 2] = n[i].Z;
        }
        for (int i = 0; i < t.Count; i++) mesh.Indices[i] = (ushort)t[i];
        UploadMesh(ref mesh, false);
        return mesh;
    }
}
