using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Physics;

/// <summary>Sending the last step's touches to the contact and trigger handlers.</summary>
public sealed partial class PhysicsWorld
{
    private readonly Dictionary<Type, int> handlerMasks = new();
    private readonly Action<Component>[] senders;
    private Collider? sendOther;
    private Collision? sendCollision;
    // Lent for one send: a handler that causes another send (a step run from a handler) takes one of its own, so
    // the pool seldom holds more than one.
    private readonly Stack<Collision> spareCollisions = new();

    private const int ContactEnterBit = 1, ContactStayBit = 2, ContactExitBit = 4;
    private const int TriggerEnterBit = 8, TriggerStayBit = 16, TriggerExitBit = 32;

    private int HandlerMask(Type type)
    {
        if (handlerMasks.TryGetValue(type, out int mask)) return mask;
        mask = 0;
        if (World.Overrides(type, nameof(Component.ContactEnter))) mask |= ContactEnterBit;
        if (World.Overrides(type, nameof(Component.ContactStay))) mask |= ContactStayBit;
        if (World.Overrides(type, nameof(Component.ContactExit))) mask |= ContactExitBit;
        if (World.Overrides(type, nameof(Component.TriggerEnter))) mask |= TriggerEnterBit;
        if (World.Overrides(type, nameof(Component.TriggerStay))) mask |= TriggerStayBit;
        if (World.Overrides(type, nameof(Component.TriggerExit))) mask |= TriggerExitBit;
        handlerMasks[type] = mask;
        return mask;
    }

    // Asked of every component on an object at each send: a type's answer is kept on the component.
    private int HandlerMask(Component c)
    {
        int mask = c.TouchMask;
        if (mask < 0) c.TouchMask = mask = HandlerMask(c.GetType());
        return mask;
    }

    private int HandlersOf(GameObject go)
    {
        int mask = 0;
        foreach (var c in go.Components) mask |= HandlerMask(c);
        return mask;
    }

    private int HandlersOn(GameObject go)
    {
        int handlers = go.TouchHandlers;
        if (handlers < 0) go.TouchHandlers = handlers = HandlersOf(go);
        return handlers;
    }

    /// <summary>Whether a lasting touch has anyone to tell: most (the ground under a resting prop, a zone round
    /// the player) have no Stay handler on either side, and making their events was most of a late step.</summary>
    private bool ListensForStay(TouchPair pair, int bit) =>
        Listens(pair.A, pair.RigidbodyA, bit) || Listens(pair.B, pair.RigidbodyB, bit);

    // A lasting contact asks every step; the answer holds until an object whose handlers were read changes them
    // (every object an answer read has its handlers read, and such a change is counted) or a side's body changes.
    private bool ListensForContactStay(TouchPair pair)
    {
        if (pair.StayAsked == touchHandlerChanges) return pair.StayHeard;
        pair.StayHeard = ListensForStay(pair, ContactStayBit);
        pair.StayAsked = touchHandlerChanges;
        return pair.StayHeard;
    }

    private bool Listens(Collider c, Rigidbody? body, int bit)
    {
        var go = c.GameObject;
        if ((HandlersOn(go) & bit) != 0) return true;
        return body != null && body.GameObject != go && (HandlersOn(body.GameObject) & bit) != 0;
    }

    /// <summary>Sends the touches of the last step to their handlers: triggers first, then contacts.</summary>
    internal void DispatchEvents()
    {
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var p = e.Pair;
            Send(e, p.A, p.RigidbodyA, p.B, p.VelocityA, p.VelocityB, towardsA: true);
            Send(e, p.B, p.RigidbodyB, p.A, p.VelocityB, p.VelocityA, towardsA: false);
        }
        events.Clear();
    }

    private void Send(TouchEvent e, Collider self, Rigidbody? body, Collider other, Vector3 selfVelocity,
                      Vector3 otherVelocity, bool towardsA)
    {
        var (bit, name) = e.Kind switch
        {
            TouchKind.ContactEnter => (ContactEnterBit, nameof(Component.ContactEnter)),
            TouchKind.ContactStay => (ContactStayBit, nameof(Component.ContactStay)),
            TouchKind.ContactExit => (ContactExitBit, nameof(Component.ContactExit)),
            TouchKind.TriggerEnter => (TriggerEnterBit, nameof(Component.TriggerEnter)),
            TouchKind.TriggerStay => (TriggerStayBit, nameof(Component.TriggerStay)),
            _ => (TriggerExitBit, nameof(Component.TriggerExit)),
        };
        Collision? collision = null;
        var go = self.GameObject;
        SendTo(go, e, bit, name, self, other, selfVelocity, otherVelocity, towardsA, ref collision);
        if (body != null && body.GameObject != go)
            SendTo(body.GameObject, e, bit, name, self, other, selfVelocity, otherVelocity, towardsA, ref collision);
        if (collision != null)
        {
            collision.Release();
            spareCollisions.Push(collision);
        }
    }

    private void SendTo(GameObject go, TouchEvent e, int bit, string name, Collider self, Collider other,
                        Vector3 selfVelocity, Vector3 otherVelocity, bool towardsA, ref Collision? collision)
    {
        if (!go.Exists || !go.ActiveInHierarchy) return;
        // Most touches (the ground under a resting prop, a zone around the player) have no handler on one side.
        if ((HandlersOn(go) & bit) == 0) return;
        var components = go.Components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            var comp = components[i];
            if (!comp.Alive || (HandlerMask(comp) & bit) == 0) continue;
            if (e.Kind >= TouchKind.ContactEnter)
                collision ??= MakeCollision(e.Pair, self, other, selfVelocity, otherVelocity, towardsA);
            // The handler's argument travels in fields, so that sending allocates nothing; a handler that
            // causes another send finds them restored.
            var (savedOther, savedCollision) = (sendOther, sendCollision);
            sendOther = other;
            sendCollision = collision;
            try
            {
                world.Call(comp, name, senders[(int)e.Kind]);
            }
            finally
            {
                (sendOther, sendCollision) = (savedOther, savedCollision);
            }
        }
    }

    // The points are the pair's from the last step: a touch that ended keeps the ones it last had.
    private Collision MakeCollision(TouchPair pair, Collider self, Collider other, Vector3 selfVelocity,
                                    Vector3 otherVelocity, bool towardsA)
    {
        if (!spareCollisions.TryPop(out var collision)) collision = new Collision();
        collision.Fill(other, self, pair.Points, pair.PointCount, flipNormals: !towardsA, otherVelocity - selfVelocity);
        return collision;
    }
}
