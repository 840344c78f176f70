/*
 * Checks the order in which the engine calls component handlers, and what remains in its lists of
 * objects, roots and routines, when objects are made, moved, switched off or destroyed at awkward
 * moments. Small private components record their own handler calls or make trouble from inside
 * one; each test builds a fresh World, drives it with RunFrame(0.02f) and compares the record with
 * the exact order expected. Destroy, unlike DestroyImmediate, only queues, so a test has to run a
 * frame before it looks at the result. The step tests count on a frame of 0.02 holding exactly one
 * step.
 */
using System.Collections;
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;

namespace Brewhall.Engine.Tests.Core;

/// <summary>Creation, activation, parenting and destruction at the awkward moments: in the middle of a
/// construction, of a step, of a handler.</summary>
public class LifecycleTests
{
    /// <summary>Logs its lifetime handlers; can toggle its object or itself while it is being created.</summary>
    private sealed class Life : Component
    {
        /// <summary>
        /// Tests read this after the object is gone: the component instance and its list outlive
        /// its place in the world.
        /// </summary>
        public List<string> Log = new();
        /// <summary>
        /// The create flags are read inside OnCreate, so they have to be set before it runs; the
        /// situations that use them build the object in a construction scope.
        /// </summary>
        public bool DeactivateOnCreate, DisableOnCreate, ReenableOnDisabled;

        protected internal override void OnCreate()
        {
            Log.Add("create");
            if (DeactivateOnCreate) GameObject.SetActive(false);
            if (DisableOnCreate) Enabled = false;
        }
        protected internal override void OnEnabled() => Log.Add("enabled");
        protected internal override void OnDisabled()
        {
            Log.Add("disabled");
            // The flag is cleared before the object is switched on again, so that the later
            // OnDisabled, at destruction, does not revive it once more.
            if (ReenableOnDisabled) { ReenableOnDisabled = false; GameObject.SetActive(true); }
        }
        protected internal override void OnBegin() => Log.Add("begin");
        protected internal override void Frame() => Log.Add("frame");
        protected internal override void OnDestroyed() => Log.Add("destroyed");
    }

    /// <summary>OnEnabled and OnDisabled strictly take turns, starting with OnEnabled, and a destroyed component's
    /// last word is OnDestroyed after a closing OnDisabled.</summary>
    private static void AssertPaired(List<string> log)
    {
        // Tracks whether the last of the two seen was OnEnabled. Other entries are passed over,
        // and a log with neither, such as "create,destroyed", also passes. The whole log is the
        // failure message.
        bool on = false;
        foreach (var entry in log)
        {
            if (entry == "enabled") { Assert.False(on, string.Join(",", log)); on = true; }
            if (entry == "disabled") { Assert.True(on, string.Join(",", log)); on = false; }
        }
        // Still on at this point would mean the component was destroyed without its closing
        // OnDisabled.
        Assert.False(on, string.Join(",", log));
        Assert.Equal("destroyed", log[^1]);
        Assert.Single(log, e => e == "destroyed");
    }

