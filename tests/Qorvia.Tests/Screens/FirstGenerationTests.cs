/*
 * Plays through the older set of screens in their own scene: temple, stores, residents, shop,
 * skills and the ways to the photo mode and AR. The constructor stops production, fills the purse
 * and opens the main game panel, where the tests begin. Tests then press page tabs and rows by
 * name and compare the rows with the player's data; some work on a page or row object directly to
 * reach states that no button leads to.
 */
namespace Qorvia.Tests;

public class FirstGenerationTests : DebugTest
{
    public FirstGenerationTests()
    {
        Game.SwitchScene(FirstScreensTester.SceneName);
        // With production stopped, coins change through what a test does and not through waiting.
        ProduceManager.Instance.StartAutoCoin = false;
        Player.AddCoin(new BigNum("1Z"));
        Game.Wait(1);
        Press("Open", "MainMenuPanel/ButtonMenu");
    }

    private static MainGamePanel Main => Panel<MainGamePanel>();

    [Fact]
    public void TheTempleRisesThroughItsSlideOutAndASkillIsBoughtOnlyOnOk()
    {
        var (temple, skill) = (Player.Stores.TempleInfo, Player.Skills.Infos[0]);
        var (level, rewards, skillLevel, price) = (temple.Level, temple.RewardCount, skill.Level, skill.LevelUpCost);
        Assert.False(Game.IsVisible("ButtonLevelUpX10"));
        // The larger steps slide out after the first press, so the order matters; together they
        // add 1 + 10 + 100 = 111 levels.
        Press("ButtonLevelUpX1", "ButtonLevelUpX10", "ButtonLevelUpX100");

        // These levels unlock a skill, which announces itself.
        Press("ButtonOk");
        Game.Wait(4);
        Press("ButtonReward");
        Assert.Equal((level + 111, rewards + 1), (temple.Level, temple.RewardCount));

        Player.AddDiamond(price);
        // Read after the price has been added, so a purchase must end at this amount less the
        // price.
        var (diamonds, button) = (Player.Diamond, ((MainPageTemple)Main.CurrentPageUi!).SkillUIs[0].ButtonLevelUp!);
        Game.Wait(1.5);
        Game.Click(button);
        Game.Wait(1);
        // The back key declines the question, so neither level nor diamonds may move; the same
        // button followed by OK then buys.
        Back();
        Assert.Equal((skillLevel, diamonds), (skill.Level, Player.Diamond));
        Game.Click(button);
        Press("ButtonOk");
        Assert.Equal((skillLevel + 1, diamonds - price), (skill.Level, Player.Diamond));
    }

    [Fact]
    public void ATemplePageThatNothingHasFilledStartsEmptyAndKeepsWorking()
    {
        // A clone of the template is a page that has never been given any data, as the empty lists
        // and the missing info show.
        var page = Main.PageTemplates.OfType<MainPageTemple>().Single().Clone(Main.PageRootUi.Transform);
        var (temple, row) = (Player.Stores.TempleInfo, page.TempleUi);
        var level = temple.Level;
        Assert.Equal((0, 0, 0, null), (page.SkillButtons.Count, page.SkillUIs.Count, page.SkillInfos.Count, row.Info));

        // Infos without rows or buttons to match them.
        page.SkillInfos = Player.Skills.Infos;
        page.RefreshSkills();
        page.OnSkillLevelUp(page.SkillInfos[0]);
        page.HideTempleSlideOut();
        // The row has no temple yet, so the click must be ignored instead of failing.
        row.OnButtonLevelUpClicked(10, row.SlideoutButtons);
        Assert.Equal(level, temple.Level);

        // Refresh hands the row its temple, after which the very same click adds ten levels.
        row.Refresh(temple);
        row.OnButtonLevelUpClicked(10, row.SlideoutButtons);
        Assert.Equal(level + 10, temple.Level);
    }

