/*
 * Draws one skill's state from its SkillInfo and starts the skill when pressed. Refresh reads the
 * state anew and starts at most one of two countdowns, whose callback redraws the button and the
 * parent's reset button, so the look follows the skill from running to cooling to ready. A press
 * goes the same way after the skill has been used.
 */
namespace Qorvia;

/// <summary>A skill on the home screen: locked, ready, running or cooling down.</summary>
public class SkillButtonUI : Component
{
    private const int SecondsPerMinute = 60;

    public Image? ImageIcon;
    public Text? TextName;
    public Image? ImageLocked;
    public Text? TextLocked;
    public TimerProgressUI EffectUi = null!;
    public TimerProgressUI CoolUi = null!;
    public Text? TextLeftTime;
    public Button? ButtonUseSkill;
    public MainMenuPanelV2? MyParent;

    public SkillInfo? Info { get; private set; }

    public void Refresh(SkillInfo inInfo)
    {
        Info = inInfo;
        Refresh();
    }

    public void Refresh()
    {
        if (Info is null)
        {
            return;
        }

        // A lock overrides both timers, and running comes before cooling in the branches below.
        var (isRunning, isCooling) = (Info.IsEffect && !Info.Locked, Info.IsCooling && !Info.Locked);
        UIHelper.SetText(TextName, Info.Data.Name);
        SpriteAtlasManager.SetAtlasSprite(ImageIcon, EAtlasType.IconAtlas, Info.Data.Icon);
        UIHelper.SetActive(ImageLocked, Info.Locked);
        UIHelper.SetActive(TextLocked, Info.Locked);
        UIHelper.SetText(TextLocked, Info.GetConditionDesc(true));
        UIHelper.SetActive(TextLeftTime, isRunning || isCooling);
        UIHelper.SetInteractable(ButtonUseSkill, Info.IsUseable);
        // Both timers are hidden first, so the one from the previous state does not stay in sight
        // when the skill moves on.
        UIHelper.SetActive(EffectUi, false);
        UIHelper.SetActive(CoolUi, false);
        if (isRunning)
        {
            // The level data is in minutes and the countdown is given seconds: 3 minutes become 3
            // * 60 = 180.
            EffectUi.SetCountdownDateTime(Info.EffectEndTime, Info.LevelData.EffectTimeMin * SecondsPerMinute, RefreshWithReset);
        }
        else if (isCooling)
        {
            CoolUi.SetCountdownDateTime(Info.CoolEndTime, Info.LevelData.CoolTimeMin * SecondsPerMinute, RefreshWithReset);
        }
    }

    public void OnButtonUseSkillClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        // Asked again at the press, since the button is only as up to date as its last Refresh.
        if (Info is { IsUseable: true })
        {
            Info.UseSkill();
            // Redrawn after Info.UseSkill, so that it reads the state the use has left.
            RefreshWithReset();
            SkillManager.Instance.UseSkill(Info);
        }
    }

    /// <summary>The reset is of use only while some skill runs or cools down, so it changes with them.</summary>
    private void RefreshWithReset()
    {
        Refresh();
        MyParent?.RefreshResetSkill();
    }
}
