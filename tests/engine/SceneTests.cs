/*
 * Checks the tree of scene objects: poses under a new parent, the order of a walk, and the
 * callbacks that components get as objects are switched, moved and destroyed. The tests hang their
 * objects below a shared root. Small components either record their callbacks or change the tree
 * from inside one.
 */
namespace SeasideHotel.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly SceneObject _root;

    public SceneTests() => _root = _box.Runtime.Scenes.Add(new SceneObject("Root"));

    public void Dispose() => _box.Dispose();

    [Theory]
    [InlineData(true, 0, 3, 0)]
    [InlineData(false, 13, 0, 90)]
    public void A_new_parent_keeps_the_world_pose_or_the_local_one_and_then_carries_the_child(
        bool keepWorldPose,
        float x,
        float z,
        float yaw
    )
    {
        // With its world pose kept, the crate stays at (0, 0, 3). With its local pose kept, the
        // cart's yaw of 90 turns those 3 units of z into x, so it lands at 10 + 3 = 13 and faces
        // 90.
        var cart = _root.AddChild("Cart", at: new(10, 0, 0), yaw: 90).Transform;
        var crate = _root.AddChild("Crate", at: new(0, 0, 3)).Transform;

        crate.SetParent(cart, keepWorldPose);
        Assert.True(Vector3.Distance(new(x, 0, z), crate.Position) < 0.001f);
        Assert.Equal(yaw, crate.EulerAngles.Y, tolerance: 0.01f);

        _root.Transform.Position = Vector3.UnitY;
        Assert.True(Vector3.Distance(new(x, 1, z), crate.Position) < 0.001f);
        Assert.Equal([cart], _root.Transform.Children);
        // The crate is by now a descendant of the root, so this would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => _root.Transform.SetParent(crate));
    }

    [Fact]
    public void A_tree_is_walked_once_each_parent_before_its_children_and_they_in_their_order()
    {
        var west = _root.AddChild("West");
        west.AddChild("West hall");
        west.AddChild("West wing").AddChild("West stair").AddChild("West landing");
        _root.AddChild("Middle");
        _root.AddChild("East").AddChild("East hall");

        Assert.Equal(
            ["Root", "West", "West hall", "West wing", "West stair", "West landing", "Middle", "East", "East hall"],
            _root.Tree().Select(member => member.Name)
        );
        var wing = west.Transform.Children[1].SceneObject;
        Assert.Equal(["West wing", "West stair", "West landing"], wing.Tree().Select(member => member.Name));
    }

    [Fact]
    public void A_component_lives_by_its_own_switch_and_those_of_everything_above_it()
    {
        var cupboard = _root.AddChild("Cupboard");
        // The cupboard is off before the book is added, so even the creation of the diary waits
        // until it is switched on.
        cupboard.SetActive(false);
        var diary = cupboard.AddChild("Book").Add(new Diary());

        Assert.Equal("", After(() => { }));
        Assert.Equal("create enable start", After(() => cupboard.SetActive(true)));
        Assert.Equal("disable", After(() => _root.SetActive(false)));
        // Leaving the inactive root makes the diary active again, but create and start have had
        // their one turn and don't come back.
        Assert.Equal("enable", After(() => diary.Transform.SetParent(null)));
        Assert.Equal("disable", After(() => diary.Enabled = false));
        // The diary's own switch is off by now, so a new parent changes nothing, and the
        // destruction that follows brings no second disable.
        Assert.Equal("", After(() => diary.Transform.SetParent(cupboard.Transform)));
        Assert.Equal("destroy", After(_root.Destroy));

        // Clears the diary first, so the result holds just what this change and the one step after
        // it caused.
        string After(Action change)
        {
            diary.Entries.Clear();
            change();
            _box.Step();
            return string.Join(' ', diary.Entries);
        }
    }

    [Fact]
    public void A_child_that_leaves_as_it_is_switched_off_does_not_leave_its_sibling_running()
    {
        _root.AddChild("Leaver").Add(new Leaver());
        var sibling = _root.AddChild("Sibling").Add(new Diary());

        // The leaver takes itself out of the root's children while the root is going through them,
        // which must not make it skip the sibling.
        _root.SetActive(false);

        // No step has run, so there is no start, and the disable must have come from within
        // SetActive itself.
        Assert.Equal(["create", "enable", "disable"], sibling.Entries);
    }

    [Fact]
    public void What_a_dying_object_destroys_goes_in_the_same_frame()
    {
        var diary = _box.Add(new Diary());
        // The diary belongs to another object and is destroyed from within the mourner's callback,
        // after destruction is under way. The single step must deal with it as well.
        _root.Add(new Mourner(diary.Destroy));

        _root.Destroy();
        _box.Step();

        Assert.True(diary.IsDestroyed);
    }

    private sealed class Leaver : Component
    {
        protected override void OnDisable() => Transform.SetParent(null);
    }

    private sealed class Mourner(Action onDestroy) : Component
    {
        protected override void OnDestroy() => onDestroy();
    }

    private sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        protected override void OnCreate() => Entries.Add("create");

        protected override void OnEnable() => Entries.Add("enable");

        protected override void OnStart() => Entries.Add("start");

        protected override void OnDisable() => Entries.Add("disable");

        protected override void OnDestroy() => Entries.Add("destroy");
    }
}
