/*
 * Brings up the services, then the town, then production and skills, each step relying on what the
 * earlier ones loaded. OnStart runs that chain and branches on ProduceManager.IsFirstTimeEntry: a
 * first entry shows the title, while a later one calls OnLoginClose directly. OnLoginClose opens
 * the menu and clears the flag, so a return through SceneExit goes straight to play for as long as
 * that ProduceManager lives.
 */
namespace Qorvia;

/// <summary>Starts the services and the town in their fixed order, and then lets the player in.</summary>
public class MainGameSceneEntry : SceneEntry
{
    public const string SceneName = "MainGameScene";

    /// <summary>Its object is the template of the town's music.</summary>
    public AudioSource BGM = null!;
    public StreetManager StreetManager = null!;
    public ResidentManager ResidentManager = null!;

    /// <summary>
    /// Looked up at each use and taken to exist; a scene without the panel throws here.
    /// </summary>
    private static MainClickPanel Hud => MainClickPanel.Instance!;

    public void OnLoginClose()
    {
        var produce = ProduceManager.Instance;
        Hud.FadeIn();
        CanvasControl.Instance.ShowPanel<MainMenuPanelV2>();
        // The flag must be read before it is cleared below. On a return from another scene it is
        // already false, so the daily check and WelcomeBack are not asked for again.
        if (produce.IsFirstTimeEntry && TutorialManager.Instance.IsTutorialFinished(ETutorialFlag.Resident))
        {
            DailyRewardManager.Instance.Check(WelcomeBack);
        }

        produce.IsFirstTimeEntry = false;
        produce.StartAutoCoin = true;
        TutorialManager.Instance.StartTutorial(ETutorialFlag.Opening);
        Hud.IsGameReady = true;
    }

    protected override void OnWake() => EffectSetting.Initialize();

    protected override void OnStart()
    {
        EffectSetting.ApplyFrameRate();
        DebugUiHelper.Log("MainGameScene Start");
        StartServices();
        StartTown();
        // Needs the player, whom StartServices has loaded by now.
        ProduceManager.Instance.Initial(PlayerManager.Player);
        SkillManager.Instance.Initial();
        DebugUiHelper.Log("ProduceManager Initial done");

        if (ProduceManager.Instance.IsFirstTimeEntry)
        {
            Rng.Seed(DateTimeHelper.Now.Millisecond);
            ShowTitle();
        }
        else
        {
            OnLoginClose();
        }
    }

    private static void StartServices()
    {
        FirebaseManager.Instance.Initialize();
        AdsManager.Instance.Initialize();
        DebugUiHelper.Inital();
        LoadAtlases();
        DebugUiHelper.Log("SpriteAtlaas Initial done");
        // The player's set-up comes after the game data, and the tutorial and buff steps below
        // read PlayerManager.Player, so they cannot move above it.
        GameDataManager.Instance.Initial();
        DebugUiHelper.Log("GameDataManger Initial done");
        PlayerManager.Instance.Inital();
        PlayerManager.Player.Buffs.Load();
        DebugUiHelper.Log("PlayerManager Initial done");
        TutorialManager.Instance.Init(PlayerManager.Player.TutorialProgresses);
        MissionManager.Instance.Initial();
        DebugUiHelper.Log("MissionManager Initial done");
        DailyRewardManager.Instance.Init();
        DebugUiHelper.Log("DailyRewardManager Initial done");
        // This log line is written from the callback, so it marks the callback and not the return
        // of the call.
        IapManager.Instance.Intialize(_ => DebugUiHelper.Log("IapManager Initial done"));
    }

    private static void WelcomeBack()
    {
        ProduceManager.Instance.AddOfflineCoin();
        ProduceManager.Instance.UpdatePlayTime = true;
        // An unbound player gets the offline coins but no sign-in and no backup check.
        if (!PlayerManager.Player.IsDataBound)
        {
            return;
        }

        Log.Info("[Firebase] Player Bound, Do Facebook Singin when entry");
        FirebaseManager.Instance.DoFacebookSignIn(isSignedIn =>
        {
            if (isSignedIn)
            {
                DatabaseHelper.CheckBackupInfo(null);
            }
        });
    }

    private void StartTown()
    {
        AudioManager.Instance.PlayMusic(BGM.Owner, false, true, MusicBlendSeconds);
        Hud.InspectorUi.Hide();
        Hud.MessageBoardUi.Hide();
        Hud.OptionUi.Hide();

        var camera = CameraController.Instance!;
        (camera.AutoFollow, camera.EditorUpdate, camera.Mode) = (false, false, ECameraMode.FollowAnchor);
        camera.GoAnchorFar(0);

        DebugUiHelper.Log("StreetManager Initial Begin");
        // Reads the player's stores to choose each model, so the player must be loaded first.
        StreetManager.Inital();
        DebugUiHelper.Log("StreetManager Initial done");
        (ResidentManager.IsShowTokens, ResidentManager.DoTokenCheck) = (true, true);
        // Both token flags are set before this call, so they already hold while it runs.
        ResidentManager.Initial();
        DebugUiHelper.Log("ResidentManager Initial done");
    }
}
