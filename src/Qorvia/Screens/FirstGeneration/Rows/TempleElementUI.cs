/*
 * Shows the temple's tap income and hands its level-ups and rewards to ProduceManager.
 */
namespace Qorvia;

/// <summary>The temple's row.</summary>
public class TempleElementUI : ProducerRow<TempleInfo>
{
    public MainPageTemple? MyParent;

    protected override void Show(TempleInfo inInfo) => ShowProduction(inInfo, EProduce.Tap);

    protected override void LevelUp(int inLevelCount)
    {
        ProduceManager.Instance.TempleLevelUp(inLevelCount, Info!);
        Refresh();
        // Told after the level has changed, so the skills' locks and buttons are redrawn from the
        // new state.
        MyParent?.AfterTempleLevelUp();
    }

    protected override void TakeReward(TempleInfo inInfo)
    {
        ProduceManager.Instance.TempleRewardUp(inInfo);
        SlideoutButtons.Hide();
    }
}
