using System.Buffers;
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Runtime.InteropServices;
using Brewhall.Engine.Input;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Engine.Storage;
using Brewhall.Engine.Ui;

namespace Brewhall.Engine.Core;

/// <summary>What the world does when a handler throws: fail the run (headless, tests) or report it once and go on.</summary>
public enum HandlerErrorMode { Rethrow, ReportOnce }

/// <summary>
/// One running game: its clock, random source, objects, active scene, templates, physics, input, preferences
/// and records. Several worlds may run side by side in one process.
/// </summary>
public sealed class World : IDisposable
{
    private readonly List<GameObject> objects = new();
    private readonly List<GameObject> roots = new();
    private readonly List<Component> components = new();
    private readonly HandlerList steppers = new(nameof(Component.Step));
    private readonly HandlerList framers = new(nameof(Component.Frame));
    private readonly HandlerList lateFramers = new(nameof(Component.LateFrame));
    private readonly HandlerList drawListeners = new(nameof(Component.WillBeDrawn));
    private Camera? drawingCamera;
    private List<Component> toBegin = new();
    private List<Component> beginning = new();
    private readonly List<(GameObject target, double due)> destroyQueue = new();
    private readonly List<Component> componentDestroyQueue = new();
    private readonly Dictionary<Type, object> records = new();
    private readonly HashSet<string> reported = new();
    private List<Component>? deferredCreates, spareCreates;
    private int constructionDepth;
    private int creationCounter;
    private string? pendingScene;
    private bool anyDied;
    private int firstDead = int.MaxValue;

    /// <summary>Counts changes that casts must see (a pose moved, a layer changed), so that a cast after nothing
    /// changed need not bring every body up to date first.</summary>
    internal int CastStamp;

    public World(TemplateLibrary? templates = null, SceneLibrary? scenes = null, int seed = 0,
                 Preferences? preferences = null)
    {
        Templates = templates ?? new TemplateLibrary();
        Scenes = scenes ?? new SceneLibrary();
        Random = new GameRandom(seed);
        Routines = new RoutineRunner(this);
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
        Media = new MediaSystem(this);
        Preferences = preferences ?? Preferences.InMemory();
    }

    public GameTime Time { get; } = new();
    public GameRandom Random { get; }
    public TemplateLibrary Templates { get; }
    public SceneLibrary Scenes { get; }
    public RoutineRunner Routines { get; }
    public PhysicsWorld Physics { get; }
    public InputState Input { get; } = new();
    public UiSystem Ui { get; }
    public MediaSystem Media { get; }
    public Preferences Preferences { get; }

    public HandlerErrorMode ErrorMode { get; set; } = HandlerErrorMode.Rethrow;

    /// <summary>Where reported faults go; the process's error output unless set.</summary>
    public TextWriter? ErrorOutput { get; set; }

    /// <summary>Handlers that threw so far (each counted, though reported once).</summary>
    public int ExceptionCount { get; private set; }

    public string ActiveScene { get; private set; } = "";

    /// <summary>Asked to stop (the game's quit button); the host ends its loop.</summary>
    public bool QuitRequested { get; private set; }
    public void Quit() => QuitRequested = true;

    /// <summary>The host's window is closing without the game having asked to quit: every live component on an
    /// active object hears <see cref="Component.OnClosing"/> once, in creation order.</summary>
    public void NotifyClosing()
    {
        if (QuitRequested || closingNotified) return;
        closingNotified = true;
        foreach (var c in components.ToArray())
            if (c.IsActiveAndEnabled) Call(c, nameof(Component.OnClosing), static c => c.OnClosing());
    }

    private bool closingNotified;

    /// <summary>Web pages the game asked to open, in order (what a headless run and its tests read).</summary>
    public IReadOnlyList<Uri> OpenedUrls => openedUrls;
    private readonly List<Uri> openedUrls = new();

    /// <summary>Shows a page in the system's browser; the desktop host sets this, headless runs only keep the list.</summary>
    public Action<Uri>? UrlOpener { get; set; }

