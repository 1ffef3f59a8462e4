namespace Qorvia.Tests;

/// <summary>
/// Every coin price as its page shows it, against a purse just below, equal to and just above it, at three sizes and below
/// one coin: the button can be pressed exactly when the shown coins are at least the shown price, and it takes the shown
/// price.
/// </summary>
public sealed class PriceTests : PageTest
{
    private const int RedBricks = 102;

    public enum Seller
    {
        Temple,
        Store,
        Invitation,
        Decoration,
    }

    /// <summary>The purse against the shown price: the price as it is set, and one shown unit below, at and above.</summary>
    public enum Purse
    {
        AsSet,
        Below,
        Equal,
        Above,
    }

    public static TheoryData<Seller, double, int, Purse> Table()
    {
        var table = new TheoryData<Seller, double, int, Purse>();
        foreach (var page in Enum.GetValues<Seller>())
        {
            foreach (var (mantissa, exponent) in new[] { (57.245, 0), (4.2159, 5), (632.1785, 412), (95.367431640625, -2) })
            {
                foreach (var purse in Enum.GetValues<Purse>())
                {
                    table.Add(page, mantissa, exponent, purse);
                }
            }
        }

        return table;
    }

    [Theory]
    [MemberData(nameof(Table))]
    public void AButtonTakesThePriceThatItShowsWhenTheShownCoinsCoverIt(Seller page, double mantissa, int exponent, Purse purse)
    {
        var price = new BigNum(mantissa, exponent);
        var shown = price.ShownPrice;
        // One shown unit: a coin, a thousandth of the letter, or below one coin a millionth.
        var unit = exponent switch
        {
            0 => BigNum.One,
            < 0 => new BigNum(0.001, -1),
            _ => new BigNum(0.001, exponent),
        };
        var coins = purse switch
        {
            Purse.AsSet => price,
            Purse.Below => shown - unit,
            Purse.Equal => shown,
            _ => shown + unit,
        };

        var button = Open(page, price);
        Player.SetCoin(coins);
        Settle();

        var (shownCoins, shownPrice) = (Assert.Single(Game.Texts("Coins")), price.ToPriceString());
        Assert.Contains(shownPrice, Game.Texts(button));
        var takes = purse is Purse.Equal or Purse.Above;
        Assert.Equal(takes, Read(shownCoins) >= Read(shownPrice));
        Assert.Equal(takes, Game.CanClick(button));

        var (before, floor) = (Bought(page), Player.Data.ProduceAuto);
        Press(button);
        if (page == Seller.Invitation && takes)
        {
            Press("ButtonOk");
        }

        Assert.Equal(before + (takes ? 1 : 0), Bought(page));
        var left = coins - shown;
        Assert.Equal(takes ? (left < floor ? floor : left) : coins, Player.Coin);
    }

