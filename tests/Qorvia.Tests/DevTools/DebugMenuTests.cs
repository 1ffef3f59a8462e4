/*
 * Drives the debug menu from its corner button: opening and closing panels, listing them, refusing
 * broken entries, and visiting each scene. Most tests open a panel by its title or type and then
 * compare OpenDebugPanels, which shows that a panel takes the menu's place and that closing it
 * brings the menu back. Gui.ShownTexts holds the overlay's own texts, the frame rate and the
 * button among them. OrdinaryRunTests starts the game without the debug switch and expects none of
 * this to exist.
 */
namespace Qorvia.Tests;

public class DebugMenuTests : DebugTest
{
    [Fact]
    public void TheCornerButtonTogglesTheMenuAndLeadsBackFromAPanel()
    {
        // Compared again after the clicks on the menu, so that a click falling through to the town
        // and earning coins would show.
        var coins = Coins;
        Assert.Matches(@"^3[02]\.00,Debug$", string.Join(',', Gui.ShownTexts));

        Game.PressDebugButton();
        Assert.Equal([nameof(DefaultDebugUiMain)], OpenDebugPanels);
        Open<DebugTestPanel>();
        Assert.Equal([nameof(DebugTestPanel)], OpenDebugPanels);
        Assert.Contains("Close", Gui.ShownTexts);
        Game.PressDebugButton();
        Assert.Equal([nameof(DefaultDebugUiMain)], OpenDebugPanels);
        Game.PressDebugButton();
        Assert.Empty(OpenDebugPanels);

        Game.PressDebugButton();
        Game.Click("DefaultDebugUiMain/ButtonClose");
        Assert.Empty(OpenDebugPanels);
        Assert.Equal(coins, Coins);

        // While paused, the overlay draws nothing and a press of the corner button opens nothing.
        DebugUiManager.Instance.Pause = true;
        Game.PressDebugButton();
        Assert.Empty(Gui.ShownTexts);
        Assert.Empty(OpenDebugPanels);
    }

