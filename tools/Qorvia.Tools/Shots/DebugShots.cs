/*
 * Runs two debug games, one after the other. The first is a growing town: it opens the debug menu,
 * fills and pictures the panels listed by DebugUiManager, and then switches through three other
 * scenes. The second has no scene, and GizmoSampler fills it with shapes. Starting the second
 * disposes the first.
 */
namespace Qorvia.Tools;

/// <summary>The debug menu with each of its panels, the test scenes, the gizmos and the list of pools.</summary>
internal sealed class DebugShots : IShotSet
{
    public string Name => "debug";

    public void Take(ShotRun run)
    {
        var options = run.Options with { Language = run.Options.Language ?? ELanguage.English, IsDebug = true };
        var game = run.Start(options).Enter(TownProgress.Growing);
        run.Save("town-gizmos");
        game.PressDebugButton();
        run.Save("menu");
        foreach (var entry in DebugUiManager.Instance.Datas)
        {
            game.OpenDebugPanel(entry.Title);
            // FindPanel may give null, which matches no case in Use, so such an entry is pictured
            // as it stands.
            Use(game, CanvasControl.Instance.FindPanel(entry.UiType));
            game.Wait(0.5);
            // A title such as "Float Test" gives "panel-float-test".
            run.Save("panel-" + entry.Title.ToLowerInvariant().Replace(' ', '-'));
        }

        game.SwitchScene(TestPanel.SceneName);
        SaveScene("home-test");

        game.SwitchScene(TalkPanelTester.SceneName);
        game.Click("Play");
        SaveScene("talk-test");

        game.SwitchScene(LoginSceneEntry.SceneName);
        SaveScene("login");

        // From here the variable game, and with it SaveScene, still points at the ended game, so
        // the steps below go through run.Game.
        run.Start(options with { Scene = null });
        GizmoSampler.Build();
        // The debug flag is set before one pooled object is made and destroyed, so that the list
        // of pools has something to tell of. The single step then lets the gizmos be drawn.
        ObjectPoolManager.Instance.Debug = true;
        ObjectPoolManager.CreatePooled(new SceneObject("Spark"), default, Quaternion.Identity).Destroy();
        run.Game.Step();
        run.Save("gizmo-shapes");

        void SaveScene(string name)
        {
            game.Wait(2);
            run.Save("scene-" + name);
        }
    }

    /// <summary>Gives the panels that open blank something to show.</summary>
    private static void Use(GameDriver game, BaseUiPanel? panel)
    {
        switch (panel)
        {
            case DebugFloatTestPanel:
                game.Click("A hundred");
                break;
            case DebugPhotoPanel:
                game.Click("Take photo");
                break;
            case DebugSwitchScenePanel scenes:
                game.Click(scenes.DropdownScene);
                break;
            case DebugAuthPanel auth:
                game.Retype(auth.InputFieldEmail, "mei@example.org");
                game.Retype(auth.InputFieldPassword, "lanterns");
                game.Click("New user");
                break;
            case DebugKcimalPanel { KcimalCalculator: var calculator }:
                game.Retype(calculator.InputBigInt, "1234567890123");
                game.Click("To big number");
                game.Retype(calculator.BigNumLeft.InputBigNum!, "1AA");
                game.Retype(calculator.BigNumRight.InputBigNum!, "3B");
                game.Click("Divide");
                break;
        }
    }
}
