using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;

namespace Brewhall.Engine.Tests.Media;

public class VisibilityTests
{
    private sealed class Watcher : Component
    {
        public List<bool> Heard { get; } = new();
        protected internal override void BecameVisible() => Heard.Add(true);
        protected internal override void BecameInvisible() => Heard.Add(false);
    }

    private static (World World, Renderer Renderer, Watcher Watcher) Scene(Vector3 at, float size = 1f)
    {
        var world = new World();
        world.Input.ScreenWidth = 1920;
        world.Input.ScreenHeight = 1080;
        var cam = world.CreateObject("MainCamera").AddComponent<Camera>();
        cam.FieldOfView = 60;
        var thing = world.CreateObject("Thing", at);
        var r = thing.AddComponent<Renderer>();
        r.Size = new Vector3(size);
        var w = thing.AddComponent<Watcher>();
        return (world, r, w);
    }

    [Theory]
    [InlineData(0, 0, 10, true)]      // straight ahead
    [InlineData(0, 0, -10, false)]    // behind the eye
    [InlineData(0, 0, 2000, false)]   // past the far plane
    [InlineData(0, 7, 10, false)]     // above the 30-degree half view (5.77 up at 10 away), beyond its own reach
    [InlineData(0, 6.5, 10, true)]    // its corner still reaching in from above
    [InlineData(10.5, 0, 10, true)]   // a wide screen sees further sideways than up
    [InlineData(12, 0, 10, false)]
    public void A_renderer_is_visible_when_its_bounds_meet_the_game_cameras_view(float x, float y, float z, bool seen)
    {
        var (world, r, _) = Scene(new Vector3(x, y, z));
        world.RunFrame(1 / 60f);
        Assert.Equal(seen, r.IsVisible);
    }

    private sealed class OnCamera : Component
    {
        public int Frames;
        public string? CameraName;
        protected internal override void WillBeDrawn(Camera camera)
        {
            Frames++;
            CameraName = camera.GameObject.Name;
        }
    }

    [Fact]
    public void A_model_hears_every_frame_in_which_the_camera_draws_one_of_its_parts()
    {
        var (world, _, _) = Scene(new Vector3(0, 0, -10));
        var model = world.CreateObject("Disturber", new Vector3(0, 0, 10));
        var part = world.CreateObject("Body", model.Transform).AddComponent<Renderer>();
        var test = model.AddComponent<OnCamera>();
        for (int i = 0; i < 5; i++) world.RunFrame(1 / 60f);
        Assert.Equal(5, test.Frames);
        Assert.Equal("MainCamera", test.CameraName);

        model.Transform.Position = new Vector3(0, 0, -10);
        for (int i = 0; i < 5; i++) world.RunFrame(1 / 60f);
        model.Transform.Position = new Vector3(0, 0, 10);
        part.Enabled = false;
        for (int i = 0; i < 5; i++) world.RunFrame(1 / 60f);
        Assert.Equal(5, test.Frames);
        part.Enabled = true;
        world.RunFrame(1 / 60f);
        Assert.Equal(6, test.Frames);
    }

    /// <summary>A model behind the eye whose root stays put: whatever brings one of its parts into view is heard in
    /// the next frame, though the model's bounds were worked out while it was wholly out of view.</summary>
    [Theory]
    [InlineData("part moved")]
    [InlineData("arm scaled")]
    [InlineData("shape moved off its part")]
    [InlineData("shape grown")]
    [InlineData("object put under the model")]
    [InlineData("shape added to a bare part")]
    public void A_model_out_of_view_hears_the_frame_a_change_of_its_parts_brings_one_into_view(string change)
    {
        var (world, _, _) = Scene(new Vector3(0, 0, -30));
        var model = world.CreateObject("Disturber", new Vector3(0, 0, -10));
        var arm = world.CreateObject("Arm", model.Transform);
        arm.Transform.LocalPosition = new Vector3(0, 0, 2);
        var hand = world.CreateObject("Hand", arm.Transform);
        hand.Transform.LocalPosition = new Vector3(0, 0, 1);
        var shape = hand.AddComponent<Renderer>();
        var bare = world.CreateObject("Bare", model.Transform);
        bare.Transform.LocalPosition = new Vector3(0, 0, 20);
        var loose = world.CreateObject("Loose", new Vector3(0, 0, 10));
        loose.AddComponent<Renderer>();
        var test = model.AddComponent<OnCamera>();
        for (int i = 0; i < 3; i++) world.RunFrame(1 / 60f);
        Assert.Equal(0, test.Frames);

        switch (change)
        {
            case "part moved": hand.Transform.LocalPosition = new Vector3(0, 0, 21); break;
            case "arm scaled": arm.Transform.LocalScale = new Vector3(12); break;
            case "shape moved off its part": shape.Offset = new Vector3(0, 0, 21); break;
            case "shape grown": shape.Size = new Vector3(30); break;
            case "object put under the model": loose.Transform.SetParent(model.Transform); break;
            case "shape added to a bare part": bare.AddComponent<Renderer>(); break;
        }
        world.RunFrame(1 / 60f);
        Assert.Equal(1, test.Frames);
    }

