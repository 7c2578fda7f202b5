/*
 * Fixes the order in which the engine creates, starts, steps and destroys components, and what
 * switching objects on and off does to that order. Small components write a line to a log from
 * their callbacks; a test builds a TestWorld, advances it with Step and compares the log with the
 * expected sequence. Creation and the first part of a routine happen inside the call that causes
 * them, while start, physics and frame callbacks wait for a Step. Tests that compare several
 * components give them one shared list, so the entries show their relative order.
 */
using Blastline.Engine.Objects;
using Blastline.Engine.Routines;
using Blastline.Tests.Support;

namespace Blastline.Tests.Engine;

public class FrameLoopTests
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Log = [];
        public string Id = "";
        /// <summary>
        /// Runs inside OnFrame after the frame entry is logged, which lets a test spawn or destroy
        /// objects in the middle of a frame step.
        /// </summary>
        public Action<Recorder>? DuringFrame;

        protected override void OnCreate() => Log.Add($"{Id}:create");

        protected override void OnStart() => Log.Add($"{Id}:start");

        protected override void OnPhysicsStep() => Log.Add($"{Id}:physics");

        protected override void OnFrame()
        {
            Log.Add($"{Id}:frame");
            DuringFrame?.Invoke(this);
        }

        /// <summary>
        /// Logs before it yields, so the first entry appears as soon as StartRoutine is called and
        /// one more follows in each frame the routine is resumed.
        /// </summary>
        public IEnumerator<Wait> Ticker()
        {
            while (true)
            {
                Log.Add($"{Id}:routine");
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void A_frame_runs_creation_start_physics_frame_and_routines_in_order()
    {
        var world = new TestWorld();
        var rec = new Recorder { Id = "a" };
        world.Create("a").AddComponent(rec);
        rec.StartRoutine(rec.Ticker());
        world.Step(2);

        // The first two entries come from AddComponent and StartRoutine, before any step. Step one
        // adds start, physics, frame and routine; step two adds the same without start, which
        // happens once.
        Assert.Equal(
            ["a:create", "a:routine", "a:start", "a:physics", "a:frame", "a:routine", "a:physics", "a:frame", "a:routine"],
            rec.Log);
    }

    [Fact]
    public void An_object_spawned_in_a_frame_step_starts_next_frame_and_a_destroyed_one_finishes_its_step()
    {
        var world = new TestWorld();
        var shared = new List<string>();
        var spawner = new Recorder { Id = "spawner" };
        GameObject? child = null;
        spawner.DuringFrame = r =>
        {
            if (child is not null)
                return;
            child = r.Scene.CreateObject("child");
            child.AddComponent(new Recorder { Id = "child" });
            // Destroying its own object does not cut the handler short: the line after it still
            // runs, and the object is gone by the end of the step.
            r.Destroy(r.GameObject);
            r.Log.Add("after destroy");
        };
        var holder = world.Create("spawner");
        holder.AddComponent(spawner);
        world.Step();

        Assert.Contains("after destroy", spawner.Log);
        Assert.True(holder.IsDestroyed);
        Assert.Null(world.Scene.Find("spawner"));
        var childLog = child!.GetComponent<Recorder>()!.Log;
        // AddComponent created the child at once, but it joined too late for this frame, so its
        // start, physics and frame entries wait for the next step.
        Assert.Equal(["child:create"], childLog);

        world.Step();
        Assert.Equal(["child:create", "child:start", "child:physics", "child:frame"], childLog);
    }

    [Fact]
    public void Deactivating_an_object_stops_its_steps_and_ends_its_routines()
    {
        var world = new TestWorld();
        var rec = new Recorder { Id = "r" };
        var obj = world.Create("r");
        obj.AddComponent(rec);
        var routine = rec.StartRoutine(rec.Ticker());
        world.Step();
        obj.SetActive(false);
        // Drops what was logged while active, so any later entry would have to come from the
        // inactive time.
        rec.Log.Clear();
        world.Step(3);

        Assert.Empty(rec.Log);
        Assert.False(routine.IsRunning);

        obj.SetActive(true);
        world.Step();
        // Switching back on repeats neither create nor start, and the ended routine does not
        // resume: no routine entry appears.
        Assert.Equal(["r:physics", "r:frame"], rec.Log);
    }

    /// <summary>Notes its creation in a log shared with others, and may switch another object on as it is created.</summary>
    private sealed class Switcher : Component
    {
        /// <summary>
        /// Replaced with the test's own list, so entries from several objects fall into one
        /// sequence.
        /// </summary>
        public List<string> Log = [];
        public string Id = "";
        public GameObject? SwitchOn;

        protected override void OnCreate()
        {
            Log.Add(Id);
            // The other tree is created within this call, before control returns to the activation
            // that is still walking this object's own tree.
            SwitchOn?.SetActive(true);
        }
    }

    [Fact]
    public void A_tree_switched_on_from_a_creation_handler_is_created_in_that_handler_turn_and_the_first_tree_then_finishes()
    {
        var world = new TestWorld();
        var log = new List<string>();
        // The root is switched off before its component is added, and the descendants join under
        // an inactive parent, so building a tree logs nothing.
        GameObject Tree(string name, GameObject? switchOn)
        {
            var root = world.Create(name);
            root.SetActive(false);
            root.AddComponent(new Switcher { Log = log, Id = name, SwitchOn = switchOn });
            var child = world.Create($"{name} child", parent: root);
            child.AddComponent(new Switcher { Log = log, Id = child.Name });
            world.Create($"{name} grandchild", parent: child).AddComponent(new Switcher { Log = log, Id = $"{name} grandchild" });
            return root;
        }
        var second = Tree("second", switchOn: null);
        var first = Tree("first", switchOn: second);

        first.SetActive(true);

        // First's handler switches second on, so second's whole tree comes before first's own
        // child and grandchild, which follow once the handler returns.
        Assert.Equal(["first", "second", "second child", "second grandchild", "first child", "first grandchild"], log);
        Assert.True(second.Transform.Children[0].GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_child_of_an_inactive_parent_is_inactive_and_is_created_when_the_parent_activates()
    {
        var world = new TestWorld();
        var parent = world.Create("parent");
        parent.SetActive(false);
        var child = world.Create("child", parent: parent);
        var rec = new Recorder { Id = "c" };
        child.AddComponent(rec);
        world.Step();
        // The child was never switched off itself; it is inactive only through its parent, and the
        // step above did not create its component.
        Assert.False(child.ActiveInHierarchy);
        Assert.Empty(rec.Log);

        parent.SetActive(true);
        // No step lies between: SetActive creates the child's component before it returns.
        Assert.Equal(["c:create"], rec.Log);
    }

    [Fact]
    public void Delayed_destruction_happens_after_its_game_time_and_the_reference_reports_it()
    {
        var world = new TestWorld();
        var obj = world.Create("temp");
        world.Scene.Destroy(obj, 0.5f);
        // At 1/60 s a frame, 0.5 s is 30 frames: the object must outlast 29 and be gone after one
        // more.
        world.Step(29);
        Assert.True(GameObject.Exists(obj));
        world.Step(1);
        Assert.False(GameObject.Exists(obj));
        Assert.Null(world.Scene.Find("temp"));
    }

    /// <summary>Notes its id in a log every frame step; copies made from a template share the prototype's log.</summary>
    public sealed class Stepper : Component
    {
        /// <summary>
        /// Must be set before the first frame step, as OnFrame uses it without a check. Only the
        /// prototype and directly created objects get it by hand.
        /// </summary>
        public List<string>? Log;
        public string Id = "";

        protected override void OnFrame() => Log!.Add(Id);
    }

    // A crowd destroys and spawns every frame, and the scene's lists close their gaps only now and then:
    // whatever state they are in, every live component steps once a frame, in the order it joined.
    [Fact]
    public void Frame_steps_keep_the_order_of_joining_while_objects_come_and_go_and_pooled_copies_return()
    {
        var world = new TestWorld();
        var log = new List<string>();
        var prototype = new GameObject("copy");
        prototype.AddComponent(new Stepper { Log = log });
        var template = new Template("test/stepper", prototype, pooled: true);
        var live = new List<(GameObject Obj, string Id)>();
        int next = 0;
        void Join(bool spawned)
        {
            // Ids count up and are not reused, so a pooled copy that returns counts as a new
            // arrival at the end of the order.
            string id = "s" + next++;
            var obj = spawned ? world.Scene.Spawn(template, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity) : world.Create(id);
            // A spawned copy brings its Stepper from the template and may carry the id of an
            // earlier life, so only the id is written.
            if (spawned)
                obj.GetComponent<Stepper>()!.Id = id;
            else
                obj.AddComponent(new Stepper { Log = log, Id = id });
            live.Add((obj, id));
        }
        for (int i = 0; i < 120; i++)
            Join(spawned: i % 2 == 0);

        // Rounds that destroy few (the gaps stay open) and many (they close), then bring back pooled copies.
        foreach (int every in new[] { 40, 2, 7, 3 })
        {
            world.Step();
            // Walks from the end so that RemoveAt does not shift the entries still to be visited.
            // With 120 live and a stride of 40, it takes 119, 79 and 39.
            for (int i = live.Count - 1; i >= 0; i -= every)
            {
                world.Scene.Destroy(live[i].Obj);
                live.RemoveAt(i);
            }
            world.Step();
            for (int i = 0; i < 30; i++)
                Join(spawned: true);
            world.Step();
            // The step before lets the newcomers get going; clearing here leaves exactly one
            // frame's entries to compare.
            log.Clear();
            world.Step();
            Assert.Equal(live.Select(l => l.Id), log);
            // Destroyed objects must be out of the count too. The prototype does not add to it, as
            // it was never put in the scene.
            Assert.Equal(live.Count, world.Scene.Objects.Count);
        }
    }
}
