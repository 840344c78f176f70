using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Scenery;

/// <summary>
/// Petals or leaves drifting down in a box of air before the game camera: each keeps its own place in the world,
/// so they pass by as the camera moves, and wraps to the box's far side when it leaves it. The flakes are its
/// children (a shared material and the one box mesh), made when it starts.
/// </summary>
public sealed class FallingPetals : GameComponent
{
    /// <summary>The box of air the flakes fill, and how far before the camera its centre lies: its near side stays a
    /// few units off the lens, so no flake fills the view.</summary>
    public static readonly Vector3 Air = new(56, 26, 56);
    private const float Ahead = 34f;

    public Material[] Looks = [];
    public int Count = 48;
    public Vector3 FlakeSize = new(0.45f, 0.05f, 0.32f);
    /// <summary>Units per second down, and how far a flake sways to the side.</summary>
    public float FallSpeed = 1.6f, Sway = 1.2f;

    private Transform[] flakes = [];
    private Vector3[] homes = [];
    private float[] phases = [];

    protected override void OnCreate()
    {
        var random = new Random(7);
        flakes = new Transform[Count];
        homes = new Vector3[Count];
        phases = new float[Count];
        for (int i = 0; i < Count; i++)
        {
            var flake = World.CreateObject("Petal", Transform);
            var r = flake.AddComponent<Renderer>();
            r.Shape = PrimitiveShape.Box;
            r.Size = FlakeSize * (0.7f + 0.6f * (float)random.NextDouble());
            if (Looks.Length > 0) r.SharedMaterial = Looks[i % Looks.Length];
            flakes[i] = flake.Transform;
            homes[i] = new Vector3((float)random.NextDouble() * Air.X, (float)random.NextDouble() * Air.Y,
                                   (float)random.NextDouble() * Air.Z);
            phases[i] = (float)random.NextDouble() * MathF.Tau;
        }
    }

    protected override void LateFrame()
    {
        var camera = World.Media.GameCamera;
        if (camera == null || !World.Media.Drawn) return;
        var forward = camera.Transform.Forward;
        var centre = camera.Transform.Position + Vector3.Normalize(forward with { Y = 0 } + new Vector3(0, 1e-4f, 0)) * Ahead;
        var corner = centre - Air / 2;
        float t = (float)World.Time.Time;
        // The flakes hang under this object: their world poses are taken into its space once a frame, not once a
        // flake (a matrix inverse each), the same way the transform itself would take them in.
        var own = Transform;
        bool invertible = Matrix4x4.Invert(own.LocalToWorld, out var toLocal);
        var origin = own.Position;
        var unturn = Quaternion.Inverse(own.Rotation);
        for (int i = 0; i < flakes.Length; i++)
        {
            float p = phases[i] + t * 0.9f;
            float sin = MathF.Sin(p);
            var at = homes[i] + new Vector3(sin * Sway + t * 0.7f, -t * FallSpeed, MathF.Cos(p * 0.8f) * Sway);
            var world = corner + new Vector3(Wrap(at.X - corner.X, Air.X), Wrap(at.Y - corner.Y, Air.Y), Wrap(at.Z - corner.Z, Air.Z));
            var turn = Quaternion.CreateFromYawPitchRoll(p * 0.7f, sin * 0.9f, MathF.Cos(p * 1.3f) * 0.7f);
            // A chain scaled to nothing has no inverse; the transform then leaves the scale out, and so does this.
            var flake = flakes[i];
            flake.LocalPosition = invertible ? Vector3.Transform(world, toLocal) : Vector3.Transform(world - origin, unturn);
            // The setter normalises once, as a world pose set does. A flake has no children and no body, so two
            // pose changes cost it no more than one.
            flake.LocalRotation = unturn * turn;
        }
    }

    private static float Wrap(float v, float size) => v - MathF.Floor(v / size) * size;
}
