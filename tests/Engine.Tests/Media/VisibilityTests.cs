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
