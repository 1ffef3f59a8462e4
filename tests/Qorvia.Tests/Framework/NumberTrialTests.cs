namespace Qorvia.Tests;

/// <summary>Sums, differences, comparisons and printed amounts against exact fractions.</summary>
public class NumberTrialTests
{
    [Fact]
    public void RandomPairsAcrossTheLettersAreAsExactAsTheyCanBe() => Assert.Empty(NumberTrial.Run(20000, inSeed: 7));
}
