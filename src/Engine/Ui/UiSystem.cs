using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Input;

namespace Brewhall.Engine.Ui;

/// <summary>
/// Turns the frame's pointer input into presses, clicks, drags and drops on the canvases.
/// A press lands on the top-most raycast-target graphic under the pointer: canvases by sort order (then by their
/// place among the scene's root objects), within a canvas later siblings over earlier ones and children over their
/// parent. Each event then goes to that object or its nearest parent with a component taking that kind of event.
/// The mouse (button 0) is pointer -1; each finger is a pointer of its own.
/// </summary>
public sealed class UiSystem
{
    /// <summary>Window pixels the pointer must move, pressed, before a drag begins.</summary>
    public const float DragThreshold = 10f;

    private readonly World world;
    private readonly List<Canvas> canvases = new();
    private readonly List<Canvas> sorted = new();
    private readonly Dictionary<int, Pointer> pointers = new();
    private readonly List<int> gone = new();
    private readonly HashSet<int> seen = new();
    private readonly List<GameObject> hitBuffer = new(1);
    private readonly List<Canvas> drawOrder = new();

    // Once fingers have been reported, the mouse position (which some hosts move along with the finger) is not
    // taken as hovering until the mouse itself is pressed again; else a finger's tap would leave a phantom
    // mouse over the button and a later touch would send it a stray exit.
    private bool touchSeen;

    internal UiSystem(World world) => this.world = world;

    internal World World => world;

    /// <summary>Canvases with an active, enabled Canvas component, as last registered.</summary>
    public ListView<Canvas> Canvases => new(canvases);

    internal void Register(Canvas c)
    {
        if (!canvases.Contains(c)) canvases.Add(c);
    }

    internal void Unregister(Canvas c) => canvases.Remove(c);

    // ---- coordinates ---------------------------------------------------------------------------------------

    /// <summary>A window point in canvas units (origin at the centre, y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen, Canvas? canvas = null)
    {
        if (canvas != null) return canvas.ScreenToCanvas(screen);
        var input = world.Input;
        var r = Canvas.DefaultReferenceResolution;
        float s = MathF.Min(input.ScreenWidth / r.X, input.ScreenHeight / r.Y);
        if (s <= 0f) s = 1f;
        return (screen - new Vector2(input.ScreenWidth * 0.5f, input.ScreenHeight * 0.5f)) / s;
    }

    /// <summary>A window point in a panel's own coordinates (reference units, origin at the panel's pivot).</summary>
    public Vector2 ScreenToPanel(UiRect panel, Vector2 screen) => panel.ScreenToLocal(screen);

    // ---- hit testing ---------------------------------------------------------------------------------------

    /// <summary>The top-most raycast-target UI object under a window point, or null.</summary>
    public GameObject? Raycast(Vector2 screen) => Raycast(screen, null);

    /// <summary>Every raycast-target UI object under the point, top-most first.</summary>
    public List<GameObject> RaycastAll(Vector2 screen)
    {
        var list = new List<GameObject>();
        foreach (var c in SortedCanvases()) Collect(c, screen, list, null, stopAtFirst: false);
        return list;
    }

    private GameObject? Raycast(Vector2 screen, Transform? skip)
    {
        hitBuffer.Clear();
        foreach (var c in SortedCanvases())
        {
            Collect(c, screen, hitBuffer, skip, stopAtFirst: true);
            if (hitBuffer.Count > 0) return hitBuffer[0];
        }
        return null;
    }

    /// <summary>The root canvases in the order to draw them: bottom first, the one that takes presses first last.</summary>
    public IReadOnlyList<Canvas> DrawOrder()
    {
        drawOrder.Clear();
        drawOrder.AddRange(SortedCanvases());
        drawOrder.Reverse();
        return drawOrder;
    }

    /// <summary>Top-most first: highest sort order, then the later root, then later siblings, children before parents.</summary>
    private List<Canvas> SortedCanvases()
    {
        sorted.Clear();
        foreach (var c in canvases)
            if (c.IsActiveAndEnabled && c.IsRoot) sorted.Add(c);
        sorted.Sort(static (a, b) =>
        {
            int s = b.SortOrder.CompareTo(a.SortOrder);
            if (s != 0) return s;
            return HierarchyOrder(b.Transform).CompareTo(HierarchyOrder(a.Transform));
        });
        return sorted;
    }

