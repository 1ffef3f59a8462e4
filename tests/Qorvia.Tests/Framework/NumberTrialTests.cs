/*
 * Feeds pairs and triples of amounts to the NumberTrial checker, which returns the faults it
 * finds, so an empty result is a pass. Fixed rows cover amounts that nearly tie, differ hugely in
 * size or lie below one coin, and a seeded random run covers the rest. The second constructor
 * argument is a power of 1000, so the same amount can be written in several ways.
 */
namespace Qorvia.Tests;

/// <summary>Sums, differences, comparisons and printed amounts against exact fractions, above and below one coin.</summary>
public class NumberTrialTests
{
    /// <summary>
    /// Many rows sit at a step between letters: (999.9999, 1) is 999,999.9 and must stay below (1,
    /// 2), which is 1,000,000.
    /// </summary>
    public static TheoryData<BigNum, BigNum> Rows => new()
    {
        { new BigNum(0, 412), new BigNum(632.178, 5) },
        { new BigNum(0, 574), new BigNum(978.1693, 467) },
        { new BigNum(112.84401553768852, 11), new BigNum(112.8440155376885, 11) },
        { new BigNum(4.6, 5), new BigNum(4.5999999999999, 5) },
        { new BigNum(4.2159, 1), new BigNum(4.216, 1) },
        { new BigNum(57.245, 0), new BigNum(58, 0) },
        { new BigNum(123.456789012345, 4), new BigNum(1.7, 0) },
        { new BigNum(999.9999, 1), new BigNum(1, 2) },
        { new BigNum(4.6000000000004, 5), new BigNum(4.6, 5) },
        { new BigNum(-3.4600000000000053, 292), new BigNum(1, 292) },
        { new BigNum(72.370854, -2), new BigNum(0.072370854, -1) },
        { new BigNum(95.367431640625, -2), new BigNum(1, 0) },
        { new BigNum(999.9999996, -1), new BigNum(1, 0) },
        { new BigNum(1, -1), new BigNum(0.999991, -1) },
        { new BigNum(1.6531744523, -2), new BigNum(0.9531744523, -2) },
        { new BigNum(71.19184067994, -2), new BigNum(71.89184067994, -2) },
        { new BigNum(1e-300, -1), new BigNum(1, -100) },
    };

    /// <summary>
    /// The first two values of a row can be one amount written twice: (0.5, -1) and (500, -2) are
    /// both 0.0005. The third may differ by a single floating-point step, as BitIncrement gives.
    /// </summary>
    public static TheoryData<BigNum, BigNum, BigNum> Triples => new()
    {
        { new BigNum(72.370854, -2), new BigNum(0.072370854, -1), new BigNum(72.37085400000001, -2) },
        { new BigNum(0.5, -1), new BigNum(500, -2), new BigNum(Math.BitIncrement(0.5), -1) },
        { new BigNum(-216.8368, -4), new BigNum(-0.2168368, -3), new BigNum(-0.0002168368, -2) },
        { new BigNum(999.9999999999999, -1), BigNum.One, new BigNum(1000.0000000000001, -1) },
        { new BigNum(1, -1) / 3, new BigNum(1, -2) * (1000.0 / 3), new BigNum(333.3333333333333, -2) },
    };

    [Theory]
    [MemberData(nameof(Rows), DisableDiscoveryEnumeration = true)]
    public void PairsThatOnceWentWrongAreAsExactAsTheyCanBe(BigNum left, BigNum right)
    {
        // Both orders are tried because a subtraction or comparison can go wrong in one direction
        // alone.
        Assert.Empty(NumberTrial.Faults(left, right));
        Assert.Empty(NumberTrial.Faults(right, left));
    }

    // The same amount below one coin written at neighbouring letters, and its neighbours, order as their exact values do.
    [Theory]
    [MemberData(nameof(Triples), DisableDiscoveryEnumeration = true)]
    public void NearlyEqualAmountsBelowACoinOrderInARow(BigNum first, BigNum second, BigNum third)
    {
        // These orders put each of the three values in the middle at least once, so an ordering
        // that is not transitive shows up.
        foreach (var (a, b, c) in new[] { (first, second, third), (third, second, first), (second, first, third), (first, third, second) })
        {
            Assert.Empty(NumberTrial.TripleFaults(a, b, c));
        }
    }

    /// <summary>
    /// The fixed seed makes a failure repeatable with the same pairs.
    /// </summary>
    [Fact]
    public void RandomPairsAcrossTheLettersAreAsExactAsTheyCanBe() => Assert.Empty(NumberTrial.Run(20_000, inSeed: 7));
}