    /// <summary>Opens a web page in the system's browser. Only an absolute http or https address is opened: the
    /// address is a setting, and anything else (a file, a program, a malformed text) must not reach the system.</summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url?.Trim(), UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            (ErrorOutput ?? Console.Error).WriteLine($"browser: not opening \"{url}\": only http and https addresses are opened");
            return false;
        }
        openedUrls.Add(uri);
        UrlOpener?.Invoke(uri);
        return true;
    }

    /// <summary>The one record of type T in this world, made on first use.</summary>
    public T Record<T>() where T : class, new()
    {
        if (!records.TryGetValue(typeof(T), out var r))
        {
            r = new T();
            records[typeof(T)] = r;
        }
        return (T)r;
    }

    public IReadOnlyList<GameObject> Objects
    {
        get
        {
            DropGoneObjects();
            return objects;
        }
    }

    public int ObjectCount
    {
        get
        {
            DropGoneObjects();
            return objects.Count;
        }
    }

    // Objects taken down stay listed until the list is next read or the step's destroys are done, and then go
    // in one pass from the first of them: a search of some two thousand objects for each one destroyed was a few
    // percent of a step, and what goes is mostly made late, near the end.
    private int firstGone = int.MaxValue;

    private void DropGoneObjects()
    {
        if (firstGone == int.MaxValue) return;
        DropFrom(objects, firstGone, static o => o.Exists, static (o, place) => o.ListIndex = place);
        firstGone = int.MaxValue;
    }

    /// <summary>Takes out of a list, in one pass from the first place that went, the entries that went: the rest
    /// keep their order, and those that move up learn their new places.</summary>
    private static void DropFrom<T>(List<T> list, int first, Func<T, bool> stays, Action<T, int> placed)
    {
        var listed = CollectionsMarshal.AsSpan(list);
        int kept = first;
        for (int i = first; i < listed.Length; i++)
        {
            var entry = listed[i];
            if (!stays(entry)) continue;
            placed(entry, kept);
            listed[kept++] = entry;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    // ---- objects -------------------------------------------------------------------------------------------

    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var go = new GameObject(this, name, parent) { ListIndex = objects.Count };
        objects.Add(go);
        if (parent == null) roots.Add(go);
        return go;
    }

    public GameObject CreateObject(string name, Vector3 position, Transform? parent = null)
    {
        var go = CreateObject(name, parent);
        go.Transform.Position = position;
        return go;
    }

    /// <summary>Makes a copy of a template under a parent (or at the top), keeping the pose the template gives
    /// its object as the local pose; OnCreate of its components has run, with the parent in place, when this returns.</summary>
    public GameObject Instantiate(Template template, Transform? parent = null)
    {
        OpenConstruction();
        try
        {
            var go = CreateClone(template, parent);
            Build(template, go);
            return go;
        }
        finally
        {
            EndConstruction();
        }
    }

    /// <summary>Makes a copy of a template at a world pose, under a parent if one is given (its scale stays the
    /// template's, relative to that parent); OnCreate of its components has run when this returns.</summary>
    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        OpenConstruction();
        try
        {
            var go = CreateClone(template, parent);
            Build(template, go);
            go.Transform.Position = position;
            go.Transform.Rotation = rotation;
            return go;
        }
        finally
        {
            EndConstruction();
        }
    }

    // Play makes copies every second or so (ice, shots, bursts) and hardly ever reads their names.
    private GameObject CreateClone(Template template, Transform? parent)
    {
        var go = new GameObject(this, template.Name, parent, clone: true) { ListIndex = objects.Count };
        go.ReserveComponents(template.ComponentsHint);
        objects.Add(go);
        if (parent == null) roots.Add(go);
        return go;
    }

    private static void Build(Template template, GameObject go)
    {
        if (template.Builder == null) return;
        template.Builder(go);
        template.ComponentsHint = go.Components.Count;
    }

    /// <summary>Within the scope, OnCreate waits until every object made in it has all its parts and settings,
    /// as an editor-made scene or template would have them.</summary>
    public IDisposable BeginConstruction()
    {
        OpenConstruction();
        return new ConstructionScope(this);
    }

    private void OpenConstruction()
    {
        constructionDepth++;
        if (deferredCreates != null) return;
        deferredCreates = spareCreates ?? new List<Component>();
        spareCreates = null;
    }

    private sealed class ConstructionScope(World world) : IDisposable
    {
        private bool done;

        public void Dispose()
        {
            if (done) return;
            done = true;
            world.EndConstruction();
        }
    }

    private void EndConstruction()
    {
        if (--constructionDepth > 0 || deferredCreates == null) return;
        var list = deferredCreates;
        deferredCreates = null;
        foreach (var c in list) RunCreate(c);
        // A construction opened by one of these OnCreates took a list of its own; this one is free again only now.
        list.Clear();
        spareCreates = list;
    }

    internal int NextCreationOrder() => creationCounter++;

    internal void RegisterComponent(Component c)
    {
        c.Order = creationCounter++;
        c.ListIndex = components.Count;
        components.Add(c);
        var hears = HearingOf(c.GetType());
        if ((hears & Hearing.Step) != 0) steppers.Add(c);
        if ((hears & Hearing.Frame) != 0) framers.Add(c);
        if ((hears & Hearing.LateFrame) != 0) lateFramers.Add(c);
        if ((hears & Hearing.WillBeDrawn) != 0) drawListeners.Add(c);
        if ((hears & Hearing.Visibility) != 0) EverWatchedVisibility = true;
        if (constructionDepth > 0) deferredCreates!.Add(c);
        else RunCreate(c);
    }

    private void RunCreate(Component c)
    {
        if (!c.Alive || c.Created) return;
        c.Created = true;
        Call(c, nameof(Component.OnCreate), static x => x.OnCreate());
        SyncEnabled(c);
    }

    /// <summary>Brings a component's OnEnabled/OnDisabled up to date with its enabled flag and its object's
    /// activity. Every change of either goes through here, so the two handlers always come in pairs, whatever a
    /// handler toggles in between; the first enabling also queues OnBegin.</summary>
    internal void SyncEnabled(Component c)
    {
        if (!c.Created || c.Dying) return;
        bool want = c.IsActiveAndEnabled;
        if (want == c.EnabledNotified) return;
        c.EnabledNotified = want;
        if (want)
        {
            if (!c.Begun && !c.BeginQueued)
            {
                c.BeginQueued = true;
                toBegin.Add(c);
            }
            Call(c, nameof(Component.OnEnabled), static x => x.OnEnabled());
        }
        else Call(c, nameof(Component.OnDisabled), static x => x.OnDisabled());
    }

    /// <summary>First active object with this name, or null. Inactive objects are not found.</summary>
    public GameObject? Find(string name)
    {
        foreach (var o in objects)
            if (o.Name == name && o.ActiveInHierarchy) return o;
        return null;
    }

    /// <summary>First object with this name, active or not: for builders and tests, not for game code.</summary>
    public GameObject? FindAny(string name)
    {
        foreach (var o in objects)
            if (o.Name == name && o.Exists) return o;
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
            if (o.Tag == tag && o.ActiveInHierarchy) return o;
        return null;
    }

    public List<GameObject> FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var o in objects)
            if (o.Tag == tag && o.ActiveInHierarchy) list.Add(o);
        return list;
    }

    /// <summary>Every live component of type T on active objects, in creation order.</summary>
    public List<T> FindComponents<T>() where T : class
    {
        var list = new List<T>();
        FindComponents(list);
        return list;
    }

    /// <summary>The same into a list of the caller's (emptied first), for a caller that looks every few frames.</summary>
    public void FindComponents<T>(List<T> into) where T : class
    {
        into.Clear();
        foreach (var c in components)
            if (c is T t && c.IsActiveAndEnabled) into.Add(t);
    }

    public T? FindComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && c.IsActiveAndEnabled) return t;
        return null;
    }

    public static bool Exists(GameObject? o) => o is { Exists: true };

    internal int RootIndexOf(GameObject go) => roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        // Only a root in the list moves: a destroyed one must not come back.
        if (!roots.Remove(go)) return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    public IReadOnlyList<GameObject> Roots => roots;

    internal void RootChanged(GameObject go, bool isRoot)
    {
        if (isRoot) { if (!roots.Contains(go)) roots.Add(go); }
        else roots.Remove(go);
    }

    // ---- destruction ---------------------------------------------------------------------------------------

    /// <summary>Destroys an object and its children at the end of the current step or frame (or after a delay).</summary>
    public void Destroy(GameObject? target, float delay = 0f)
    {
        if (target is not { Exists: true }) return;
        if (delay <= 0f) target.DestroyPending = true;
        destroyQueue.Add((target, Time.Time + Math.Max(0f, delay)));
    }

    public void Destroy(Component? target)
    {
        if (target is not { Alive: true }) return;
        componentDestroyQueue.Add(target);
    }

    /// <summary>Destroys at once, with the handlers; for scene changes and tests.</summary>
    public void DestroyImmediate(GameObject target)
    {
        if (!target.Exists || target.BeingDestroyed) return;
        target.BeingDestroyed = true;
        DestroyChildren(target);
        // The goodbye handlers may add or take components, so they are taken down from a copy of the list.
        var list = target.Components;
        int count = list.Count;
        var comps = ArrayPool<Component>.Shared.Rent(count);
        for (int i = 0; i < count; i++) comps[i] = list[i];
        try
        {
            for (int i = 0; i < count; i++) KillComponent(comps[i]);
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(comps, clearArray: true);
        }
        // Children that the goodbye handlers put under it go with it too.
        DestroyChildren(target);
        target.MarkGone();
        bool wasRoot = target.Transform.Parent == null;
        target.Transform.DetachForDestroy();
        firstGone = Math.Min(firstGone, target.ListIndex);
        if (wasRoot) roots.Remove(target);
    }

    private void DestroyChildren(GameObject target)
    {
        var t = target.Transform;
        for (int i = 0; i < t.ChildCount;)
        {
            var child = t.GetChild(i).GameObject;
            DestroyImmediate(child);
            // A child already on its way out (destroying this object from its own handler) stays listed.
            if (i < t.ChildCount && t.GetChild(i).GameObject == child) i++;
        }
    }

    private void KillComponent(Component c)
    {
        if (!c.Alive || c.Dying) return;
        c.Dying = true;
        if (c.EnabledNotified)
        {
            c.EnabledNotified = false;
            Call(c, nameof(Component.OnDisabled), static x => x.OnDisabled());
        }
        if (c.Created) Call(c, nameof(Component.OnDestroyed), static x => x.OnDestroyed());
        c.Alive = false;
        anyDied = true;
        firstDead = Math.Min(firstDead, c.ListIndex);
    }

    private void FlushDestroys()
    {
        if (componentDestroyQueue.Count > 0)
        {
            int count = componentDestroyQueue.Count;
            var comps = ArrayPool<Component>.Shared.Rent(count);
            componentDestroyQueue.CopyTo(comps);
            componentDestroyQueue.Clear();
            try
            {
                for (int i = 0; i < count; i++)
                {
                    var c = comps[i];
                    if (!c.Alive) continue;
                    KillComponent(c);
                    c.GameObject.RemoveComponent(c);
                }
            }
            finally
            {
                ArrayPool<Component>.Shared.Return(comps, clearArray: true);
            }
        }
        if (destroyQueue.Count > 0)
        {
            double now = Time.Time;
            for (int i = 0; i < destroyQueue.Count; i++)
            {
                var (target, due) = destroyQueue[i];
                // An entry whose object went with its parent (or by another entry) has nothing left to wait for.
                if (target.Exists && due > now + GameTime.Slack && !target.DestroyPending) continue;
                destroyQueue.RemoveAt(i--);
                DestroyImmediate(target);
            }
        }
        DropGoneObjects();
        if (anyDied) DropDead();
    }

    private void DropDead()
    {
        anyDied = false;
        if (firstDead != int.MaxValue) DropDeadComponents();
        steppers.Compact();
        framers.Compact();
        lateFramers.Compact();
        drawListeners.Compact();
    }

    private void DropDeadComponents()
    {
        DropFrom(components, firstDead, static c => c.Alive, static (c, place) => c.ListIndex = place);
        firstDead = int.MaxValue;
    }

    // ---- scenes --------------------------------------------------------------------------------------------

    /// <summary>Asks for a scene; it replaces every object at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        if (!Scenes.Contains(name)) throw new InvalidOperationException($"No scene named \"{name}\" is registered.");
        pendingScene = name;
    }

    /// <summary>Replaces every object with the scene's at once (start-up and tests).</summary>
    public void LoadSceneNow(string name)
    {
        var builder = Scenes.Get(name) ?? throw new InvalidOperationException($"No scene named \"{name}\" is registered.");
        pendingScene = null;
        // What handlers make while the old scene goes (an effect made in OnDestroyed) goes with it.
        for (int round = 0; ObjectCount > 0; round++)
        {
            if (round == 16) throw new InvalidOperationException(
                $"Objects kept making objects as the scene \"{ActiveScene}\" was taken down (\"{objects[0].Name}\" among them).");
            foreach (var root in roots.ToArray()) DestroyImmediate(root);
            if (ObjectCount > 0)
                foreach (var o in objects.ToArray()) DestroyImmediate(o);
        }
        destroyQueue.Clear();
        componentDestroyQueue.Clear();
        DropDead();
        toBegin.Clear();
        Routines.Clear();
        Physics.ResetForScene();
        // A scene starts with time running: a freeze or a pause the old scene left behind does not carry over.
        Time.TimeScale = 1;
        ActiveScene = name;
        using (BeginConstruction()) builder(this);
    }

    // ---- the frame loop ------------------------------------------------------------------------------------

    /// <summary>
    /// One frame: input is already written by the host; then UI events, fixed steps while scaled time has
    /// accumulated (step handlers, the physics step, contact and trigger handlers, the step's destroys), frame
    /// handlers, routines, late-frame handlers, visibility, the frame's destroys and a pending scene load.
    /// </summary>
    public void RunFrame(float unscaledDelta)
    {
        Time.UnscaledDeltaTime = unscaledDelta;
        Time.UnscaledTime += unscaledDelta;
        Time.FrameCount++;

        Ui.ProcessInput();
        RunBegins();

        Time.Accumulator += unscaledDelta * Time.TimeScale;
        int steps = 0;
        while (Time.Accumulator >= GameTime.FixedStep - 1e-7 && Time.TimeScale > 0f)
        {
            if (steps == Time.MaxStepsPerFrame)
            {
                Time.Accumulator = 0;
                break;
            }
            Time.Accumulator -= GameTime.FixedStep;
            RunStep();
            steps++;
        }

        Time.FrameDelta = unscaledDelta * Time.TimeScale;
        Time.InStep = false;
        RunBegins();
        framers.Run(this, static c => c.Frame());
        Routines.Resume();
        lateFramers.Run(this, static c => c.LateFrame());
        Media.UpdateVisibility();
        FlushDestroys();
        Input.EndFrame();

        if (pendingScene != null) LoadSceneNow(pendingScene);
    }

    /// <summary>One fixed step on its own (tests and tools).</summary>
    public void RunStep()
    {
        Time.InStep = true;
        FirstStepUtc ??= DateTime.UtcNow;
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            RunBegins();
            Time.Time += GameTime.FixedStep;
            steppers.Run(this, static c => c.Step());
            // What a step handler made joins this step's bodies and touches, so it must have begun first: a
            // Disturber spawned and blasted in one step is counted in before it is counted out.
            RunBegins();
            Physics.Step(GameTime.FixedStep);
            Physics.DispatchEvents();
            FlushDestroys();
            Time.StepCount++;
        }
        finally
        {
            Time.InStep = false;
            var took = System.Diagnostics.Stopwatch.GetElapsedTime(started);
            StepWallTotal += took;
            if (took > StepWallMax) StepWallMax = took;
            StepTimes.Add(took);
        }
    }

    /// <summary>Wall time spent in steps so far, and the longest one: the headless run's report.</summary>
    public TimeSpan StepWallTotal { get; private set; }
    public TimeSpan StepWallMax { get; private set; }

    /// <summary>Every step's wall time, for its median and tail.</summary>
    public StepTimes StepTimes { get; } = new();

    /// <summary>When the first step began (wall clock), so a run can tell its start-up from its play.</summary>
    public DateTime? FirstStepUtc { get; private set; }

    private void RunBegins()
    {
        if (toBegin.Count == 0) return;
        // Components enabled by an OnBegin wait for the next call, which comes before the next step or frame.
        (toBegin, beginning) = (beginning, toBegin);
        try
        {
            for (int i = 0; i < beginning.Count; i++)
            {
                var c = beginning[i];
                c.BeginQueued = false;
                // One that went inactive again is queued anew when it is next enabled.
                if (!c.Alive || c.Begun || !c.IsActiveAndEnabled) continue;
                // One already on its way out at this step's end never lives a step, so it never begins.
                if (GoesAtStepEnd(c.GameObject)) continue;
                c.Begun = true;
                Call(c, nameof(Component.OnBegin), static x => x.OnBegin());
            }
        }
        finally
        {
            beginning.Clear();
        }
    }

    private static bool GoesAtStepEnd(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            if (t.GameObject.DestroyPending) return true;
        return false;
    }

    // ---- handler plumbing ----------------------------------------------------------------------------------

    internal void Call(Component c, string handler, Action<Component> body)
    {
        try
        {
            body(c);
        }
        catch (Exception e) when (e is not HandlerException)
        {
            ReportHandlerError(c, handler, e);
        }
    }

    internal void ReportHandlerError(Component c, string handler, Exception e)
    {
        ExceptionCount++;
        if (ErrorMode == HandlerErrorMode.Rethrow)
            throw new HandlerException($"{c.GetType().Name}.{handler} on \"{c.GameObject.Name}\" threw: {e.Message}", e);
        // Once per fault: the same handler failing the same way every frame is one line, and a second fault
        // (another listener of the same button, another path in the handler) is a line of its own.
        if (reported.Add(c.GetType().FullName + "." + handler + "|" + e.GetType().FullName + "|" + e.StackTrace))
            (ErrorOutput ?? Console.Error).WriteLine($"error: {c.GetType().Name}.{handler} on \"{c.GameObject.Name}\": {e}");
    }

    /// <summary>Reports a fault of the frame loop itself (not of one handler) the same way: once, then go on.
    /// The desktop host calls it for what escapes <see cref="RunFrame"/>.</summary>
    public void ReportFrameError(Exception e)
    {
        ExceptionCount++;
        if (reported.Add("frame|" + e.GetType().FullName + "|" + e.StackTrace))
            (ErrorOutput ?? Console.Error).WriteLine($"error: in the frame loop: {e}");
    }

    private static readonly Dictionary<Type, HashSet<string>> overridden = new();

    /// <summary>Which of the lists a new component joins, by what its type overrides.</summary>
    [Flags]
    private enum Hearing { None = 0, Step = 1, Frame = 2, LateFrame = 4, WillBeDrawn = 8, Visibility = 16 }

    private static readonly Dictionary<Type, Hearing> hearing = new();

    // Asked for every component made (hundreds before a stage's first step): one look-up of its type instead of
    // one per handler.
    private static Hearing HearingOf(Type type)
    {
        lock (overridden)
        {
            if (hearing.TryGetValue(type, out var hears)) return hears;
            var set = OverriddenBy(type);
            hears = (set.Contains(nameof(Component.Step)) ? Hearing.Step : 0)
                    | (set.Contains(nameof(Component.Frame)) ? Hearing.Frame : 0)
                    | (set.Contains(nameof(Component.LateFrame)) ? Hearing.LateFrame : 0)
                    | (set.Contains(nameof(Component.WillBeDrawn)) ? Hearing.WillBeDrawn : 0)
                    | (set.Contains(nameof(Component.BecameVisible)) || set.Contains(nameof(Component.BecameInvisible))
                        ? Hearing.Visibility : 0);
            hearing[type] = hears;
            return hears;
        }
    }

    internal bool HasDrawListeners => drawListeners.Count > 0;

    /// <summary>Some component made in this world hears BecameVisible or BecameInvisible; until one does, the
    /// visibility pass has no renderer to look at.</summary>
    internal bool EverWatchedVisibility { get; private set; }

    /// <summary>Sends WillBeDrawn to the listeners whose object the camera draws in this frame.</summary>
    internal void SendWillBeDrawn(Camera camera)
    {
        drawingCamera = camera;
        drawListeners.Run(this, static c =>
        {
            if (c.World.Media.DrawsPartOf(c.GameObject)) c.WillBeDrawn(c.World.drawingCamera!);
        });
        drawingCamera = null;
    }

    /// <summary>Whether a component type overrides the handler of this name (a handler has one signature, so its
    /// name tells it).</summary>
    internal static bool Overrides(Type type, string method)
    {
        lock (overridden) return OverriddenBy(type).Contains(method);
    }

    /// <summary>The handlers a component type overrides, by name: its own declared methods and its bases' (each
    /// base found once too). One walk per type instead of a look-up by signature for each handler asked about,
    /// which cost about 25 µs each and hundreds of them before a stage's first step; a handler has one signature,
    /// so its name tells it.</summary>
    private static HashSet<string> OverriddenBy(Type type)
    {
        if (overridden.TryGetValue(type, out var set)) return set;
        var parent = type.BaseType;
        set = parent != null && parent.IsSubclassOf(typeof(Component)) ? new HashSet<string>(OverriddenBy(parent)) : new HashSet<string>();
        foreach (var m in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            if (m.IsVirtual && m.GetBaseDefinition().DeclaringType == typeof(Component)) set.Add(m.Name);
        overridden[type] = set;
        return set;
    }

    /// <summary>Components overriding one per-tick handler, in creation order.</summary>
    private sealed class HandlerList(string name)
    {
        private readonly List<Component> list = new();
        private int running;
        private bool compactLater;

        public void Add(Component c) => list.Add(c);

        public int Count => list.Count;

        // Never while a pass walks the list (a handler may load a scene at once): the pass compacts when done.
        public void Compact()
        {
            if (running > 0) { compactLater = true; return; }
            compactLater = false;
            list.RemoveAll(static c => !c.Alive);
        }

        public void Run(World world, Action<Component> body)
        {
            // Components made during this pass wait for the next one, as they have not begun yet.
            int n = list.Count;
            running++;
            try
            {
                for (int i = 0; i < n; i++)
                {
                    var c = list[i];
                    if (!c.Begun || !c.IsActiveAndEnabled) continue;
                    world.Call(c, name, body);
                }
            }
            finally
            {
                running--;
            }
            if (compactLater && running == 0) Compact();
        }
    }

    public void Dispose()
    {
        Physics.Dispose();
        Preferences.Dispose();
    }
}

/// <summary>A game handler threw while the world ran headless.</summary>
public sealed class HandlerException(string message, Exception inner) : Exception(message, inner);