    /// <param name="purse">Coins, or "start + taps × tap", each tap added as a tap adds it.</param>
    /// <param name="price">The price of the next level; empty for that of a new town's temple at level 3, 57.245.</param>
    [Theory]
    [InlineData("57", "", "57", "58", false)]
    [InlineData("57.245", "", "57", "58", false)]
    [InlineData("58", "", "58", "58", true)]
    [InlineData("49.6", "50", "49", "50", false)]
    [InlineData("999.6", "1000", "999", "1.000A", false)]
    [InlineData("1000", "999.6", "1.000A", "1.000A", true)]
    [InlineData("0 + 2000 × 2.3", "4.6A", "4.600A", "4.600A", true)]
    [InlineData("0 + 312500 × 3.2", "1B", "1.000B", "1.000B", true)]
    [InlineData("0 + 1000000 × 1.1", "1.1B", "1.100B", "1.100B", true)]
    [InlineData("4.2C + 100000 × 14.080A", "5.608C", "5.608C", "5.608C", true)]
    [InlineData("4.2159A", "4.216A", "4.215A", "4.216A", false)]
    [InlineData("4.2159A", "4.2159A", "4.215A", "4.216A", false)]
    [InlineData("999.9999A", "1B", "999.999A", "1.000B", false)]
    public void TheTempleLevelIsBoughtExactlyWhenTheShownCoinsCoverTheShownPrice(
        string purse, string price, string shownPurse, string shownPrice, bool takes)
    {
        Start(player => player.Stores.TempleInfo.DoLevelUp(2));
        ProduceManager.Instance.StartAutoCoin = false;
        if (price != "")
        {
            Player.Stores.TempleInfo.Cost = new BigNum(price);
        }

        Player.SetCoin(Counted(purse));
        Press("ButtonMenu");

        Assert.Equal([shownPurse], Game.Texts("Coins"));
        Assert.Equal(["Level +1", shownPrice], Game.Texts("ButtonTempleLevelUpX1"));
        Assert.Equal(takes, Game.CanClick("ButtonTempleLevelUpX1"));

        Game.Click("ButtonTempleLevelUpX1");
        Settle();
        Assert.Equal(takes ? 4 : 3, Player.Stores.TempleInfo.Level);
    }

    // Coins gathered by production may hold a drift in the bits beyond the digits that a double holds, which shows nothing
    // and pays a price that they read as covering.
    [Fact]
    public void CoinsThatDriftedBelowAPriceTheyShowPayItAndLeaveNothingBelowTheFloor()
    {
        var button = Open(Seller.Temple, new BigNum(4.6, 5));
        Player.SetCoin(new BigNum(4.599999999999999, 5));
        Settle();
        Assert.Equal(["4.600E"], Game.Texts("Coins"));
        Assert.True(Game.CanClick(button));

        var floor = Player.Data.ProduceAuto;
        Press(button);
        Assert.Equal((4, floor), (Player.Stores.TempleInfo.Level, Player.Coin));
    }

    private static int Bought(Seller page) => page switch
    {
        Seller.Temple => Player.Stores.TempleInfo.Level,
        Seller.Store => Player.Stores.Infos[1].Level,
        Seller.Invitation => Player.Residents.Infos[1].InviteCount,
        _ => Player.Decorations.IsOwn(RedBricks) ? 1 : 0,
    };

    /// <summary>Opens the page with that price on its button, and gives the button's name.</summary>
    private string Open(Seller page, BigNum price)
    {
        Start(player =>
        {
            player.Stores.TempleInfo.DoLevelUp(2);
            player.Stores.Infos[1].Level = 25;
        });

        // Production would move the purse while the page settles.
        ProduceManager.Instance.StartAutoCoin = false;
        switch (page)
        {
            case Seller.Temple:
                Player.Stores.TempleInfo.Cost = price;
                Press("ButtonMenu");
                return "ButtonTempleLevelUpX1";
            case Seller.Store:
                Player.Stores.Infos[1].Cost = price;
                Press("ButtonMenu", "TabStore", "StoreElement_1");
                return "ButtonStoreLevelUpX1";
            case Seller.Invitation:
                Player.Residents.Cost = price;
                Press("ButtonMenu", "TabResident", "ResidentElement_1");
                return "ButtonInvite";
            default:
                Press("ButtonMenu", "TabDecoration", "DecorationElement_1");
                Page<MainPageDecorationV2>().DetailUI.ShopData!.BigNumPrice = $"{price.NumPart.ToString("R", CultureInfo.InvariantCulture)}{price.AlphaPart}";
                return "ButtonBuy";
        }
    }

    /// <summary>An amount as the screen writes it; below one coin, a decimal, which the letter notation reads as nothing.</summary>
    private static BigNum Read(string shown) =>
        decimal.TryParse(shown, NumberStyles.AllowDecimalPoint | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var coins)
        && Math.Abs(coins) < 1
            ? new BigNum((double)(coins * 1000), -1)
            : new BigNum(shown);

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