    [Fact]
    public void OneStoreAtATimeHasItsButtonsOutAndAShutOneOpens()
    {
        // Each first press buys a level and slides out that store's larger steps; the second
        // store's press has to pull the first store's back in.
        Press("PageStore", "StoreElementUI_0/ButtonLevelUpX1", "StoreElementUI_1/ButtonLevelUpX1");
        Assert.False(Game.IsVisible("StoreElementUI_0/ButtonLevelUpX10"));
        Assert.True(Game.CanClick("StoreElementUI_1/ButtonLevelUpX10"));

        var shut = ((MainPageStore)Main.CurrentPageUi!).StoreUIs.First(row => row.Info!.Locked);
        Game.Click(shut.LockedDetailUi.ButtonUnlock);
        // Unlocking sets the level to 1 and swaps the locked view of the row for the unlocked one.
        Assert.Equal((1, false, true), (shut.Info!.Level, shut.LockedDetailUi.IsRunning, shut.UnlockDetailUi.IsRunning));
    }

    [Fact]
    public void AnInvitationPlaysTheArrivalAndThePanelComesBack()
    {
        Assert.False(Game.IsVisible("ButtonManagerResident"));
        Press("PageResidents");
        var page = (MainPageResident)Main.CurrentPageUi!;
        var invited = page.Infos[0].InviteCount;
        // The manager button is not there on the opening page; being able to press it after OK
        // shows that the panel has returned from the arrival.
        Press("ResidentElementUI_0/ButtonInvite", "ButtonOk", "ButtonManagerResident");
        Assert.Equal(invited + 1, page.Infos[0].InviteCount);
        Assert.True(IsOpen<ResidentManagerPanel>());

        page.Infos[^1].Discovery = false;
        // The flag was changed on the model, so the page is refreshed to switch off the row that
        // belongs to the last resident.
        page.Refresh();
        Assert.False(page.ResidentUIs[^1].Owner.IsActiveSelf);
    }

    [Fact]
    public void TheShopCountsInTapsAndEveryPageFitsInEveryLanguage()
    {
        Press("PageShop");
        var offers = ((MainPageShop)Main.CurrentPageUi!).StoreUIs;
        Assert.Equal((8, "Get 1000 diamonds"), (offers.Count, offers[0].TextDesc!.Value));
        // The offer is worth a thousand million taps. The tolerance of 1e4 is one part in 100,000
        // and absorbs the rounding of large amounts.
        Assert.Equal(1e9, Value(offers[3].AddValue) / Value(ProduceManager.Instance.CoinTap), 1e4);

        Game.Resize(1024, 768);
        foreach (var language in Enum.GetValues<ELanguage>())
        {
            LocalizeManager.Instance.SetLanguage(language);
            // Texts differ in length from language to language, so the pages are opened again and
            // measured after each change.
            foreach (var page in (ReadOnlySpan<string>)["Temple", "Store", "Residents", "None", "Shop"])
            {
                Press("Page" + page);
                AssertFits();
            }
        }

        Press("MainGamePanel/ButtonClose");
        Assert.True(IsOpen<MainMenuPanelV2>());
    }

    [Fact]
    public void TheHomeScreenLeadsToThePhotoModeAndToAR()
    {
        Press("Open", "MainMenuPanel/ButtonPhoto", "PhotoPanel/ButtonClose");
        // Leaving the photo mode does not lead back to the older menu, so it is opened again
        // before AR.
        Press("Open", "MainMenuPanel/ButtonAR", "ButtonPlace", "ButtonExit");
        Assert.True(Game.CanClick("MainMenuPanelV2/ButtonMenu"));
    }

    [Fact]
    public void SparksShowOnlyWhileTheHudDoesAndTheirLinesCanBeCleared()
    {
        var tester = SceneObject.FindFirst<FirstScreensTester>()!;
        Game.Click("Spark");
        // With the HUD invisible, the second click adds a message but no spark, which gives one
        // effect and two lines.
        MainClickPanel.Instance!.MainCanvasGroup.Alpha = 0;
        Game.Click("Spark");
        Assert.Single(tester.TapNumber.GetAllInChildren<PlayVfxObject>());
        Assert.Equal(2, tester.Messages.ContentRoot.ChildCount);
        Press("Clear");
        Assert.Equal(0, tester.Messages.ContentRoot.ChildCount);
    }
}
