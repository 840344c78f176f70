/*
 * Checks the life of a World from creation to teardown: the order of handlers in a frame, fixed
 * steps, templates, scenes, routines, deferred destruction, look-up by name and error reports. A
 * test typically builds a World, adds small private components that record what is called on them,
 * drives it with RunFrame and then reads the record. Destroy and LoadScene take effect at the end
 * of a frame, so their results are checked after the next RunFrame. The expected counts rest on a
 * fixed step of 0.02 seconds, so a frame of 0.02 runs one step.
 */
using System.Collections;
using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Tests.Core;

public class WorldLoopTests
{
    /// <summary>Writes every handler call into a shared journal.</summary>
    private sealed class Journal : Component
    {
        /// <summary>
        /// Null until a test assigns it. A journal added without a list makes its own in OnCreate,
        /// so tests that ignore the log need not supply one.
        /// </summary>
        public List<string> Log = null!;
        public string Id = "";
        public bool RunRoutine;

        protected internal override void OnCreate() => (Log ??= new()).Add(Id + ":create");
        protected internal override void OnBegin()
        {
            Log.Add(Id + ":begin");
            // The routine's first stretch runs inside this call, up to its first yield, so its
            // entry directly follows the begin entry.
            if (RunRoutine) StartRoutine(Routine());
        }
        protected internal override void Step() => Log.Add(Id + ":step");
        protected internal override void Frame() => Log.Add(Id + ":frame");
        protected internal override void LateFrame() => Log.Add(Id + ":late");
        protected internal override void OnDestroyed() => Log.Add(Id + ":destroyed");

        /// <summary>
        /// Never ends by itself. Each null yield gives control back until the next frame, so it
        /// logs once per frame.
        /// </summary>
        private IEnumerator Routine()
        {
            while (true)
            {
                Log.Add(Id + ":routine");
                yield return null;
            }
        }
    }

    private static (World world, List<string> log) WorldWith(params string[] ids)
    {
        var world = new World();
        var log = new List<string>();
        foreach (var id in ids)
        {
            var go = world.CreateObject(id);
            // The scope is there to hold OnCreate back until the fields are set. Run earlier, it
            // would log into a list of the component's own, under an empty id.
            using (world.BeginConstruction())
            {
                var j = go.AddComponent<Journal>();
                j.Log = log;
                j.Id = id;
                // Just the object named "a" runs the routine, so the logs show where routines fall
                // among the handlers of both objects.
                j.RunRoutine = id == "a";
            }
        }
        return (world, log);
    }

    [Fact]
    public void A_frame_runs_begin_steps_frame_routines_late_in_creation_order()
    {
        var (world, log) = WorldWith("a", "b");
        // Drops what creation logged, so the expected list starts with the frame itself.
        log.Clear();
        world.RunFrame(0.02f);
        // The routine started in this frame's begin does not resume after the frame handlers; its
        // next turn comes in the following frame.
        Assert.Equal(new[]
        {
            "a:begin", "a:routine", "b:begin",
            "a:step", "b:step",
            "a:frame", "b:frame",
            "a:late", "b:late",
        }, log);
        log.Clear();
        world.RunFrame(0.02f);
        // Begin does not repeat, and the routine now resumes after the frame handlers of both
        // objects and before the late ones.
        Assert.Equal(new[] { "a:step", "b:step", "a:frame", "b:frame", "a:routine", "a:late", "b:late" }, log);
    }

    private abstract class SteppingBase : Component
    {
        public List<string> Log = new();
        protected internal override void Step() => Log.Add("step");
        protected internal override void Frame() => Log.Add("frame");
    }

    private sealed class LateToo : SteppingBase
    {
        protected internal override void LateFrame() => Log.Add("late");
    }

    /// <summary>Has methods with handlers' names that override nothing.</summary>
    private sealed class NamesOnly : Component
    {
        public List<string> Log = new();
        /// <summary>
        /// The new modifier hides the handler instead of overriding it, and Frame(int) below is
        /// merely an overload, so a virtual call reaches neither.
        /// </summary>
        public new void Step() => Log.Add("step");
        public void Frame(int times) => Log.Add("frame");
    }

