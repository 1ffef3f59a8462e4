/*
 * Builds the debug menu's main panel and three panels that change the player's coins, town,
 * missions and save. Register hands the catalog one building method per panel, and Form then
 * creates the panel and passes it to the layout. As the layout runs, its out arguments store each
 * control in a field of that same panel, and its buttons are bound to that panel's methods, so the
 * panel's code later finds its controls in its own fields. The game panel is long, so it is put
 * together from section methods that all fill the one DebugGamePanel they are given.
 */
namespace Qorvia.Art;

/// <summary>The debug menu's main panel, and the panels that change the player's state.</summary>
internal sealed class DebugGameLayouts : DebugKit, IResourceSet
{
    /// <summary>
    /// The height of the hollow in which the game panel's sections scroll, not of the whole window.
    /// </summary>
    private const float GameHeight = 700;
    private const float RecordsHeight = 430;

    /// <summary>
    /// Passes the methods themselves and doesn't call them, so registering builds no panel. GameArt
    /// creates this class by reflection, which needs a constructor without parameters.
    /// </summary>
    public void Register(ResourceCatalog catalog)
    {
        catalog.Add(DefaultDebugUiMain.Name, Menu);
        catalog.Add(DebugGamePanel.Name, Game);
        catalog.Add(DebugMissionRecordsPanel.Name, MissionRecords);
        catalog.Add(DebugSpecialMissionPanel.Name, SpecialMissions);
    }

    /// <summary>
    /// The container is left empty here, and the hidden pattern is what its entries are copied
    /// from. OnClick hands the entry to the handler, so one method can serve every button and still
    /// tell which was pressed.
    /// </summary>
    private static DefaultDebugUiMain Menu() => Form<DefaultDebugUiMain>("Debug menu", menu =>
    [
        Pattern(out menu.ElementSource, entry => PaperButton(Label().OneLine().As(out entry.TextMenu)).MinWidth(0).Stretched()
            .OnClick(menu.OnUiButtonClicked, entry).As(out entry.ButtonMenu)),
        Grid(4, Theme.ButtonHeight).As(out menu.Container),
    ]);

    /// <summary>
    /// The readouts stand outside the scrolling hollow, so they stay in view while the sections
    /// move. The last argument is the overlay: Framed adds it after the window, so the save slots
    /// lie over the whole form.
    /// </summary>
    private static DebugGamePanel Game() => Form<DebugGamePanel>(
        "Game",
        game =>
        [
            Line(
                Readout(out game.TextTap).Grow(), Readout(out game.TextAuto).Grow(),
                Readout(out game.TextCost).Grow(), Readout(out game.TextCommonCount).Grow()).Height(Theme.ChipHeight),
            Well(ScrollColumn(Column(Halves(
                Stack(Wallet(game), Calendar(game), Services(game)),
                Stack(Town(game), Boosts(game), Save(game)))))).Height(GameHeight),
        ],
        game => SaveSlotLayout.List().As(out game.SaveLoadUi));

    /// <summary>
    /// An out argument needs a field, so the panel's input members can't be turned into properties
    /// without changing this layout. The hints only show while a field is empty; they check nothing
    /// that is typed.
    /// </summary>
    private static Node Wallet(DebugGamePanel game) => Section(
        "Wallet",
        Line(Entry("Coins, as 1.5AA", out game.InputCoin), Apply("Set coins", game.OnButtonSetCoinClicked)),
        Line(Entry("Diamonds", out game.InputDiamond), Apply("Set diamonds", game.OnButtonSetDiamondClicked)),
        Line(
            Entry("Token id", out game.InputTokenId), Entry("Count", out game.InputToken),
            Apply("Set tokens", game.OnButtonSetTokenClicked)));

    private static Node Calendar(DebugGamePanel game) => Section(
        "Calendar",
        Line(Entry("Festival id, or 0", out game.InputFestivalId), Apply("Force festival", game.OnButtonSetFestivalClicked)),
        Line(Entry("Daily rewards taken", out game.InputDailyDays), Apply("Set days", game.OnButtonSetDailyDays)));

    /// <summary>
    /// Commands share their line, so the three video buttons are narrower than the two in the line
    /// below.
    /// </summary>
    private static Node Services(DebugGamePanel game) => Section(
        "Services",
        Line(
            Command("Any video", game.OnButtonWatchAds),
            Command("Network 1", game.OnButtonStrovaAds),
            Command("Network 2", game.OnButtonAdmob)),
        Line(Command("End video waits", game.OnButtonResetAdCd), Command("Game services", game.OnButtonGameCenter)),
        Line(Entry("Web address", out game.InputFieldUrl), Apply("Open", game.OnButtonOpenUrl)));