    /// <summary>
    /// The first string selects the branch of the switch below, with the last situation handled by
    /// default; the second is the full log. "begin" appears at most once, even when the object is
    /// enabled twice.
    /// </summary>
    [Theory]
    [InlineData("deactivated in its own OnCreate", "create,destroyed")]
    [InlineData("disabled in its own OnCreate", "create,destroyed")]
    [InlineData("added to an inactive object, then activated", "create,enabled,begin,frame,disabled,destroyed")]
    [InlineData("made and destroyed in one step", "create,enabled,disabled,destroyed")]
    [InlineData("re-activated by its own OnDisabled", "create,enabled,begin,frame,disabled,enabled,frame,disabled,destroyed")]
    [InlineData("parent deactivated, then destroyed", "create,enabled,begin,frame,disabled,destroyed")]
    public void OnEnabled_and_OnDisabled_come_in_pairs(string situation, string expected)
    {
        var world = new World();
        var parent = world.CreateObject("parent");
        Life life = null!;
        switch (situation)
        {
            case "deactivated in its own OnCreate":
            case "disabled in its own OnCreate":
                // The scope holds OnCreate back until it closes. Without it AddComponent would run
                // the handler before the flags are set, and neither situation would arise.
                using (world.BeginConstruction())
                {
                    life = world.CreateObject("o", parent.Transform).AddComponent<Life>();
                    life.DeactivateOnCreate = situation.StartsWith("deactivated");
                    life.DisableOnCreate = situation.StartsWith("disabled");
                }
                // A component that switched itself off in OnCreate must get no OnEnabled, OnBegin
                // or Frame from this frame.
                world.RunFrame(0.02f);
                break;
            case "added to an inactive object, then activated":
                var go = world.CreateObject("o");
                // Switched off before the component is added, so that the component has never been
                // enabled when the first frame runs; only the second frame may log "begin" and
                // "frame".
                go.SetActive(false);
                life = go.AddComponent<Life>();
                world.RunFrame(0.02f);
                go.SetActive(true);
                world.RunFrame(0.02f);
                break;
            case "made and destroyed in one step":
                var maker = world.CreateObject("maker").AddComponent<MakeInStep>();
                // Runs inside the maker's Step, so the new object is queued for destruction in the
                // step that made it. It is enabled but gone before OnBegin could come.
                maker.Then = made => { life = made; world.Destroy(made.GameObject); };
                world.RunFrame(0.02f);
                Assert.False(life.GameObject.Exists);
                break;
            case "re-activated by its own OnDisabled":
                life = world.CreateObject("o").AddComponent<Life>();
                world.RunFrame(0.02f);
                life.ReenableOnDisabled = true;
                life.GameObject.SetActive(false);
                // SetActive(false) was called, yet OnDisabled switched the object back on within
                // that call, so it ends up active.
                Assert.True(life.GameObject.ActiveInHierarchy);
                world.RunFrame(0.02f);
                break;
            default:
                life = world.CreateObject("o", parent.Transform).AddComponent<Life>();
                world.RunFrame(0.02f);
                // Only the parent is switched off; the child must hear OnDisabled through the
                // hierarchy, and must not hear it again when destroyed.
                parent.SetActive(false);
                break;
        }
        // Where life sits under the parent, both it and its parent are now queued, and in the step
        // situation it is gone already. The log must show a single "destroyed" in each case.
        world.Destroy(parent);
        world.Destroy(life.GameObject);
        world.RunFrame(0.02f);
        Assert.Equal(expected, string.Join(",", life.Log));
        AssertPaired(life.Log);
    }

    /// <summary>
    /// Lets a test run code in the middle of a step. Then is emptied after use, so later steps make
    /// no more objects.
    /// </summary>
    private sealed class MakeInStep : Component
    {
        public Action<Life>? Then;
        protected internal override void Step()
        {
            if (Then == null) return;
            var made = World.CreateObject("made").AddComponent<Life>();
            Then(made);
            Then = null;
        }
    }

    /// <summary>
    /// The old scene's child makes an object from its OnDestroyed, while the scene is being taken
    /// down. That object must not survive into the new scene.
    /// </summary>
    [Fact]
    public void A_handler_that_makes_objects_as_its_own_goes_leaves_nothing_behind_a_scene_change()
    {
        var scenes = new SceneLibrary();
        scenes.Register("Old", w =>
        {
            var holder = w.CreateObject("Holder");
            w.CreateObject("Child", holder.Transform).AddComponent<LeavesAnEffect>();
        });
        scenes.Register("New", w => w.CreateObject("Fresh"));
        var world = new World(scenes: scenes);
        world.LoadSceneNow("Old");
        world.RunFrame(0.02f);
        // The load is only requested here; the next frame carries it out.
        world.LoadScene("New");
        world.RunFrame(0.02f);
        Assert.Equal(new[] { "Fresh" }, world.Objects.Select(o => o.Name));
        // Roots are checked as well as Objects, as an object missing from one list could still
        // linger in the other.
        Assert.Equal(new[] { "Fresh" }, world.Roots.Select(o => o.Name));
    }

    private sealed class LeavesAnEffect : Component
    {
        protected internal override void OnDestroyed() => World.CreateObject("Effect");
    }

