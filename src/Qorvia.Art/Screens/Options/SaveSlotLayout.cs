/*
 * Builds the save slot list as a hidden widget that its caller places over a panel. A blocking box
 * fills the back, a hidden row serves as the template, and the window holds the empty column for
 * the rows.
 */
namespace Qorvia.Art;

/// <summary>The save slots, as a hidden window that covers the panel which holds it.</summary>
internal sealed class SaveSlotLayout : UiKit
{
    private const float RowHeight = 116;

    /// <summary>
    /// The blocking box comes first, beneath the window, and keeps clicks beside the window from
    /// reaching the panel behind.
    /// </summary>
    public static Node List() => Widget<SaveLoadUI>(list => Box(
        Box().Blocking(),
        Widget<SaveLoadElementUI>(row => Slot(list, row)).As(out list.ElementTemplate).Hidden(),
        Window(
            "Label_SaveSlots",
            list.OnButtonCloseClicked,
            Label("Msg_Slot_Hint").Soft(),
            Well(ScrollColumn(Column().As(out list.ContentRoot))).Grow())
            .Size(Theme.WideWindowWidth, Theme.TallWindowHeight))).Named(nameof(SaveLoadUI)).Hidden();

    /// <summary>
    /// Rich text is off so that a name such as &lt;b&gt;one&lt;/b&gt; appears as written. Saving
    /// calls its handler directly, while loading and deleting go through the Ask methods; all three
    /// are given the row.
    /// </summary>
    private static Node Slot(SaveLoadUI list, SaveLoadElementUI row) => Row(
            Icon("SaveSlots"),
            Box(
                Label().Left().OneLine().As(out row.TextFileName).Do<Text>(text => text.RichText = false),
                Label("Label_Slot_Empty").Left().Tint(Theme.SoftInk).As(out row.LabelEmpty)).Grow(),
            SmallButton(Tone.Jade, Icon("Plus", Theme.IconTiny), "Label_Slot_Save").Named("ButtonSave")
                .OnClick(list.OnButtonSaveClicked, row).As(out row.ButtonSave),
            SmallButton(Tone.Gold, Icon("Load", Theme.IconSmall), "Label_Slot_Load").Named("ButtonLoad")
                .OnClick(list.AskLoad, row).As(out row.ButtonLoad),
            RoundButton("Trash", size: Theme.SmallRoundButtonSize).Named("ButtonDelete")
                .OnClick(list.AskDelete, row).As(out row.ButtonDelete))
        .On(Surfaces.Tile).Pad(Theme.Gap, Theme.GapSmall).Height(RowHeight);
}
