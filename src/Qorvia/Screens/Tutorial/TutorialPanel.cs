namespace Qorvia;

/// <summary>The overlay of a tutorial step: it darkens the game, gives the step's message and takes the player's tap.</summary>
public partial class TutorialPanel : BaseUiPanel
{
    public new const string Name = "UIPrefabs/TutorialPanel";

    public SceneObject MessageUi = null!;
    public Text TextMessage = null!;

    /// <summary>Says that a tap anywhere goes on.</summary>
    public SceneObject? ContinueHint;

    /// <summary>Covers the screen.</summary>
    public Button PanelButton = null!;
    public Image DarkBg = null!;

    /// <summary>Lies on the target and holds its copy; hidden while there is none.</summary>
    public Image BlockPanel = null!;
    public SceneObject FingerPointer = null!;

    /// <summary>Where the hand lies in the finger's picture, in shares of it from its bottom left; all of it, unless told.</summary>
    public Rect[] HandShape = [Rect.Unit];

    public SceneObject? SkipButton;
    public MessageBox? SkipMessageBox;

    private Routine? _show;

    public TutorialTableData? Data { get; private set; }

    public Action? FinishedCallback { get; private set; }

    public bool ForceHideFinger { get; private set; }

    public MeshRenderer? SourceRenderer { get; set; }

    public void Refresh(TutorialTableData inData, Action? inCallback, bool inHideFinger)
    {
        EndDisplay();
        (Data, FinishedCallback, ForceHideFinger) = (inData, inCallback, inHideFinger);
        DarkBg.Owner.SetActive(!inData.HideDark);
        MessageUi.SetActive(inData.Message != "");
        TextMessage.Value = inData.Message;
        UIHelper.SetActive(ContinueHint, inData.Event is ETutorialEvent.Message or ETutorialEvent.UI);
        StartKeepingClear();
        _show = StartRoutine(ProcessShow(inData));
    }

    /// <summary>The step's tap: the real button, if there is one, does what it does, and then the step hears of it.</summary>
    public void OnTutorialButtonClicked()
    {
        Log.Info("TutorialPanel clicked. Hide Panel");
        var button = SourceButton.OrNull();
        EndDisplay();
        if (Data is { AutoHide: true })
        {
            Owner.SetActive(false);
            CanvasControl.Instance.CheckTopPanel();
        }

        if (button is not null)
        {
            Log.Info($"{button.Name} Invoked");
            button.Clicked.Invoke();
        }

        FinishedCallback?.Invoke();
    }

    public void OnBlockPanelClciked()
    {
        Log.Info("Tutorial BlockPanelClicked");
        OnTutorialButtonClicked();
    }

    public void OnButtonSkipClicked()
    {
        if (Data is not null)
        {
            // Without a cancel action the back key would answer yes.
            var question = DialogMessage.Localized(EDialogTitle.Dialog_Title_Question, "Label_SkipTutorial");
            DialogBox.Show(EDialogType.Message, question, DoSkipTutorial, static () => { });
        }
    }

    public void DoSkipTutorial()
    {
        PlayerManager.Player.TutorialProgresses.AllTutorialByPass = true;
        TutorialManager.Instance.AllTutorialByPass = true;
        TutorialManager.Instance.StopAllTutorials();
        HideAll();
        TutorialManager.Instance.HidePanel();
        FrameworkManager.Instance.SendMessage(TutorialManager.FinishedEvent, ETutorialFlag.None);
    }

    public void HideAll()
    {
        EndDisplay();
        FinishedCallback = null;
    }

    public override int AddSortOrder(int inLastOrder)
    {
        var order = base.AddSortOrder(inLastOrder);
        return SkipMessageBox.IsAlive() ? SkipMessageBox.AddSortOrder(order + 1) : order + 1;
    }

    public override void AfterOtherPanelShow()
    {
        // The offline offer comes unasked. Under the overlay it would be buried by whatever the step opens next.
        if (!CanvasControl.Instance.IsPanelShow<OfflineCoinPanel>())
        {
            Transform.SetAsLastSibling();
            CanvasControl.Instance.ResortingPanel();
        }
    }

    public override void BeforeClose() => EndDisplay();

    protected override void OnWake() => HideAll();

    /// <summary>Leaves only the dark and the skip button.</summary>
    private void EndDisplay()
    {
        _show?.Stop();
        StopKeepingClear();
        MessageUi.SetActive(false);
        PanelButton.Interactable = false;
        HideFingerPointer();
        ReleaseTarget();
    }

    private IEnumerator<Wait> ProcessShow(TutorialTableData inData)
    {
        Log.Info($"ShowTargetObject :{inData.TargetName}");
        if (inData.TargetName == "" && !inData.IsButtonStep)
        {
            PanelButton.Interactable = true;
            yield break;
        }

        yield return Wait.For(ProcessFindTarget(inData.TargetName));
        if (SourceTargetObject is null)
        {
            Log.Warning($"{inData.TargetName} not found. Auto next.");
            OnTutorialButtonClicked();
            yield break;
        }

        var copy = CopyTarget(SourceTargetObject, inData.HideSourceButton);
        if (!inData.IsButtonStep)
        {
            MakeInert(copy);
            PanelButton.Interactable = true;
        }
        else if (!TakeOverButton(copy, inData.ByPassButtonDisable))
        {
            OnTutorialButtonClicked();
            yield break;
        }

        while (true)
        {
            FollowTarget();
            yield return Wait.EndOfFrame;
        }
    }
}
