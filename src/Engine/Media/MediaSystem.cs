using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>
/// Per-frame media duties of one world: the lists of everything a host draws or sounds, which camera is the game
/// camera, and which renderers that camera sees (worked out from its view, so it holds headless too).
/// </summary>
public sealed class MediaSystem
{
    private readonly World world;
    private readonly List<Renderer> renderers = new();
    private readonly List<Camera> cameras = new();
    private readonly List<TextMesh> texts = new();
    private readonly List<SpriteRenderer> sprites = new();
    private readonly List<LineRenderer> lines = new();
    private readonly List<TrailRenderer> trails = new();
    private readonly List<ParticleSystem> particles = new();
    private readonly List<AudioSource> audioSources = new();
    private readonly List<VideoPlayer> videos = new();

    internal MediaSystem(World world) => this.world = world;

    internal World World => world;

    /// <summary>The sound clips by name; a clip that is not there plays for <see cref="UnknownClipLength"/>.</summary>
    public ClipLibrary Clips { get; set; } = new();

    /// <summary>Whether anything shows this world's picture. A run with no window says not, and work that only
    /// shapes the picture (drifting scenery with no body) may then be left out; nothing the game decides reads it.</summary>
    public bool Drawn { get; set; } = true;

    public const float UnknownClipLength = 1f;

    /// <summary>The pictures images show by sprite name; a host paints them when first shown.</summary>
    public PictureLibrary Pictures { get; set; } = new();

    public float ClipLength(string clip) =>
        string.IsNullOrEmpty(clip) ? 0f : Clips.Get(clip)?.Length ?? UnknownClipLength;

    public ListView<Renderer> Renderers => new(renderers);
    public ListView<Camera> Cameras => new(cameras);
    public ListView<TextMesh> Texts => new(texts);
    public ListView<SpriteRenderer> Sprites => new(sprites);
    public ListView<LineRenderer> Lines => new(lines);
    public ListView<TrailRenderer> Trails => new(trails);
    public ListView<ParticleSystem> ParticleSystems => new(particles);
    public ListView<AudioSource> AudioSources => new(audioSources);
    public ListView<VideoPlayer> Videos => new(videos);

    /// <summary>The enabled camera of highest depth on an active object (the first made, on a tie), or null.</summary>
    public Camera? GameCamera
    {
        get
        {
            Camera? best = null;
            foreach (var c in cameras)
                if (c.IsActiveAndEnabled && (best == null || c.Depth > best.Depth)) best = c;
            return best;
        }
    }

    /// <summary>Width over height of the screen the cameras draw to.</summary>
    public float Aspect => world.Input.ScreenHeight > 0 ? world.Input.ScreenWidth / (float)world.Input.ScreenHeight : 16f / 9f;

    internal void Add(Renderer r) => renderers.Add(r);
    internal void Remove(Renderer r) => RemoveFromEnd(renderers, r);
    internal void Add(Camera c) => cameras.Add(c);
    internal void Remove(Camera c) => RemoveFromEnd(cameras, c);
    internal void Add(TextMesh t) => texts.Add(t);
    internal void Remove(TextMesh t) => RemoveFromEnd(texts, t);
    internal void Add(SpriteRenderer s) => sprites.Add(s);
    internal void Remove(SpriteRenderer s) => RemoveFromEnd(sprites, s);
    internal void Add(LineRenderer l) => lines.Add(l);
    internal void Remove(LineRenderer l) => RemoveFromEnd(lines, l);
    internal void Add(TrailRenderer t) => trails.Add(t);
    internal void Remove(TrailRenderer t) => RemoveFromEnd(trails, t);
    internal void Add(ParticleSystem p) => particles.Add(p);
    internal void Remove(ParticleSystem p) => RemoveFromEnd(particles, p);
    internal void Add(AudioSource a) => audioSources.Add(a);
    internal void Remove(AudioSource a) => RemoveFromEnd(audioSources, a);
    internal void Add(VideoPlayer v) => videos.Add(v);
    internal void Remove(VideoPlayer v) => RemoveFromEnd(videos, v);

    /// <summary>Takes an item out keeping the others' order, looking from the end: what goes is mostly what came
    /// last (effects, items picked up), and a list of a few thousand renderers searched from the front by
    /// <c>Equals</c> was most of the cost of destroying one. Each item is in its list once.</summary>
    private static void RemoveFromEnd<T>(List<T> list, T item) where T : class
    {
        for (int i = list.Count - 1; i >= 0; i--)
            if (ReferenceEquals(list[i], item))
            {
                list.RemoveAt(i);
                return;
            }
    }

    // The game camera's view as the last frame ended, which visibility is worked out against.
    private bool viewKnown;
    private ViewFrustum view;

    /// <summary>Whether a renderer is shown and its bounds meet the game camera's view as the last frame ended.</summary>
    internal bool Sees(Renderer r) =>
        viewKnown && r.IsActiveAndEnabled && view.Sees(r.WorldBoundsCentre, r.WorldBoundsRadius);

