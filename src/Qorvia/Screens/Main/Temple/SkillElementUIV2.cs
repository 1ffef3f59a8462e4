namespace Qorvia;

/// <summary>A skill's detail: what it does, what unlocks it, and its level-up for diamonds.</summary>
public class SkillElementUIV2 : PageDetail
{
    public Image? ImageIcon;
    public Text? TextLevelName;
    public Text? TextDesc;
    public CurrencyUI LevelUpCost = null!;
    public Button? ButtonLevelUp;
    public SceneObject? LabelLocked;
    public Text? TextCondition;
    public SceneObject? LabelLevelUp;
    public SceneObject? LabelReachMaxLevel;
    public MainPageTempleV2? ParentPage;

    public SkillInfo? Info { get; private set; }

    public Conditions? Conditions { get; set; }

    private bool CanLevelUp => Info is { Locked: false, IsMaxLevel: false } && Player.Diamond >= Info.LevelUpCost;

    public void Refresh(SkillInfo inInfo)
    {
        Info = inInfo;
        Present();
    }

    public override void Refresh()
    {
        if (Info is null)
        {
            return;
        }

        SpriteAtlasManager.SetAtlasSprite(ImageIcon, EAtlasType.IconAtlas, Info.Data.Icon);
        UIHelper.SetText(TextLevelName, Info.Locked
            ? LocalizeManager.Localize("Msg_SkillName").Fill(Info.Data.Name)
            : LocalizeManager.Localize("Msg_LevelName").Fill(Info.Level, Info.Data.Name));
        var description = LocalizeManager.Localize("Msg_SkillDec_" + Info.Id.ToText());
        UIHelper.SetText(TextDesc, description.Fill(Info.LevelData.EffectValue, Info.LevelData.EffectTimeMin));
        UIHelper.SetText(TextCondition, Info.GetConditionDesc(true));
        LevelUpCost.RefreshDiamond(Info.LevelUpCost);
        RefreshLock();
        ParentPage?.CheckSkillLockState();
    }

    public void RefreshLock()
    {
        if (Info is null)
        {
            return;
        }

        var hasNextLevel = !Info.Locked && !Info.IsMaxLevel;
        UIHelper.SetInteractable(ButtonLevelUp, CanLevelUp);
        UIHelper.SetActive(LabelLevelUp, hasNextLevel);
        UIHelper.SetActive(LevelUpCost, hasNextLevel);
        UIHelper.SetActive(LabelReachMaxLevel, !Info.Locked && Info.IsMaxLevel);
        UIHelper.SetActive(LabelLocked, Info.Locked);
        UIHelper.SetActive(TextCondition, Info.Locked);
    }

    public void OnButtonLevelUpClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        if (Info is { IsMaxLevel: false })
        {
            // Without something to do on a cancel, the back key would buy.
            DialogBox.Show(EDialogType.SkillLevelUp, Info, BuyLevel, inCancelCallback: Refresh);
        }
    }

    protected override void RefreshAffordable() => RefreshLock();

    private void BuyLevel()
    {
        if (!CanLevelUp)
        {
            return;
        }

        var cost = Info!.LevelUpCost;
        Player.AddDiamond(-cost);
        AnalyticsHelper.LogDiamondUse(EDiamondUse.SkillLevelUp, cost, Player.Diamond);
        Info.AddLevel();
        Refresh();
    }
}