    /// <summary>
    /// The store id and level fields are entered once, above the store buttons. The "(n)" in the
    /// hint ties the level field to the buttons marked "+n", while the other buttons carry their
    /// step in their caption.
    /// </summary>
    private static Node Town(DebugGamePanel game) => Section(
        "Town",
        Line(
            Command("Temple +1", game.OnButtonTempleLevelUpX1),
            Command("Temple +10", game.OnButtonTempleLevelUpX10),
            Command("Temple +100", game.OnButtonTempleLevelUpX100)),
        Line(Entry("Store id, or all open", out game.InputStoreId), Entry("Levels (n)", out game.InputStoreLevel)),
        Line(
            Command("Store +1", game.OnButtonStoreLevelUpX1),
            Command("Store +10", game.OnButtonStoreLevelUpX10),
            Command("Store +100", game.OnButtonStoreLevelUpX100)),
        Line(Command("Store +n", game.OnButtonStoreLevelUpX), Command("Every store +n", game.OnButtonStoreLevelUpAll)),
        Line(
            Entry("Resident id", out game.InputResidentId), Entry("Count", out game.InputResidentCount),
            Apply("Invite", game.OnButtonResidnetInvite)));

    private static Node Boosts(DebugGamePanel game) => Section(
        "Boosts",
        Line(Command("Coins +2 min", game.OnButtonBuffProduceClicked), Command("Tokens +2 min", game.OnButtonBuffTokenClicked)),
        Line(Command("Oracle's gift", game.OnButtonOracleReward), Command("Recharge skills", game.OnButtonResetSkills)));

    /// <summary>
    /// Red marks the two commands that discard something, as it does in the other panels.
    /// </summary>
    private static Node Save(DebugGamePanel game) => Section(
        "Save",
        Line(Command("Slots", game.OnButtonSaveLoad)),
        Line(
            Command("Reset decorations", game.OnButtonResetDecoration, Tone.Red),
            Command("Erase game", game.OnButtonResetGame, Tone.Red)));

    /// <summary>
    /// Command lets a button grow with its line. Width and Grow(0) come after it and undo that, so
    /// the entries beside the button take the remaining room and such buttons are equally wide in
    /// each line.
    /// </summary>
    private static Node Apply(string caption, Action handler) => Command(caption, handler, Tone.Jade).Width(Theme.SmallButtonWidth).Grow(0);

    /// <summary>
    /// The list is one line taller than the one for special missions: 430 + 64 = 494. The entry for
    /// the count has an empty hint because the caption before it already names it, and unlike a
    /// hint the caption stays visible after typing.
    /// </summary>
    private static DebugMissionRecordsPanel MissionRecords() => Form<DebugMissionRecordsPanel>("Mission records", panel =>
    [
        Pattern(out panel.ElementTemplate, line => ListLine(
            Halves(Readout(out line.TextRecord), Readout(out line.TextDailyRecord)).Grow())),
        Line(
            Caption("Day"), Readout(out panel.TextDailyDate).Grow(),
            Caption("Resets at"), Readout(out panel.TextDailyResetDate).Grow(),
            Caption("Time left"), Readout(out panel.TextDailyCountdown).Width(NumberWidth),
            Command("Make it yesterday", panel.ButtonSetPrevDay)),
        List(RecordsHeight + LineHeight, out panel.ContentRoot),
        Line(
            Choice(out panel.DropdownMission), Caption("Count"), Entry("", out panel.InputAddCount),
            Apply("Add", panel.OnButtonAddRecordClicked)),
        Line(
            Command("Reset daily counts", panel.ButtonResetDailyClicked, Tone.Red),
            Command("Reset all counts", panel.ButtonResetAllClicked, Tone.Red),
            Command("Reset daily missions", panel.ButtonResetDailyInfos, Tone.Red),
            Command("Reset achievements", panel.ButtonResetAchievementInfos, Tone.Red)),
    ]);

    /// <summary>
    /// The last two cells have fixed widths, 130 and 210, and the halves share the rest. Each line
    /// is copied from this one pattern, so the cells stand in columns down the list.
    /// </summary>
    private static DebugSpecialMissionPanel SpecialMissions() => Form<DebugSpecialMissionPanel>("Special missions", panel =>
    [
        Pattern(out panel.ElementTemplate, line => ListLine(
            Halves(Readout(out line.TextName), Readout(out line.TextType)).Grow(),
            Readout(out line.TextRecord).Width(NumberWidth),
            Readout(out line.TextCollected).Tint(Theme.Good).Width(CaptionWidth))),
        List(RecordsHeight, out panel.ContentRoot),
        Line(
            Caption("Resident id"), Entry("", out panel.InputResident),
            Caption("Token id"), Entry("", out panel.InputToken),
            Caption("Oracle subject"), Entry("", out panel.InputOracleCatalog)),
        Line(
            Choice(out panel.DropdownType), Caption("Count"), Entry("", out panel.InputAddCount),
            Apply("Add", panel.OnButtonAddRecordClicked), Command("Reset all", panel.ButtonReset, Tone.Red)),
    ]);
}
