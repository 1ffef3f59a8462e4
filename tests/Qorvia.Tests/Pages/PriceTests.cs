namespace Qorvia.Tests;

/// <summary>A purse and a price as the temple page shows them, against whether its level button takes them.</summary>
public sealed class PriceTests : PageTest
{
    private static TempleInfo Temple => Player.Stores.TempleInfo;

    /// <param name="purse">Coins, or "start + taps × tap", each tap added as a tap adds it.</param>
    /// <param name="price">The price of the next level; empty for that of a new town's temple at level 3, 57.245.</param>
    [Theory]
    [InlineData("57", "", "57", "58", false)]
    [InlineData("57.245", "", "57", "58", true)]
    [InlineData("58", "", "58", "58", true)]
    [InlineData("49.6", "50", "49", "50", false)]
    [InlineData("999.6", "1000", "999", "1.000A", false)]
    [InlineData("1000", "999.6", "1.000A", "1.000A", true)]
    [InlineData("0 + 2000 × 2.3", "4.6A", "4.600A", "4.600A", true)]
    [InlineData("0 + 312500 × 3.2", "1B", "1.000B", "1.000B", true)]
    [InlineData("0 + 1000000 × 1.1", "1.1B", "1.100B", "1.100B", true)]
    [InlineData("4.2C + 100000 × 14.080A", "5.608C", "5.608C", "5.608C", true)]
    [InlineData("4.2159A", "4.216A", "4.215A", "4.216A", false)]
    [InlineData("4.2159A", "4.2159A", "4.215A", "4.216A", true)]
    [InlineData("999.9999A", "1B", "999.999A", "1.000B", false)]
    public void APurseThatReadsAtLeastThePriceBuysTheLevel(string purse, string price, string shownPurse, string shownPrice, bool takes)
    {
        Start(player => player.Stores.TempleInfo.DoLevelUp(2));
        if (price != "")
        {
            Temple.Cost = new BigNum(price);
        }

        Player.SetCoin(Counted(purse));
        Press("ButtonMenu");

        Assert.Equal([shownPurse], Game.Texts("Coins"));
        Assert.Equal(["Level +1", shownPrice], Game.Texts("ButtonTempleLevelUpX1"));
        Assert.Equal(takes, Game.CanClick("ButtonTempleLevelUpX1"));

        Game.Click("ButtonTempleLevelUpX1");
        Settle();
        Assert.Equal(takes ? 4 : 3, Temple.Level);
    }

    private static BigNum Counted(string purse)
    {
        if (purse.Split(" + ") is not [var start, var taps])
        {
            return new BigNum(purse);
        }

        var (coins, count, tap) = (new BigNum(start), int.Parse(taps.Split(" × ")[0]), new BigNum(taps.Split(" × ")[1]));
        for (var i = 0; i < count; i++)
        {
            coins += tap;
        }

        return coins;
    }
}
