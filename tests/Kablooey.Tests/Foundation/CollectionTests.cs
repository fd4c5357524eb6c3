/*
 * Checks the collection helpers: weighted choice, the weight cache, several shuffles, key and
 * value mapping rows and the component pool. The shuffles are random, so Orders repeats them and
 * compares the set of orders seen, not a single outcome. The mapping and pool tests work on live
 * scene objects, where destruction takes effect only after a step.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class CollectionTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// The selection is a share of the total weight. With 1, 1, 2 the total is 4, so 0.25 points at
    /// 1, where the second interval starts, and 0.5 points at 2, where the third starts. A
    /// selection below zero takes the first entry and one past the end finds none. Entries of zero
    /// weight are skipped, and a negative weight makes the whole choice fail.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1, 1, 2 }, -0.5f, 0)]
    [InlineData(new float[] { 1, 1, 2 }, 0.25f, 1)]
    [InlineData(new float[] { 1, 1, 2 }, 0.5f, 2)]
    [InlineData(new float[] { 1, 1, 2 }, 7f, -1)]
    [InlineData(new float[] { 0, 3 }, 0f, 1)]
    [InlineData(new float[] { 0, 0 }, 0f, -1)]
    [InlineData(new float[] { 2, -1, 1 }, 0.5f, -1)]
    public void TheWeightedChoiceTakesTheIntervalThatHoldsTheSelection(float[] weights, float selection, int expected) =>
        Assert.Equal((expected >= 0, expected), (QuibbUtils.GetWeightedIndex(weights, weight => weight, selection, out var index), index));

    [Fact]
    public void TheCacheRemembersOnlyWhatTheCalculatorAllows()
    {
        var asked = new List<int>();
        var cache = new WeightCache<int>(Weigh, [1, 2]);
        Assert.Equal([10f, 20f], [cache.GetItemWeight(1), cache.GetItemWeight(2)]);
        // Both items are weighed when the cache is built. Item 1 is then served from memory, while
        // item 2 is weighed again because Weigh returned false for it.
        Assert.Equal([1, 2, 2], asked);

        bool Weigh(int item, out float weight)
        {
            asked.Add(item);
            weight = item * 10;
            return item == 1;
        }
    }

    [Fact]
    public void EachShuffleYieldsItsOwnSetOfOrders()
    {
        // Three entries have 3! = 6 orders, and these two shuffles reach all of them.
        Assert.Equal(6, Orders("xyz", QuibbUtils.Shuffle).Count);
        Assert.Equal(6, Orders("xyz", Helpers.ShuffleArray).Count);
        // These are the two orders of three entries in which none keeps its place.
        Assert.Equal(["yzx", "zxy"], Orders("xyz", ListUtils.Shuffle));
        Assert.Equal(["yx"], Orders("xy", Helpers.Shuffle));
        // Helpers.Shuffle has one outcome for two or three entries and only four of the 24 for
        // four.
        Assert.Equal(["zxy"], Orders("xyz", Helpers.Shuffle));
        Assert.Equal(4, Orders("wxyz", Helpers.Shuffle).Count);
    }

    [Fact]
    public void MappingRowsLetTheLastDuplicateWinAndSkipMissingKeys()
    {
        GenericMapping<string, int>[] rows = [new("A", 1), new(null!, 2), new("A", 3)];

        Assert.Equal(new() { ["A"] = 3 }, GeneicMappingUtility.ToDictionary(rows));
        // Get returns the first match, 1, whereas the dictionary keeps the last, 3.
        Assert.Equal(1, GeneicMappingUtility.Get(rows, "A", 0));
        Assert.Contains(_play.Logged, entry => entry.Message.StartsWith("Invalid key value at index 1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnObjectUnderTwoKeysBlinksOffOnlyWhenStatesDoNotPersist(bool persistStates)
    {
        var (shared, other) = (_play.Stage.Child("Shared"), _play.Stage.Child("Other"));
        // The task ends when its object is switched off, so it reveals a brief switch off that the
        // final active state would hide.
        var task = shared.Add(new SpriteView()).WaitToExecute(9, null)!;
        BoolStateToggleMapping[] rows = [new(true, shared, null), new(false, shared, other)];

        Assert.True(GeneicMappingUtility.SetActiveToggle(rows, true, persistStates));
        Assert.Equal((true, false, !persistStates), (shared.Active, other.Active, task.IsDone));
    }

    [Fact]
    public void APoolKeepsToItsLimitReusesItemsAndDropsDestroyedOnes()
    {
        var list = _play.Stage.Child("List");
        var footer = list.Child("Footer");
        var pool = new ComponentPoolConstructor<SpriteView>
        {
            Prefab = parent => parent.Child("Item").Add(new SpriteView()), Parent = list, PoolSizeLimit = 3, PersistentLastSiblings = [footer],
        }.CreatePool();

        // The fourth item would exceed the limit of 3, so both later calls are refused, each with
        // a logged error.
        Assert.Equal((true, false, false), (pool.BatchSetAlive(3), pool.BatchSetAlive(4), pool.GetNextItem(out _)));
        Assert.Equal((footer, 2), (list.Children[^1], _play.Errors.Count));

        var (first, second) = (pool[0], pool[1]);
        // Returning an item switches it off; a second return is refused because it is no longer
        // alive.
        Assert.Equal((true, false, false), (pool.ReturnItem(first), pool.ReturnItem(first), first.Object.Active));
        Assert.True(pool.GetNextItem(out var reused) && reused == first && first.Object.Active);

        // The destroyed item must not be handed out again, and its place under the limit becomes
        // free for a new one.
        second.Object.Destroy();
        _play.Step();
        Assert.True(pool.GetNextItem(out var replacement) && replacement != second);
        Assert.Equal((true, 0), (pool.ReturnItems(_ => true), pool.AliveObjects));

        pool.Dispose();
        _play.Step();
        // Disposing removes the pool's own items but leaves the footer, which it did not create.
        Assert.Equal([footer], list.Children);
        Assert.Throws<ObjectDisposedException>(() => pool.GetEnumerator());
    }

    /// <summary>
    /// With 200 tries, missing one of six equally likely orders is practically impossible. The set
    /// is sorted, so the expected lists are written in alphabetical order.
    /// </summary>
    private static SortedSet<string> Orders(string entries, Action<char[]> shuffle) =>
    [
        .. Enumerable.Range(0, 200).Select(_ =>
        {
            var order = entries.ToCharArray();
            shuffle(order);
            return new string(order);
        }),
    ];
}
