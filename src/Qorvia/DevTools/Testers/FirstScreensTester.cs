/*
 * Drives the older screens from a few buttons and one event. OnStart gives the tap widget its
 * panel and canvas, which precedes any spark, and listens for the temple page being shown; Fill
 * then loads that page with the player's data. OnDestroy ends the listening. The spark and clear
 * buttons work on the tap widget and the message view only.
 */
namespace Qorvia;

/// <summary>Opens the first-generation screens, fills their temple page, and tries their two widgets.</summary>
public class FirstScreensTester : Component
{
    public const string SceneName = "FirstScreensTestScene";

    private const string TempleShown = nameof(MainPageTemple) + "_Show";

    public MessageView Messages = null!;
    public TapNumberUI TapNumber = null!;

    public void OnButtonHomeClicked()
    {
        CanvasControl.Instance.HidePanel<MainMenuPanelV2>();
        CanvasControl.Instance.HidePanel<MainGamePanelV2>();
        CanvasControl.Instance.HidePanel<MainGamePanel>();
        CanvasControl.Instance.ShowPanel<MainMenuPanel>();
        // Nothing is assigned when there is no click panel.
        MainClickPanel.Instance?.OptionMode = OptionUI.EOptionMode.None;
    }

    public void OnButtonSparkClicked()
    {
        // The random position is converted to the root's local space once, and the effect is told
        // not to pick another, so the message names the place where the spark was asked for.
        var place = TapNumber.UIRoot.InverseTransformPoint(TapNumber.RandomPos());
        TapNumber.ShowTapEffect(place, inRandom: false);
        Messages.Owner.SetActive(true);
        Messages.Add("Spark at {0:0}, {1:0}".Fill(place.X, place.Y));
    }

    public void OnButtonClearClicked()
    {
        Messages.Clear();
        Messages.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        TapNumber.ParentPanel = MainClickPanel.Instance;
        TapNumber.PanelCanvas = TapNumber.GetInParent<Canvas>();
        // Inactive pages are searched too, so the page is found whether or not it is active yet.
        // At least one must exist, as the first is taken.
        this.Listen(TempleShown, (_, _) => Fill(SceneObject.FindAll<MainPageTemple>(includeInactive: true)[0]));
    }

    protected override void OnDestroy() => this.StopListening(TempleShown);

    private static void Fill(MainPageTemple inPage)
    {
        var player = PlayerManager.Player;
        inPage.TempleUi.Refresh(player.Stores.TempleInfo);
        inPage.SkillInfos = player.Skills.Infos;
        // Rows and buttons are both requested by the number of skills, so the loop below can pair
        // them by position. A missing template yields fewer views, and the pairing then ends with
        // the shortest list.
        inPage.SkillUIs = inPage.SkillRoot.GetComponentsInChildren(inPage.SkillTemplate, inPage.SkillInfos.Count);
        inPage.SkillButtons = inPage.SkillButtonRoot.GetComponentsInChildren(inPage.SkillButtonTemplate, inPage.SkillInfos.Count);
        foreach (var (row, button, info) in inPage.SkillUIs.Zip(inPage.SkillButtons, inPage.SkillInfos))
        {
            row.MyParent = inPage;
            row.Refresh(info);
            button.Refresh(info);
        }

        // Each skill row was moved to the end of its parent as it was shown, so the reset line has
        // to be moved after them to stay below.
        inPage.SkillResetUi.Transform.SetAsLastSibling();
        inPage.SkillResetUi.Refresh(player.Skills.ResetInfo);
    }
}
