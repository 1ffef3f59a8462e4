/*
 * Shows a skill at its level and at the level above with the diamond price; nothing here changes
 * the skill or the balance.
 */
namespace Qorvia;

/// <summary>Sets a skill's next level beside its present one. Whoever shows it takes the diamonds.</summary>
public class DialogSkillLevelUpUI : DialogPictureUI
{
    public Text? TextLevel;
    public Text? TextNextLevel;
    public CurrencyUI? CurrencyUi;
    public Button? ButtonOk;

    public SkillInfo? Info { get; private set; }

    public override void Refresh(object? inDataObject)
    {
        Info = inDataObject as SkillInfo;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (Info is null)
        {
            return;
        }

        Present(Info.Data.IconLevelUp, Info.Data.Name + LocalizeManager.Localize("Label_LevelUp"));
        UIHelper.SetText(TextLevel, Describe(Info, Info.Level));
        UIHelper.SetText(TextNextLevel, Describe(Info, Info.Level + 1));
        CurrencyUi?.RefreshDiamond(Info.LevelUpCost);
        // A balance equal to the cost is enough. It is compared at refresh, so a change while the
        // dialog is open needs another RefreshUI.
        UIHelper.SetInteractable(ButtonOk, PlayerManager.Player.Diamond >= Info.LevelUpCost);
    }
}
