/*
 * Registers three small test scenes built on GameScenes: two on plain paper and one in the full
 * town. The testers' own methods do the work; the cards here only call them.
 */
namespace Qorvia.Art;

/// <summary>Scenes that only the debug menu reaches: the title alone, the talk scenes, and the home screen's switch.</summary>
internal sealed class TestScenes : DebugKit, IResourceSet
{
    public void Register(ResourceCatalog catalog)
    {
        catalog.AddScene(LoginSceneEntry.SceneName, () => GameScenes.BuildFlat(new LoginSceneEntry()));
        catalog.AddScene(TalkPanelTester.SceneName, BuildTalkTest);
        catalog.AddScene(TestPanel.SceneName, () => GameScenes.BuildTown(HomeSwitch()));
    }

    private static void BuildTalkTest()
    {
        // Made before the card, which fills its DropdownTalk and binds its methods. BuildFlat adds
        // it to the scene last, once the canvas stands.
        var tester = new TalkPanelTester { BGM = SoundResources.Music(SoundNames.TitleMusic) };
        GameScenes.BuildFlat(tester, TesterCard(
            "Talk scenes",
            Line(
                Choice(out tester.DropdownTalk).Grow(4).OnChoose(tester.OnTalkChosen),
                Command("Play", tester.StartTlak, Tone.Jade),
                Command("Stop", tester.StopTalk, Tone.Red))));
    }

    private static Node HomeSwitch() => Widget<TestPanel>(panel => TesterCard(
        "Home screen", Line(Command("Show", panel.OnButtonTestShowClicked, Tone.Jade), Command("Hide", panel.OnButtonTestHideClicked))));
}
