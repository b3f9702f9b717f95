/*
 * Checks random index sets and weighted picks, where chance allows it by exact rules and otherwise
 * by a range.
 */
namespace TorvanX.Tests;

public sealed class RandomHelperTests : IDisposable
{
    private readonly Headless _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 3, null)]
    [InlineData(2, 0, 0)]
    [InlineData(5, 3, 3)]
    [InlineData(9, 10, 9)]
    public void Random_indexes_are_distinct_and_in_range(int wanted, int arrayLength, int? count)
    {
        var indexes = RandomHelper.GetRandomArrayIndexes(wanted, arrayLength);

        Assert.Equal(count, indexes?.Length);
        Assert.Equal(indexes, indexes?.Intersect(Enumerable.Range(0, arrayLength)));
    }

    [Fact]
    public void A_pick_follows_its_weights_and_falls_back_on_the_last_index()
    {
        var picks = Enumerable.Range(0, 4000).Select(_ => RandomHelper.ChooseProbability([1, 0, 3])).ToList();

        // Weight 1 of 4 makes about 1000 of 4000 picks. The range leaves more than three standard
        // deviations on either side, so a chance failure is rare.
        Assert.InRange(picks.Count(pick => pick == 0), 900, 1100);
        Assert.DoesNotContain(1, picks);
        Assert.Equal((2, -1), (RandomHelper.ChooseProbability([0, 0, 0]), RandomHelper.ChooseProbability([])));
    }
}
