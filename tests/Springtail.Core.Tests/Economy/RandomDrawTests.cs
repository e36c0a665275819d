/*
 * Draws prizes many times and compares how often each one wins with its expected share.
 */
namespace Springtail.Core.Tests;

public class RandomDrawTests
{
    const int Draws = 20_000;

    [Theory]
    [InlineData(false, false, 0.2, 0.1, 0.3, 0.4)]
    [InlineData(true, true, 0.2, 0.2, 0.6, 0)]
    [InlineData(true, false, 0, 0.2, 0.8, 0)]
    public void Draws_match_their_weights(bool useOrders, bool includeAlways, double always, double first, double second, double later)
    {
        using var stage = new TestStage();
        // With orders in use, the prize of order 7 is never drawn while those of order 3 are
        // there, and the one of order -1 joins only with includeAlways.
        List<CommonContainer> prizes = [Prize(order: -1, rarity: 2), Prize(3, 0), Prize(3, 3), Prize(7, 4)];
        var selector = new RandomContainerSelector { useOrders = useOrders };

        var wins = Enumerable.Range(0, Draws).Select(_ => selector.getWinningContainer(prizes, includeAlways)).ToList();

        // With 20,000 draws the standard deviation is at most 0.0036, so the tolerance is over
        // four times as wide.
        foreach (var (prize, share) in prizes.Zip([always, first, second, later]))
            Assert.Equal(share, wins.Count(won => won == prize) / (double)Draws, tolerance: 0.015);
    }

    static CommodityValueContainer Prize(int order, float rarity) => new() { order = order, rarity = rarity };
}
