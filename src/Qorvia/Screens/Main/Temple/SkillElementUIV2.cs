/*
 * Shows the skill held in Info, and hands each full redraw on to the parent page so that its card
 * follows. Without a skill, both redraws do nothing.
 */
namespace Qorvia;

/// <summary>A skill's detail on the temple page.</summary>
public class SkillElementUIV2 : SkillDetail
{
    public SceneObject? LabelLocked;
    public MainPageTempleV2? ParentPage;

    public void Refresh(SkillInfo inInfo)
    {
        Info = inInfo;
        Present();
    }

    public override void Refresh()
    {
        if (Info is not null)
        {
            ShowSkill(Info, Info.Data.Icon);
            ParentPage?.CheckSkillLockState();
        }
    }

    public override void RefreshLock()
    {
        if (Info is null)
        {
            return;
        }

        // Three cases exclude each other: locked shows the lock and its condition, the top level
        // shows its own label, and anything between shows the level-up text and its cost.
        var hasNextLevel = !Info.Locked && !Info.IsMaxLevel;
        UIHelper.SetInteractable(ButtonLevelUp, CanLevelUp);
        UIHelper.SetActive(LabelLevelUp, hasNextLevel);
        UIHelper.SetActive(LevelUpCost, hasNextLevel);
        UIHelper.SetActive(LabelReachMaxLevel, !Info.Locked && Info.IsMaxLevel);
        UIHelper.SetActive(LabelLocked, Info.Locked);
        UIHelper.SetActive(TextCondition, Info.Locked);
    }

    protected override void OnLevelBought(SkillInfo inInfo, int inCost) =>
        AnalyticsHelper.LogDiamondUse(EDiamondUse.SkillLevelUp, inCost, Player.Diamond);
}
