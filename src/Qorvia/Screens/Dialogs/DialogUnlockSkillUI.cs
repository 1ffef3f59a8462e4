/*
 * Draws the skill's icon, name and description at its present level; an argument that is not a
 * SkillInfo clears Info and leaves the earlier contents standing.
 */
namespace Qorvia;

/// <summary>Presents a skill that has just been unlocked.</summary>
public class DialogUnlockSkillUI : DialogPictureUI
{
    public Text? TextDesc;

    public SkillInfo? Info { get; private set; }

    public override void Refresh(object? inDataObject)
    {
        Info = inDataObject as SkillInfo;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (Info is not null)
        {
            Present(Info.Data.Icon, Info.Data.Name);
            UIHelper.SetText(TextDesc, Describe(Info, Info.Level));
        }
    }
}
