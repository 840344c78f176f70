using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Physics;

/// <summary>The lasting trigger overlaps, walked only where something can have changed.</summary>
/// <remarks>
/// A pair neither side of which moved keeps its state and, unless a side has a Stay handler, has nothing to
/// send, so a step walks only the pairs of what moved, of colliders that left their bodies, of Stay listeners,
/// and of objects whose handlers changed; a change to the layer table walks them all once. The walk keeps the
/// order of a whole-table walk: each pair holds a place, and a new pair takes the most recently freed one, as the
/// table does, so the events come in the same order in every run and as they did when every pair was walked.
/// </remarks>
public sealed partial class PhysicsWorld
{
    private readonly List<TouchPair?> triggerSlots = new();
    private readonly Stack<int> freeTriggerSlots = new();
    private readonly List<TouchPair> listeningPairs = new();
    private readonly ListPool<TouchPair> pairLists = new();
    // Pairs of colliders that left their bodies since the last step: they end, and nothing else would walk them.
    private readonly List<TouchPair> leftPairs = new();
    private readonly List<TouchPair> walk = new();
    // The places of the pairs to walk, one bit each: read in order, they give the walk in table order.
    private ulong[] walkPlaces = new ulong[16];
    private int walkWords;
    private readonly List<GameObject> handlersChanged = new();
    private int walkedLayerVersion = -1;

    /// <summary>An object whose handlers were read gained or lost a component: whether its pairs have a Stay
    /// listener is asked again at the next step.</summary>
    internal void TouchHandlersChanged(GameObject go)
    {
        handlersChanged.Add(go);
        touchHandlerChanges++;
    }

    // Objects whose handlers were read and then gained or lost a component, so far.
    private int touchHandlerChanges;

    // The pairs that may hear with the object's handlers: its own colliders' and those of the body on it.
    private void WalkPairsOf(GameObject go)
    {
        foreach (var comp in go.Components)
        {
            if (comp is Collider c) WalkPairsOf(c);
            else if (comp is Rigidbody { Link: { } link })
                foreach (var part in link.Colliders) WalkPairsOf(part);
        }
    }

    private void WalkPairsOf(Collider c)
    {
        if (c.TriggerPairs is { } pairs)
            foreach (var pair in pairs) Walk(pair);
    }

    // A pair of a moved collider found again this step, entered before and with no Stay listener, has nothing to
    // send and nothing to change: only exits, new pairs and listeners need the walk. What else could change its
    // state (a collider leaving its body, handlers, layers) walks it by its own list.
    private void WalkMovedPairsOf(Collider c)
    {
        if (c.TriggerPairs is not { } pairs) return;
        // Found again one and all (the search counts them as it finds them): only the new ones, walked as they
        // arrived, and listeners, walked by their own list, remain.
        if (c.TriggerSeenStep == stamp && c.TriggerSeenCount == pairs.Count) return;
        foreach (var pair in pairs)
            if (pair.Seen != stamp || !pair.Entered || pair.Listening) Walk(pair);
    }

    private void AdmitTriggerPairs()
    {
        Admit(triggerPairs);
        foreach (var (_, pair) in arrivals)
        {
            if (freeTriggerSlots.TryPop(out int slot)) triggerSlots[slot] = pair;
            else
            {
                slot = triggerSlots.Count;
                triggerSlots.Add(pair);
            }
            pair.Slot = slot;
            pair.PlaceInA = pairLists.Place(ref pair.A.TriggerPairs, pair);
            pair.PlaceInB = pairLists.Place(ref pair.B.TriggerPairs, pair);
            Walk(pair);
        }
        arrivals.Clear();
    }

    private void Walk(TouchPair pair)
    {
        if (pair.Visit == stamp || pair.Slot < 0) return;
        pair.Visit = stamp;
        int word = pair.Slot >> 6;
        if (word >= walkPlaces.Length) Array.Resize(ref walkPlaces, Math.Max(word + 1, 2 * walkPlaces.Length));
        walkPlaces[word] |= 1UL << pair.Slot;
        walkWords = Math.Max(walkWords, word + 1);
    }

    private void ReadWalkPlaces()
    {
        for (int word = 0; word < walkWords; word++)
        {
            ulong bits = walkPlaces[word];
            walkPlaces[word] = 0;
            for (; bits != 0; bits &= bits - 1)
                walk.Add(triggerSlots[(word << 6) + BitOperations.TrailingZeroCount(bits)]!);
        }
        walkWords = 0;
    }

