/*
 * Plays the temple and store pages by pressing their controls in the running town, then compares
 * what is shown with the Player and ProduceManager behind it. PageTest.Start prepares the player
 * before the game opens, and Press clicks and waits for the screen to settle. Changes made
 * directly to the player in mid-test need a step or a wait before the page can be expected to show
 * them.
 */
namespace Qorvia.Tests;

/// <summary>The temple and store pages.</summary>
public sealed class BuildingPageTests : PageTest
{
    private static TempleInfo Temple => Player.Stores.TempleInfo;

    [Fact]
    public void AButtonWakesUpEvenWhenTheLastCoinComesRightAfterAnother()
    {
        Start(player => player.SetCoin(BigNum.Zero));
        Press("ButtonMenu");
        // The purse stops one coin short, and the last coin follows two frames later. The button
        // has to notice that second change within 1.1 seconds, though the first has only just been
        // handled.
        Player.AddCoin(Temple.Cost - BigNum.One);
        Game.Step(2);
        Assert.False(Game.CanClick("ButtonTempleLevelUpX1"));

        Player.AddCoin(BigNum.One);
        Game.Until("ButtonTempleLevelUpX1", seconds: 1.1);
        Assert.False(Game.CanClick("ButtonTempleLevelUpX10"));

        Press("ButtonTempleLevelUpX1");
        // The purse held the price of one level, so buying it leaves zero and puts the button back
        // to sleep.
        Assert.Equal((2, BigNum.Zero), (Temple.Level, Player.Coin));
        Assert.False(Game.CanClick("ButtonTempleLevelUpX1"));
    }

    [Fact]
    public void EveryRewardThatIsDueIsOfferedAndDoublesTheTap()
    {
        Start(player => player.Stores.TempleInfo.DoLevelUp(59));
        Press("ButtonMenu");
        var tap = ProduceManager.Instance.CoinTap;

        // Level 60 has two rewards due, offered one after the other by the same button. Each
        // doubles the tap, hence the factor of 4.
        Press("ButtonTempleReward", "ButtonTempleReward");

        Assert.Equal(tap * 4, ProduceManager.Instance.CoinTap);
        Assert.False(Game.IsVisible("ButtonTempleReward"));
        // The bar runs from the last reward's level to the next: (60 - 50) / (75 - 50) = 0.4.
        Assert.Equal(0.4f, Page<MainPageTempleV2>().TempleUi.RewardUi.ImageProgress!.FillAmount);
        Assert.Contains("at level 75", Game.Texts());
    }

    [Fact]
    public void ASkillLevelIsBoughtOnlyByAYesWithTheDiamondsStillThere()
    {
        Start(TownProgress.Growing);
        Press("ButtonMenu", "TempleElement_3");
        Assert.False(Game.CanClick("ButtonSkillLevelUp"));
        Assert.Contains(Player.Skills.Infos[2].GetConditionDesc(true), Game.Texts("ButtonSkillLevelUp"));

        var skill = Player.Skills.Infos[0];
        // Exactly the cost, so that a single missing diamond decides the outcome below.
        Player.Diamond = skill.LevelUpCost;
        Press("TempleElement_1", "ButtonSkillLevelUp");
        // Leaving the question with the back key counts as a no.
        Game.Back();
        Settle();
        Assert.Equal(1, skill.Level);

        Press("ButtonSkillLevelUp");
        // The diamond goes while the question is open, so the balance has to be checked again at
        // the yes and not only when the button is pressed.
        Player.AddDiamond(-1);
        Press("ButtonOk");
        Assert.Equal(1, skill.Level);

        Player.AddDiamond(1);
        Settle();
        Press("ButtonSkillLevelUp", "ButtonOk");
        Assert.Equal((2, 0), (skill.Level, Player.Diamond));
        Assert.Contains("Lv. 2", Game.Texts("TempleElement_1"));
    }

    [Fact]
    public void ACardThatIsChosenAtTheEdgeOfTheListComesWhollyIntoView()
    {
        Start();
        Press("ButtonMenu", "TabStore");
        var page = Page<MainPageStoreV2>();
        var view = page.SlideIn.ScrollRect.Viewport.WorldRect;
        // The first card that runs past the right edge. The tap lands 2 units inside that edge, so
        // it hits the visible part of this cut card.
        var card = page.Elements.First(element => element.RectTransform.WorldRect.Max.X > view.Max.X);

        Game.Tap(view.Max.X - 2, view.Center.Y);
        Settle();

        Assert.Same(card, page.CurrentElement);
        // The selection frame is measured, and the half unit allows for rounding where the
        // scrolling stops.
        Assert.InRange(card.ImageSelected!.RectTransform.WorldRect.Max.X, view.Min.X, view.Max.X + 0.5f);
    }

    [Fact]
    public void AStoreOpensGrowsAndPaysItsRewardWithoutLeavingThePage()
    {
        Start(player => player.SetCoin(new BigNum("1E")));
        Press("ButtonMenu", "TabStore", "StoreElement_1");
        var (store, card) = (Player.Stores.Infos[1], Shown<StoreElementUIV2>("StoreElement_1"));
        // Choosing a card also moves the camera to that store's building in the street.
        Assert.Same(StreetManager.Instance!.GetBuilding(store.Id)!.Anchor, CameraController.Instance!.Anchor);
        Assert.True(card.BwEffect!.Active);
        Assert.Equal(["ButtonUnlock"], Visible("ButtonUnlock", "ButtonStoreLevelUpX1", "Reward"));

        Press("ButtonUnlock");
        Assert.False(card.BwEffect.Active);
        Assert.Contains("1/12", Game.Texts("SubPages"));

        // Unlocking gave level 1, and 1 + 10 + 100 more make 112.
        Press("ButtonStoreLevelUpX1", "ButtonStoreLevelUpX10", "ButtonStoreLevelUpX100");
        Assert.Contains("Lv. 112", Game.Texts("StoreElement_1"));
        Assert.True(card.IsNew);

        var income = ProduceManager.Instance.CoinAuto;
        // Four rewards at ×2 each give 16. The whole income can be compared because no other store
        // is open; the card's mark goes out with the last reward.
        Press([.. Enumerable.Repeat("ButtonStoreReward", 4)]);
        Assert.Equal(income * 16, ProduceManager.Instance.CoinAuto);
        Assert.False(card.IsNew);
    }
}
