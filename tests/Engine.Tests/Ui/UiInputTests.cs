using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;

namespace Brewhall.Engine.Tests.Ui;

public class UiInputTests
{
    // A 1920 x 1080 window: one reference unit is one pixel, and canvas (0, 0) is window (960, 540).
    private static readonly Vector2 Centre = new(960, 540);

    private sealed class Fixture
    {
        public readonly World World = new();
        public readonly HeadlessHost Host;
        public readonly GameObject Canvas;

        public Fixture(bool touch = false, int width = 1920, int height = 1080)
        {
            Host = new HeadlessHost(World, screenWidth: width, screenHeight: height) { UseTouch = touch };
            Canvas = MakeCanvas("Canvas", 0);
        }

        public GameObject MakeCanvas(string name, int sortOrder)
        {
            var go = World.CreateObject(name);
            go.AddComponent<Canvas>().SortOrder = sortOrder;
            return go;
        }

        public GameObject Image(string name, GameObject parent, Vector2 at, Vector2 size)
        {
            var go = World.CreateObject(name, parent.Transform);
            go.AddComponent<Image>();
            var rect = go.GetComponent<UiRect>()!;
            rect.AnchoredPosition = at;
            rect.SizeDelta = size;
            return go;
        }

        public (Button button, int[] counts) Button(string name, GameObject parent, Vector2 at)
        {
            var go = Image(name, parent, at, new Vector2(200, 100));
            var b = go.AddComponent<Button>();
            var counts = new int[4]; // press, release, click, exit
            b.OnPress.AddListener(() => counts[0]++);
            b.OnRelease.AddListener(() => counts[1]++);
            b.OnClick.AddListener(() => counts[2]++);
            b.OnExit.AddListener(() => counts[3]++);
            return (b, counts);
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_cover_over_a_button_takes_the_press(bool touch, bool coverOnHigherCanvasMadeFirst)
    {
        var f = new Fixture(touch);
        var (_, counts) = f.Button("Go", f.Canvas, Vector2.Zero);
        var coverParent = f.Canvas;
        if (coverOnHigherCanvasMadeFirst)
        {
            // First among the roots, but its canvas sorts higher: it is still on top.
            coverParent = f.MakeCanvas("Top", 5);
            coverParent.Transform.SetAsFirstSibling();
        }
        var cover = f.Image("Cover", coverParent, Vector2.Zero, new Vector2(1920, 1080));
        cover.GetComponent<Image>()!.Alpha = 0f; // invisible, yet it blocks

        f.Host.Press(Centre);
        f.Host.Frame();
        f.Host.Release();
        f.Host.Frame();

        Assert.Equal(new[] { 0, 0, 0, 0 }, counts);
        Assert.Same(cover, f.World.Ui.Raycast(Centre));
        Assert.False(f.World.Ui.TryClick(f.World.Find("Go")!));
        var e = Assert.Throws<InvalidOperationException>(() => f.Host.Click("Go"));
        Assert.Contains("Cover", e.Message);

        // Once the cover stops being a hit target, the same press reaches the button.
        cover.GetComponent<Image>()!.RaycastTarget = false;
        f.Host.Click("Go");
        Assert.Equal(1, counts[2]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_and_release_over_the_button_clicks_it_once(bool touch)
    {
        var f = new Fixture(touch);
        var (_, counts) = f.Button("Go", f.Canvas, new Vector2(300, -200));
        // A label on the button catches nothing itself, and a picture child passes the press up to the button.
        var label = f.World.CreateObject("Label", f.World.Find("Go")!.Transform);
        label.AddComponent<Text>().Content = "GO";
        f.Image("Icon", f.World.Find("Go")!, new Vector2(-60, 0), new Vector2(40, 40));
        var at = Centre + new Vector2(300, -200);

        f.Host.Press(at + new Vector2(-60, 0)); // on the icon child
        f.Host.Frames(5);
        f.Host.DragTo(at + new Vector2(5, 0)); // a wobble inside the button
        f.Host.Frames(3);
        f.Host.Release();
        f.Host.Frames(5);

        Assert.Equal(1, counts[0]);
        Assert.Equal(1, counts[1]);
        Assert.Equal(1, counts[2]);
        Assert.Equal(touch ? 1 : 0, counts[3]); // a lifted finger leaves the button; a mouse stays over it

        // Released outside: the press ends (release) but nothing is clicked.
        f.Host.Press(at);
        f.Host.Frame();
        f.Host.DragTo(at + new Vector2(400, 0));
        f.Host.Frame();
        f.Host.Release();
        f.Host.Frame();
        Assert.Equal(new[] { 2, 2, 1 }, counts[..3]);
        Assert.Equal(touch ? 2 : 1, counts[3]); // it left once per gesture: no stray exit from where the finger was

        var hit = f.World.Ui.Raycast(at);
        Assert.Equal("Go", hit?.Name);
        f.Host.Click("Go");
        Assert.Equal(new[] { 3, 3, 2 }, counts[..3]);
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_presses()
    {
        var f = new Fixture();
        var (button, counts) = f.Button("Go", f.Canvas, Vector2.Zero);
        button.Interactable = false;
        f.Host.Click("Go");
        Assert.Equal(new[] { 0, 0, 0, 0 }, counts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_icon_dragged_onto_a_target_is_dropped_there(bool touch)
    {
        var f = new Fixture(touch);
        var panel = f.Image("Panel", f.Canvas, new Vector2(0, 100), new Vector2(800, 600));
        var icon = f.Image("Icon", panel, new Vector2(-200, 0), new Vector2(80, 80));
        var target = f.Image("Slot", panel, new Vector2(200, -100), new Vector2(100, 100));

        var events = new List<string>();
        Vector2 lastDragPanelPoint = default;
        var drag = icon.AddComponent<PointerEvents>();
        drag.OnBeginDrag.AddListener(_ => events.Add("begin"));
        drag.OnDrag.AddListener(e =>
        {
            // The icon follows the pointer, as the equipment screen's icons do.
            icon.GetComponent<UiRect>()!.ScreenPosition = e.Position;
            lastDragPanelPoint = e.PositionIn(panel.GetComponent<UiRect>()!);
        });
        drag.OnEndDrag.AddListener(_ => events.Add("end"));
        GameObject? dropped = null;
        var slot = target.AddComponent<PointerEvents>();
        slot.OnDrop.AddListener(e => { events.Add("drop"); dropped = e.DragObject; });

        // Panel centre is window (960, 640); the icon sits at panel (-200, 0), the slot at panel (200, -100).
        f.Host.Drag(new Vector2(760, 640), new Vector2(1165, 545));

        Assert.Equal(new[] { "begin", "drop", "end" }, events);
        Assert.Same(icon, dropped);
        Assert.Equal(205f, lastDragPanelPoint.X, 3);
        Assert.Equal(-95f, lastDragPanelPoint.Y, 3);
        Assert.Equal(new Vector2(205, -95), icon.GetComponent<UiRect>()!.LocalPosition);

        // Back home, then dropped away from the slot: the drag ends but nothing takes the drop.
        icon.GetComponent<UiRect>()!.LocalPosition = new Vector2(-200, 0);
        events.Clear();
        f.Host.Drag(new Vector2(760, 640), new Vector2(1000, 800));
        Assert.Equal(new[] { "begin", "end" }, events);
    }

    [Fact]
    public void A_drag_hit_test_follows_rotation_and_scale_of_the_panel()
    {
        var f = new Fixture(width: 1280, height: 720); // two thirds of the reference size
        var panel = f.Image("Panel", f.Canvas, new Vector2(300, 0), new Vector2(400, 100));
        panel.GetComponent<UiRect>()!.Rotation = 90f;
        panel.GetComponent<UiRect>()!.Scale = new Vector2(0.5f, 0.5f);
        var rect = panel.GetComponent<UiRect>()!;
        // The panel's long side now runs up the window: 400 x 0.5 units x (2/3) px = 133 px tall, 33 px wide.
        var pivot = new Vector2(640 + 200, 360);
        Assert.True(rect.ContainsScreenPoint(pivot + new Vector2(0, 60)));
        Assert.False(rect.ContainsScreenPoint(pivot + new Vector2(60, 0)));
        var local = f.World.Ui.ScreenToPanel(rect, pivot + new Vector2(0, 60));
        Assert.Equal(180f, local.X, 3); // 60 px / (2/3 px per unit x 0.5)
        Assert.Equal(0f, local.Y, 3);
        Assert.Equal(new Vector2(-960, -540), f.World.Ui.ScreenToCanvas(Vector2.Zero));
    }

    [Fact]
    public void A_slider_reports_each_real_change_once()
    {
        var f = new Fixture();
        var go = f.Image("Volume", f.Canvas, Vector2.Zero, new Vector2(400, 40));
        var slider = go.AddComponent<Slider>();
        slider.MinValue = 0;
        slider.MaxValue = 10;
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        slider.Value = 4;
        slider.Value = 4;       // no change, no event
        slider.Value = 25;      // clamped to the maximum
        slider.SetValueWithoutNotify(2);
        Assert.Equal(new[] { 4f, 10f }, seen);
        Assert.Equal(2f, slider.Value);

        seen.Clear();
        slider.WholeNumbers = true;
        // Press at 3/4 of the track, then drag to its left end and beyond.
        f.Host.Drag(new Vector2(960 + 100, 540), new Vector2(960 - 300, 540), moveFrames: 4);
        Assert.Equal(8f, seen[0]); // the press at 7.5 of 10, rounded to a whole number
        Assert.Equal(0f, seen[^1]);
        Assert.Equal(seen.Count, seen.Distinct().Count());
        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void A_tossed_label_rises_falls_and_stays_on_the_line_once_frozen()
    {
        var f = new Fixture();
        var label = f.World.CreateObject("Bonus_NextLap", f.Canvas.Transform);
        label.AddComponent<Text>().Content = "NEXT LAP";
        var body = label.AddComponent<LabelBody2D>();
        body.GravityScale = 50f;
        body.Constraints = BodyConstraints2D.FreezeAll;
        var rect = label.GetComponent<UiRect>()!;
        rect.LocalPosition = new Vector2(120, 2);

        body.Constraints = BodyConstraints2D.None;
        body.AddImpulse(new Vector2(0, 450));
        float top = 0;
        for (int i = 0; i < 200 && !(rect.LocalPosition.Y <= 0 && top > 0); i++)
        {
            f.World.RunStep();
            top = MathF.Max(top, rect.LocalPosition.Y);
        }
        Assert.InRange(top, 200f, 210f); // 2 + v^2 / 2g = 2 + 450^2 / (2 x 9.81 x 50), less a little for the steps
        body.Constraints = BodyConstraints2D.FreezePositionY;
        float y = rect.LocalPosition.Y;
        f.World.RunStep();
        Assert.Equal(y, rect.LocalPosition.Y);
        Assert.Equal(120f, rect.LocalPosition.X);
    }
}
