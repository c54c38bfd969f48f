/*
 * Checks what Copy makes of an object tree and how a child's pose behaves under a parent. The
 * first test fills a Holder with every kind of value in question: references inside and outside
 * the tree, tuples, a shared curve, delegates and a private counter. It changes the original
 * before copying, so that authored and private state can be told apart afterwards.
 */
namespace Corvane.Engine.Tests;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void A_copy_remaps_inner_references_and_bindings_shares_assets_and_starts_private_state_afresh()
    {
        SceneObject outside = Spawn("outside");
        SceneObject root = Spawn("root");
        SceneObject child = root.AddChild("child");
        Holder original = root.Add(new Holder { Label = "authored", curve = Curve.Linear(), targets = [child, outside] });
        original.pairs = [(child, 3)];
        original.bound = original.Count;
        original.bound += () => child.SetActive(false);
        original.Count();

        Holder copy = original.Copy();
        // Both bound calls must land on the copy: its own counter goes from 0 to 1, and the
        // lambda's captured child is the copied one, so the original child stays active.
        copy.bound!();

        SceneObject copiedChild = copy.Object.Children[0];
        Assert.Equal([copiedChild, outside], copy.targets);
        Assert.Equal([(copiedChild, 3)], copy.pairs);
        Assert.Equal([child, outside], original.targets);
        Assert.Same(original.curve, copy.curve);
        Assert.Equal(("authored", 1, 1), (copy.Label, copy.Calls, original.Calls));
        Assert.Equal((false, true), (copiedChild.Active, child.Active));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        SceneObject parent = Scenes.Add(new SceneObject("parent") { LocalScale = new(2), LocalRotation = Rot.Euler(0, 90, 0) });
        SceneObject child = Spawn();
        child.Position = new Vector3(4, 0, 0);

        child.SetParent(parent);
        // An offset of 4 along world X lies along the parent's own Z after the quarter turn, and
        // its scale of 2 halves that to 2.
        Assert.Equal(0, Vector3.Distance(new(0, 0, 2), child.LocalPosition), 1e-5f);
        Assert.Equal(Vector3.One, child.WorldScale);

        parent.Position += Vec.Up;
        Assert.Equal(0, Vector3.Distance(new(4, 1, 0), child.Position), 1e-5f);
    }

    private sealed class Holder : Component
    {
        public List<SceneObject> targets = [];
        public (SceneObject Target, int Weight)[] pairs = [];
        public Curve? curve;
        public Action? bound;

        public string Label { get; set; } = "";

        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