    [Fact]
    public void Nothing_goes_under_or_onto_a_destroyed_object_and_a_parent_takes_its_separately_queued_child()
    {
        var world = new World();
        var parent = world.CreateObject("parent");
        var child = world.CreateObject("child", parent.Transform);
        var life = child.AddComponent<Life>();
        // Two entries now concern the child: its own, due in 5 seconds, and the parent's, due at
        // once. The parent's takes the child along, and the later one must then do no harm.
        world.Destroy(child, 5f);
        world.Destroy(parent);
        world.RunFrame(0.02f);
        Assert.False(child.Exists);
        Assert.Single(life.Log, e => e == "destroyed");
        Assert.Empty(world.Objects);

        // A destroyed object refuses new components, and below it refuses children, whether moved
        // there or created there.
        Assert.Throws<InvalidOperationException>(() => parent.AddComponent<Life>());
        var orphan = world.CreateObject("orphan");
        Assert.Throws<InvalidOperationException>(() => orphan.Transform.SetParent(parent.Transform));
        Assert.Throws<InvalidOperationException>(() => world.CreateObject("late", parent.Transform));
        // The refused calls must leave no trace: the orphan is still a root, and the object named
        // "late" was not left behind half made.
        Assert.Same(orphan, Assert.Single(world.Roots));
        // 300 frames of 0.02 make 6 seconds, enough for the child's old 5-second entry to come
        // due.
        for (int i = 0; i < 300; i++) world.RunFrame(0.02f);
        Assert.True(orphan.Exists);
    }

    /// <summary>As it goes, puts a new object under its parent, or takes the parent down itself.</summary>
    private sealed class Farewell : Component
    {
        public bool DestroyParent;
        protected internal override void OnDestroyed()
        {
            // Relies on the parent link still being there while OnDestroyed runs.
            var parent = Transform.Parent!.GameObject;
            // The parent is already on its way out when this is called, so it asks for the same
            // destruction a second time from within the first.
            if (DestroyParent) World.DestroyImmediate(parent);
            else World.CreateObject("Late", parent.Transform).AddComponent<Life>();
        }
    }

    /// <summary>
    /// False adds a new child to a parent being destroyed, and true destroys that parent again.
    /// Both must end in an empty world.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_child_does_as_it_goes_leaves_no_object_under_a_dead_parent(bool destroyParent)
    {
        var world = new World();
        var parent = world.CreateObject("parent");
        var life = parent.AddComponent<Life>();
        // Setting the flag after AddComponent is early enough, because it is read only in
        // OnDestroyed.
        world.CreateObject("child", parent.Transform).AddComponent<Farewell>().DestroyParent = destroyParent;
        world.Destroy(parent);
        world.RunFrame(0.02f);
        Assert.Empty(world.Objects);
        Assert.Empty(world.Roots);
        // The parent's own component hears of its end once, even when the child destroys the
        // parent in the middle of it.
        Assert.Single(life.Log, e => e == "destroyed");
    }

    /// <summary>
    /// Follows three roots a, b, c through each kind of move, checking both the list and the index
    /// an object reports for itself.
    /// </summary>
    [Fact]
    public void Roots_keep_their_order_through_re_parenting_and_destruction()
    {
        var world = new World();
        var a = world.CreateObject("a");
        var b = world.CreateObject("b");
        var c = world.CreateObject("c");
        Assert.Equal(2, c.Transform.SiblingIndex);
        c.Transform.SetAsFirstSibling();
        Assert.Equal("c,a,b", string.Join(",", world.Roots.Select(o => o.Name)));
        // Moving a under b takes it out of the roots, and its index then counts among b's
        // children, where it is the first.
        a.Transform.SetParent(b.Transform);
        Assert.Equal("c,b", string.Join(",", world.Roots.Select(o => o.Name)));
        Assert.Equal(0, a.Transform.SiblingIndex);
        // Coming back to the top level puts a at the end, not in its former place: c,b,a and index
        // 2.
        a.Transform.SetParent(null);
        Assert.Equal("c,b,a", string.Join(",", world.Roots.Select(o => o.Name)));
        Assert.Equal(2, a.Transform.SiblingIndex);
        // With b gone the roots close up, so a moves from index 2 to 1 without being touched
        // itself.
        world.Destroy(b);
        world.RunFrame(0.02f);
        Assert.Equal("c,a", string.Join(",", world.Roots.Select(o => o.Name)));
        Assert.Equal(1, a.Transform.SiblingIndex);
        // A destroyed object can still be asked to reorder itself; this must not bring it back
        // among the roots.
        b.Transform.SetAsFirstSibling();
        Assert.Equal("c,a", string.Join(",", world.Roots.Select(o => o.Name)));
    }

