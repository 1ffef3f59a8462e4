/*
 * Draws a skill's row and reports to the temple page. IsMaxLevel chooses between the label and
 * price of a level-up and the maximum-level label.
 */
namespace Qorvia;

/// <summary>A skill's row.</summary>
public class SkillElementUI : SkillDetail
{
    public Image? ImageLocked;
    public MainPageTemple? MyParent;

    public void Refresh(SkillInfo inInfo)
    {
        Info = inInfo;
        Refresh();
    }

    public override void Refresh()
    {
        if (Info is not null)
        {
            ShowSkill(Info, Info.Data.IconLevelUp);
            UIHelper.SetActive(LabelLevelUp, !Info.IsMaxLevel);
            UIHelper.SetActive(LevelUpCost, !Info.IsMaxLevel);
            UIHelper.SetActive(LabelReachMaxLevel, Info.IsMaxLevel);
        }
    }

    public override void RefreshLock()
    {
        // Both patterns below fail on a null Info, so an unbound row shows neither button nor
        // lock.
        UIHelper.SetInteractable(ButtonLevelUp, CanLevelUp);
        UIHelper.SetActive(ButtonLevelUp, Info is { Locked: false });
        UIHelper.SetActive(ImageLocked, Info is { Locked: true });
    }

    public override void OnButtonLevelUpClicked()
    {
        base.OnButtonLevelUpClicked();
        // Runs whatever came of the click, so the temple's slide-out goes away even if no level
        // was bought.
        MyParent?.HideTempleSlideOut();
    }

    protected override void OnLevelBought(SkillInfo inInfo, int inCost) => MyParent?.OnSkillLevelUp(inInfo);
}
