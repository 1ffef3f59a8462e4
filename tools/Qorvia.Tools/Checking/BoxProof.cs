using System.Text.RegularExpressions;

namespace Qorvia.Tools;

/// <summary>
/// Lays every text that a dialog, a sheet, a notice or a card can carry in the box of the real layout that shows it, at 4:3
/// and at 16:9, whether or not a tour reaches the state that shows it. A text with placeholders is filled with sample values.
/// </summary>
internal static partial class BoxProof
{
    // As wide as a sum of coins or a level usually is.
    private const string Sample = "4.28K";

    /// <param name="change">Runs once the town is open, before the texts are gathered: a test's way to put back an old text.</param>
    public static List<string> FindFaults(ELanguage language, Action? change = null)
    {
        using var game = GameDriver.InTown(TownProgress.Welcomed, new DriverOptions { Language = language });
        change?.Invoke();
        var texts = new BoxTexts(new GameContent(SourceText.FindFolder(), loadTables: false));
        List<string> faults =
        [
            .. InDialog<DialogMessageUI>(game, EDialogType.Message, new DialogMessage(), view =>
                [(view.TextMessage, texts.Messages), (view.TextTitle, texts.Titles)]),
            .. InDialog<DialogOracleRewardUI>(game, EDialogType.OracleReward, null, view =>
                [(view.TextMessage, texts.OfRows(EGameDatas.OracleReward, "_DialogMessage"))]),
            .. InDialog<DialogUnlockSkillUI>(game, EDialogType.UnlockSkill, null, view =>
                [(view.TextDesc, texts.Keyed("Msg_SkillDec_")), (view.TextName, texts.OfRows(EGameDatas.Skill, "_Name"))]),
            .. InDialog<DialogSkillLevelUpUI>(game, EDialogType.SkillLevelUp, null, view =>
                [(view.TextLevel, texts.Keyed("Msg_SkillDec_")), (view.TextNextLevel, texts.Keyed("Msg_SkillDec_"))]),
            .. InDialog<DialogResidentInviteUI>(game, EDialogType.ResidentInvite, null, view =>
                [(view.TextExtraDesc, texts.OfRows(EGameDatas.SpecialMission, "_Decription")),
                 (view.TextName, texts.OfRows(EGameDatas.Resident, "_Name"))]),
            .. InDialog<DialogResidentDiscoverUI>(game, EDialogType.ResidentDiscover, null, view =>
                [(view.TextExtraDesc,
                  [.. texts.OfRows(EGameDatas.SpecialMission, "_Decription"), .. texts.Keyed("Dialog_Label_CanInvite")])]),
            .. InSheet(game, () => StoreSheet.Ask(IapManager.Instance.ShopTableDatas[0], false, _ => { }), (StoreSheet sheet) =>
                [(sheet.TextName, texts.OfRows(EGameDatas.Shop, "_Name")), (sheet.TextGoods, texts.Keyed("Sheet_Store_Owned"))]),
            .. InSheet(game, () => PhotoSheet.Tell(null, "Sheet_Photo_NotSaved", Sample), (PhotoSheet sheet) =>
                [(sheet.TextMessage, texts.Keyed("Sheet_Photo_")), (sheet.TextDetail, texts.Keyed("Sheet_Photo_"))]),
            .. OnBoard(game, texts.Keyed("Msg_Board_")),
            .. OnPage(game, "card", () => SceneObject.FindAll<PageElement>().FirstOrDefault(IsShown)?.TextName, texts.CardNames, "ButtonMenu"),
            .. OnPage(
                game, "keeper", () => SceneObject.FindFirst<StoreDetailUI>()?.TextRoleDesc, texts.OfRows(EGameDatas.Building, "_RoleDesc"),
                "TabStore"),
            .. OnPage(
                game, "resident", () => SceneObject.FindFirst<ResidentInviteUI>()?.TextRoleDesc,
                texts.OfRows(EGameDatas.Resident, "_Description"), "TabResident", "ResidentElement_1"),
        ];
        return [.. faults.Distinct().Select(fault => $"{language} {fault}")];
    }

    private static IEnumerable<string> InDialog<T>(
        GameDriver game, EDialogType type, object? data, Func<T, (Text? Box, IEnumerable<string> Texts)[]> boxes) where T : BaseDialogUI
    {
        var dialog = DialogBox.Show(type, data);
        game.Wait(1);
        var view = dialog?.DialogUIs[(int)type] as T ?? throw new DriverException($"The dialog of type {type} shows no {typeof(T).Name}.");
        var faults = boxes(view).SelectMany(box => Lay($"{typeof(T).Name}", box.Box, box.Texts)).ToList();
        game.Back();
        game.Wait(1);
        return faults;
    }

    private static List<string> InSheet<T>(GameDriver game, Action show, Func<T, (Text? Box, IEnumerable<string> Texts)[]> boxes)
        where T : ServiceSheet
    {
        show();
        game.Wait(1);
        var sheet = SceneObject.FindFirst<T>() ?? throw new DriverException($"No {typeof(T).Name} opened.");
        var faults = boxes(sheet).SelectMany(box => Lay(typeof(T).Name, box.Box, box.Texts)).ToList();
        game.Back();
        game.Wait(1);
        return faults;
    }

    private static List<string> OnBoard(GameDriver game, IEnumerable<string> texts)
    {
        var board = SceneObject.FindFirst<MessageBoardUI>() ?? throw new DriverException("The town has no notice board.");
        board.AddMessage(new MessageBoardData { Id = nameof(BoxProof), Message = Sample });
        game.Step();
        var notice = board.MessageRoot.GetAllInChildren<MessageBoardElementUI>().Last();
        var faults = Lay("notice", notice.TextMessage, texts);
        board.RemoveMessage(nameof(BoxProof));
        return faults;
    }

    /// <summary>A box on a page of the main panel, which stays open for the next page. Every card has a name of the same size.</summary>
    private static List<string> OnPage(GameDriver game, string place, Func<Text?> find, IEnumerable<string> texts, params string[] presses)
    {
        foreach (var press in presses)
        {
            game.Click(press);
            game.Wait(2);
        }

        return Lay(place, find(), texts);
    }

    private static bool IsShown(PageElement card) => card.TextName is { Owner.IsActiveInHierarchy: true };

    /// <summary>Sets each text in the box in turn, lays the screen out again and proofreads the box, then gives the box back its own.</summary>
    private static List<string> Lay(string place, Text? box, IEnumerable<string> texts)
    {
        if (box is null)
        {
            throw new DriverException($"The {place} has no box for its text.");
        }

        var (own, wasShown) = (box.Value, box.Owner.IsActiveSelf);
        box.Owner.SetActive(true);
        if (!box.Owner.IsActiveInHierarchy)
        {
            throw new DriverException($"The {place}'s box is not on screen, and so is not laid out.");
        }

        var faults = new List<string>();
        foreach (var size in ProofRun.Sizes)
        {
            Screen.Resize(size.Width, size.Height);
            UiScene.Collect();
            foreach (var text in texts.Distinct())
            {
                box.Value = Filled().Replace(text, Sample);
                Layouts.Flush();
                if (Proofreader.FaultOf(box) is { } fault)
                {
                    faults.Add($"{place} at {size.Width}x{size.Height}: {Proofreader.Describe(box, fault)}");
                }
            }
        }

        box.Value = own;
        box.Owner.SetActive(wasShown);
        return faults;
    }

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Filled();
}