    /// <summary>As it goes, looks for an object taken down just before it, and makes one.</summary>
    private sealed class LooksBack : Component
    {
        public string Sought = "";
        public GameObject? Found;
        protected internal override void OnDestroyed()
        {
            // Asks by name in the middle of a destruction pass, when the list of objects may still
            // be changing.
            Found = World.FindAny(Sought);
            // Adds to the list while others are being removed from it, and its presence afterwards
            // shows that this handler ran.
            World.CreateObject("late");
        }
    }

    [Fact]
    public void Destroyed_objects_leave_the_list_at_once_as_read_and_the_rest_keep_their_order()
    {
        var world = new World();
        var all = Enumerable.Range(0, 6).Select(i => world.CreateObject("o" + i)).ToArray();
        // No frame is run before the checks below: immediate destruction has to show in the list,
        // the count and the search at once.
        world.DestroyImmediate(all[4]);
        Assert.Equal("o0,o1,o2,o3,o5", string.Join(",", world.Objects.Select(o => o.Name)));
        Assert.Equal(5, world.ObjectCount);
        Assert.Null(world.Find("o4"));

        // o3 looks for o1, which is queued just before it, so o1 is already destroyed when o3's
        // handler asks.
        var looks = all[3].AddComponent<LooksBack>();
        looks.Sought = "o1";
        world.Destroy(all[1]);
        world.Destroy(all[3]);
        world.RunFrame(0.02f);
        // Found is null before the handler runs too; the "late" object in the next check proves
        // that the search took place.
        Assert.Null(looks.Found);
        // From o0,o1,o2,o3,o5 the pass takes o1 and o3, the others close up in order, and the
        // object made on the way comes last.
        Assert.Equal("o0,o2,o5,late", string.Join(",", world.Objects.Select(o => o.Name)));
        Assert.Equal("o0,o2,o5,late", string.Join(",", world.Roots.Select(o => o.Name)));

        // Moved up twice by the passes before: it must still be found where it is now.
        world.DestroyImmediate(all[5]);
        Assert.Equal("o0,o2,late", string.Join(",", world.Objects.Select(o => o.Name)));
    }

    /// <summary>
    /// Covers both ways of making a copy under a parent: with the template's local pose, and with a
    /// pose given in world space.
    /// </summary>
    [Fact]
    public void A_copy_made_under_a_parent_sees_it_at_creation_and_keeps_the_templates_local_pose_and_scale()
    {
        var lib = new TemplateLibrary();
        lib.Register("Effect/Ring", go =>
        {
            go.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
            go.AddComponent<SeesParent>();
        });
        var world = new World(lib);
        var holder = world.CreateObject("holder", new Vector3(5f, 0f, 0f));
        // An inactive holder separates creation from enabling: OnCreate must run and see the
        // parent, while OnEnabled waits until the holder is switched on.
        holder.SetActive(false);
        var ring = world.Instantiate(lib.Load("Effect/Ring"), holder.Transform);
        var seen = ring.GetComponent<SeesParent>()!;
        Assert.Equal("holder", seen.ParentAtCreate);
        Assert.Equal(0, seen.Enables);
        // The template's local (0, 1, 0) is added to the holder's (5, 0, 0).
        Assert.Equal(new Vector3(5f, 1f, 0f), ring.Transform.Position);
        holder.SetActive(true);
        Assert.Equal(1, seen.Enables);

        // At a world pose under a scaled parent: where it was asked to be, grown with its parent like any child.
        holder.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        // The given pose replaces the template's local position. Under a holder at x = 5 with
        // scale 2 the copy needs the local position (-2.5, 1.5, 0) to stand at (0, 3, 0), and the
        // division can round, hence the tolerance.
        var placed = world.Instantiate(lib.Load("Effect/Ring"), new Vector3(0f, 3f, 0f), Quaternion.Identity, holder.Transform);
        Assert.Equal("holder", placed.GetComponent<SeesParent>()!.ParentAtCreate);
        Assert.True(Vector3.Distance(new Vector3(0f, 3f, 0f), placed.Transform.Position) < 1e-5f);
        Assert.Equal(new Vector3(2f, 2f, 2f), placed.Transform.LossyScale);
    }