    /// <summary>A model inside another, both listening: the outer one working out its bounds again (its parts
    /// moved while it was out of view) must not make the inner one miss that its own part moved, once the outer
    /// one is seen by its own shape and the inner one's part is in view while its root is not.</summary>
    [Fact]
    public void A_model_inside_a_model_hears_its_own_part_come_into_view()
    {
        var (world, _, _) = Scene(new Vector3(0, 0, -30));
        var outer = world.CreateObject("Rider", new Vector3(0, 0, -200));
        outer.AddComponent<Renderer>();
        var outerTest = outer.AddComponent<OnCamera>();
        var inner = world.CreateObject("Mount", outer.Transform);
        var part = world.CreateObject("Head", inner.Transform);
        part.AddComponent<Renderer>();
        var innerTest = inner.AddComponent<OnCamera>();
        world.RunFrame(1 / 60f);
        inner.Transform.LocalPosition = new Vector3(0, 0, -90);
        part.Transform.LocalPosition = new Vector3(0, 0, 100);
        world.RunFrame(1 / 60f);
        Assert.Equal((0, 0), (outerTest.Frames, innerTest.Frames));
        outer.Transform.Position = new Vector3(0, 0, 50);
        world.RunFrame(1 / 60f);
        Assert.Equal((1, 1), (outerTest.Frames, innerTest.Frames));
    }

    /// <summary>A part's sphere touching the far plane from beyond is drawn, far out on its model or at the model's
    /// own origin (where the model's sphere is the part's: only the part's own test may turn it down); a
    /// sixteenth further is not.</summary>
    [Theory]
    [InlineData(990f, 10.5f, 1)]
    [InlineData(1000.5f, 0f, 1)]
    [InlineData(990f, 10.5625f, 0)]
    [InlineData(1000.5625f, 0f, 0)]
    public void A_part_just_touching_the_far_plane_is_heard_and_one_just_past_it_is_not(float at, float reach, int frames)
    {
        var (world, _, _) = Scene(new Vector3(0, 0, -30));
        var model = world.CreateObject("Disturber", new Vector3(0, 0, at));
        var tip = world.CreateObject("Tip", model.Transform);
        tip.Transform.LocalPosition = new Vector3(0, 0, reach);
        tip.AddComponent<Renderer>().Shape = PrimitiveShape.Sphere;
        var test = model.AddComponent<OnCamera>();
        world.RunFrame(1 / 60f);
        Assert.Equal(frames, test.Frames);
    }

    [Fact]
    public void Objects_hear_when_they_come_into_view_and_when_they_leave_or_are_hidden()
    {
        var (world, r, w) = Scene(new Vector3(0, 0, 10));
        world.RunFrame(1 / 60f);
        world.RunFrame(1 / 60f);
        Assert.Equal([true], w.Heard);

        r.Transform.Position = new Vector3(0, 0, -10);
        world.RunFrame(1 / 60f);
        r.Transform.Position = new Vector3(0, 0, 10);
        world.RunFrame(1 / 60f);
        r.Enabled = false;
        world.RunFrame(1 / 60f);
        Assert.Equal([true, false, true, false], w.Heard);
    }

    [Fact]
    public void A_handler_added_to_an_object_already_in_view_hears_it_come_into_view()
    {
        var (world, r, w) = Scene(new Vector3(0, 0, 10));
        var late = world.CreateObject("Late", new Vector3(0, 0, 12));
        late.AddComponent<Renderer>();
        world.RunFrame(1 / 60f);
        var watcher = late.AddComponent<Watcher>();
        world.RunFrame(1 / 60f);
        Assert.Equal([true], watcher.Heard);
        Assert.Equal([true], w.Heard);
        Assert.True(r.IsVisible);
    }

    [Fact]
    public void The_highest_depth_camera_is_the_game_camera_and_turning_the_view_changes_what_is_seen()
    {
        var (world, r, _) = Scene(new Vector3(0, 0, 10));
        var second = world.CreateObject("Other").AddComponent<Camera>();
        second.Depth = 1;
        second.Transform.EulerAngles = new Vector3(0, 180, 0);
        world.RunFrame(1 / 60f);
        Assert.Same(second, world.Media.GameCamera);
        Assert.False(r.IsVisible);

        second.Enabled = false;
        world.RunFrame(1 / 60f);
        Assert.True(r.IsVisible);
    }

    /// <summary>Renderers that go leave the others in the order they were made, which the host draws and the
    /// visibility handlers hear in: from the front, the middle and the end.</summary>
    [Fact]
    public void Renderers_that_go_leave_the_rest_in_the_order_they_were_made()
    {
        var world = new World();
        var made = Enumerable.Range(0, 6).Select(i => world.CreateObject("R" + i).AddComponent<Renderer>()).ToList();
        world.RunFrame(1 / 60f);
        foreach (int i in new[] { 3, 0, 5 }) world.DestroyImmediate(made[i].GameObject);
        world.Destroy(made[2]);
        world.RunFrame(1 / 60f);
        Assert.Equal(["R1", "R4"], world.Media.Renderers.Select(r => r.GameObject.Name));
    }

    [Fact]
    public void Without_a_camera_nothing_is_visible()
    {
        var world = new World();
        var r = world.CreateObject("Thing", new Vector3(0, 0, 5)).AddComponent<Renderer>();
        world.RunFrame(1 / 60f);
        Assert.False(r.IsVisible);
        Assert.Null(world.Media.GameCamera);
    }

    [Fact]
    public void Screen_points_and_rays_agree()
    {
        var (world, _, _) = Scene(Vector3.Zero);
        var cam = world.Media.GameCamera!;
        cam.Transform.Position = new Vector3(1, 2, 3);
        cam.Transform.EulerAngles = new Vector3(20, 40, 0);
        var target = new Vector3(4, -1, 12);
        var screen = cam.WorldToScreenPoint(target);
        var (origin, dir) = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var back = origin + dir * Vector3.Distance(origin, target);
        Assert.True(Vector3.Distance(target, back) < 1e-3f, $"{back}");
        Assert.Equal(new Vector3(960, 540, 0), cam.WorldToScreenPoint(cam.Transform.Position + cam.Transform.Forward * 5) with { Z = 0 });
    }
}
