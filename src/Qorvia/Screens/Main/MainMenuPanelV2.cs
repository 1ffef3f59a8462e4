/*
 * Shows the player's skills as a row of buttons with the reset button after them, and leads to the
 * main panel. Each opening rebuilds the row from the player's skill list; between openings, an
 * unlocked skill or a change of language only redraws the buttons that exist. The click setting
 * and the corner buttons' mode go through MainClickPanel, which may be absent.
 */
namespace Qorvia;

/// <summary>The home screen: the skill bar and the menu button, over a town that can be tapped and turned.</summary>
public class MainMenuPanelV2 : SlidingPanel
{
    public new const string Name = "UIPrefabs/MainMenuPanelV2";

    public SkillButtonUI SkillButtonTemplate = null!;
    public SceneObject SkillRoot = null!;
    public SkillResetButtonUI SkillResetUi = null!;

    public List<SkillButtonUI> SkillButtons { get; private set; } = [];

    public List<SkillInfo> SkillInfos { get; private set; } = [];

    // Taps are let in before the screen has slid in too: a menu pressed meanwhile drops the opening, and its AfterOpen.
    public override void BeforeOpen()
    {
        MainClickPanel.Instance?.AllowClick = true;
        PrepareTown(ECameraMode.Photo, inShowPole: true);
        InitialSkills();
    }

    public override void AfterOpen()
    {
        MainClickPanel.Instance?.AllowClick = true;
        MainClickPanel.Instance?.OptionMode = OptionUI.EOptionMode.MenuMode;
        AnalyticsHelper.LogOpenUI(EPlayerScreen.MainMenu);
    }

    public override void AfterClose() => AnalyticsHelper.TrackScreenClose();

    public override void OnLanguageChanged() => RefreshSkills();

    public override void OnBackButtonClicked() => GameHelper.QuitGame();

    public void OnButtonMenuClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        ClosePanel();
        // Set once ShowPanel has returned, and read when the main panel has finished opening. None
        // makes it start on Temple, and clears a page asked for by an earlier opening.
        CanvasControl.Instance.ShowPanel<MainGamePanelV2>()?.DefaultPage = EMainPage.None;
    }

    public void InitialSkills()
    {
        SkillInfos = PlayerManager.Player.Skills.Infos;
        // Asks for one button per skill, and the button at index 2 takes skill 2.
        SkillButtons = SkillRoot.GetComponentsInChildren(SkillButtonTemplate, SkillInfos.Count);
        foreach (var (index, button) in SkillButtons.Index())
        {
            (button.MyParent, button.Name) = (this, $"{SkillButtonTemplate.Name}_{index}");
            button.Refresh(SkillInfos[index]);
        }

        // Keeps the reset button behind the skill buttons, however many the row now has.
        SkillResetUi.Transform.SetAsLastSibling();
        RefreshResetSkill();
    }

    /// <summary>
    /// Adds and removes no buttons; a change in the number of skills shows when InitialSkills next
    /// runs.
    /// </summary>
    public void RefreshSkills() => SkillButtons.ForEach(button => button.Refresh());

    public void RefreshResetSkill()
    {
        SkillResetUi.MyParent = this;
        SkillResetUi.Refresh(PlayerManager.Player.Skills.ResetInfo);
    }

    /// <summary>
    /// Stays registered while the screen is closed. Before the first opening there are no skill
    /// buttons yet, so just the reset button is redrawn.
    /// </summary>
    protected override void OnWake() => this.Listen(nameof(EGameEvent.UnlockSkillDone), (_, _) =>
    {
        RefreshSkills();
        RefreshResetSkill();
    });

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.StopListening(nameof(EGameEvent.UnlockSkillDone));
    }
}