    private sealed class SeesParent : Component
    {
        public string? ParentAtCreate;
        public int Enables;
        /// <summary>
        /// Stays null when the object has no parent at the moment of creation.
        /// </summary>
        protected internal override void OnCreate() => ParentAtCreate = Transform.Parent?.GameObject.Name;
        protected internal override void OnEnabled() => Enables++;
    }

    // ---- routines ------------------------------------------------------------------------------------------

    private sealed class Counter : Component
    {
        public int Ticks;
        public Routine? Running;
        /// <summary>
        /// Never ends by itself, so if it stops, the engine stopped it. It counts before it yields,
        /// so Ticks is the number of times it was run or resumed.
        /// </summary>
        public IEnumerator Count()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
    }

    /// <summary>
    /// The flag tells whether the routine should survive the change: switching off the object or a
    /// parent ends it, disabling only the component does not.
    /// </summary>
    [Theory]
    [InlineData("deactivated", false)]
    [InlineData("deactivated and re-activated in one frame", false)]
    [InlineData("parent deactivated", false)]
    [InlineData("component disabled", true)]
    public void A_routine_ends_when_its_object_goes_inactive(string change, bool goesOn)
    {
        var world = new World();
        var parent = world.CreateObject("parent");
        var counter = world.CreateObject("o", parent.Transform).AddComponent<Counter>();
        counter.Running = counter.StartRoutine(counter.Count());
        world.RunFrame(0.02f);
        // Starting the routine runs it to its first yield, which is one tick, and the frame
        // resumes it once for the second.
        Assert.Equal(2, counter.Ticks);
        switch (change)
        {
            case "deactivated": counter.GameObject.SetActive(false); break;
            case "deactivated and re-activated in one frame":
                // Off and on again with no frame between them: the routine has to end at the
                // switch itself, since the next frame would find the object active.
                counter.GameObject.SetActive(false);
                counter.GameObject.SetActive(true);
                break;
            case "parent deactivated": parent.SetActive(false); break;
            default: counter.Enabled = false; break;
        }
        world.RunFrame(0.02f);
        // Everything is switched on again before the second frame, so a routine that was merely
        // paused would give itself away by counting on.
        counter.GameObject.SetActive(true);
        parent.SetActive(true);
        world.RunFrame(0.02f);
        // A surviving routine gains a tick in each of the two frames, 2 + 2 = 4; an ended one
        // stays at 2.
        Assert.Equal(goesOn ? 4 : 2, counter.Ticks);
        Assert.Equal(goesOn, counter.Running.Running);
    }

    [Fact]
    public void A_routine_does_not_start_on_an_inactive_object_and_the_attempt_is_a_fault()
    {
        var world = new World();
        var counter = world.CreateObject("o").AddComponent<Counter>();
        counter.GameObject.SetActive(false);
        // With the world's error mode left as it is, the fault reaches the caller as an exception.
        var fault = Assert.Throws<HandlerException>(() => counter.StartRoutine(counter.Count()));
        Assert.Contains("inactive", fault.Message);

        var errors = new StringWriter();
        // In this mode the same fault is written to ErrorOutput instead, and the caller gets back
        // a routine that is not running.
        world.ErrorMode = HandlerErrorMode.ReportOnce;
        world.ErrorOutput = errors;
        var r = counter.StartRoutine(counter.Count());
        Assert.False(r.Running);
        Assert.Contains("inactive", errors.ToString());
        // Switching the object on later must not start the refused routine; its body has not run
        // even to the first yield.
        counter.GameObject.SetActive(true);
        world.RunFrame(0.02f);
        Assert.Equal(0, counter.Ticks);
        Assert.Equal(0, world.Routines.Count);
    }

