/*
 * Builds two panels, the full options and the language choice, and registers each under its own
 * path. Both get their language list from Languages, which wires a hidden template button to the
 * list's click handler. The options also hold three switch tiles, the account page and the save
 * slots, which lie hidden over the window until they are asked for.
 */
namespace Qorvia.Art;

/// <summary>The options, and the language choice of the first start.</summary>
internal sealed class OptionLayouts : UiKit, IResourceSet
{
    private const float SwitchTileHeight = 132;
    private const float LanguageHeight = 80;

    public void Register(ResourceCatalog catalog)
    {
        catalog.Add(CanvasControl.PathOf<OptionPanel>(), Options);
        catalog.Add(CanvasControl.PathOf<LanguagePanel>(), FirstLanguage);
    }

    /// <summary>
    /// The window has no close handler, so the button below the list is the way out that this
    /// layout offers; it is named ButtonClose although its label reads OK.
    /// </summary>
    private static LanguagePanel FirstLanguage() => FadingPanel<LanguagePanel>(panel =>
    [
        Scenery("Harbour"),
        Window(
            "Label_Language",
            onClose: null,
            Icon("Language", Theme.IconLarge),
            Well(Languages(Theme.ButtonHeight - Theme.GapTiny).As(out panel.LanguageRoot)),
            Choices(JadeButton("Label_Ok").Named("ButtonClose").OnClick(panel.OnButtonClose))),
    ]);

    /// <summary>
    /// SwitchTile returns the row with icon and label, and the switch is added after them, which
    /// puts it at the row's end. The save slots come last so that they cover the whole window once
    /// shown.
    /// </summary>
    private static OptionPanel Options() => PopupPanel<OptionPanel>(panel =>
    [
        Dimmer(),
        Window(
            "Label_Options",
            panel.OnButtonCloseClicked,
            Row(
                SwitchTile("SoundOff", "Sound", out panel.SoundEffectIcon, out panel.LabelSoundEffect)
                    .Add(Switch().Named("ToggleSoundEffect").OnToggle(panel.OnToggleSoundEffect).As(out panel.ToggleSoundEffect)),
                SwitchTile("MusicOff", "Music", out panel.SoundMusicIcon, out panel.LabelSoundMusic)
                    .Add(Switch().Named("ToggleSoundMusic").OnToggle(panel.OnToggleSoundMusic).As(out panel.ToggleSoundMusic)),
                SwitchTile("BatteryOff", "Battery", out panel.PowerSavingIcon, out panel.LabelPowerSaving)
                    .Add(Switch().Named("TogglePowerSaving").OnToggle(panel.OnTogglePowerSaving).As(out panel.TogglePowerSaving)))
                .Gap(Theme.Gap),
            Row(
                Well(
                    Row(Icon("Language", Theme.IconSmall), Label("Label_Language").OneLine()).Gap(Theme.GapTiny).Left(),
                    Languages(LanguageHeight).As(out panel.LanguageRoot)).Grow(),
                AccountLayout.Page().Grow().As(out panel.DataBindUi)).Gap(Theme.Gap).Grow(),
            Choices(
                PaperButton(Icon("SaveSlots", Theme.IconSmall), "Label_SaveSlots").Named("ButtonSaveLoad").OnClick(panel.OnButtonSaveLoad),
                RedButton(Icon("Reset", Theme.IconSmall), "Label_ResetGame").Named("ButtonReset").OnClick(panel.AskReset)))
            .Size(Theme.WideWindowWidth, Theme.TallWindowHeight),
        SaveSlotLayout.List().As(out panel.SaveLoadUi),
    ]);

    /// <summary>
    /// The sprites stand as off, then on, so index 0 is off and 1 is on; the icon starts with the
    /// on picture. The label gets no text key here, so its text has to come from the panel through
    /// the out argument.
    /// </summary>
    private static Node SwitchTile(string off, string on, out EnumIcon? icon, out Text? label) => Row(
            Icon(on).With(new EnumIcon { Sprites = [IconSprite(off), IconSprite(on)] }, out icon),
            Label().Small().Left().Grow().As(out label))
        .On(Surfaces.Tile).Pad(Theme.GapSmall + 4, Theme.GapSmall).Height(SwitchTileHeight).Grow();

    /// <summary>
    /// The template stays outside the grid, so ContentRoot starts empty and holds nothing but what
    /// is put there later. The grid has two columns, and only the row height differs between the
    /// two panels.
    /// </summary>
    private static Node Languages(float rowHeight) => Widget<LanguageUI>(list => Column(
        Widget<ButtonLanguage>(button => LanguageButton(button, list.OnButtonLanguageClicked)).As(out list.ButtonTemplate).Hidden(),
        Grid(2, rowHeight).As(out list.ContentRoot)).Named(nameof(LanguageUI)));

    /// <summary>
    /// The chosen mark comes before the label so that it is drawn beneath it, and it starts hidden.
    /// TextColor picks ink at 0 and deep red at 1. The handler is given the button itself, so one
    /// handler can serve the whole list.
    /// </summary>
    public static Node LanguageButton(ButtonLanguage button, Action<ButtonLanguage> onClick) => Skinned(
            Row(
                Picture(Surfaces.ChosenTab).Named("On").Fill().Hidden().As(out button.ImageOn),
                Label().OneLine().As(out button.LableLanguage)
                    .With(new EnumColor { Colors = [Theme.Ink, Theme.DeepRed] }, out button.TextColor))
                .Pad(new Edges(Theme.GapSmall, 0, Theme.GapSmall, 4)),
            ButtonSkin.Tile)
        .OnClick(onClick, button).As(out button.MyButton);
}
