/*
 * Shows a store in one of two forms, chosen by Info.Locked: the offer to open it, or its income,
 * level-ups and reward. Refresh with a store sets Info and pops in the matching form. Purchases
 * and rewards go through ProduceManager and are followed by the parameterless Refresh, which
 * switches the form if the store has opened and has ParentPage redraw its card.
 */
namespace Qorvia;

/// <summary>A store's detail: its keeper, and either the offer to open it or its income and level-ups.</summary>
public class StoreDetailUI : ProducerDetail<StoreInfo>
{
    /// <summary>Plays in place of <see cref="PageDetail.Popup"/> for a store that is not open yet.</summary>
    public PopupObjects PopupLocked = null!;
    public SceneObject? RolePictureRoot;
    public Image? ImageRolePicture;
    public SceneObject? RoleDescRoot;
    public Text? TextRoleDesc;
    public SceneObject? LabelLocked;
    public Text? TextAutoProduce;
    public CurrencyUI CostUnlock = null!;
    public Button ButtonUnlock = null!;
    public MainPageStoreV2 ParentPage = null!;

    public void Refresh(StoreInfo inInfo)
    {
        Info = inInfo;

        // The other pop-in may still be running, and would leave its objects small or lift the mask early.
        Popup.Finish();
        PopupLocked.Finish();
        // The choice is made only here, so a store that opens while shown changes its form without
        // a pop-in.
        Present(inInfo.Locked ? PopupLocked : Popup);
    }

    public override void Refresh()
    {
        if (Info is null)
        {
            return;
        }

        ShowKeeper(Info.Data);
        ShowProduction(Info, EProduce.Auto);
        ParentPage.CheckStoreUnlockState(Info);
        foreach (var part in (ReadOnlySpan<EngineObject?>)[LabelLocked, TextAutoProduce, ButtonUnlock])
        {
            UIHelper.SetActive(part, Info.Locked);
        }

        foreach (var part in (ReadOnlySpan<EngineObject?>)
            [CoinProduceUi, TextProduceAdd, RewardUi, ButtonLevelUpX1, ButtonLevelUpX10, ButtonLevelUpX100])
        {
            UIHelper.SetActive(part, Info.Unlocked);
        }

        // Must come after ShowProduction, which has already written the name with a level; a
        // locked store shows the name alone.
        if (Info.Locked)
        {
            UIHelper.SetText(TextLevelName, Info.Data.Name);
            UIHelper.SetText(TextAutoProduce, LocalizeManager.Localize("Msg_AutoProduceCoinPerSec").Fill(Info.FinalBase));
            CostUnlock.RefreshCoinPrice(Info.Cost);
        }
    }

    public void RefreshButtonCost() => RefreshAffordable();

    /// <summary>
    /// Needs a chosen store. The redraw does not depend on whether the levels were bought.
    /// </summary>
    public void StoreLevelUp(int inLevelCount)
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        ProduceManager.Instance.StoreLevelUp(inLevelCount, Info!);
        Refresh();
    }

    public void OnButtonUnlockClicked()
    {
        // Opening a store is buying its first level. StoreLevelUp plays the sound itself, so the
        // other branch plays it for a press that buys nothing, and it is heard once either way.
        if (Info is { Locked: true })
        {
            StoreLevelUp(1);
        }
        else
        {
            UIAudioHelper.Play(eAudioType.ButtonOk);
        }
    }

    protected override void LevelUp(int inLevelCount) => StoreLevelUp(inLevelCount);

    protected override void TakeReward(StoreInfo inInfo) => ProduceManager.Instance.StoreRewardUp(inInfo);

    /// <summary>
    /// ShowLevelUps in the base class reaches this override as well, so a full redraw also sets the
    /// unlock button. It goes by the same Cost as a single level-up.
    /// </summary>
    protected override void RefreshAffordable()
    {
        base.RefreshAffordable();
        ButtonUnlock.Interactable = Info is not null && Player.CanPayCoin(Info.Cost);
    }

    private void ShowKeeper(BuildingTableData inBuilding)
    {
        SpriteAtlasManager.SetAtlasSprite(ImageRolePicture, EAtlasType.RolePictureAtlas, inBuilding.RolePicture);
        UIHelper.SetText(TextRoleDesc, inBuilding.RoleDesc);
        // A store with an empty picture name or description hides that part, so nothing of the
        // store shown before remains.
        UIHelper.SetActive(RolePictureRoot, inBuilding.RolePicture.Length > 0);
        UIHelper.SetActive(RoleDescRoot, inBuilding.RoleDesc.Length > 0);
    }
}
