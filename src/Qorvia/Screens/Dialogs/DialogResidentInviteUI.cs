/*
 * Fills the dialog from the resident in its parameter and from the player's invitation prices.
 * Refresh stores the parameter and RefreshUI draws, so RefreshUI can be called again alone to pick
 * up changed prices. Without a resident nothing is redrawn.
 */
namespace Qorvia;

/// <summary>Welcomes a resident, and tells what the next invitation will cost.</summary>
public class DialogResidentInviteUI : DialogPictureUI
{
    public Text? LabelCoinTapIncrease;
    public Text? LabelCoinAutoIncrease;
    public Text? LabelInviteNoReward;
    public Text? TextExtraDesc;
    public CurrencyUI? CostUi;

    /// <summary>The price before half prices.</summary>
    public CurrencyUI? OriCostUi;

    public Image? ImageHalfPrice;
    public Text? TextHalfPriceCount;

    public DialogResidentInviteParam? Param { get; private set; }

    public override void Refresh(object? inDataObject)
    {
        Param = inDataObject as DialogResidentInviteParam;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (Param?.Info?.Data is not { } resident)
        {
            return;
        }

        Present(resident.Icon, resident.Name);
        // A Festival resident swaps the two coin-increase labels for the no-reward label.
        var isGuest = resident.ResidentType == EResidentType.Festival;
        UIHelper.SetActive(LabelCoinTapIncrease, !isGuest);
        UIHelper.SetActive(LabelCoinAutoIncrease, !isGuest);
        UIHelper.SetActive(LabelInviteNoReward, isGuest);
        UIHelper.SetText(TextExtraDesc, Param.ExtraDesc);
        UIHelper.SetActive(TextExtraDesc, !string.IsNullOrEmpty(Param.ExtraDesc));

        // Prices come from the player at the time of the refresh, not from the parameter. With
        // HalfPriceCount 2 the image, "X2" and the earlier price appear; with 0 all three are
        // hidden, though their values are still written.
        var residents = PlayerManager.Player.Residents;
        var isReduced = residents.HalfPriceCount > 0;
        UIHelper.SetActive(ImageHalfPrice, isReduced);
        UIHelper.SetActive(TextHalfPriceCount, isReduced);
        UIHelper.SetActive(OriCostUi, isReduced);
        CostUi?.RefreshCoinPrice(residents.InviteCost);
        OriCostUi?.RefreshCoinPrice(residents.Cost);
        UIHelper.SetText(TextHalfPriceCount, "X{0}".Fill(residents.HalfPriceCount));
    }
}