    /// <summary>
    /// Once a frame, after the late-frame handlers: the game camera's view is taken, and only what listens is
    /// worked out against it (a renderer's own <see cref="Renderer.IsVisible"/> is worked out when asked). Objects
    /// with a handler hear <c>BecameVisible</c> or <c>BecameInvisible</c> when their renderer changes, and
    /// <c>WillBeDrawn</c> listeners hear each frame in which a part of their object is in view.
    /// </summary>
    internal void UpdateVisibility()
    {
        var camera = GameCamera;
        viewKnown = camera != null;
        view = camera != null ? new ViewFrustum(camera, Aspect) : default;
        // Handlers may create or destroy renderers; walk a fixed count and let new ones wait a frame.
        int n = world.EverWatchedVisibility ? renderers.Count : 0;
        for (int i = 0; i < n && i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!WatchesVisibility(r.GameObject)) continue;
            bool visible = Sees(r);
            if (visible == r.HeardVisible) continue;
            r.HeardVisible = visible;
            Notify(r.GameObject, visible);
        }
        if (camera != null && world.HasDrawListeners) world.SendWillBeDrawn(camera);
    }

    private static bool WatchesVisibility(GameObject go)
    {
        if (go.VisibilityHandlers < 0)
        {
            go.VisibilityHandlers = 0;
            foreach (var c in go.Components)
                if (World.Overrides(c.GetType(), nameof(Component.BecameVisible))
                    || World.Overrides(c.GetType(), nameof(Component.BecameInvisible))) go.VisibilityHandlers = 1;
        }
        return go.VisibilityHandlers == 1;
    }

    /// <summary>Whether the game camera draws the object or one of its children this frame; worked out once a
    /// frame per object, so an on-camera test on a model's root hears its parts.</summary>
    internal bool DrawsPartOf(GameObject go)
    {
        long frame = world.Time.FrameCount;
        if (go.DrawnFrame == frame) return go.DrawnNow;
        // Most models asked about are off screen, where the test below would try every part; one sphere round the
        // whole model settles those at once, with the answer the test would give.
        if (viewKnown && WhollyOutOfView(go, view))
        {
            go.DrawnFrame = frame;
            go.DrawnNow = false;
            return false;
        }
        return DrawsPartTested(go, frame);
    }

    private bool DrawsPartTested(GameObject go, long frame)
    {
        if (go.DrawnFrame == frame) return go.DrawnNow;
        go.DrawnFrame = frame;
        go.DrawnNow = false;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Renderer r && Sees(r)) return go.DrawnNow = true;
        var t = go.Transform;
        for (int i = 0; i < t.ChildCount; i++)
            if (DrawsPartTested(t.GetChild(i).GameObject, frame)) return go.DrawnNow = true;
        return false;
    }

    /// <summary>Whether a sphere round the model at its origin, holding every renderer's bounds below however the
    /// parts are turned, misses the view (with room for rounding). Hidden and disabled parts count too: the sphere
    /// only has to hold what the part test might see. Its size is kept until a part moves against the model.</summary>
    private static bool WhollyOutOfView(GameObject go, in ViewFrustum view)
    {
        var t = go.Transform;
        if (go.ModelReach < 0 || t.PartsMoved)
        {
            float reach = 0f;
            Reach(go, 1f, 0f, ref reach);
            go.ModelReach = float.IsNaN(reach) ? float.PositiveInfinity : reach;
        }
        float scale = 1f;
        for (var p = t; p != null; p = p.Parent) scale *= MathUtil.LargestAbs(p.LocalScale);
        float radius = scale * go.ModelReach;
        var centre = t.Position;
        // Past these the rounding of the parts' own poses is no longer small next to the room allowed for it.
        if (!(radius < MaxModelRadius) || !(centre.LengthSquared() < MaxModelDistance * MaxModelDistance)) return false;
        return !view.MaySee(centre, radius);
    }

    private const float MaxModelRadius = 1e5f, MaxModelDistance = 1e6f;

    /// <summary>Widens <paramref name="reach"/> to the farthest any renderer's bounds below reach from the model's
    /// origin, in the model's units: each part down adds its distance and multiplies by its largest scale, which no
    /// rotation can exceed. The parts' marks are cleared on the way; a model held inside this one whose parts moved
    /// works its own out again.</summary>
    private static void Reach(GameObject go, float scale, float along, ref float reach)
    {
        var t = go.Transform;
        if (t.PartsMoved)
        {
            t.PartsMoved = false;
            go.ModelReach = -1f;
        }
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Renderer r) reach = MathF.Max(reach, along + scale * r.LocalReach);
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            Reach(child.GameObject, scale * MathUtil.LargestAbs(child.LocalScale), along + scale * child.LocalPosition.Length(), ref reach);
        }
    }

    private void Notify(GameObject go, bool visible)
    {
        foreach (var c in go.Components.ToArray())
        {
            if (!c.Alive || !c.Created) continue;
            if (visible)
            {
                if (World.Overrides(c.GetType(), nameof(Component.BecameVisible)))
                    world.Call(c, nameof(Component.BecameVisible), static x => x.BecameVisible());
            }
            else if (World.Overrides(c.GetType(), nameof(Component.BecameInvisible)))
            {
                world.Call(c, nameof(Component.BecameInvisible), static x => x.BecameInvisible());
            }
        }
    }
}
