using System.Numerics;

namespace Brewhall.Engine.Core;

/// <summary>
/// Position, rotation and scale of an object relative to its parent. Axes: x right, y up, z forward; Euler angles
/// are degrees applied z, then x, then y (roll, pitch, yaw), so a positive yaw turns forward towards +x.
/// World values are computed on demand from the parent chain and cached until something in the chain moves.
/// </summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Transform? parent;
    // Made with the first child: most transforms (a shot, a renderer's part) never have one.
    private List<Transform>? children;
    private static readonly List<Transform> NoChildren = new();

    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool worldDirty = true;

    /// <summary>Changes whenever this transform's world pose changes; bodies compare it to what they last read to
    /// skip work. Changes that come while nobody reads it may count as one.</summary>
    public int Version
    {
        get
        {
            if (changeUnread) MarkRead();
            return version;
        }
    }

    private int version;
    // Set by a change of the pose and cleared once the version is read here or anywhere below: while it is set
    // here, it is set in the whole subtree, so a further change from above need not walk it again (every version
    // in it already differs from what was last read, and every body in it is queued).
    private bool changeUnread;
    // Set once every child has been marked changed since it was last read or refreshed: a Disturber's body is
    // placed by the physics every step, and visiting its parts only to find each of them marked already was
    // most of the write-back's own cost (cache misses). A child read, refreshed or added clears it.
    private bool childrenMarked;

    public GameObject GameObject { get; }

    internal Transform(GameObject owner) => GameObject = owner;

    public Transform? Parent => parent;
    public int ChildCount => children?.Count ?? 0;
    public Transform GetChild(int index) => (children ?? NoChildren)[index];
    public ListView<Transform> Children => new(children ?? NoChildren);

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent != null) t = t.parent;
            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition) { Touch(); return; }
            localPosition = value;
            parent?.MarkPartsMoved();
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            var q = Quaternion.Normalize(value);
            if (q == localRotation) { Touch(); return; }
            localRotation = q;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale) { Touch(); return; }
            localScale = value;
            parent?.MarkPartsMoved();
            MarkDirty();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => MathUtil.ToEuler(localRotation);
        set => LocalRotation = MathUtil.FromEuler(value);
    }

    public Vector3 Position
    {
        get { Refresh(); return worldMatrix.Translation; }
        set
        {
            if (parent == null) LocalPosition = value;
            else LocalPosition = parent.InverseTransformPoint(value);
        }
    }

    public Quaternion Rotation
    {
        get { Refresh(); return worldRotation; }
        set
        {
            if (parent == null) LocalRotation = value;
            else LocalRotation = Quaternion.Inverse(parent.Rotation) * value;
        }
    }

    public Vector3 EulerAngles
    {
        get => MathUtil.ToEuler(Rotation);
        set => Rotation = MathUtil.FromEuler(value);
    }

    /// <summary>The product of the scales down the chain (rotation between them ignored), as a renderer needs it.</summary>
    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            for (var p = parent; p != null; p = p.parent) s *= p.localScale;
            return s;
        }
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = MathUtil.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get { Refresh(); return worldMatrix; }
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        Refresh();
        return Vector3.Transform(local, worldMatrix);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Refresh();
        if (Matrix4x4.Invert(worldMatrix, out var inv)) return Vector3.Transform(world, inv);
        // A chain scaled to nothing (an effect shrunk away) has no inverse; leaving the scale out keeps the
        // answer finite instead of spreading NaN into every child and body.
        return Vector3.Transform(world - worldMatrix.Translation, Quaternion.Inverse(worldRotation));
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void Translate(Vector3 delta, bool relativeToSelf = true) =>
        Position += relativeToSelf ? TransformDirection(delta) : delta;

    /// <summary>Turns by Euler degrees about the object's own axes (or the world's).</summary>
    public void Rotate(Vector3 eulerDegrees, bool relativeToSelf = true)
    {
        var q = MathUtil.FromEuler(eulerDegrees);
        if (relativeToSelf) LocalRotation = localRotation * q;
        else Rotation = q * Rotation;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var dir = target - Position;
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = MathUtil.LookRotation(dir, up);
    }

    /// <summary>Moves this transform under a new parent. By default the world pose is kept, so nothing jumps.</summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent) return;
        // Under a destroyed parent an object would never be reached again, not even by a scene change.
        if (newParent != null && !newParent.GameObject.Exists)
            throw new InvalidOperationException($"\"{GameObject.Name}\" cannot go under \"{newParent.GameObject.Name}\", which has been destroyed.");
        if (!GameObject.Exists) return;
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException("A transform cannot become its own descendant.");

        Vector3 pos = Position;
        Quaternion rot = Rotation;
        Vector3 scale = LossyScale;

        Unhook();
        parent = newParent;
        if (newParent != null)
        {
            (newParent.children ??= new List<Transform>()).Add(this);
            newParent.childrenMarked = false;
            newParent.MarkPartsMoved();
        }
        CountFollowersAbove(+1);
        GameObject.World.RootChanged(GameObject, newParent == null);

        if (keepWorldPose)
        {
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(
                parentScale.X != 0 ? scale.X / parentScale.X : scale.X,
                parentScale.Y != 0 ? scale.Y / parentScale.Y : scale.Y,
                parentScale.Z != 0 ? scale.Z / parentScale.Z : scale.Z);
            MarkDirty();
            Rotation = rot;
            Position = pos;
        }
        else
        {
            MarkDirty();
        }
        GameObject.HierarchyChanged();
    }

    public int SiblingIndex
    {
        get => parent?.children!.IndexOf(this) ?? GameObject.World.RootIndexOf(GameObject);
        set
        {
            if (parent == null) { GameObject.World.SetRootIndex(GameObject, value); return; }
            var siblings = parent.children!;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Finds a descendant by a path of child names ("SlideCourse/SlideCourse_Body"), inactive ones too.</summary>
    public Transform? Find(string path)
    {
        // Handlers look parts up as they are made; the path is walked in place rather than split into new strings.
        var t = this;
        var rest = path.AsSpan();
        while (true)
        {
            int cut = rest.IndexOf('/');
            var part = cut < 0 ? rest : rest[..cut];
            Transform? next = null;
            foreach (var c in t.Children)
            {
                if (c.GameObject.Name is { } name && name.AsSpan().SequenceEqual(part)) { next = c; break; }
            }
            if (next == null) return null;
            t = next;
            if (cut < 0) return t;
            rest = rest[(cut + 1)..];
        }
    }

    /// <summary>Depth-first search for a descendant with the given name, inactive ones included.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var c in Children)
        {
            if (c.GameObject.Name == name) return c;
            var found = c.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    internal void DetachForDestroy() => Unhook();

    // Leaving a parent, for another or for good: the counts and marks above must lose what this subtree brought.
    private void Unhook()
    {
        CountFollowersAbove(-1);
        parent?.MarkPartsMoved();
        parent?.children!.Remove(this);
        parent = null;
    }

    /// <summary>Sets the world position and rotation as one change of the pose: the children are told once.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        var (p, q) = ToLocal(position, rotation);
        if (p == localPosition && q == localRotation) { Touch(); return; }
        if (p != localPosition) parent?.MarkPartsMoved();
        localPosition = p;
        localRotation = q;
        MarkDirty();
    }

    /// <summary>The physics world putting the transform where its body is: always counted as a change, as the
    /// bodies and colliders under it are placed from it. Returns the new version, which the body holds from now
    /// on, so this transform is not queued for the next sync; parts below it with bodies of their own are.</summary>
    internal int PlaceFromBody(Vector3 position, Quaternion rotation)
    {
        (localPosition, localRotation) = ToLocal(position, rotation);
        parent?.MarkPartsMoved();
        GameObject.World.CastStamp++;
        MarkSubtree(queueHere: false);
        return Version;
    }

    private (Vector3, Quaternion) ToLocal(Vector3 position, Quaternion rotation) =>
        parent == null
            ? (position, Quaternion.Normalize(rotation))
            : (parent.InverseTransformPoint(position), Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * rotation));

    private void MarkDirty()
    {
        GameObject.World.CastStamp++;
        MarkSubtree();
    }

    /// <summary>Bodies and colliders placed by this transform; while there are any, a pose change is queued for
    /// the physics world, which then visits only the bodies whose poses changed.</summary>
    internal int PhysicsFollowers
    {
        get => followers;
        set
        {
            int change = value - followers;
            followers = value;
            for (var t = this; t != null; t = t.parent) t.followersBelow += change;
        }
    }

    private int followers;
    // Followers here and anywhere below: a pose set to what it is already need only visit the parts that have any.
    private int followersBelow;

    private void CountFollowersAbove(int sign)
    {
        if (followersBelow == 0) return;
        for (var p = parent; p != null; p = p.parent) p.followersBelow += sign * followersBelow;
    }
    internal bool PoseQueued;

    /// <summary>Set when a part below moved or was scaled against this transform, or parts came or went, since the
    /// media last cleared it (it keeps a whole model's bounds while the parts keep their places; turning a part
    /// does not count, as those bounds hold however the parts are turned). Set here means set all the way up, so a
    /// change climbs only until it meets a set one.</summary>
    internal bool PartsMoved;

    internal void MarkPartsMoved()
    {
        for (var t = this; t != null && !t.PartsMoved; t = t.parent) t.PartsMoved = true;
    }
    /// <summary>Set to the pose it had since the last sync: nothing moved, but the bodies here are placed from it
    /// and woken at the next sync, as a move would have them.</summary>
    internal bool PoseTouched;

    // A pose set to what it is already changes no matrix and no version, so nothing downstream of the transforms
    // redoes its work; the bodies under it are only queued, to be placed and woken as before.
    private void Touch()
    {
        if (followersBelow == 0) return;
        if (PhysicsFollowers > 0)
        {
            PoseTouched = true;
            if (!PoseQueued) GameObject.World.Physics.PoseChanged(this);
        }
        // Code sets many bodies to the pose they hold every step (a Vomit facing a player who stands still);
        // where no part below carries a body or collider of its own, visiting the parts (a cache miss each)
        // would find nothing to queue.
        if (followersBelow == followers) return;
        foreach (var c in Children) c.Touch();
    }

    // Every descendant's pose changed. A subtree already changed since its versions were last read holds
    // nothing new to mark: a moving body's transform is read every step, but the many parts under it (a model's
    // pieces, its effects) seldom are, and walking them all at every step was most of the write-back.
    private void MarkSubtree(bool queueHere = true)
    {
        if (worldDirty && changeUnread) return;
        worldDirty = true;
        changeUnread = true;
        version++;
        if (queueHere && PhysicsFollowers > 0 && !PoseQueued) GameObject.World.Physics.PoseChanged(this);
        if (childrenMarked) return;
        foreach (var c in Children) c.MarkSubtree();
        childrenMarked = true;
    }

    // Above a transform whose version was read, no subtree may count as unread any more.
    private void MarkRead()
    {
        for (var t = this; t != null && t.changeUnread; t = t.parent)
        {
            t.changeUnread = false;
            if (t.parent != null) t.parent.childrenMarked = false;
        }
    }

    private void Refresh()
    {
        if (!worldDirty) return;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
        if (parent == null)
        {
            worldMatrix = local;
            worldRotation = localRotation;
        }
        else
        {
            worldMatrix = local * parent.LocalToWorld;
            worldRotation = Quaternion.Normalize(parent.Rotation * localRotation);
        }
        worldDirty = false;
        if (parent != null) parent.childrenMarked = false;
    }
}