    /// <summary>Asks for the next scene from inside a routine, then keeps running until the scene goes.</summary>
    private sealed class SceneChanger : Component
    {
        public static int Resumes;
        protected internal override void OnBegin() => StartRoutine(Body());
        /// <summary>
        /// Replaces the scene at once, in the middle of the pass over frame handlers, while the
        /// routine begun in OnBegin is still waiting.
        /// </summary>
        protected internal override void Frame() => World.LoadSceneNow("Two");

        private IEnumerator Body()
        {
            while (true)
            {
                Resumes++;
                yield return null;
            }
        }
    }

    /// <summary>
    /// Counts its handler calls, so a call too many or too few after the scene change shows up as a
    /// number.
    /// </summary>
    private sealed class Stepper : Component
    {
        public int Steps, Frames;
        protected internal override void Step() => Steps++;
        protected internal override void Frame() => Frames++;
    }

    [Fact]
    public void A_scene_replaced_while_handlers_and_routines_run_starts_cleanly()
    {
        var scenes = new SceneLibrary();
        // The old scene has handlers after the one that replaces it, so the pass over them is cut short.
        scenes.Register("One", w =>
        {
            w.CreateObject("Changer").AddComponent<SceneChanger>();
            for (int i = 0; i < 5; i++) w.CreateObject("Old" + i).AddComponent<Stepper>();
        });
        scenes.Register("Two", w => w.CreateObject("New").AddComponent<Stepper>());
        var world = new World(scenes: scenes);
        world.LoadSceneNow("One");
        // This one frame starts the old scene's handlers and swaps the scene under them.
        world.RunFrame(0.02f);
        Assert.Equal("Two", world.ActiveScene);
        var fresh = world.Find("New")!.GetComponent<Stepper>()!;
        for (int i = 0; i < 10; i++) world.RunFrame(0.02f);
        // Exactly ten: the frame that swapped the scene gave the new object no handler call, and
        // each later frame gave it one step and one frame.
        Assert.Equal(10, fresh.Steps);
        Assert.Equal(10, fresh.Frames);
        // The old scene's endless routine must have gone with its object.
        Assert.Equal(0, world.Routines.Count);
        Assert.Single(world.Objects);
    }

    // ---- order within a step -------------------------------------------------------------------------------

    private sealed class StepJournal : Component
    {
        /// <summary>
        /// One list is shared by all journals in a test, so it records the order across objects as
        /// well as within one.
        /// </summary>
        public List<string> Log = null!;
        public string Id = "";
        public GameObject? DestroyInStep;

        protected internal override void Step()
        {
            // The height shows whether the handler ran before or after the bodies were moved.
            Log.Add($"{Id}:step y={Transform.Position.Y:F2}");
            if (DestroyInStep != null) { World.Destroy(DestroyInStep); DestroyInStep = null; }
        }
        protected internal override void ContactEnter(Collision contact) => Log.Add($"{Id}:contact");
        protected internal override void Frame() => Log.Add($"{Id}:frame");
        protected internal override void OnDestroyed() => Log.Add($"{Id}:destroyed");
    }

    [Fact]
    public void A_step_runs_step_handlers_then_moves_bodies_then_sends_touches_then_destroys()
    {
        var world = new World();
        var log = new List<string>();
        var ground = world.CreateObject("ground", new Vector3(0f, -0.5f, 0f));
        // A box 1 high centred at -0.5 has its top at y = 0. The ball of radius 0.5 at 0.49
        // reaches 0.01 into it, so they touch in the first step.
        ground.AddComponent<BoxCollider>().Size = new Vector3(10f, 1f, 10f);
        var ball = world.CreateObject("ball", new Vector3(0f, 0.49f, 0f));
        ball.AddComponent<SphereCollider>().Radius = 0.5f;
        ball.AddComponent<Rigidbody>();
        var doomed = world.CreateObject("doomed");
        StepJournal Journal(GameObject go, string id)
        {
            var j = go.AddComponent<StepJournal>();
            j.Log = log;
            j.Id = id;
            return j;
        }
        // The expected step order, ball, doomed, ground, follows the order in which the journals
        // are added, not that in which the objects were created.
        Journal(ball, "ball");
        Journal(doomed, "doomed");
        Journal(ground, "ground").DestroyInStep = doomed;

        world.RunFrame(0.02f);
        // The ball's step handler sees where it stood before the bodies moved; its touch comes after every step
        // handler; the object destroyed by a step handler goes at the end of that step, before any frame handler.
        Assert.Equal(new[]
        {
            "ball:step y=0.49", "doomed:step y=0.00", "ground:step y=-0.50",
            "ground:contact", "ball:contact", "doomed:destroyed",
            "ball:frame", "ground:frame",
        }, log);
        log.Clear();
        for (int i = 0; i < 10; i++) world.RunFrame(0.02f);
        // The ball goes on resting on the ground, and a lasting touch must not be announced again
        // as a new one.
        Assert.DoesNotContain("ball:contact", log);
        // Matches only the start of the entry, as the height written after it may change while the
        // ball settles.
        Assert.Equal(10, log.Count(l => l.StartsWith("ball:step")));
    }

