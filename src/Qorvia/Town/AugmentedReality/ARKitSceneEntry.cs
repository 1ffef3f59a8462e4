namespace Qorvia;

/// <summary>Starts the scene that shows the town on a surface of the player's room, and holds where it stands there.</summary>
public class ARKitSceneEntry : SceneSingleton<ARKitSceneEntry>
{
    public const string SceneName = "ARKitScene";

    private const float MusicSeconds = 2;

    public AudioSource? BGM;
    public StreetManager StreetManager = null!;
    public ResidentManager ResidentManager = null!;
    public ARScaledCamera ScaledCamera = null!;
    public ARPlaneVisualizer? GeneratePlanes;
    public ARPointCloudVisualizer? PointCloudParticle;

    /// <summary>The scaled camera takes the session's projection.</summary>
    public bool AdjustNearFar;

    public static bool IsOffered => App.IsDebug || OperatingSystem.IsIOS();

    public bool IsPlaced { get; private set; }

    public Vector3 AnchorPos
    {
        get;
        set
        {
            field = value;
            FollowAnchor();
        }
    }

    public Vector3 AnchorRotate
    {
        get;
        set
        {
            field = value;
            FollowAnchor();
        }
    }

    public Vector3 AnchorScale
    {
        get;
        set
        {
            field = value;
            ScaledCamera.Scale = value.X;
        }
    } = Vector3.One;

    /// <summary>What an AR button does. Only a debug run and a phone with a session have anywhere to go.</summary>
    public static void Enter()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        AudioManager.Instance.MusicKill(MusicSeconds);
        if (IsOffered)
        {
            FrameworkManager.Instance.DestroyFramework<TutorialManager>();
            Scenes.Load(SceneName);
        }
    }

    /// <summary>Puts the town at the anchor and brings it to life.</summary>
    public void SetStreetRoot()
    {
        StreetManager.Owner.SetActive(true);
        StreetManager.Inital();
        (ResidentManager.DoTokenCheck, ResidentManager.IsShowTokens) = (false, false);
        ResidentManager.Initial();
        ScaledCamera.Scale = AnchorScale.X;
        ProduceManager.Instance.Initial(PlayerManager.Player);
        IsPlaced = true;
        FollowAnchor();
    }

    protected override void OnStart()
    {
        StreetManager.Transform.Position = -Vector3.UnitY;
        UIHelper.SetActive(GeneratePlanes, false);
        UIHelper.SetActive(PointCloudParticle, false);
        GameDataManager.Instance.Initial();
        PlayerManager.Instance.Inital();
        SpriteAtlasManager.Instance.Initial(Enum.GetNames<EAtlasType>());
        TutorialManager.Instance.Init(PlayerManager.Player.TutorialProgresses);
        StreetManager.Owner.SetActive(false);
        if (BGM is not null)
        {
            AudioManager.Instance.PlayMusic(BGM.Owner, false, true, MusicSeconds);
        }

        CanvasControl.Instance.ShowPanel<ARKitPanel>();
    }

    private void FollowAnchor()
    {
        if (IsPlaced)
        {
            (StreetManager.Transform.Position, StreetManager.Transform.Euler) = (AnchorPos, AnchorRotate);
        }
    }
}
