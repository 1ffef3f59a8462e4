/*
 * Switches a store's row between its locked and open halves, and hands level-ups and rewards to
 * ProduceManager. Opening a store is simply a level-up by one, taken while it is locked.
 */
namespace Qorvia;

/// <summary>A store's row: the offer to open it, or its income and level-ups.</summary>
public class StoreElementUI : ProducerRow<StoreInfo>
{
    public StoreLockedDetailUI LockedDetailUi = null!;
    public StoreUnlockDetailUI UnlockDetailUi = null!;
    public MainPageStore? MyParent;

    public void OnButtonUnlockClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        if (Info is { Locked: true })
        {
            LevelUp(1);
            // Null equals no row, so the page puts away all the slide-outs, this row's included.
            MyParent?.OnSlideOutShowEvent(null);
        }
    }

    public override void OnSlideOutShowEvent() => MyParent?.OnSlideOutShowEvent(this);

    protected override void Show(StoreInfo inInfo)
    {
        UIHelper.SetActive(LockedDetailUi, inInfo.Locked);
        UIHelper.SetActive(UnlockDetailUi, inInfo.Unlocked);
        LockedDetailUi.Refresh(inInfo);
        UnlockDetailUi.Refresh(inInfo);
        ShowLevelUps(inInfo);
    }

    protected override void LevelUp(int inLevelCount)
    {
        // Info must be bound by now; the click handlers check it. The Refresh afterwards swaps the
        // halves if the store has just opened.
        ProduceManager.Instance.StoreLevelUp(inLevelCount, Info!);
        Refresh();
    }

    protected override void TakeReward(StoreInfo inInfo)
    {
        ProduceManager.Instance.StoreRewardUp(inInfo);
        MyParent?.OnSlideOutShowEvent(null);
    }
}
