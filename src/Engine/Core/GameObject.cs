using System.Collections;
using System.Numerics;

namespace Brewhall.Engine.Core;

/// <summary>A thing in the world: a name, a tag, a physics layer, an active flag, a transform and components.</summary>
public sealed class GameObject
{
    // An array of its own rather than a list: play makes objects every second or so (ice, shots, bursts), and the
    // list object around the array was a sixth of a small one.
    private SmallList<Component> components;
    private bool activeSelf = true;
    private bool activeInHierarchy;

    public World World { get; }
    public Transform Transform { get; }
    public string Name
    {
        get
        {
            if (cloneNamePending) (field, cloneNamePending) = (field + "(Clone)", false);
            return field;
        }
        set
        {
            field = value;
            cloneNamePending = false;
        }
    }

    // The name is still the template's, its copy's name to be made on first read.
    private bool cloneNamePending;
    public string Tag { get; set; } = "Untagged";

    /// <summary>Index into the world's layer table (0 is "Default").</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            World.CastStamp++;
            World.Physics.LayerChanged(Transform);
        }
    }

    /// <summary>The contact and trigger handlers that the object's components have, as the physics world's
    /// bits; -1 until worked out again after the components changed.</summary>
    internal int TouchHandlers = -1;

    /// <summary>1 when a component hears BecameVisible or BecameInvisible, 0 when none does, -1 until worked out
    /// again after the components changed.</summary>
    internal int VisibilityHandlers = -1;

    /// <summary>Whether the game camera draws a part of this object (it or a child) in <see cref="DrawnFrame"/>.</summary>
    internal bool DrawnNow;

    /// <summary>How far the renderers of this object and its children reach from its origin, in its own units,
    /// however the parts are turned; below 0 until the media works it out (again, once a part moved).</summary>
    internal float ModelReach = -1f;

    /// <summary>False once the object has been destroyed; the object stays a valid reference but does nothing.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>Its place in the world's list of objects, kept by the world.</summary>
    internal int ListIndex;

    internal bool DestroyPending { get; set; }

    /// <summary>Its handlers are saying goodbye; it is gone once they are done.</summary>
    internal bool BeingDestroyed { get; set; }
    internal int CreationOrder { get; }

    /// <summary>Counts the times the object went inactive: a routine started before then has ended.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>The last frame in which the game camera drew one of its renderers or its children's.</summary>
    internal long DrawnFrame { get; set; } = -1;

    internal GameObject(World world, string name, Transform? parent, bool clone = false)
    {
        World = world;
        Name = name;
        cloneNamePending = clone;
        Transform = new Transform(this);
        CreationOrder = world.NextCreationOrder();
        if (parent != null)
        {
            Transform.SetParent(parent, keepWorldPose: false);
            Layer = parent.GameObject.Layer;
        }
        activeInHierarchy = ComputeActiveInHierarchy();
    }

    public bool ActiveSelf => activeSelf;

    /// <summary>Active and every parent active too.</summary>
    public bool ActiveInHierarchy => activeInHierarchy && Exists;

    public void SetActive(bool value)
    {
        if (!Exists || activeSelf == value) return;
        activeSelf = value;
        RefreshActive();
    }

    public bool CompareTag(string tag) => Tag == tag;

    public ComponentList Components => new(this);

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        var c = (Component)(Activator.CreateInstance(type)
                            ?? throw new InvalidOperationException($"Cannot create {type.Name}."));
        Attach(c);
        return c;
    }

    private void Attach(Component c)
    {
        // A component on a destroyed object would never be reached again, nor taken down.
        if (!Exists) throw new InvalidOperationException($"\"{Name}\" has been destroyed; {c.GetType().Name} cannot be added to it.");
        c.Bind(this);
        components.Add(c);
        if (TouchHandlers >= 0) World.Physics.TouchHandlersChanged(this);
        TouchHandlers = VisibilityHandlers = -1;
        World.RegisterComponent(c);
    }

    /// <summary>Room for this many components before the first is added (a copy of a template whose last copy had them).</summary>
    internal void ReserveComponents(int count)
    {
        if (components.Count == 0) components.Capacity = count;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is T t && c.Alive) return t;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in Components)
            if (c is T t && c.Alive) list.Add(t);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    internal void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in Components)
            if (c is T t && c.Alive) list.Add(t);
        foreach (var child in Transform.Children)
            child.GameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Child by a path of names, inactive children included.</summary>
    public GameObject? FindChild(string path) => Transform.Find(path)?.GameObject;

    internal void RemoveComponent(Component c)
    {
        components.Remove(c);
        if (TouchHandlers >= 0) World.Physics.TouchHandlersChanged(this);
        TouchHandlers = VisibilityHandlers = -1;
    }

    internal void HierarchyChanged() => RefreshActive();

    private bool ComputeActiveInHierarchy()
    {
        if (!activeSelf) return false;
        var p = Transform.Parent;
        return p == null || p.GameObject.activeInHierarchy;
    }

    private void RefreshActive()
    {
        bool now = ComputeActiveInHierarchy();
        if (now != activeInHierarchy)
        {
            activeInHierarchy = now;
            if (!now) Deactivations++;
            // Index loops: a handler may add components or move children, and this runs on every toggle.
            for (int i = 0; i < components.Count; i++)
            {
                World.SyncEnabled(components[i]);
                components[i].ObjectActivityChanged();
            }
        }
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++) t.GetChild(i).GameObject.RefreshActive();
    }

    internal void MarkGone()
    {
        Exists = false;
        activeInHierarchy = false;
    }

    public override string ToString() => Exists ? Name : Name + " (destroyed)";

    /// <summary>A live view of an object's components, in the order they were added. A <c>foreach</c> makes
    /// nothing for the collector and, as over a list, fails if the components change during it.</summary>
    public readonly struct ComponentList : IReadOnlyList<Component>
    {
        private readonly GameObject owner;

        internal ComponentList(GameObject owner) => this.owner = owner;

        public int Count => owner.components.Count;

        public Component this[int index] => owner.components[index];

        public Enumerator GetEnumerator() => new(owner);

        IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public struct Enumerator : IEnumerator<Component>
        {
            private readonly GameObject owner;
            private readonly int version;
            private int index;

            internal Enumerator(GameObject owner)
            {
                this.owner = owner;
                version = owner.components.Version;
                index = -1;
            }

            public readonly Component Current => owner.components[index];

            readonly object IEnumerator.Current => Current;

            public bool MoveNext()
            {
                if (version != owner.components.Version)
                    throw new InvalidOperationException("The object's components changed while they were walked.");
                return ++index < owner.components.Count;
            }

            public void Reset() => index = -1;

            public readonly void Dispose() { }
        }
    }

    // Shorthands that read as the game's own words.
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
}
