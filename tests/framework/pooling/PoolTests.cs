/*
 * Checks how object pools hand out, take back and limit their copies, and how a loader spreads the
 * making of pools over frames. Pools are reached by template name through the static HivePool, so
 * each case registers what it needs first. xUnit builds a new instance for each case, which gives
 * each its own world.
 */
using Cranksprint.Framework.Pooling;

namespace Cranksprint.Tests.Framework.Pooling;

public sealed class PoolTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 5)]
    public void A_pool_grows_only_as_far_as_it_may_and_reuses_the_last_returned(bool grows, bool isLimited, int expected)
    {
        HivePool.Add(new HivePoolPreset.Item(Poolable("Coin"), InitialSize: 2, grows, isLimited, MaxCapacity: 3));

        // Five are requested from a pool that starts with two. A refused request gives null, which
        // OfType drops, so the list length is the number really handed out: 2 without growth, 3 at
        // the limit, 5 unlimited.
        var taken = Enumerable.Range(0, 5).Select(_ => HivePool.Get<HivePoolable>("Coin")).OfType<HivePoolable>().ToList();
        taken[1].ReturnToPool();
        // Item 0 goes back last and must be the next one out, active and moved to the position
        // asked for, while item 1 stays inactive.
        taken[0].ReturnToPool();

        Assert.Equal(expected, taken.Count);
        Assert.Same(taken[0].Owner, HivePool.Get("Coin", Vector3.One));
        Assert.Equal((true, Vector3.One, false), (taken[0].Owner.IsActive, taken[0].Transform.Position, taken[1].Owner.IsActive));
    }

    [Fact]
    public void A_loader_makes_a_few_pools_each_frame()
    {
        var preset = new HivePoolPreset([.. Enumerable.Range(0, 8).Select(number => new HivePoolPreset.Item(Poolable($"{number}"), 1))]);
        var loader = new SceneObject("Loader").Add(new HivePoolLoader { Pools = [preset], LoadOnStart = true });
        var heard = new List<string>();
        loader.OnStart(() => heard.Add("start"));
        loader.OnComplete(() => heard.Add("done"));
        loader.EventProcess += (_, fraction) => heard.Add($"{fraction}");

        _test.RunFrames(5);

        // Five of the eight pools are made in the first frame, 5 / 8 = 0.625, and the other three
        // in the next.
        Assert.Equal(["start", "0.625", "1", "done"], heard);
        Assert.Equal(8, HivePool.GetPoolNames<HivePoolable>().Length);
    }

    private static Template Poolable(string name) => new(name, copy => copy.Add<HivePoolable>());
}
