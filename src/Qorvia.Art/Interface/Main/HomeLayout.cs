/*
 * Builds the home screen, which slides in a bar of skill buttons and a menu button. The panel
 * keeps a template for the skill buttons and the bar as the place for them, with the reset button
 * already in it. Skill and Reset are also used by the first-generation temple page, so their size
 * and wiring have to suit both. In both, one text for the time left is made first and then handed
 * to the clock-like sweeps that write into it.
 */
namespace Qorvia.Art;

/// <summary>The home screen: the skill bar along the bottom, and the menu button in the corner.</summary>
internal sealed class HomeLayout : PageKit, IResourceSet
{
    private const float SkillSize = 150;
    private const float SkillWidth = 266;
    private const float MenuSize = 176;
    private const float CaptionHeight = 44;

    public void Register(ResourceCatalog catalog) => catalog.Add(MainMenuPanelV2.Name, () => Panel<MainMenuPanelV2>(home =>
    {
        home.SkillButtonTemplate = Template<SkillButtonUI>(() => Widget<SkillButtonUI>(Skill).Named("Skill"));
        return
        [
            Sliding(
                home,
                Row(Widget<SkillResetButtonUI>(Reset).Named("SkillReset").As(out home.SkillResetUi)).Named("SkillBar").Gap(0)
                    .At(Align.Bottom, y: Theme.Gap).As(out home.SkillRoot),
                Captioned(
                        RoundButton("Menu", Tone.Red, MenuSize).Named("ButtonMenu").OnClick(home.OnButtonMenuClicked)
                            .Add(TutorialLayout.MenuHint()),
                        Label("Label_Menu"))
                    .Width(MenuSize + 2 * Theme.ScreenMargin).At(Align.BottomRight, y: Theme.Gap)),
        ];
    }));

    /// <summary>
    /// The button's states are laid over one another as children: effect, cooldown and lock. Their
    /// fields let the component show whichever applies.
    /// </summary>
    public static Node Skill(SkillButtonUI skill)
    {
        // Made before the button, because the sweeps take TextLeftTime as an argument and would
        // otherwise get a field that is not yet set. Effect and cooldown share this one text, so
        // only one of them should be running at a time. It is added as the last child, after the
        // coverings.
        var time = TimeLeft().As(out skill.TextLeftTime);
        // A child of the lock's shade, so the condition appears and goes with it. It stands above
        // the disc, 150 plus a small gap from the bottom, where the caption under the button does
        // not collide with it.
        var conditions = Column(Label().Tiny().OneLine().Tint(Theme.PaleGold).As(out skill.TextLocked))
            .On(Surfaces.Rounded).Tint(Theme.Glass).PassThrough().Pad(Theme.GapSmall, Theme.GapTiny).MaxWidth(SkillWidth - Theme.GapSmall)
            .At(Align.Bottom, y: SkillSize + Theme.GapTiny);
        var button = RoundButton(Icon().As(out skill.ImageIcon), Tone.Gold, SkillSize).Named("ButtonUseSkill")
            .OnClick(skill.OnButtonUseSkillClicked).As(out skill.ButtonUseSkill).Add(
                Sweep(Surfaces.Ring, Theme.Jade.Brighter(1.35f), skill.TextLeftTime).Fill(-Theme.GapTiny).Add(Shade().Tint(Theme.Jade.WithAlpha(0.5f)).Fill())
                    .As(out skill.EffectUi),
                Sweep(Surfaces.Disc, Theme.Dim, skill.TextLeftTime).As(out skill.CoolUi),
                Shade().Add(Icon("Lock", Theme.IconSmall + Theme.GapSmall), conditions).As(out skill.ImageLocked),
                time);
        return Captioned(button, Label().As(out skill.TextName));
    }

    /// <summary>
    /// Has a cooldown but no effect ring, since a reset does not last. The field ButtonUseSkill
    /// holds the reset button here.
    /// </summary>
    public static Node Reset(SkillResetButtonUI reset)
    {
        var time = TimeLeft().As(out reset.TextLeftTime);
        var button = RoundButton("SkillReset", Tone.Paper, SkillSize).Named("ButtonResetSkill")
            .OnClick(reset.OnButtonResetSkillClicked).As(out reset.ButtonUseSkill).Add(
                Sweep(Surfaces.Disc, Theme.Dim, reset.TextLeftTime).As(out reset.CoolUi),
                Shade().As(out reset.ImageUnuseable),
                Icon("Video", Theme.IconSmall).At(Align.TopRight, -Theme.GapTiny),
                time);
        return Captioned(button, Label("Label_SkillReset"));
    }

    /// <summary>
    /// The fixed width of 266 keeps neighbours at equal distances whatever their captions say; a
    /// long caption is limited to slightly less, so that two of them don't touch.
    /// </summary>
    private static Node Captioned(Node button, Node caption) => Column(
            button,
            GlassChip(caption.Small().OneLine().Tint(Color.White)).Height(CaptionHeight).MaxWidth(SkillWidth - Theme.GapSmall))
        .Gap(Theme.GapTiny).Width(SkillWidth);

    private static Node TimeLeft() => Label().OneLine().Light().Named("TimeLeft").Fill();

    private static Node Shade() => Picture(Surfaces.Disc).Tint(Theme.Dim.WithAlpha(0.45f)).Fill();

    /// <summary>A round countdown that empties like a clock.</summary>
    private static Node Sweep(Sprite shape, Color color, Text? text) => Widget<TimerProgressUI>(timer =>
    {
        (timer.FillType, timer.TextType) = (TimerProgressUI.EFillType.Countdwon, TimerProgressUI.ETextType.LeftTime);
        // The text lies outside this widget and is only referred to, so hiding the sweep does not
        // hide the text.
        timer.TextProgress = text;
        return Picture(shape).Tint(color).Do<Image>(image => image.FillMethod = FillMethod.Radial)
            .As(out timer.ImageProgress).Fill().Hidden();
    });
}
