/*
 * Checks how Template copies a prototype object tree into a scene, and how a pooled copy is reused
 * after its destruction. MakeTemplate builds a root with one child and a Gun whose fields point
 * both into the tree and out of it, so the tests can tell redirected references from kept ones.
 * Two more tests build smaller prototypes for button calls and delayed calls. The pooling tests
 * step the world between Destroy and the next Spawn, then rely on getting the same object back.
 */
using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Tests.Support;

namespace Blastline.Tests.Engine;

public class TemplateTests
{
    private sealed class Gun : Component
    {
        public Transform? Muzzle;
        public GameObject[] Parts = [];
        public int Shots;
        public GameObject? Outside;
        public int CreatedSeen;
        /// <summary>
        /// Each copy needs a list of its own: shared between copies, it would hold at least two
        /// entries after two spawns, and the expected count of 1 would fail.
        /// </summary>
        private readonly List<int> _history = [];

        public int HistoryCount => _history.Count;

        /// <summary>
        /// Both records grow by one per call, so a count of 1 on a reused copy shows that nothing
        /// from its earlier life was added to.
        /// </summary>
        protected override void OnCreate()
        {
            CreatedSeen++;
            _history.Add(Shots);
        }
    }

    private static (Template Template, GameObject Outside) MakeTemplate(bool pooled)
    {
        var root = new GameObject("gun");
        var muzzle = new GameObject("muzzle");
        muzzle.Transform.SetParent(root.Transform, keepWorld: false);
        // Set after parenting, so this is an offset from the root: a copy spawned at x = 20 has
        // its muzzle at (21, 0.5, 0).
        muzzle.Transform.LocalPosition = new Vector3(1f, 0.5f, 0f);
        var outside = new GameObject("scene thing");
        // Parts mixes a child with an outside object, so one array covers both rules: element 0
        // must point into the copy, element 1 must stay as it is.
        root.AddComponent(new Gun { Muzzle = muzzle.Transform, Parts = [muzzle, outside], Shots = 3, Outside = outside });
        return (new Template("test/gun", root, pooled), outside);
    }

    [Fact]
    public void Each_copy_gets_its_own_children_and_references_into_itself_while_outside_ones_stay()
    {
        var world = new TestWorld();
        var (template, outside) = MakeTemplate(pooled: false);
        var a = world.Scene.Spawn(template, new Vector3(10f, 0f, 0f), Quaternion.Identity);
        var b = world.Scene.Spawn(template, new Vector3(20f, 0f, 0f), Quaternion.Identity);
        var gunA = a.GetComponent<Gun>()!;
        var gunB = b.GetComponent<Gun>()!;

        Assert.Equal(1, gunA.CreatedSeen);
        Assert.Same(a.Transform.Children[0], gunA.Muzzle);
        Assert.Same(b.Transform.Children[0], gunB.Muzzle);
        Assert.Equal(new Vector3(21f, 0.5f, 0f), gunB.Muzzle!.Position);
        Assert.Same(a.Transform.Children[0].GameObject, gunA.Parts[0]);
        Assert.Same(outside, gunA.Parts[1]);
        Assert.Same(outside, gunB.Outside);
        Assert.Equal(3, gunB.Shots);
        Assert.Equal(1, gunA.HistoryCount);
        Assert.Equal(1, gunB.HistoryCount);
    }

    [Fact]
    public void A_pooled_copy_comes_back_as_new_after_its_destruction()
    {
        var world = new TestWorld();
        var (template, _) = MakeTemplate(pooled: true);
        var first = world.Scene.Spawn(template, Vector3.Zero, Quaternion.Identity);
        var gun = first.GetComponent<Gun>()!;
        // Changes both a component field and a child's place, so the reset is tested below the
        // root as well.
        gun.Shots = 99;
        first.Transform.Children[0].LocalPosition = new Vector3(5f, 5f, 0f);
        world.Scene.Destroy(first);
        world.Step();
        Assert.Equal(1, template.PooledCount);

        var again = world.Scene.Spawn(template, new Vector3(2f, 0f, 0f), Quaternion.Identity);
        Assert.Same(first, again);
        Assert.True(GameObject.Exists(again));
        // The reference taken in the first life still serves, because the same object came back.
        // Shots returns from 99 to 3, and the muzzle stands at 2 + 1 = 3 rather than 2 + 5.
        Assert.Equal(3, gun.Shots);
        Assert.Equal(new Vector3(3f, 0.5f, 0f), gun.Muzzle!.Position);
        Assert.Equal(1, gun.CreatedSeen);
        // Reuse must also put the object back where the scene can find it by name.
        Assert.NotNull(world.Scene.Find("gun"));
    }

    private sealed class Door : Component
    {
        public int Opened;

        public void Open() => Opened++;
    }

    [Fact]
    public void A_button_in_a_template_calls_its_own_copy_and_not_the_prototype()
    {
        var world = new TestWorld();
        var root = new GameObject("door");
        var door = new Door();
        root.AddComponent(door);
        var button = new Blastline.Engine.Interface.UiButton();
        // The door reaches the lambda as its argument and is not captured, which lets a copied
        // call run on the copy's Door. A captured door would open the prototype whichever copy was
        // clicked.
        button.OnClick.Add(new Blastline.Engine.Interface.BoundCall(door, nameof(Door.Open), c => ((Door)c).Open()));
        root.AddComponent(button);
        var template = new Template("test/door", root);

        var copy = world.Scene.Spawn(template, Vector3.Zero, Quaternion.Identity);
        copy.GetComponent<Blastline.Engine.Interface.UiButton>()!.OnClick.Invoke();

        Assert.Equal(0, door.Opened);
        Assert.Equal(1, copy.GetComponent<Door>()!.Opened);
    }

    private sealed class Fuse : Component
    {
        public int Blown;

        public void Blow() => Blown++;
    }

    [Fact]
    public void A_timer_set_in_a_pooled_copys_earlier_life_never_reaches_its_next_life()
    {
        var world = new TestWorld();
        var root = new GameObject("fuse");
        root.AddComponent(new Fuse());
        var template = new Template("test/fuse", root, pooled: true);

        var first = world.Scene.Spawn(template, Vector3.Zero, Quaternion.Identity);
        // Destruction follows at once, so this call is still pending when the copy goes back to
        // the pool.
        first.GetComponent<Fuse>()!.CallAfter(nameof(Fuse.Blow), 0.5f);
        world.Scene.Destroy(first);
        world.Step();
        var again = world.Scene.Spawn(template, Vector3.Zero, Quaternion.Identity);
        Assert.Same(first, again);
        // Sixty steps are one second, twice the delay, so a surviving timer would have fired by
        // now.
        world.Step(60);

        Assert.Equal(0, again.GetComponent<Fuse>()!.Blown);
    }
}