    /// <summary>Begins, meets a trigger and is destroyed by it, logging each.</summary>
    private sealed class Newcomer : Component
    {
        public List<string> Log = null!;
        protected internal override void OnBegin() => Log.Add("begin");
        protected internal override void Step() => Log.Add("step");
        protected internal override void TriggerEnter(Collider other)
        {
            Log.Add("enter:" + other.GameObject.Name);
            // Destroys itself from within the touch, so the record shows whether OnBegin had come
            // before it.
            World.Destroy(GameObject);
        }
        protected internal override void OnDestroyed() => Log.Add("destroyed");
    }

    private sealed class Spawner : Component
    {
        public List<string> Log = null!;
        public bool Done;
        protected internal override void Step()
        {
            // Only the first step makes a newcomer; the test expects a single life in the log.
            if (Done) return;
            Done = true;
            var go = World.CreateObject("newcomer", new Vector3(0f, 1f, 0f));
            // Collider, body and Newcomer come to life together when the scope closes, by which
            // time the log that OnBegin writes to is set.
            using (World.BeginConstruction())
            {
                go.AddComponent<SphereCollider>().Radius = 0.5f;
                // Without gravity it stays in the middle of the zone, so the touch does not depend
                // on a fall.
                go.AddComponent<Rigidbody>().UseGravity = false;
                go.AddComponent<Newcomer>().Log = Log;
            }
        }
    }

    /// <summary>
    /// The zone reaches from y = -1 to 3 and the newcomer appears at its centre, so it is inside
    /// from the start. Being made in the middle of a step, it gets no "step" entry of its own, but
    /// "begin" must still precede "enter:zone".
    /// </summary>
    [Fact]
    public void An_object_made_by_a_step_handler_begins_before_that_steps_touches_even_if_it_dies_in_them()
    {
        var world = new World();
        var log = new List<string>();
        var zone = world.CreateObject("zone", new Vector3(0f, 1f, 0f));
        var box = zone.AddComponent<BoxCollider>();
        box.Size = new Vector3(4f, 4f, 4f);
        box.IsTrigger = true;
        world.CreateObject("spawner").AddComponent<Spawner>().Log = log;
        world.RunFrame(0.02f);
        // A second frame shows that nothing more is logged once the object is gone.
        world.RunFrame(0.02f);
        Assert.Equal(new[] { "begin", "enter:zone", "destroyed" }, log);
    }

    private sealed class Closer : Component
    {
        public int Heard;
        protected internal override void OnClosing() => Heard++;
    }

    /// <summary>
    /// The second value is how often the live component should hear of the closing; the inactive
    /// one is expected to hear nothing either way.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)] // the game asked to quit: it has done its own closing work
    public void Closing_the_window_is_heard_once_by_the_live_active_components(bool quitFirst, int heard)
    {
        var world = new World();
        var live = world.CreateObject("live").AddComponent<Closer>();
        var hidden = world.CreateObject("hidden").AddComponent<Closer>();
        hidden.GameObject.SetActive(false);
        world.RunFrame(0.02f);
        if (quitFirst) world.Quit();
        world.NotifyClosing();
        // A repeated notice must not reach the handlers again.
        world.NotifyClosing();
        Assert.Equal((heard, 0), (live.Heard, hidden.Heard));
    }
}
