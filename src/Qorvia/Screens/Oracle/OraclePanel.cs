/*
 * Leads the player through a paid fortune draw, one page at a time. The entry opens the topics,
 * where OnCatalogButtonClicked picks the payment: an ad when the free draw is ready, diamonds
 * otherwise. Both end in AfterDrawPay, which saves the topic as paid, records the draw and plays
 * the animation, after which RefreshResult shows the slip. Closing the slip clears the saved topic
 * and opens the reward dialog. ShowPage keeps the pages exclusive, and the saved topic lets
 * BeforeOpen return to a slip whose gift is still owed.
 */
namespace Qorvia;

/// <summary>The fortune-stick draw: an entry, the topics, the shaking of the cup and the slip. Leaving the slip brings a gift.</summary>
public class OraclePanel : BaseUiPanel
{
    public const string DrawState = "ButtonOracle";

    private const string KeyPaidCatalog = "Oracle_PaidCatalog";
    /// <summary>
    /// No topic may have this number, because the getter of PaidCatalog recognises an unpaid state
    /// by its not being a defined topic.
    /// </summary>
    private const int NothingPaid = -1;

    public SceneObject? EntryRoot;
    public SceneObject? CatalogRoot;
    public Animator DrawAnimator = null!;
    public OracleResultUI ResultUi = null!;
    public ShareScreenUI? ShareScreenUi;
    public Text? LabelFreeByWatchAd;
    public Text? LabelOracleDrawCose;
    public TimerUi? AdTimer;

    private Routine? _draw;

    public EOracleCatalog SelectCatalog { get; private set; }

    private static Player Player => PlayerManager.Player;

    private static int Cost => GameDataManager.GameSettting.OracleCostDiamond;

    private static DateTime FreeTime => Player.AdInfo.GetCD(EAdType.Oracel);

    /// <summary>
    /// The wait is over at the very moment of FreeTime, not only after it.
    /// </summary>
    private static bool IsFree => FreeTime <= DateTimeHelper.Now;

    /// <summary>
    /// Checked before either payment, so that nobody watches an ad or spends diamonds while one of
    /// the tables is empty.
    /// </summary>
    private static bool CanDraw =>
        GameDataManager.Instance.GetOraclesDatas().Count > 0 && GameDataManager.Instance.GetOracleRewardDatas().Count > 0;

    /// <summary>The topic of a draw whose gift is still owed. It is saved, so that quitting on the slip loses nothing.</summary>
    private static EOracleCatalog? PaidCatalog
    {
        get => (EOracleCatalog)PrefsHelper.GetInt(KeyPaidCatalog, NothingPaid) is var topic && Enum.IsDefined(topic) ? topic : null;
        set => PrefsHelper.SetInt(KeyPaidCatalog, (int?)value ?? NothingPaid);
    }

    // The page is chosen before the panel fades in, or the last slip would show meanwhile.
    public override void BeforeOpen()
    {
        if (PaidCatalog is { } topic)
        {
            // SelectCatalog itself is not saved, so it is restored here before RefreshResult reads
            // it.
            SelectCatalog = topic;
            RefreshResult();
        }
        else
        {
            Refresh();
        }
    }

    public override void AfterOpen() => AnalyticsHelper.LogOpenUI(EPlayerScreen.Oracle);

    public override void AfterClose() => AnalyticsHelper.TrackScreenClose();

    public override void OnBackButtonClicked()
    {
        // The innermost view goes first: an open share photo, then the entry or the topics, then
        // the slip. While the cup shakes none of them is active, and the back button does nothing.
        if (UIHelper.GetActive(ShareScreenUi) && UIHelper.GetActive(ShareScreenUi!.SharePhotoRoot))
        {
            ShareScreenUi.OnButtonBackClicked();
        }
        else if (UIHelper.GetActive(EntryRoot) || UIHelper.GetActive(CatalogRoot))
        {
            OnButtonCloseClicked();
        }
        else if (UIHelper.GetActive(ResultUi))
        {
            OnButtonOracleResultClose();
        }
    }

    public void Refresh() => ShowPage(EntryRoot);

    public void RefreshCatalog()
    {
        ShowPage(CatalogRoot);
        if (AdTimer is not null)
        {
            // Both labels are hidden until OnUpdateAdTimer picks one. The end of the countdown
            // passes 0, which brings up the free one.
            UIHelper.SetActive(LabelFreeByWatchAd, false);
            UIHelper.SetActive(LabelOracleDrawCose, false);
            AdTimer.SetCountdownDateTime(FreeTime, () => OnUpdateAdTimer(0, ""));
        }
    }

    public void RefreshResult()
    {
        ShowPage(ResultUi.Owner);
        ResultUi.Refresh(SelectCatalog);
        ShareScreenUi?.Refresh();
    }

