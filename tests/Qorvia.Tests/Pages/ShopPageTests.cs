/*
 * Walks through the shop and decoration pages as a player does and checks the listed rows, the
 * buttons and what a purchase leaves behind. Cards and price widgets are reused from row to row,
 * so several tests choose one row after another and look for remains of the first. Time matters
 * for videos and festivals, and is set at the start or by shifting the wall clock.
 */
namespace Qorvia.Tests;

/// <summary>The shop and decoration pages.</summary>
public sealed class ShopPageTests : PageTest
{
    [Fact]
    public void ATicketIsSoldOnceAndOnlyTheRunningFestivalsRowsAreListed()
    {
        Start(TownProgress.Full, LanternFestival);
        Press("ButtonMenu", "TabShop", "SubTabShopResident");
        // Sorted by id, so the check does not depend on the order in which the page lists its
        // rows.
        Assert.Equal([301, 302, 303, 311, 312], Page<MainPageShopV2>().ShopDatas.Select(row => row.Id).Order());
        Game.Click(Page<MainPageShopV2>().Elements.Single(card => card.Data!.Id == 301));
        Settle();
        var diamonds = Player.Diamond;

        Press("ButtonBuy");

        Assert.Equal((1, diamonds - 50), (Player.Residents.HalfPriceCount, Player.Diamond));
        Assert.False(Game.IsVisible("ButtonBuy"));
        Assert.Contains("Once only", Game.Texts());
    }

    [Fact]
    public void AVideoCoolsDownAndItsPriceWidgetKeepsNothingForTheNextRow()
    {
        Start();
        Press("ButtonDiamondBuy");
        var diamonds = Player.Diamond;
        Assert.Equal(["Watch a video", "Free"], Game.Texts("ButtonBuy"));
        // Row 0 has just shown a free price in the same widget; none of it may remain for row 1.
        Press("ShopElement_1");
        Assert.DoesNotContain("Free", Game.Texts("ButtonBuy"));

        Press("ShopElement_0", "ButtonBuy");
        // The reward arrives when the video ends, so the test waits for the diamonds to rise
        // instead of for a fixed time.
        Game.Until(() => Player.Diamond > diamonds);
        Settle();
        Assert.False(Game.CanClick("ButtonBuy"));

        // Moves the clock exactly to the end of the cooldown; the button then has to come back
        // within a second, without any press that would redraw the page.
        Game.Clock.ShiftWallClock(Player.AdInfo.GetCD(EAdType.ShopDiamond) - DateTimeHelper.Now);
        Game.Until("ButtonBuy", seconds: 1);
        Assert.Equal(["Watch a video", "Free"], Game.Texts("ButtonBuy"));
    }

    [Fact]
    public void TheLinkHintComesOnceAndTheBackKeyDeclinesIt()
    {
        Start(showsLinkHint: true);
        Press("ButtonDiamondBuy");
        Assert.True(Game.IsVisible(LocalizeManager.Localize("Label_LinkHint")));

        Game.Back();
        Settle();
        // Leaving the shop and coming back would raise the hint again if it were not remembered;
        // the page's own panel on top shows that it stayed away.
        Press("TabTemple", "TabShop");
        Assert.Same(Panel, CanvasControl.Instance.TopPanel);
    }

    [Fact]
    public void ABoughtDecorationGoesUpAtOnceAndTheOldOneCanBePutBack()
    {
        const int StoneSlabs = 101, RedBricks = 102;
        Start();
        Press("ButtonMenu", "TabDecoration", "DecorationElement_1");
        Assert.False(Game.CanClick("ButtonBuy"));

        // The purse gets exactly the price, so the purchase must leave zero, and the open page has
        // to notice the coins without being pressed.
        Player.SetCoin(new BigNum(Page<MainPageDecorationV2>().DetailUI.ShopData!.BigNumPrice));
        Game.Until("ButtonBuy", seconds: 1.1);
        Press("ButtonBuy");
        Assert.Equal((RedBricks, BigNum.Zero), (Player.Decorations.Applied(EDecorationPart.Road), Player.Coin));
        Assert.Contains("In use", Game.Texts("DecorationElement_1"));
        Assert.Contains("Owned", Game.Texts("DecorationElement_0"));

        Press("DecorationElement_0", "ButtonApply");
        // After a restart the player's data has to come back from what was saved: the old road is
        // applied again, and the bought one is still owned.
        Game.Restart();
        Game.Enter();
        Assert.Equal(StoneSlabs, Player.Decorations.Applied(EDecorationPart.Road));
        Assert.True(Player.Decorations.IsOwn(RedBricks));
    }

    [Fact]
    public void ACardReusedForARowWithoutADecorationSellsNothingOfTheLast()
    {
        Start();
        Press("ButtonMenu", "TabDecoration");
        // The goods are emptied before the tab opens, so the first tree row is drawn without a
        // decoration on a card that has just shown a road.
        ShopHelper.RowsInOrder(row => row.ShopType == EShopType.DecorationTrees)[0].Goods.Clear();
        Press("SubTabDecorationTrees");

        Assert.Equal("", string.Concat(Game.Texts("DecorationElement_0")));
        Assert.Empty(Visible("ButtonBuy", "ButtonApply"));
        // Removing the expected errors proves that the row was reported and also takes them off
        // the game's list.
        Assert.True(Game.Errors.RemoveAll(error => error.Contains("not Decoration", StringComparison.Ordinal)) > 0);
    }

    [Fact]
    public void FreeDecorationsComeWithTheirConditionsAndOwnedFestiveOnesStayListed()
    {
        const int Wildflowers = 202, SnowyPines = 311;
        Start(player => player.Decorations.AddOwn(SnowyPines));
        Press("ButtonMenu", "TabDecoration", "SubTabDecorationTrees");
        // A decoration's row id is its own id plus 10,000, so the owned 311 is listed as 10311,
        // and no other festival row is.
        Assert.Equal([10_000 + SnowyPines], Page<MainPageDecorationV2>().ShopDatas.Where(row => row.FestivalId != 0).Select(row => row.Id));
        Assert.False(Player.Decorations.IsOwn(Wildflowers));

        // The conditions are met on the running player, so the page has to be refreshed before the
        // free decoration is looked for.
        TownProgress.Full(Player);
        Page<MainPageDecorationV2>().RefreshUIs();
        Assert.True(Player.Decorations.IsOwn(Wildflowers));
    }
}
