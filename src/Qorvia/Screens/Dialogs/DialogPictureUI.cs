namespace Qorvia;

/// <summary>The base of the dialog contents that present one thing by its picture and name.</summary>
public abstract class DialogPictureUI : BaseDialogUI
{
    public Image? ImageIcon;
    public Text? TextName;

    /// <summary>What a skill does at a level.</summary>
    protected static string Describe(SkillInfo inSkill, int inLevel)
    {
        var level = inSkill.GetLevelData(inLevel);
        return LocalizeManager.Localize($"Msg_SkillDec_{inSkill.Id}").Fill(level.EffectValue, level.EffectTimeMin);
    }

    protected void Present(string inIcon, string inName)
    {
        SpriteAtlasManager.SetAtlasSprite(ImageIcon, EAtlasType.IconAtlas, inIcon);
        UIHelper.SetText(TextName, inName);
    }
}
