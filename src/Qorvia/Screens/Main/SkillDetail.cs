/*
 * Draws a skill and sells its next level in two steps: a click opens a dialog, and only its
 * confirmation runs BuyLevel. ShowSkill ends in RefreshLock, which the derived class supplies and
 * which also runs after a balance change.
 */
namespace Qorvia;

/// <summary>Tells what a skill does and what unlocks it, and sells its next level for diamonds.</summary>
public abstract class SkillDetail : PageDetail
{
    public Image? ImageIcon;
    public Text? TextLevelName;
    public Text? TextDesc;
    public CurrencyUI LevelUpCost = null!;
    public Button? ButtonLevelUp;
    public Text? TextCondition;
    public SceneObject? LabelLevelUp;
    public SceneObject? LabelReachMaxLevel;

    public SkillInfo? Info { get; protected set; }

    public Conditions? Conditions { get; set; }

    /// <summary>
    /// False without a skill. A balance equal to the price is enough.
    /// </summary>
    protected bool CanLevelUp => Info is { Locked: false, IsMaxLevel: false } && Player.Diamond >= Info.LevelUpCost;

    public abstract void RefreshLock();

    public virtual void OnButtonLevelUpClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        if (Info is { IsMaxLevel: false })
        {
            // Without something to do on a cancel, the back key would buy.
            DialogBox.Show(EDialogType.SkillLevelUp, Info, BuyLevel, inCancelCallback: Refresh);
        }
    }

    protected abstract void OnLevelBought(SkillInfo inInfo, int inCost);

    protected override void RefreshAffordable() => RefreshLock();

    protected void ShowSkill(SkillInfo inInfo, string inIcon)
    {
        SpriteAtlasManager.SetAtlasSprite(ImageIcon, EAtlasType.IconAtlas, inIcon);
        UIHelper.SetText(TextLevelName, inInfo.Locked
            ? LocalizeManager.Localize("Msg_SkillName").Fill(inInfo.Data.Name)
            : LocalizeManager.Localize("Msg_LevelName").Fill(inInfo.Level, inInfo.Data.Name));
        // Each skill has its own text: id 7 reads Msg_SkillDec_7.
        var description = LocalizeManager.Localize("Msg_SkillDec_" + inInfo.Id.ToText());
        UIHelper.SetText(TextDesc, description.Fill(inInfo.LevelData.EffectValue, inInfo.LevelData.EffectTimeMin));
        UIHelper.SetText(TextCondition, inInfo.GetConditionDesc(true));
        LevelUpCost.RefreshDiamond(inInfo.LevelUpCost);
        RefreshLock();
    }

    private void BuyLevel()
    {
        // The click ruled out only the maximum level, and the balance may have changed while the
        // dialog was open.
        if (!CanLevelUp)
        {
            return;
        }

        // Read before AddLevel, after which LevelUpCost may be the next level's; OnLevelBought
        // must get the price that was paid.
        var cost = Info!.LevelUpCost;
        Player.AddDiamond(-cost);
        Info.AddLevel();
        Refresh();
        OnLevelBought(Info, cost);
    }
}
