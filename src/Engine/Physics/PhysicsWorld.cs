using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Physics;

/// <summary>The rigid-body world behind one game world.</summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly World world;

    internal PhysicsWorld(World world) => this.world = world;

    public LayerTable Layers { get; } = new();
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    internal void Step(float dt) { }
    internal void DispatchEvents() { }
    internal void ResetForScene() { }

    /// <summary>First collider hit along a ray within a distance, among the layers of the mask.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
                        int layerMask = LayerTable.AllLayers, bool hitTriggers = false)
    {
        hit = default;
        return false;
    }

    /// <summary>First collider hit on the segment from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public bool Linecast(Vector3 from, Vector3 to, out RaycastHit hit, int layerMask = LayerTable.AllLayers,
                         bool hitTriggers = false) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), layerMask, hitTriggers);

    /// <summary>Colliders overlapping a sphere.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, int layerMask = LayerTable.AllLayers,
                                        bool hitTriggers = true) => new();

    /// <summary>Pushes every body within the radius, as an explosion does.</summary>
    public void Explode(Vector3 center, float strength, float radius, float upwardsModifier = 0f,
                        int layerMask = LayerTable.AllLayers, ForceMode mode = ForceMode.Impulse) { }

    public void Dispose() { }

    internal World World => world;
}
