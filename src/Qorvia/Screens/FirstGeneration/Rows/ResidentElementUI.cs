/*
 * Draws one resident and offers the invitation for coins. Refresh with an info binds the row;
 * RefreshButton and RefreshConditions then redraw just the parts that follow the balance, the
 * price and the conditions. The conditions decide whether the button shows, the coins whether it
 * can be pressed.
 */
namespace Qorvia;

/// <summary>A resident's row, with the invitation for coins.</summary>
public class ResidentElementUI : PageDetail
{
    public Image? ImageIcon;
    public Text? TextName;
    public Text? TextCount;
    public Button ButtonInvite = null!;
    public Image? ImageLocked;
    public CurrencyUI CostUi = null!;
    public ConditionsUI ConditionsUi = null!;
    public MainPageResident? MyParent;

    public ResidentInfo? Info { get; private set; }

    public Conditions? Conditions { get; private set; }

    public void Refresh(ResidentInfo inInfo)
    {
        Info = inInfo;
        Refresh();
    }

    public override void Refresh()
    {
        if (Info is null)
        {
            return;
        }

        // An undiscovered resident's row is made inactive but is still filled in and stays in the
        // page's list.
        Owner.SetActive(Info.Discovery);
        SpriteAtlasManager.SetAtlasSprite(ImageIcon, EAtlasType.IconAtlas, Info.Data.Icon);
        UIHelper.SetText(TextName, Info.Data.Name);
        // With PlaceCount 2 and InviteCount 3 this reads "2/3".
        UIHelper.SetText(TextCount, "{0}/{1}".Fill(Info.PlaceCount, Info.InviteCount));
        RefreshButton();
        RefreshConditions();
    }

    public void RefreshButton()
    {
        // The price belongs to the player's residents as a whole, not to Info, so the rows share
        // it.
        ButtonInvite.Interactable = Player.CanPayCoin(Player.Residents.InviteCost);
        CostUi.RefreshCoinPrice(Player.Residents.InviteCost);
    }

    public void RefreshConditions()
    {
        if (Info is not null)
        {
            Conditions = ConditionHelper.GetConditions(Info.Data.UnlockConditions);
            ConditionsUi.Refresh(Conditions);
            UIHelper.SetActive(ButtonInvite, Conditions.IsMeet);
            UIHelper.SetActive(ImageLocked, !Conditions.IsMeet);
        }
    }

    public void OnButtonInviteClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        // InviteResident is reached only with a bound info. When it returns false, neither the
        // rows nor the street are touched; otherwise this row is redrawn in full, because the
        // page's handler leaves out the count.
        if (Info is not null && ProduceManager.Instance.InviteResident(Info, inPayCost: true))
        {
            Refresh();
            MyParent?.OnResidentInvited();
            StreetManager.Instance?.PlayResidentInvite(Info);
        }
    }

    protected override void RefreshAffordable() => RefreshButton();
}
