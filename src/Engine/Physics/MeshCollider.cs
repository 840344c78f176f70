using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brewhall.Engine.Physics;

/// <summary>A fixed triangle mesh (static ground and walls). A triangle (a, b, c) holds things on the side that
/// Vector3.Cross(b − a, c − a) points to and lets them through from the other; rays meet it from both sides.</summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] vertices = Array.Empty<Vector3>();
    private int[] triangles = Array.Empty<int>();

    public Vector3[] Vertices
    {
        get => vertices;
        set { vertices = value; ShapeChanged(); }
    }

    public int[] Triangles
    {
        get => triangles;
        set { triangles = value; ShapeChanged(); }
    }

    internal override void BuildShapes(in Matrix4x4 toBody, Vector3 centerInBody, Quaternion rotationInBody,
                                       Vector3 scale, List<RigidBodyShape> into)
    {
        if (vertices.Length < 3 || triangles.Length < 3) return;
        var points = new JVector[vertices.Length];
        for (int i = 0; i < vertices.Length; i++) points[i] = Vector3.Transform(vertices[i] + Center, toBody);
        int count = triangles.Length / 3 * 3;
        var mesh = new TriangleMesh(points, triangles.AsSpan(0, count), true);
        for (int i = 0; i < mesh.Indices.Length; i++) into.Add(new MeshTriangleShape(this, mesh, i));
    }
}