    /// <summary>A handler overridden in a base class runs for its subclasses too; a method that only shares a
    /// handler's name is never called by the world.</summary>
    [Fact]
    public void Handlers_overridden_in_a_base_class_run_and_look_alike_methods_do_not()
    {
        var world = new World();
        var late = world.CreateObject("late").AddComponent<LateToo>();
        var names = world.CreateObject("names").AddComponent<NamesOnly>();
        world.RunFrame(0.02f);
        // Two of the entries come from the abstract base and one from the subclass, so looking at
        // overrides declared on the concrete type alone would lose step and frame.
        Assert.Equal(new[] { "step", "frame", "late" }, late.Log);
        Assert.Empty(names.Log);
    }

    [Fact]
    public void OnCreate_waits_for_the_builder_so_template_settings_are_in_place()
    {
        var lib = new TemplateLibrary();
        string? seen = null;
        // Setting is assigned after AddComponent has returned. If OnCreate ran inside
        // AddComponent, the probe would report an empty string.
        lib.Register("Test/Thing", go => go.AddComponent<Probe>().Setting = "tuned");
        var world = new World(lib);
        Probe.OnCreateSeen = s => seen = s;
        var made = world.Instantiate(lib.Load("Test/Thing"), new Vector3(1, 2, 3), Quaternion.Identity);
        Assert.Equal("tuned", seen);
        // The copy's name is the last part of the template path with "(Clone)" added.
        Assert.Equal("Thing(Clone)", made.Name);
        Assert.Equal(new Vector3(1, 2, 3), made.Transform.Position);
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// Static because the builder creates the probe, leaving the test no instance to hook
        /// before OnCreate. It is kept per thread, so it must be set on the thread that creates the
        /// copy.
        /// </summary>
        [ThreadStatic] public static Action<string>? OnCreateSeen;
        public string Setting = "";
        protected internal override void OnCreate() => OnCreateSeen?.Invoke(Setting);
    }

    [Theory]
    [InlineData("none", "Thing(Clone)")]
    [InlineData("builder", "Built")]
    [InlineData("after", "Renamed")]
    public void A_copy_is_named_after_its_template_unless_renamed(string renamedBy, string expected)
    {
        var lib = new TemplateLibrary();
        string? seenInCreate = null;
        lib.Register("Test/Thing", go =>
        {
            if (renamedBy == "builder") go.Name = "Built";
            go.AddComponent<Probe>();
        });
        var world = new World(lib);
        // The copy is the newest entry in Objects while its OnCreate runs, so the last element
        // gives the name as a component sees it at that moment.
        Probe.OnCreateSeen = _ => seenInCreate = world.Objects[^1].Name;
        var made = world.Instantiate(lib.Load("Test/Thing"));
        if (renamedBy == "after") made.Name = "Renamed";
        // A rename after Instantiate comes too late for OnCreate, so "after" still sees the clone
        // name here; the builder's rename is already in place.
        Assert.Equal(renamedBy == "builder" ? "Built" : "Thing(Clone)", seenInCreate);
        Assert.Equal(expected, made.Name);
        // Two reads must return the same string instance, so the name may not be put together anew
        // at each read.
        Assert.Same(made.Name, made.Name);
        Assert.Equal(expected, made.ToString());
    }

    /// <summary>Makes a copy of another template from its OnCreate, the way an effect starts a second one.</summary>
    private sealed class Chain : Component
    {
        /// <summary>
        /// Shared by the chained copies on this thread. It must be set before the first
        /// Instantiate, as OnCreate uses it without a null check.
        /// </summary>
        [ThreadStatic] public static List<string>? Log;
        public string Id = "";
        public string? Next;
        protected internal override void OnCreate()
        {
            Log!.Add(Id);
            // Runs while the outer copy's components are still being created, which is the nesting
            // under test.
            if (Next != null) World.Instantiate(World.Templates.Load(Next));
        }
    }

    [Fact]
    public void Copies_made_from_OnCreate_and_copies_made_after_them_each_create_once_in_order()
    {
        var lib = new TemplateLibrary();
        lib.Register("Test/Outer", go =>
        {
            var a = go.AddComponent<Chain>();
            (a.Id, a.Next) = ("outer-a", "Test/Inner");
            go.AddComponent<Chain>().Id = "outer-b";
        });
        lib.Register("Test/Inner", go => go.AddComponent<Chain>().Id = "inner");
        var world = new World(lib);
        Chain.Log = new List<string>();
        world.Instantiate(lib.Load("Test/Outer"));
        world.Instantiate(lib.Load("Test/Inner"));
        world.Instantiate(lib.Load("Test/Outer"));
        // The inner copy is finished inside outer-a's OnCreate, before outer-b gets its turn. The
        // three calls give 3 + 1 + 3 = 7 entries; a queue left over from a nested copy would
        // repeat or reorder some.
        Assert.Equal(new[] { "outer-a", "inner", "outer-b", "inner", "outer-a", "inner", "outer-b" }, Chain.Log);
    }

