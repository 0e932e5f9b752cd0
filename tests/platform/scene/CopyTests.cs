/*
 * Checks what a cloned object shares with its template and how a pool lends clones out again.
 * Holder has one member for each way a value can be treated: led into the copy, left pointing
 * outside, copied, shared or started afresh.
 */
namespace Murrel.Platform.Tests;

public sealed class CopyTests
{
    [Fact]
    public void A_copy_has_its_own_data_and_its_inner_references_lead_into_itself()
    {
        using var game = Play.Stage();
        var outsider = Scene.Add("Outsider");
        var template = new SceneObject("Thing");
        var hand = template.AddChild("Hand");
        var original =
            template.Add(new Holder { Near = hand, Far = outsider, Weights = { [hand] = [1] }, Act = () => hand.Name = "Waved" });
        original.Rang += () => Assert.Fail("A copy starts without subscribers.");
        original.Scratch.Add(5);

        var copy = template.Clone(Vector3.One, Quaternion.Identity).Require<Holder>();
        // The look-up succeeds only if the dictionary's key was exchanged for the copy's own hand.
        // Adding to the list then shows that the list is separate as well.
        copy.Weights[copy.Near!].Add(2);
        copy.Act!();
        copy.Ring();

        // CreatedAt is written in OnCreate, so the clone must have its position before that step
        // runs.
        Assert.Equal(("Thing(Clone)", Vector3.One), (copy.Object.Name, copy.CreatedAt));
        Assert.Equal(("Hand", "Waved"), (hand.Name, copy.Object.Children[0].Name));
        Assert.Equal([1], original.Weights[hand]);
        Assert.Same(outsider, copy.Far);
        Assert.Same(original.Shape, copy.Shape);
        Assert.Empty(copy.Scratch);
    }

    [Fact]
    public void A_pool_reuses_its_copies_and_an_old_timer_does_not_take_back_a_new_loan()
    {
        using var game = Play.Stage(stage => stage.Add(new ObjectPool { PoolName = "Pool" }));
        var (pool, template) = (ObjectPool.Named("Pool")!, new SceneObject("Spark"));
        var first = pool.Spawn(template, Vector3.Zero, Quaternion.Identity);
        pool.Despawn(first, delay: 1f);
        pool.Despawn(first);
        // The second return must count for nothing. Otherwise the pool would hold the object
        // twice, and the two spawns below would both receive it.
        pool.Despawn(first);

        Assert.Same(first, pool.Spawn(template, Vector3.One, Quaternion.Identity));
        Assert.NotSame(first, pool.Spawn(template, Vector3.One, Quaternion.Identity));
        // This runs past the one-second timer of the first loan, which must not end the second.
        game.Seconds(2f);
        Assert.True(first.IsActive);
    }

    private sealed class Holder : Component
    {
        public event Action? Rang;

        public SceneObject? Near { get; init; }

        public SceneObject? Far { get; init; }

        public Dictionary<SceneObject, List<int>> Weights { get; } = [];

        public Curve Shape { get; } = Curve.Constant(1f);

        public Action? Act { get; init; }

        public Vector3 CreatedAt { get; private set; }

        [field: NotCopied]
        public List<int> Scratch { get; } = [];

        public void Ring() => Rang?.Invoke();

        protected override void OnCreate() => CreatedAt = Object.Position;
    }
}