    public void OnUpdateAdTimer(int inLeftSeconds, string inTimer)
    {
        // Exactly one label shows: at 0 seconds or less the free draw, above that the price with
        // the time left.
        UIHelper.SetActive(LabelFreeByWatchAd, inLeftSeconds <= 0);
        UIHelper.SetActive(LabelOracleDrawCose, inLeftSeconds > 0);
        UIHelper.SetText(LabelOracleDrawCose, LocalizeManager.Localize("Msg_OracleDrawCose").Fill(Cost, inTimer));
    }

    public void OnButtonDrawClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonCancel);
        RefreshCatalog();
    }

    public void OnCatalogButtonClicked(OracleCatalogButton inButton)
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        // Set before any payment, because AfterDrawPay reads the topic only once the ad or the
        // question has been answered.
        SelectCatalog = inButton.Catalog;
        if (!CanDraw)
        {
            MessageDialog.Tell(EDialogTitle.Dialog_Title_Info, "Msg_OracleSilent");
        }
        else if (IsFree)
        {
            AdsManager.Instance?.ShowAds(watched => AfterDrawPay(watched, inAddCd: true));
        }
        else if (Player.Diamond >= Cost)
        {
            // Nothing is charged yet; PayDiamonds runs as the answer to this question.
            MessageDialog.Ask(EDialogTitle.Dialog_Title_Question, PayDiamonds, "Msg_QuestionOracleDrawCost", Cost);
        }
        else
        {
            MessageDialog.Tell(EDialogTitle.Dialog_Title_Info, "Msg_NotEnoughDiamond", Cost);
        }
    }

    public void AfterDrawPay(bool inResult, bool inAddCd)
    {
        AnalyticsHelper.LogWatchAd(EAdType.Oracel, inResult);

        // A video can answer after the panel has been left, and then the free draw is kept for later.
        if (!Owner.IsActiveInHierarchy)
        {
            return;
        }

        if (!inResult)
        {
            RefreshCatalog();
            return;
        }

        // Saved before the cup shakes, so quitting during the animation also leaves the gift owed.
        PaidCatalog = SelectCatalog;
        // Only an ad starts the wait for the next free draw. A draw for diamonds leaves the
        // running wait as it is.
        if (inAddCd)
        {
            Player.AdInfo.SetCD(EAdType.Oracel);
        }

        MissionManager.Instance.AddRecord(EMissionRecords.Oracle, 1);
        SpecialMissionHelper.AddRecord(ESpecialMissionRecords.Oracle, 1);
        SpecialMissionHelper.AddRecord(
            ESpecialMissionRecords.OracleCatalog, new SpecialMissionRecordParam { OracleCatalog = SelectCatalog });
        // An older animation still running would hide the cup and bring up the slip in the middle
        // of the new one.
        _draw?.Stop();
        _draw = StartRoutine(ProcessDrawAni(RefreshResult));
    }

    public IEnumerator<Wait> ProcessDrawAni(Action? inCallback)
    {
        ShowPage(DrawAnimator.Owner);
        DrawAnimator.Play(DrawState);
        // The frame passes before the first check, since an animator that was only just told to
        // play might not report it yet, and the slip would appear at once.
        do
        {
            yield return Wait.Frame;
        }
        while (AnimatorHelper.IsAnimationPlaying(DrawAnimator));

        UIHelper.SetActive(DrawAnimator, false);
        inCallback?.Invoke();
    }

    public void OnButtonCloseClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonCancel);
        ClosePanel();
    }

    public void OnButtonOracleResultClose()
    {
        // The paid topic is the claim to one gift. It is cleared before the dialog opens, as the
        // dialog pays on opening, so a second press finds nothing owed and does nothing.
        if (PaidCatalog is not null)
        {
            PaidCatalog = null;
            DialogBox.Show(EDialogType.OracleReward, null);
            OnButtonCloseClicked();
        }
    }

    private void PayDiamonds()
    {
        Player.AddDiamond(-Cost);
        // Logged after the charge, so the balance is the remaining one: 50 diamonds and a cost of
        // 20 log 20 and 30.
        AnalyticsHelper.LogDiamondUse(EDiamondUse.Oracle, Cost, Player.Diamond);
        AfterDrawPay(inResult: true, inAddCd: false);
    }

    private void ShowPage(SceneObject? inPage)
    {
        UIHelper.SetActive(EntryRoot, inPage == EntryRoot);
        UIHelper.SetActive(CatalogRoot, inPage == CatalogRoot);
        UIHelper.SetActive(DrawAnimator, inPage == DrawAnimator.Owner);
        UIHelper.SetActive(ResultUi, inPage == ResultUi.Owner);
        // The share view has no page of its own and comes and goes with the slip.
        UIHelper.SetActive(ShareScreenUi, inPage == ResultUi.Owner);
    }
}
