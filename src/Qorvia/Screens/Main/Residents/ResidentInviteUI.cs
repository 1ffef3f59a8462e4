/*
 * Draws the chosen resident with the conditions and price of an invitation, and carries the
 * invitation out. Refresh with a resident stores it and calls Present, which runs the
 * parameterless Refresh; that one must set Conditions before RefreshButton, because the label and
 * buttons go by IsMet. After a balance change only RefreshButton runs, with the Conditions of the
 * last full Refresh. A full Refresh also has ParentPage redraw its counters and cards.
 */
namespace Qorvia;

/// <summary>A resident's detail, with the invitation: for coins or, at the resident's own festival, for tokens or diamonds.</summary>
public class ResidentInviteUI : PageDetail
{
    public Image? ImageRolePicture;
    public Text? TextRoleDesc;
    public Text? TextName;

    /// <summary>Says that the invitation doubles all income, which a festival guest's does not.</summary>
    public SceneObject? LabelDoubles;
    public ConditionsUI ConditionsUi = null!;

    /// <summary>Entry 1 once the conditions are met, else entry 0.</summary>
    public EnumText? EnumInvite;
    public Button ButtonInvite = null!;
    public CurrencyUI CostUi = null!;

    /// <summary>The price before the half-price tickets.</summary>
    public CurrencyUI OriCostUi = null!;
    public Button ButtonInviteDiamond = null!;
    public CurrencyUI DiamondUi = null!;
    public SceneObject? FestivalDescRoot;
    public TimerUi FestivalTimer = null!;
    public Text? TextFestivalInterval;
    public MainPageResidentV2 ParentPage = null!;

    public ResidentInfo? Info { get; private set; }

    public Conditions? Conditions { get; private set; }

    private static FestivalTableData? Festival => GameDataManager.Instance.GetCurrentFestival();

    private bool IsMet => Conditions is { IsMeet: true };

    /// <summary>
    /// False when no festival runs or no resident is set, as an id never equals null. With festival
    /// 3 running, a resident of festival 2 gives false.
    /// </summary>
    private bool IsOwnFestival => Festival is { } festival && festival.Id == Info?.Data.FestivalId;

    /// <summary>
    /// Info cannot be null on the right, because IsOwnFestival is already false without a resident.
    /// </summary>
    private bool CanPayDiamonds => IsOwnFestival && Player.Diamond >= Info!.Data.DiamondPrice;

    public void Refresh(ResidentInfo inInfo)
    {
        Info = inInfo;
        Present();
    }

    public override void Refresh()
    {
        if (Info is null)
        {
            return;
        }

        Conditions = ConditionHelper.GetConditions(Info.Data.UnlockConditions);
        SpriteAtlasManager.SetAtlasSprite(ImageRolePicture, EAtlasType.RolePictureAtlas, Info.Data.Picture);
        UIHelper.SetText(TextRoleDesc, Info.Data.Description);
        UIHelper.SetText(TextName, Info.Data.Name);
        UIHelper.SetActive(LabelDoubles, Info.Data.ResidentType != EResidentType.Festival);
        ConditionsUi.Refresh(Conditions);
        RefreshButton();
        RefreshFestivalDesc();
        ParentPage.RefreshInviteCount();
    }

    public void RefreshButton()
    {
        if (Info is null)
        {
            return;
        }

        UIHelper.SetEnum(EnumInvite, IsMet ? 1 : 0);
        // A resident with no festival id, or with an id that has no data, is priced in coins. A
        // festival guest shows token and diamond prices even outside the festival, but with both
        // buttons disabled.
        if (Info.Data.FestivalId > 0 && GameDataManager.Instance.GetFestivalData(Info.Data.FestivalId) is { } festival)
        {
            RefreshFestivalCost(Info.Data, festival.TokenId);
        }
        else
        {
            RefreshCoinCost();
        }
    }

    public void RefreshCoinCost()
    {
        var residents = Player.Residents;
        // The button goes by InviteCost, the price in CostUi; Cost is only shown beside it while
        // half-price tickets remain.
        ButtonInvite.Interactable = IsMet && Player.CanPayCoin(residents.InviteCost);
        CostUi.RefreshCoinPrice(residents.InviteCost);
        OriCostUi.RefreshCoinPrice(residents.Cost);
        UIHelper.SetActive(OriCostUi, residents.HalfPriceCount > 0);
        // The area is reused, so a festival guest shown before may have left this button on.
        UIHelper.SetActive(ButtonInviteDiamond, false);
    }

    public void RefreshFestivalDesc()
    {
        UIHelper.SetActive(FestivalDescRoot, IsOwnFestival);
        if (IsOwnFestival)
        {
            FestivalTimer.IsDate = true;
            FestivalTimer.SetCountdownDateTime(Festival!.EndTime, OnFestivalEnded);
        }
        else
        {
            // Replaces the countdown that a festival guest shown before may have left running.
            FestivalTimer.SetCountdownSeconds(0);
        }
    }

    /// <summary>
    /// Goes by the running festival, whichever resident is shown, and gives an empty text when
    /// there is none.
    /// </summary>
    public void OnRemainTimeUpdate(int inSecs, string inStrTime) => UIHelper.SetText(TextFestivalInterval, Festival is { } festival
        ? LocalizeManager.Localize("Msg_FestivalInterval").Fill(festival.Name, festival.EndTime.ToText("yyyy/MM/dd"), inStrTime)
        : "");

    public void OnButtonInviteClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        // The same button stands for coins and for tokens, whichever RefreshButton has priced.
        Invite(inPayCost: true);
        Refresh();
    }

    public void OnButtonInviteDiamondClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        if (CanPayDiamonds)
        {
            // The diamonds are taken here, so Invite is told not to charge again. The log comes
            // after the payment: with 50 diamonds and a price of 20 it gets 20 and 30.
            var price = Info!.Data.DiamondPrice;
            Player.AddDiamond(-price);
            AnalyticsHelper.LogDiamondUse(EDiamondUse.ResidentInvite, price, Player.Diamond);
            Invite(inPayCost: false);
        }

        Refresh();
    }

    protected override void RefreshAffordable() => RefreshButton();

    private void RefreshFestivalCost(ResidentTableData inResident, int inTokenId)
    {
        UIHelper.SetActive(ButtonInviteDiamond, true);
        DiamondUi.RefreshDiamond(inResident.DiamondPrice);
        ButtonInviteDiamond.Interactable = IsMet && CanPayDiamonds;
        CostUi.RefreshToken(inTokenId, inResident.TokenPrice);
        ButtonInvite.Interactable = IsMet && IsOwnFestival && Player.Tokens.Get(inTokenId) >= inResident.TokenPrice;
        UIHelper.SetActive(OriCostUi, false);
    }

    // A festival still runs in the very moment of its end, so a countdown started again here would end again at once, for ever.
    private void OnFestivalEnded()
    {
        UIHelper.SetActive(FestivalDescRoot, false);
        // This only sets a flag. The base class's late update then calls RefreshAffordable, which
        // redraws prices and buttons and leaves the countdown alone.
        OnCoinRenew();
    }

    private void Invite(bool inPayCost)
    {
        // The street plays the arrival only when InviteResident reports success. Without a
        // StreetManager the invitation still stands, just unseen.
        if (Info is not null && ProduceManager.Instance.InviteResident(Info, inPayCost))
        {
            StreetManager.Instance?.PlayResidentInvite(Info);
        }
    }
}
