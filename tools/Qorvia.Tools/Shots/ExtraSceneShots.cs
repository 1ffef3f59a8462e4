/*
 * Takes one debug game from a growing town through four other scenes, picturing states on the way.
 * The clicks in a scene build on each other, so a picture depends on the steps before it. The
 * local Save lets the game run for the given seconds first, and these waits add up: ar-aiming is
 * taken 2.5 seconds after the AR scene was opened.
 */
namespace Qorvia.Tools;

/// <summary>The AR mode, its session test, the roamers and the first-generation screens.</summary>
internal sealed class ExtraSceneShots : IShotSet
{
    public string Name => "extra";

    public void Take(ShotRun run)
    {
        var game = run.Start(run.Options with { Language = run.Options.Language ?? ELanguage.English, IsDebug = true })
            .Enter(TownProgress.Growing);

        game.SwitchScene(ARKitSceneEntry.SceneName);
        Save("ar-searching", 0.5);
        Save("ar-aiming", 2);
        game.Click("ButtonPlace");
        Save("ar-placed", 2);
        game.Click("ButtonTakePhoto");
        Save("ar-photo", 3);

        game.SwitchScene(ARDemoPanel.SceneName);
        Save("ar-session", 2);

        game.SwitchScene(RoamerTester.SceneName);
        // The range needs at least three roamers in the list and throws if there are fewer.
        RoleAIManager.Instance!.RoleAiList[..3].ForEach(role => role.DrawPath = true);
        Save("roamers", 6);

        game.SwitchScene(FirstScreensTester.SceneName);
        game.Wait(1);
        game.Click("Open");
        game.Click("Spark");
        Save("first-home", 0.5);
        game.Click("Clear");
        game.Click("MainMenuPanel/ButtonMenu");
        game.Wait(1);
        game.Click("ButtonLevelUpX1");
        Save("first-temple", 0.6);
        // The wheel turns with the pointer halfway across and at a quarter of the screen's height,
        // to scroll what lies there.
        game.Wheel(new Vector2(Screen.Width / 2f, Screen.Height / 4f), -20);
        Save("first-skills", 1);
        foreach (var page in (ReadOnlySpan<string>)["Store", "Residents", "Shop", "None"])
        {
            game.Click("Page" + page);
            Save("first-" + page.ToLowerInvariant(), 0.6);
        }

        void Save(string name, double seconds)
        {
            game.Wait(seconds);
            run.Save(name);
        }
    }
}
