/*
 * Builds the debug menu's list of entries, each of which ties a button title to a panel type, a
 * layout path and, for some, a condition for opening. Install passes them through Add to
 * DebugUiManager, which turns down a second entry for a known type, so a repeated call adds
 * nothing. The order of the calls is the order of the list that the main panel draws from.
 * Conditions travel as delegates and are asked when a button is refreshed, so Install can run
 * before a player or a town exists.
 */
namespace Qorvia;

/// <summary>The panels that the debug menu offers.</summary>
public static class DebugMenu
{
    /// <summary>Creates the menu if it is not there, and registers every panel.</summary>
    public static void Install()
    {
        Add<DebugGamePanel>("Game", DebugGamePanel.Name, HasPlayer);
        Add<DebugMissionRecordsPanel>("Mission records", DebugMissionRecordsPanel.Name, HasPlayer);
        Add<DebugSpecialMissionPanel>("Special missions", DebugSpecialMissionPanel.Name, HasPlayer);
        Add<DebugTutorialPanel>("Tutorial", DebugTutorialPanel.Name, HasPlayer);

        Add<DebugCameraPanel>("Camera", DebugCameraPanel.Name, HasTown);
        Add<DebugDecorationPanel>("Decorations", DebugDecorationPanel.Name, HasTown);
        Add<DebugEffectSettingPanel>("Effects", DebugEffectSettingPanel.Name);
        Add<DebugFloatTestPanel>("Floating texts", DebugFloatTestPanel.Name);

        Add<DebugAudioPanel>("Audio", DebugAudioPanel.Name);
        Add<DebugLocalizePanel>("Language", DebugLocalizePanel.Name, HasPlayer);
        Add<DebugPhotoPanel>("Photo", DebugPhotoPanel.Name, HasPlayer);
        Add<DebugSwitchScenePanel>("Scenes", DebugSwitchScenePanel.Name);

        Add<DebugAuthPanel>("Sign-in", DebugAuthPanel.Name, HasPlayer);
        Add<DebugDatabasePanel>("Backup", DebugDatabasePanel.Name, HasPlayer);
        Add<DebugFacebookPanel>("Friends", DebugFacebookPanel.Name);
        Add<DebugIapPanel>("Purchases", DebugIapPanel.Name, HasPlayer);

        Add<DebugNetworkPanel>("Network", DebugNetworkPanel.Name);
        Add<DebugKcimalPanel>("Big numbers", DebugKcimalPanel.Name);
        Add<DebugFunctionPanel>("Functions", DebugFunctionPanel.Name);
        Add<DebugStoragePanel>("Storage", DebugStoragePanel.Name);

        Add<DebugTestPanel>("Test", DebugTestPanel.Name);
        Add<DebugTest2Panel>("Test 2", DebugTest2Panel.Name);
    }

    // Until the save is loaded the player is an empty one, and a panel that saved it would write over the real one.
    private static bool HasPlayer() => PlayerManager.Instance.IsInitialized;

    /// <summary>
    /// The player is asked first, and the street and the camera only once a save is loaded. The
    /// panels behind this test read or change one of the two, and their buttons stay disabled while
    /// either is missing.
    /// </summary>
    private static bool HasTown() => HasPlayer() && StreetManager.Instance is not null && CameraController.Instance is not null;

    /// <summary>
    /// The constraint makes the compiler turn down a type that DebugUiManager.Open would refuse at
    /// run time. Without a condition the button is enabled, since DebugUiButton.Refresh falls back
    /// to true.
    /// </summary>
    private static void Add<T>(string inTitle, string inPath, Func<bool>? inCanOpen = null)
        where T : BaseDebugUiPanel => DebugUiManager.Instance.AddUi(new DebugUiData(inTitle, typeof(T), inPath) { CanOpen = inCanOpen });
}