    private static long HierarchyOrder(Transform t)
    {
        // The root's sibling place first, then the place under each parent: enough for canvases, which sit near the top.
        long order = 0;
        var path = new List<int>();
        for (var x = t; x != null; x = x.Parent) path.Add(x.SiblingIndex);
        for (int i = path.Count - 1; i >= 0; i--) order = order * 4096 + Math.Min(path[i], 4095);
        return order;
    }

    private static void Collect(Canvas canvas, Vector2 screen, List<GameObject> hits, Transform? skip, bool stopAtFirst)
    {
        UiRect.WindowSpace(canvas.World, canvas.ReferenceResolution, out var window, out var toScreen);
        var walk = new Walk(screen, hits, skip, stopAtFirst, window, toScreen);
        walk.Visit(canvas.Transform, window, toScreen, isCanvas: true);
    }

    /// <summary>One hit test down a canvas: each rect's map to the window is built from its parent's on the way
    /// down, so the walk costs one layout per object.</summary>
    private readonly struct Walk(Vector2 screen, List<GameObject> hits, Transform? skip, bool stopAtFirst,
                                 Rect window, Matrix3x2 canvasToScreen)
    {
        public bool Visit(Transform t, in Rect parentRect, in Matrix3x2 parentToScreen, bool isCanvas)
        {
            var go = t.GameObject;
            if (!go.ActiveInHierarchy || t == skip) return false;
            Rect local;
            Matrix3x2 toScreen;
            var rect = isCanvas ? null : go.GetComponent<UiRect>();
            if (isCanvas)
            {
                local = window;
                toScreen = canvasToScreen;
            }
            else if (rect != null)
            {
                rect.Layout(parentRect, out local, out var toParent);
                toScreen = toParent * parentToScreen;
            }
            else
            {
                // An object without a rect: its children lay out in the window, as their rects would alone.
                local = window;
                toScreen = canvasToScreen;
            }
            // Children of a mask can only be pressed inside it.
            bool clipped = rect != null && go.GetComponent<RectMask>() is { IsActiveAndEnabled: true }
                           && !(Matrix3x2.Invert(toScreen, out var toLocal) && local.Contains(Vector2.Transform(screen, toLocal)));
            if (!clipped)
                for (int i = t.ChildCount - 1; i >= 0; i--)
                    if (Visit(t.GetChild(i), local, toScreen, isCanvas: false) && stopAtFirst) return true;
            if (rect == null && !isCanvas) return false;
            bool tested = false, inside = false;
            var comps = go.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                var comp = comps[i];
                if (comp is not Graphic { RaycastTarget: true } g || !g.IsActiveAndEnabled) continue;
                if (!tested)
                {
                    tested = true;
                    inside = Matrix3x2.Invert(toScreen, out var inv) && local.Contains(Vector2.Transform(screen, inv));
                }
                if (!inside) break;
                hits.Add(go);
                return true;
            }
            return false;
        }
    }

    /// <summary>The object itself or its nearest parent with an enabled component of kind T.</summary>
    public static GameObject? HandlerObject<T>(GameObject? start) where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.GameObject.Components)
                if (c is T && c.IsActiveAndEnabled && (c is not PointerEvents pe || pe.Takes<T>())) return t.GameObject;
        }
        return null;
    }

    private void Send<T>(GameObject? target, Action<T, PointerEvent> call, PointerEvent e, string handler) where T : class
    {
        if (target is not { Exists: true }) return;
        // A fixed count: components a handler adds wait for the next event. No copy and no closure, as the
        // pointer's hover crosses objects every few frames.
        var comps = target.Components;
        int n = comps.Count;
        for (int i = 0; i < n && i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is not T h || !c.IsActiveAndEnabled) continue;
            try
            {
                call(h, e);
            }
            catch (Exception ex) when (ex is not HandlerException)
            {
                world.ReportHandlerError(c, handler, ex);
            }
        }
    }

    // ---- pointers ------------------------------------------------------------------------------------------

    private sealed class Pointer(UiSystem ui, int id)
    {
        public readonly PointerEvent Event = new(ui, id);
        public bool Down;
        public GameObject? Hover;
        public GameObject? UpObject;
        public GameObject? ClickObject;
        public Vector2 Last;
    }

    private Pointer GetPointer(int id)
    {
        if (!pointers.TryGetValue(id, out var p))
        {
            p = new Pointer(this, id);
            pointers[id] = p;
        }
        return p;
    }

    /// <summary>The button that Esc clicks, as the back key of a phone would (a scene's pause button); none when
    /// null. The click skips the hit test, so a menu lying over the button does not stop it.</summary>
    public Button? EscapeButton { get; set; }

    private void ClickEscapeButton()
    {
        var b = EscapeButton;
        if (b == null || !b.GameObject.Exists || !b.IsActiveAndEnabled || !b.Interactable) return;
        try
        {
            b.OnClick.Invoke();
        }
        catch (Exception ex) when (ex is not HandlerException)
        {
            world.ReportHandlerError(b, "OnClick", ex);
        }
    }

    internal void ProcessInput()
    {
        var input = world.Input;
        if (input.GetKeyDown(Key.Escape)) ClickEscapeButton();
        bool touchMode = input.TouchSupported || input.TouchCount > 0;
        if (touchMode)
        {
            touchSeen = true;
            seen.Clear();
            foreach (var t in input.Touches)
            {
                seen.Add(t.FingerId);
                var p = GetPointer(t.FingerId);
                switch (t.Phase)
                {
                    case TouchPhase.Began:
                        if (p.Down) Release(p, p.Last, cancel: true);
                        Press(p, t.Position);
                        break;
                    case TouchPhase.Moved:
                    case TouchPhase.Stationary:
                        if (p.Down) Move(p, t.Position);
                        break;
                    case TouchPhase.Ended:
                    case TouchPhase.Canceled:
                        if (p.Down)
                        {
                            Move(p, t.Position);
                            Release(p, t.Position, cancel: t.Phase == TouchPhase.Canceled);
                        }
                        SetHover(p, null);
                        break;
                }
            }
            // A finger the host stopped reporting without an end is lifted where it was last seen.
            gone.Clear();
            foreach (var (id, p) in pointers)
                if (id >= 0 && !seen.Contains(id) && (p.Down || p.Hover != null)) gone.Add(id);
            foreach (var id in gone)
            {
                var p = pointers[id];
                if (p.Down) Release(p, p.Last, cancel: true);
                SetHover(p, null);
            }
        }

        var mouse = GetPointer(-1);
        if (touchMode)
        {
            if (mouse.Down) Release(mouse, mouse.Last, cancel: true);
            SetHover(mouse, null);
            return;
        }
        var pos = input.MousePosition;
        bool downNow = input.GetMouseButtonDown(0), held = input.GetMouseButton(0);
        if (downNow) touchSeen = false;
        if (touchSeen) return;
        if (mouse.Down && downNow && input.GetMouseButtonUp(0) && held) Release(mouse, pos, cancel: false);
        if (downNow && !mouse.Down) Press(mouse, pos);
        if (mouse.Down)
        {
            Move(mouse, pos);
            if (!held) Release(mouse, pos, cancel: false);
        }
        else if (pos != mouse.Last || mouse.Hover != null)
        {
            mouse.Last = pos;
            mouse.Event.Position = pos;
            SetHover(mouse, Raycast(pos));
        }
    }

    private void SetHover(Pointer p, GameObject? hit)
    {
        var old = p.Hover;
        if (old == hit) return;
        var e = p.Event;
        e.Hovered = hit;
        // Exits go to the objects left, enters to those now under the pointer, both sides without their
        // common parents (moving from a button's text to the button itself leaves nothing).
        var common = CommonParent(old, hit);
        for (var t = old?.Transform; t != null && t != common; t = t.Parent)
            Send<IPointerExitHandler>(t.GameObject, static (h, ev) => h.OnPointerExit(ev), e, "OnPointerExit");
        p.Hover = hit;
        for (var t = hit?.Transform; t != null && t != common; t = t.Parent)
            Send<IPointerEnterHandler>(t.GameObject, static (h, ev) => h.OnPointerEnter(ev), e, "OnPointerEnter");
    }

    private static Transform? CommonParent(GameObject? a, GameObject? b)
    {
        if (a == null || b == null) return null;
        for (var x = a.Transform; x != null; x = x.Parent)
            if (b.Transform.IsChildOf(x)) return x;
        return null;
    }

    private void Press(Pointer p, Vector2 pos)
    {
        var e = p.Event;
        e.Position = pos;
        e.PressPosition = pos;
        e.Delta = Vector2.Zero;
        p.Last = pos;
        var hit = Raycast(pos);
        SetHover(p, hit);
        p.Down = true;
        e.Dragging = false;
        e.PressRaycast = hit;
        e.PressObject = HandlerObject<IPointerDownHandler>(hit);
        p.UpObject = HandlerObject<IPointerUpHandler>(hit);
        p.ClickObject = HandlerObject<IPointerClickHandler>(hit);
        e.DragObject = HandlerObject<IDragHandler>(hit);
        Send<IPointerDownHandler>(e.PressObject, static (h, ev) => h.OnPointerDown(ev), e, "OnPointerDown");
    }

    private void Move(Pointer p, Vector2 pos)
    {
        var e = p.Event;
        if (pos == p.Last) return;
        e.Delta = pos - p.Last;
        e.Position = pos;
        p.Last = pos;
        SetHover(p, Raycast(pos));
        if (e.DragObject == null) return;
        if (!e.Dragging)
        {
            if (Vector2.Distance(pos, e.PressPosition) < DragThreshold) return;
            e.Dragging = true;
            // A drag taken by a different object than the press (a list under a button) ends that press unclicked.
            if (p.UpObject != null && p.UpObject != e.DragObject)
            {
                Send<IPointerUpHandler>(p.UpObject, static (h, ev) => h.OnPointerUp(ev), e, "OnPointerUp");
                p.UpObject = null;
            }
            if (p.ClickObject != e.DragObject) p.ClickObject = null;
            Send<IBeginDragHandler>(e.DragObject, static (h, ev) => h.OnBeginDrag(ev), e, "OnBeginDrag");
        }
        Send<IDragHandler>(e.DragObject, static (h, ev) => h.OnDrag(ev), e, "OnDrag");
    }

    private void Release(Pointer p, Vector2 pos, bool cancel)
    {
        var e = p.Event;
        e.Position = pos;
        e.Delta = Vector2.Zero;
        p.Last = pos;
        p.Down = false;
        var hit = Raycast(pos);
        e.Hovered = hit;
        Send<IPointerUpHandler>(p.UpObject, static (h, ev) => h.OnPointerUp(ev), e, "OnPointerUp");
        if (!cancel && p.ClickObject != null && HandlerObject<IPointerClickHandler>(hit) == p.ClickObject)
            Send<IPointerClickHandler>(p.ClickObject, static (h, ev) => h.OnPointerClick(ev), e, "OnPointerClick");
        if (e.Dragging)
        {
            if (!cancel)
            {
                // What lies under the carried object takes the drop, so an icon that follows the finger does not
                // hide its own target.
                var under = Raycast(pos, e.DragObject?.Transform);
                Send<IDropHandler>(HandlerObject<IDropHandler>(under), static (h, ev) => h.OnDrop(ev), e, "OnDrop");
            }
            Send<IEndDragHandler>(e.DragObject, static (h, ev) => h.OnEndDrag(ev), e, "OnEndDrag");
        }
        e.Dragging = false;
        e.PressObject = null;
        e.PressRaycast = null;
        e.DragObject = null;
        p.UpObject = null;
        p.ClickObject = null;
    }

    // ---- the headless host's hands -------------------------------------------------------------------------

    /// <summary>A press and release on this object, as a finger tapping its centre would give. Throws when the tap
    /// would land on something else (a cover over it, or nothing there to take it).</summary>
    public void Click(GameObject target)
    {
        if (!TryClick(target, out var landed))
            throw new InvalidOperationException(landed == null
                ? $"A tap on \"{target.Name}\" lands on nothing: it has no raycast-target graphic at its centre."
                : $"A tap on \"{target.Name}\" lands on \"{landed.Name}\" on top of it.");
    }

    /// <summary>Taps the centre of the object's rect; false when the tap landed elsewhere (then it still happened).</summary>
    public bool TryClick(GameObject target) => TryClick(target, out _);

    private bool TryClick(GameObject target, out GameObject? landed)
    {
        landed = null;
        var rect = target.GetComponent<UiRect>();
        if (rect == null || !target.ActiveInHierarchy) return false;
        var at = rect.LocalToScreenPoint(rect.LocalRect.Center);
        landed = Raycast(at);
        // The tap is its own pointer, so a drag the player's hands have under way is not disturbed.
        var p = GetPointer(TapPointerId);
        Press(p, at);
        Release(p, at, cancel: false);
        SetHover(p, null);
        return landed != null && landed.Transform.IsChildOf(target.Transform);
    }

    /// <summary>Pointer id of taps made by <see cref="Click"/>.</summary>
    public const int TapPointerId = -2;
}
