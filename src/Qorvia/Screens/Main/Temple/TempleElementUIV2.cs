/*
 * Shows the temple held in Info and passes its level-ups and rewards to ProduceManager. Each
 * redraw ends by having the parent page redraw its cards.
 */
namespace Qorvia;

/// <summary>The temple's detail: the coins of a tap, its level-ups and the way to the oracle.</summary>
public class TempleElementUIV2 : ProducerDetail<TempleInfo>
{
    public Button? ButtonOracle;
    public MainPageTempleV2 ParentPage = null!;

    public void Refresh(TempleInfo inInfo)
    {
        Info = inInfo;
        Present();
    }

    public override void Refresh()
    {
        if (Info is not null)
        {
            // The way to the oracle appears only once the Resident tutorial is finished.
            UIHelper.SetActive(ButtonOracle, TutorialManager.Instance.IsTutorialFinished(ETutorialFlag.Resident));
            ShowProduction(Info, EProduce.Tap);
            ParentPage.CheckSkillLockState();
        }
    }

    public void RefreshButtons() => RefreshAffordable();

    public void TempleLevelUp(int inLevelCount)
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        // Info must have been set through Refresh(TempleInfo) by now. The redraw afterwards
        // carries the new level to the page's cards too.
        ProduceManager.Instance.TempleLevelUp(inLevelCount, Info!);
        Refresh();
    }

    public void OnButtonOracleClicked() => CanvasControl.Instance.ShowPanel<OraclePanel>();

    protected override void LevelUp(int inLevelCount) => TempleLevelUp(inLevelCount);

    protected override void TakeReward(TempleInfo inInfo) => ProduceManager.Instance.TempleRewardUp(inInfo);
}
