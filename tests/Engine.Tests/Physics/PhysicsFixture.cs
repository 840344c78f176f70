/*
 * Builds small physics worlds for tests and records the touches that happen in them. A test makes
 * a world with NewWorld, fills it through Ground, Ball and TriggerBox, then advances it with
 * Steps. A TouchLog added to an object collects its trigger and contact calls in the order they
 * arrive, so the test can count them once the steps are done.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;

namespace Brewhall.Engine.Tests.Physics;

/// <summary>What a contact enter said, copied out during the call (the <see cref="Collision"/> itself is lent for
/// the call only).</summary>
internal sealed record TouchCopy(GameObject GameObject, Collider ThisCollider, ContactPoint[] Contacts,
                                 Vector3 RelativeVelocity)
{
    /// <summary>
    /// ToArray gives the record its own array of points, so a test can still read them after later
    /// steps.
    /// </summary>
    public static TouchCopy Of(Collision c) => new(c.GameObject, c.ThisCollider, c.Contacts.ToArray(), c.RelativeVelocity);
}

/// <summary>Writes every touch its object receives, as "kind:other".</summary>
internal sealed class TouchLog : Component
{
    public readonly List<string> Log = new();
    /// <summary>
    /// Filled on enter only; a stay or an exit leaves just its line in Log.
    /// </summary>
    public readonly List<TouchCopy> Contacts = new();

    /// <summary>
    /// The colon makes the kind match whole: "contact-enter" counts "contact-enter:Ground", but
    /// "contact" counts nothing.
    /// </summary>
    public int Count(string kind) => Log.Count(e => e.StartsWith(kind + ":"));

    protected internal override void TriggerEnter(Collider other) => Log.Add("trigger-enter:" + other.GameObject.Name);
    protected internal override void TriggerStay(Collider other) => Log.Add("trigger-stay:" + other.GameObject.Name);
    protected internal override void TriggerExit(Collider other) => Log.Add("trigger-exit:" + other.GameObject.Name);

    protected internal override void ContactEnter(Collision c)
    {
        Log.Add("contact-enter:" + c.GameObject.Name);
        Contacts.Add(TouchCopy.Of(c));
    }

    protected internal override void ContactStay(Collision c) => Log.Add("contact-stay:" + c.GameObject.Name);
    protected internal override void ContactExit(Collision c) => Log.Add("contact-exit:" + c.GameObject.Name);
}

internal static class PhysicsFixture
{
    /// <summary>
    /// Pass 0 when a test measures speeds, so that no fall is mixed into them.
    /// </summary>
    public static World NewWorld(float gravity = -12f)
    {
        var world = new World();
        world.Physics.Gravity = new Vector3(0f, gravity, 0f);
        return world;
    }

    /// <summary>A static box 40 wide whose top is at y 0.</summary>
    public static GameObject Ground(World world, string name = "Ground", PhysicMaterial? material = null)
    {
        // The centre lies half the box's height of 1 below zero, so a ball of radius 0.5 rests on
        // it at y 0.5.
        var go = world.CreateObject(name, new Vector3(0f, -0.5f, 0f));
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(40f, 1f, 40f);
        box.Material = material;
        return go;
    }

    public static GameObject Ball(World world, Vector3 position, string name = "Ball", float radius = 0.5f,
                                  bool gravity = true, PhysicMaterial? material = null)
    {
        var go = world.CreateObject(name, position);
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.Material = material;
        var body = go.AddComponent<Rigidbody>();
        body.UseGravity = gravity;
        return go;
    }

    /// <summary>
    /// It gets no Rigidbody, so gravity does not pull it down.
    /// </summary>
    public static GameObject TriggerBox(World world, Vector3 position, Vector3 size, string name = "Zone")
    {
        var go = world.CreateObject(name, position);
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return go;
    }

    public static void Steps(World world, int count)
    {
        for (int i = 0; i < count; i++) world.RunStep();
    }
}