    [Fact]
    public void An_unknown_template_is_empty_and_creating_it_is_harmless()
    {
        var world = new World();
        // Loading a name that was never registered gives an empty template, not null or an
        // exception, and its path still supplies the copy's name.
        var t = world.Templates.Load("Effect/Nothing_Here");
        Assert.True(t.IsEmpty);
        var go = world.Instantiate(t, Vector3.One, Quaternion.Identity);
        Assert.Equal("Nothing_Here(Clone)", go.Name);
        Assert.Empty(go.Components);
        world.RunFrame(1 / 60f);
    }

    [Fact]
    public void A_component_taken_off_leaves_the_others_in_order_and_a_walk_that_adds_one_fails()
    {
        var world = new World();
        var go = world.CreateObject("Thing");
        var parts = new Journal[6];
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i] = go.AddComponent<Journal>();
            parts[i].Id = "p" + i;
        }
        // The first, a middle and the last component are removed, covering both ends of the list
        // and a gap inside it.
        world.Destroy(parts[0]);
        world.Destroy(parts[3]);
        world.Destroy(parts[5]);
        // Destruction waits for the end of a frame, so the list is checked after one has run.
        world.RunFrame(1 / 60f);

        Assert.Equal(["p1", "p2", "p4"], go.Components.Select(c => ((Journal)c).Id));
        Assert.Same(parts[1], go.GetComponent<Journal>());
        Assert.Equal(3, go.Components.Count);
        // Three components remain at indexes 0 to 2, so 3 must be refused although six were once
        // held.
        Assert.Throws<ArgumentOutOfRangeException>(() => go.Components[3]);
        Assert.Throws<InvalidOperationException>(() =>
        {
            // The first pass adds a component, and the walk must then fail when it moves on, as a
            // List does when changed during enumeration.
            foreach (var c in go.Components) go.AddComponent<Journal>();
        });
    }

    [Fact]
    public void Time_scale_zero_runs_no_step_and_steps_resume_after()
    {
        var (world, log) = WorldWith("a");
        world.Time.TimeScale = 0f;
        for (int i = 0; i < 30; i++) world.RunFrame(1 / 60f);
        Assert.DoesNotContain("a:step", log);
        Assert.Equal(0, world.Time.StepCount);
        // Frame handlers keep running while game time stands still; it is the steps that stop.
        Assert.Equal(30, log.Count(l => l == "a:frame"));

        world.Time.TimeScale = 1f;
        for (int i = 0; i < 60; i++) world.RunFrame(1 / 60f);
        // Sixty frames of 1/60 second make one second, or 50 steps of 0.02. The exact count shows
        // that rounding loses none and that the paused frames left no backlog.
        Assert.Equal(50, world.Time.StepCount);
    }

    [Fact]
    public void Steps_per_frame_are_bounded()
    {
        var (world, _) = WorldWith("a");
        world.RunFrame(5f);
        // Five seconds would be 250 steps of 0.02, so the limit decides the count.
        Assert.Equal(world.Time.MaxStepsPerFrame, world.Time.StepCount);
        world.RunFrame(0.02f);
        // The time beyond the limit is dropped: a normal frame afterwards runs one step and does
        // not catch up.
        Assert.Equal(world.Time.MaxStepsPerFrame + 1, world.Time.StepCount);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_a_delay_waits_game_time()
    {
        var (world, log) = WorldWith("a", "b");
        var a = world.FindAny("a")!;
        var b = world.FindAny("b")!;
        world.Destroy(a);
        // The object stays usable for the rest of the frame in which it is destroyed.
        Assert.True(a.Exists);
        world.Destroy(b, 0.5f);
        world.RunFrame(0.02f);
        Assert.False(a.Exists);
        Assert.False(World.Exists(a));
        Assert.Contains("a:destroyed", log);
        Assert.True(b.Exists);
        // Half a second is 25 steps: gone at the end of the 25th, not a step later for the float sums.
        for (int i = 0; i < 23; i++) world.RunFrame(0.02f);
        // The first frame and these 23 make 24 steps, or 0.48 of the 0.5 seconds.
        Assert.True(b.Exists);
        world.RunFrame(0.02f);
        Assert.False(b.Exists);
        Assert.Null(world.Find("b"));
    }

    [Fact]
    public void Look_up_by_name_skips_inactive_objects_but_child_paths_reach_them()
    {
        var world = new World();
        var root = world.CreateObject("Player");
        var course = world.CreateObject("SlideCourse", root.Transform);
        var body = world.CreateObject("SlideCourse_Body", course.Transform);
        course.SetActive(false);

        Assert.Null(world.Find("SlideCourse_Body"));
        // The body was never switched off itself; its inactive parent is enough to hide it from
        // Find.
        Assert.False(body.ActiveInHierarchy);
        // The path is followed from root through its children and takes no account of whether they
        // are active.
        Assert.Same(body, root.FindChild("SlideCourse/SlideCourse_Body"));
        course.SetActive(true);
        Assert.Same(body, world.Find("SlideCourse_Body"));
    }

    [Theory]
    [InlineData("Arm", "Arm")]
    [InlineData("Arm/Hand", "Hand")]
    [InlineData("Arm/Hand/Thumb", "Thumb")]
    [InlineData("Arm/Hand(Clone)", "Hand(Clone)")]
    [InlineData("Hand", null)]            // a grandchild is not a child
    [InlineData("Arm/", null)]            // no child has an empty name
    [InlineData("", null)]
    [InlineData("Ar", null)]              // a name's beginning is not the name
    [InlineData("Arm/Hand/Thumb/Nail", null)]
    public void A_child_path_names_one_child_per_part(string path, string? expected)
    {
        var lib = new TemplateLibrary();
        // The builder does nothing; the template is there to put a child named "Hand(Clone)"
        // beside "Hand", so that a path must match the whole name to pick the right one.
        lib.Register("Test/Hand", _ => { });
        var world = new World(lib);
        var root = world.CreateObject("Player");
        var arm = world.CreateObject("Arm", root.Transform);
        var hand = world.CreateObject("Hand", arm.Transform);
        world.CreateObject("Thumb", hand.Transform);
        world.Instantiate(lib.Load("Test/Hand"), arm.Transform);
        // A path that breaks off gives null and not the deepest match, as "Arm/Hand/Thumb/Nail"
        // shows.
        Assert.Equal(expected, root.FindChild(path)?.Name);
    }

    [Fact]
    public void Handlers_of_inactive_objects_do_not_run_and_begin_waits_for_activation()
    {
        var (world, log) = WorldWith("a");
        var a = world.FindAny("a")!;
        // Switched off before any frame has run, so begin is still owed when the object is
        // activated again.
        a.SetActive(false);
        log.Clear();
        world.RunFrame(0.02f);
        Assert.Empty(log);
        a.SetActive(true);
        world.RunFrame(0.02f);
        Assert.Equal("a:begin", log[0]);
    }

    [Fact]
    public void A_throwing_handler_fails_headless_and_is_reported_once_per_fault_while_the_game_goes_on()
    {
        var world = new World();
        world.CreateObject("x").AddComponent<Thrower>();
        // A new World lets a handler's exception out of RunFrame, wrapped in a HandlerException;
        // the reporting mode below has to be chosen.
        Assert.Throws<HandlerException>(() => world.RunFrame(0.02f));

        var errors = new StringWriter();
        var lenient = new World { ErrorMode = HandlerErrorMode.ReportOnce, ErrorOutput = errors };
        lenient.CreateObject("x").AddComponent<Thrower>();
        lenient.CreateObject("y").AddComponent<Thrower>();
        // InStep is set after AddComponent but before any frame, in time for the first step.
        lenient.CreateObject("z").AddComponent<Thrower>().InStep = true;
        var log = new List<string>();
        var journal = lenient.CreateObject("j").AddComponent<Journal>();
        journal.Log = log;
        journal.Id = "j";
        for (int i = 0; i < 30; i++) lenient.RunFrame(0.02f);

        // What escapes a frame in the desktop host (a scene that fails to build) is reported the same way.
        for (int i = 0; i < 3; i++)
        {
            // An unknown scene name throws straight out of LoadSceneNow, and the test hands the
            // exception on by itself.
            try { lenient.LoadSceneNow("Nowhere"); }
            catch (InvalidOperationException e) { lenient.ReportFrameError(e); }
        }

        // The frame handler's fault is one line, however many objects and frames repeat it; the step's another.
        var lines = errors.ToString().Split('\n').Where(l => l.StartsWith("error:")).ToList();
        // One line each for the Frame fault of x and y, the Step fault of z and the failed scene.
        Assert.Equal(3, lines.Count);
        Assert.Contains(lines, l => l.Contains("Thrower.Frame"));
        Assert.Contains(lines, l => l.Contains("Thrower.Step"));
        Assert.Contains(lines, l => l.Contains("Nowhere"));
        // The count takes in repeats that are not printed: two frame throwers over 30 frames, one
        // step thrower over 30 steps and three scene failures, 93 in all.
        Assert.Equal(30 * 2 + 30 + 3, lenient.ExceptionCount);
        // The journal was created after the throwers, so a full count shows that their exceptions
        // do not cut the round short for later objects.
        Assert.Equal(30, log.Count(l => l == "j:frame"));
        Assert.Equal(30, log.Count(l => l == "j:step"));
    }

    private sealed class Thrower : Component
    {
        /// <summary>
        /// Chooses which of the two handlers throws, so one instance produces one kind of fault.
        /// </summary>
        public bool InStep;
        protected internal override void Step()
        {
            if (InStep) throw new InvalidOperationException("boom in a step");
        }
        protected internal override void Frame()
        {
            if (!InStep) throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void Scene_load_waits_for_the_end_of_the_frame_and_replaces_every_object()
    {
        var scenes = new SceneLibrary();
        scenes.Register("One", w => w.CreateObject("InOne"));
        scenes.Register("Two", w => w.CreateObject("InTwo"));
        var world = new World(scenes: scenes);
        world.LoadSceneNow("One");
        world.LoadScene("Two");
        // LoadScene has just queued the change; the old scene's objects stay findable until the
        // frame ends.
        Assert.NotNull(world.Find("InOne"));
        world.RunFrame(1 / 60f);
        Assert.Null(world.Find("InOne"));
        Assert.NotNull(world.Find("InTwo"));
        Assert.Equal("Two", world.ActiveScene);
        // An unknown name is refused at the call itself and not at the end of the frame, when the
        // caller would be gone.
        Assert.Throws<InvalidOperationException>(() => world.LoadScene("Three"));
    }

    [Fact]
    public void Routines_wait_scaled_seconds()
    {
        var world = new World();
        var host = world.CreateObject("h").AddComponent<Waiter>();
        // Started before the first step, a one-second wait ends in the frame of the 50th step.
        world.RunFrame(0.02f);
        for (int i = 0; i < 48; i++) world.RunFrame(0.02f);
        // The first frame and these 48 make 49 steps, or 0.98 seconds, just short of the wait.
        Assert.False(host.Done);
        world.RunFrame(0.02f);
        Assert.True(host.Done);
    }

    private sealed class Waiter : Component
    {
        public bool Done;
        /// <summary>
        /// Begin comes before the first step of the frame, so the wait counts from time zero and
        /// the first step is part of it.
        /// </summary>
        protected internal override void OnBegin() => StartRoutine(Body());

        private IEnumerator Body()
        {
            yield return Wait.For(1f);
            Done = true;
        }
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("  http://example.org/a?b=c&d=e  ", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("'; rm -rf ~ '", false)]
    [InlineData("example.org/privacy", false)]
    [InlineData("", false)]
    public void Only_web_addresses_reach_the_browser(string url, bool opened)
    {
        var errors = new StringWriter();
        var world = new World { ErrorOutput = errors };
        var handed = new List<Uri>();
        // The opener is replaced by a list, so the test sees what would be handed over and no
        // browser starts.
        world.UrlOpener = handed.Add;
        Assert.Equal(opened, world.OpenUrl(url));
        Assert.Equal(opened ? 1 : 0, handed.Count);
        // OpenedUrls must hold the accepted addresses and leave out the refused ones, so it is
        // empty for a refusal.
        Assert.Equal(handed, world.OpenedUrls);
        // A refusal writes a message whose text before the first colon is "browser"; an accepted
        // address writes nothing.
        Assert.Equal(opened ? "" : "browser", errors.ToString().Split(':')[0].Trim());
    }

    [Fact]
    public void Records_are_one_per_world()
    {
        var a = new World();
        var b = new World();
        a.Record<List<int>>().Add(1);
        // The second request must return the list that the first one created and filled, so a
        // record is kept per type within its world.
        Assert.Single(a.Record<List<int>>());
        Assert.Empty(b.Record<List<int>>());
    }
}
