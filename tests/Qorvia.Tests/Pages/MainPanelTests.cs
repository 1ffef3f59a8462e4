/*
 * Checks how the main panel leads between the home screen, the five tabs and their sub-pages.
 * Tests press the tabs through PageTest and read the current page, the visible controls or the
 * camera. Most moves use Press, which waits for the screen to rest; Game.Click with a short wait
 * or a few steps is used where the state in between matters. Tabs and Corner are also the order of
 * expected results, because Visible keeps the order it is given.
 */
namespace Qorvia.Tests;

/// <summary>The way between the home screen and the pages.</summary>
public sealed class MainPanelTests : PageTest
{
    private static readonly string[] Tabs = ["TabTemple", "TabStore", "TabResident", "TabShop", "TabDecoration"];
    private static readonly string[] Corner = ["ButtonOption", "ButtonPhoto", "ButtonMission", "ButtonDailyReward", "ButtonAR"];

    [Fact]
    public void TheMenuOpensOnTheTempleAndTheBackKeyLeadsHomeAndThenAsksToQuit()
    {
        Start();
        Assert.Equal(["ButtonOption", "ButtonPhoto"], Visible(Corner));

        Press("ButtonMenu");
        Assert.Equal(EMainPage.Temple, Panel.CurrentPage);
        Assert.Equal(["ButtonOption", "ButtonMission", "ButtonDailyReward"], Visible(Corner));
        Assert.Same(DecorationController.Instance!.GetCameraAnchor(EDecorationPart.Temple), CameraController.Instance!.Anchor);

        // Leaving from the store and coming back must open the temple again: the last tab is not
        // remembered.
        Press("TabStore", "ButtonMenuOff", "ButtonMenu");
        Assert.Equal(EMainPage.Temple, Panel.CurrentPage);

        Game.Back();
        Settle();
        Assert.Equal(["Skill_0", "Skill_1", "Skill_2", "SkillReset"], Shown<Transform>("SkillBar").Children.Select(child => child.Name));
        Assert.Equal(ECameraMode.Photo, CameraController.Instance.Mode);

        // The first back closed the menu; on the home screen the same key asks whether to quit.
        Game.Back();
        Game.Until(LocalizeManager.Localize("Dialog_Label_QuitGame"));
    }

    [Fact]
    public void TabsWaitForTheTutorial()
    {
        Start();
        Player.TutorialProgresses.AllTutorialByPass = false;
        // Clicked without Press, whose Settle waits for the MaskPanel to go unless a dialog box is
        // on top.
        Game.Click("ButtonMenu");
        Game.Wait(0.2);

        Assert.Equal(["TabTemple"], Visible([.. Tabs, "ButtonMenuOff"]));
    }

    [Fact]
    public void TheDiamondButtonOpensTheDiamondsFromAnywhere()
    {
        Start();
        // Each way starts where the one before ended. The second shows that the shop keeps its
        // sub-page while the menu stays open, and the third leaves the diamonds first so that the
        // button has something to do.
        string[][] ways =
            [["ButtonDiamondBuy"], ["TabTemple", "TabShop"], ["SubTabShopCoin", "ButtonDiamondBuy"], ["TabStore", "ButtonDiamondBuy"]];
        foreach (var way in ways)
        {
            Press(way);
            Assert.Equal(EShopType.ShopDiamond, Page<MainPageShopV2>().CurrentPage!.ShopType);
        }

        Assert.False(Game.IsVisible("ButtonMenu"));
        // Closing the menu forgets the sub-page, so the shop starts at the coins again.
        Press("ButtonMenuOff", "ButtonMenu", "TabShop");
        Assert.Equal(EShopType.ShopCoin, Page<MainPageShopV2>().CurrentPage!.ShopType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EverySubPageThatCanBePressedListsCardsAndChoosesTheFirst(bool atFestival)
    {
        Start(time: atFestival ? LanternFestival : null);
        Press("ButtonMenu");
        var subPages = 0;
        // The temple tab is left out, since the loop is about pages with sub-tabs.
        foreach (var tab in Tabs.Skip(1))
        {
            Press(tab);
            foreach (var subTab in SubTabs())
            {
                Press(subTab);
                Assert.True(SceneObject.FindAll<PageElement>()[0].Selected, subTab);
                // A second detail would mean that the sub-page before has not cleared its own
                // away.
                Assert.Single(SceneObject.FindAll<PageDetail>());
                subPages++;
            }
        }

        // The festival adds two sub-pages to the usual 13.
        Assert.Equal(atFestival ? 15 : 13, subPages);
        Assert.Equal(atFestival, Game.IsVisible("Message_FestivalRemain"));
        Assert.DoesNotContain(Game.Warnings, warning => warning.Contains("not found"));
    }

    [Fact]
    public void AnOpenPageAllocatesNothingWhileNobodyPlays()
    {
        Start();
        Press("ButtonMenu");
        foreach (var tab in Tabs)
        {
            Press(tab);
            // Read again for each tab after Press has settled, so that opening the page is not
            // counted, only the 30 idle frames.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Game.Step(30);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        }
    }

    [Fact]
    public void APageLeftWhileItComesInWorksWhenItIsShownAgain()
    {
        Start(player => player.SetCoin(new BigNum("1A")));
        Press("ButtonMenu");
        // Twelve rounds of 1, 3, up to 23 frames break off the slide at different moments. Press
        // would let it finish.
        for (var frames = 1; frames < 24; frames += 2)
        {
            Game.Click("TabStore");
            Game.Step(frames);
            Game.Click("TabTemple");
            Game.Step(frames);
        }

        Settle();
        Press("ButtonTempleLevelUpX1", "TabStore", "ButtonUnlock");
        Assert.Equal((2, 1), (Player.Stores.TempleInfo.Level, Player.Stores.Infos[0].Level));
    }

    [Fact]
    public void AnOpenPageFollowsTheLanguage()
    {
        Start(TownProgress.Growing, LanternFestival);
        Press("ButtonMenu");
        foreach (var tab in Tabs)
        {
            Press(tab);
            LocalizeManager.Instance.SetLanguage(ELanguage.Korean);
            // Gives texts that refresh about once a second time to change as well.
            Game.Wait(1.1);
            // Three small Latin letters in a row betray a word left in English; short marks such
            // as "Lv." pass. English is then restored so that the next tab also opens in it before
            // the switch.
            Assert.All(Game.Texts(), text => Assert.DoesNotMatch("[a-z]{3}", text));
            LocalizeManager.Instance.SetLanguage(ELanguage.English);
        }
    }

    /// <summary>
    /// Only usable controls count, so sub-tabs that can't be pressed are left out. The names are
    /// copied into a list first, because pressing one changes what is usable.
    /// </summary>
    private List<string> SubTabs() =>
        [.. Game.UsableControls().Select(control => control.Name).Where(name => name.StartsWith("SubTab", StringComparison.Ordinal))];
}
