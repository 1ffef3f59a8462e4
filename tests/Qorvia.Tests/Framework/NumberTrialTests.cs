namespace Qorvia.Tests;

/// <summary>Sums, differences, comparisons and printed amounts against exact fractions.</summary>
public class NumberTrialTests
{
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
    };

    [Theory]
    [MemberData(nameof(Rows), DisableDiscoveryEnumeration = true)]
    public void PairsThatOnceWentWrongAreAsExactAsTheyCanBe(BigNum left, BigNum right)
    {
        Assert.Empty(NumberTrial.Faults(left, right));
        Assert.Empty(NumberTrial.Faults(right, left));
    }

    [Fact]
    public void RandomPairsAcrossTheLettersAreAsExactAsTheyCanBe() => Assert.Empty(NumberTrial.Run(20_000, inSeed: 7));
}