    [Fact]
    public void EveryPanelIsInTheMenuOnceFitsTheNarrowestWindowAndClosesBackToTheMenu()
    {
        Game.Resize(1024, 768);
        var entries = DebugUiManager.Instance.Datas;
        // Found by reflection, so a new panel without a menu entry fails here, and so does one
        // entered twice. The main menu is added by hand because it is a panel but not an entry of
        // its own.
        var panels = typeof(DebugMenu).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseDebugUiPanel)));
        Assert.Equal(
            panels.Select(type => type.Name).Order(),
            entries.Select(entry => entry.UiType.Name).Append(nameof(DefaultDebugUiMain)).Order());

        foreach (var entry in entries)
        {
            Game.OpenDebugPanel(entry.Title);
            Game.Step(3);
            Assert.Equal([entry.UiType.Name], OpenDebugPanels);
            AssertFits();

            Game.Click($"{entry.UiType.Name}/ButtonClose");
            Assert.Equal([nameof(DefaultDebugUiMain)], OpenDebugPanels);
        }
    }

    /// <summary>
    /// In turn: a path with no prefab, a prefab that lacks the given panel type, a type that
    /// matches its prefab but is no debug panel, and a type that is no component at all.
    /// </summary>
    [Theory]
    [InlineData(typeof(UnlistedPanel), "DebugUiPrefabs/Nowhere")]
    [InlineData(typeof(UnlistedPanel), "UIPrefabs/MaskPanel")]
    [InlineData(typeof(MaskPanel), "UIPrefabs/MaskPanel")]
    [InlineData(typeof(string), DebugTestPanel.Name)]
    public void AnEntryThatCannotBeOpenedIsLoggedAndTheMenuStaysUsable(Type type, string path)
    {
        DebugUiManager.Instance.AddUi(new DebugUiData("Broken", type, path));
        Game.OpenDebugPanel("Broken");
        Assert.Contains("debug panel", Game.Errors[^1]);
        Game.Errors.Clear();

        Assert.Equal([nameof(DefaultDebugUiMain)], OpenDebugPanels);
        Assert.True(Open<DebugTestPanel>().IsRunning);
    }

    [Fact]
    public void APhotoLeavesOutTheFrameRateTheButtonAndTheGizmos()
    {
        Open<DebugPhotoPanel>();
        // Gizmos must be there beforehand, or their absence from the photo would prove nothing.
        Assert.False(DebugLines.Vertices.IsEmpty);

        // The picture is read at the end of the frame in which the button was let go.
        Game.Click("DebugPhotoPanel/Take photo");
        Assert.Empty(Gui.ShownTexts);
        Assert.True(DebugLines.Vertices.IsEmpty);
        Assert.NotNull(Panel<DebugPhotoPanel>().TakePhotoUi.TexturePhoto);

        Game.Step();
        Assert.Contains("Close", Gui.ShownTexts);
        Assert.False(DebugLines.Vertices.IsEmpty);
    }

    [Fact]
    public void EverySceneCanBeReachedAndLeftWithoutLosingProgress()
    {
        foreach (var scene in Scenes.Names)
        {
            // Raised before each scene, so each round has a number of its own, and a return to an
            // older state would show as a lower count.
            var diamonds = ++Player.Diamond;
            Game.SwitchScene(scene);
            Game.Wait(3);
            Assert.Equal(scene, Open<DebugSwitchScenePanel>().DropdownScene.Caption!.Value);

            Game.SwitchScene(MainGameSceneEntry.SceneName);
            // Some scenes lead back by way of the login screen, where the game has to be entered
            // again before the town can be checked.
            if (IsOpen<LoginPanel>())
            {
                Game.Enter();
            }

            Game.Wait(1);
            Assert.True(Game.CanClick("ButtonMenu"), $"after {scene}");
            Assert.Equal((diamonds, 110), (Player.Diamond, Player.Stores.TempleInfo.Level));
        }
    }

    [Fact]
    public void WhereNoPlayerIsLoadedThePanelsThatWouldSaveOneCannotBeOpened()
    {
        Game.SwitchScene(LoginSceneEntry.SceneName);
        Game.Wait(1);
        Assert.Equal(["Play"], Game.Texts("ButtonStart"));

        Game.OpenDebugPanel("Game");
        Assert.Equal([nameof(DefaultDebugUiMain)], OpenDebugPanels);
        // Only entries whose button is usable are tried, and each of them must open even with no
        // player loaded.
        foreach (var entry in Panel<DefaultDebugUiMain>().UiButtons.FindAll(button => button.ButtonMenu.IsUsable))
        {
            Game.OpenDebugPanel(entry.Data!.Title);
            Assert.Equal([entry.Data.UiType.Name], OpenDebugPanels);
        }
    }

    [Fact]
    public void TheTestScenesPlayATalkAndSwitchTheHomeScreen()
    {
        Game.SwitchScene(TestPanel.SceneName);
        Press("Hide");
        Assert.False(IsOpen<MainMenuPanelV2>());
        Press("Show");
        Assert.True(Game.CanClick("ButtonMenu"));

        Game.SwitchScene(TalkPanelTester.SceneName);
        var tester = SceneObject.FindFirst<TalkPanelTester>()!;
        // With no talk chosen, neither stopping nor playing may open the talk panel or fail.
        tester.TalkIndex = -1;
        Press("Stop", "Play");
        Assert.False(IsOpen<TalkPanel>());

        Game.Choose(tester.DropdownTalk!, tester.ConversationTitles[1]);
        Press("Play");
        // The same object is expected, not just an equal one, so the panel plays the very
        // conversation picked in the list.
        Assert.Same(tester.Conversations[1], Panel<TalkPanel>().Conversation);
        Press("Stop");
        Assert.False(IsOpen<TalkPanel>());
        Press("Play");
        Assert.True(IsOpen<TalkPanel>());
    }

    /// <summary>
    /// A genuine panel type that no prefab carries, for the entries that must fail to open.
    /// </summary>
    private sealed class UnlistedPanel : BaseDebugUiPanel;
}

/// <summary>
/// Starts the game directly instead of through DebugTest, to show that an ordinary run carries no
/// debug menu. The corner is pressed first, so the checks cover a menu that would open on demand,
/// and inactive panels are searched for too, so a hidden one would be found.
/// </summary>
public class OrdinaryRunTests
{
    [Fact]
    public void WithoutTheDebugSwitchThereIsNoMenuAndNoGizmo()
    {
        using var game = GameDriver.InTown();
        game.PressDebugButton();

        Assert.False(FrameworkManager.IsExist<DebugUiManager>());
        Assert.Empty(Gui.ShownTexts);
        Assert.Empty(SceneObject.FindAll<BaseDebugUiPanel>(includeInactive: true));
        Assert.True(DebugLines.Vertices.IsEmpty);
    }
}
