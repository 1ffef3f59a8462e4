namespace Qorvia;

/// <summary>The town's input and its heads-up display: it turns touches outside the interface into coins and picked tokens.</summary>
public class MainClickPanel : SceneSingleton<MainClickPanel>
{
    private const float AutoTapInterval = 0.2f;
    private const float AutoTapTextGap = 0.1f;

    public CanvasGroup MainCanvasGroup = null!;
    public InspectorUI InspectorUi = null!;
    public MessageBoardUI MessageBoardUi = null!;
    public OptionUI OptionUi = null!;
    public Button? ButtonDiamondBuy;
    public FloatTextCache? FloatTextTap;
    public FloatTextCache? FloatTextSkill;

    /// <summary>The places from which the texts of automatic taps rise in turn, so that they do not cover each other.</summary>
    public Vector3[] AutoTapPlaces = [Vector3.Zero];

    /// <summary>Whether taps earn coins. Tokens can be picked either way.</summary>
    public bool AllowClick;

    private double _nextAutoTapText;
    private bool _isTextShown = true;
    private int _autoTapPlace;

    public double NextBuffTap5Time { get; private set; }

    /// <summary>Nothing is taken in until the start-up sets this.</summary>
    public bool IsGameReady { get; set; }

    public OptionUI.EOptionMode OptionMode
    {
        get => OptionUi.Mode;
        set => OptionUi.Refresh(value);
    }

    public static bool IsPointerOverUIObject() => UiPointer.IsOverUi(Input.PointerPosition);

    public void FadeOut()
    {
        InspectorUi.FadeOut();
        MessageBoardUi.FadeOut();
        OptionUi.FadeOut();
    }

    public void FadeIn()
    {
        InspectorUi.FadeIn();
        MessageBoardUi.FadeIn();
        OptionUi.FadeIn();
        RefreshButtonDiamondBuy();
    }

    public void OnTouch(Vector2 inPosition)
    {
        if (AllowClick)
        {
            ProduceManager.Instance.DoCoinClick(new Vector3(inPosition, 0));
        }
    }

    public void OnShowTap(FloatShowParam inParam)
    {
        if (_isTextShown)
        {
            FloatTextTap?.ShowText(inParam);
        }
    }

    /// <summary>Automatic taps come faster than they can be read, so their texts are thinned.</summary>
    public void OnShowSkillTap(FloatShowParam inParam)
    {
        if (Time.Real >= _nextAutoTapText)
        {
            _nextAutoTapText = Time.Real + AutoTapTextGap;
            _autoTapPlace = (_autoTapPlace + 1) % AutoTapPlaces.Length;
            (inParam.UsePos, inParam.ShowPos) = (true, AutoTapPlaces[_autoTapPlace]);
            FloatTextSkill?.ShowText(inParam);
        }
    }

    public void RefreshButtonDiamondBuy(string inEvent = "", object? inData = null)
    {
        if (Owner.IsActiveInHierarchy)
        {
            var isOffered = TutorialManager.Instance is { IsInitialized: true } tutorial && tutorial.IsTutorialFinished(ETutorialFlag.Resident);
            ButtonDiamondBuy?.Owner.SetActive(isOffered);
        }
    }

    public void OnButtonDiamondBuyClicked()
    {
        if (CanvasControl.Instance.FindPanel<MainGamePanelV2>() is not { Owner.IsActiveSelf: true } panel)
        {
            CanvasControl.Instance.HidePanel<MainMenuPanelV2>();
            CanvasControl.Instance.ShowPanel<MainGamePanelV2>()?.DefaultPage = EMainPage.Shop;
        }
        else if (panel.CurrentPage != EMainPage.Shop)
        {
            panel.DefaultPage = EMainPage.Shop;
            panel.ShowPage(EMainPage.Shop);
        }
        else
        {
            panel.ActivePage?.Refresh([true]);
        }
    }

    protected override void OnStart()
    {
        if (FrameworkManager.IsAvailable)
        {
            ProduceManager.Instance.ShowTapAction = OnShowTap;
            SkillManager.Instance.ShowSkillTapAction = OnShowSkillTap;
        }

        this.Listen("Event_TutorialFinished", RefreshButtonDiamondBuy);
        this.Listen("Event_TutorialStepFinished", RefreshButtonDiamondBuy);
        RefreshButtonDiamondBuy();
    }

    protected override void OnUpdate()
    {
        if (IsGameReady)
        {
            TapAutomatically();
            TakeTouches();
        }
    }

    protected override void OnDestroy()
    {
        if (FrameworkManager.IsExist<ProduceManager>())
        {
            ProduceManager.Instance.ShowTapAction = null;
            SkillManager.Instance.ShowSkillTapAction = null;
        }

        this.StopListening("Event_TutorialFinished");
        this.StopListening("Event_TutorialStepFinished");
        base.OnDestroy();
    }

    private void TapAutomatically()
    {
        if (PlayerManager.Player.Buffs.BuffOracleAutoTap5.IsEffect && Time.Game >= NextBuffTap5Time)
        {
            NextBuffTap5Time = Time.Game + AutoTapInterval;
            SkillManager.Instance.DoSkillClick();
            MissionManager.Instance.AddRecord(EMissionRecords.Taped, 1);
        }
    }

    private void TakeTouches()
    {
        if (Input.Touches.IsEmpty || IsPointerOverUIObject())
        {
            return;
        }

        // Of clicks that came faster than the frames, only the first can pick the token; the others find it taken.
        var picked = Input.Touches is [{ Phase: TouchPhase.Ended }]
            && ResidentManager.Instance?.TryPickToken(CameraController.Instance?.MyCamera, Input.PointerPosition) == true;
        foreach (var touch in Input.Touches)
        {
            for (var tap = picked ? 1 : 0; tap < touch.Taps && touch.Phase == TouchPhase.Ended; tap++)
            {
                // The texts of such clicks would rise from one place at one moment and cover one another exactly.
                _isTextShown = tap == 0;
                try
                {
                    OnTouch(touch.Position);
                }
                finally
                {
                    _isTextShown = true;
                }
            }
        }
    }
}
