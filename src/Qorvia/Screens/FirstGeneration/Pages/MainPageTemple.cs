/*
 * Passes changes between the temple's row, the skill buttons and the skill rows. The rows call
 * back here through their MyParent, and each handler redraws the parts it names; with empty lists
 * the skill handlers do nothing.
 */
namespace Qorvia;

/// <summary>The temple's row and the skills'. It does not fill them: whoever shows it does.</summary>
public class MainPageTemple : BaseMainPageUI
{
    public TempleElementUI TempleUi = null!;
    public SkillButtonUI SkillButtonTemplate = null!;
    public SceneObject SkillButtonRoot = null!;
    public SkillElementUI SkillTemplate = null!;
    public SceneObject SkillRoot = null!;
    public SkillResetButtonUI SkillResetUi = null!;
    public List<SkillButtonUI> SkillButtons = [];
    public List<SkillElementUI> SkillUIs = [];
    public List<SkillInfo> SkillInfos = [];

    public void RefreshSkills()
    {
        SkillButtons.ForEach(button => button.Refresh());
        SkillUIs.ForEach(row => row.Refresh());
    }

    public void HideTempleSlideOut() => TempleUi.SlideoutButtons.Hide();

    /// <summary>
    /// Buttons are matched by Id, so one that holds a different SkillInfo object of the same skill
    /// is redrawn too.
    /// </summary>
    public void OnSkillLevelUp(SkillInfo inInfo) =>
        SkillButtons.FindAll(button => button.Info?.Id == inInfo.Id).ForEach(button => button.Refresh());

    public void AfterTempleLevelUp()
    {
        // The skill rows redraw their lock alone; RefreshSkills redraws them in full.
        SkillUIs.ForEach(row => row.RefreshLock());
        SkillButtons.ForEach(button => button.Refresh());
    }

    public void RefreshResetSkill()
    {
    }
}