    /// <summary>The pairs this step must look at, in table order.</summary>
    private void GatherWalk()
    {
        walk.Clear();
        if (Layers.Version != walkedLayerVersion)
        {
            walkedLayerVersion = Layers.Version;
            foreach (var pair in triggerSlots)
                if (pair != null) Walk(pair);
            leftPairs.Clear();
            handlersChanged.Clear();
            ReadWalkPlaces();
            return;
        }
        foreach (var c in movedColliders) WalkMovedPairsOf(c);
        foreach (var pair in listeningPairs) Walk(pair);
        foreach (var pair in leftPairs) Walk(pair);
        foreach (var go in handlersChanged) WalkPairsOf(go);
        leftPairs.Clear();
        handlersChanged.Clear();
        // Seen pairs all have a side that moved, so they are among these already if they have anything to send.
        ReadWalkPlaces();
    }

    private void SettleTriggerPairs()
    {
        AdmitTriggerPairs();
        GatherWalk();
        endedPairs.Clear();
        foreach (var pair in walk)
        {
            bool still = TriggerPairAllowed(pair.A, pair.B)
                         && (pair.Seen == stamp || (!pair.A.Moved && !pair.B.Moved));
            if (still)
            {
                pair.RefreshBodies();
                bool listens = ListensForStay(pair, TriggerStayBit);
                if (!pair.Entered) events.Add(new TouchEvent(TouchKind.TriggerEnter, pair));
                else if (listens) events.Add(new TouchEvent(TouchKind.TriggerStay, pair));
                pair.Entered = true;
                Listen(pair, listens);
            }
            else
            {
                if (pair.Entered) events.Add(new TouchEvent(TouchKind.TriggerExit, pair));
                endedPairs.Add(PairKey(pair.A, pair.B));
            }
        }
        foreach (var key in endedPairs)
        {
            if (!triggerPairs.Remove(key, out var ended)) continue;
            triggerSlots[ended.Slot] = null;
            freeTriggerSlots.Push(ended.Slot);
            ended.Slot = -1;
            var (a, b) = (ended.A, ended.B);
            pairLists.Unplace(ref a.TriggerPairs, ended, ended.PlaceInA)?.Placed(a, ended.PlaceInA);
            pairLists.Unplace(ref b.TriggerPairs, ended, ended.PlaceInB)?.Placed(b, ended.PlaceInB);
            Listen(ended, false);
            retiredPairs.Add(ended);
        }
    }

    private void Listen(TouchPair pair, bool listens)
    {
        if (pair.Listening == listens) return;
        pair.Listening = listens;
        if (listens) listeningPairs.Add(pair);
        else ListPool<TouchPair>.Unlist(listeningPairs, pair);
    }

    /// <summary>A collider leaves its body: its overlaps end at the next step, and its broadphase pairs go.</summary>
    private void DropTriggerCandidates(Collider c)
    {
        if (c.TriggerPairs is { } pairs) leftPairs.AddRange(pairs);
        while (c.TriggerCandidates is { } list) Drop(list[^1]);
    }

    /// <summary>A new scene: the collider's pairs are gone with the old world.</summary>
    private void ForgetTriggers(Collider c)
    {
        if (c.TriggerCandidates is { } candidates)
            foreach (var candidate in candidates) Record(candidate, listed: false);
        candidateLists.Return(ref c.TriggerCandidates);
        pairLists.Return(ref c.TriggerPairs);
    }

    private void ForgetTriggerCandidates()
    {
        // A collider that left its body just before may still list pairs that never ended.
        foreach (var pair in triggerSlots)
        {
            if (pair == null) continue;
            ForgetTriggers(pair.A);
            ForgetTriggers(pair.B);
        }
        lock (offeredLock) offered.Clear();
        candidateKeys.Clear();
        // Spares still name the old scene's shapes and colliders.
        freeCandidates.Clear();
        triggerSlots.Clear();
        freeTriggerSlots.Clear();
        listeningPairs.Clear();
        leftPairs.Clear();
        walk.Clear();
        Array.Clear(walkPlaces);
        walkWords = 0;
        handlersChanged.Clear();
        walkedLayerVersion = -1;
    }
}
