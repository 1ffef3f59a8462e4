namespace Qorvia;

/// <summary>What the player is asked when a saved game is there but no copy of it can be read.</summary>
public static class UnreadableSaveQuestion
{
    public const string TitleKey = "Dialog_Title_SaveUnreadable";
    public const string MessageKey = "Dialog_Label_SaveUnreadable";
    public const string NewGameKey = "Label_NewGame";
    public const string QuitKey = "Label_QuitGame";

    /// <summary>Names the files and their folder, and offers a new game or to quit. The back key quits, which changes nothing.</summary>
    public static DialogBox? Show(UnreadableSave inSave, Action inOnNewGame, Action inOnQuit) => DialogBox.Show(
        EDialogType.Message,
        new DialogMessage
        {
            Title = LocalizeManager.Localize(TitleKey),
            Message = LocalizeManager.Localize(MessageKey).Fill(inSave.Folder, string.Join(" · ", inSave.FileNames)),
            OkKey = NewGameKey,
            CancelKey = QuitKey,
        },
        inOnNewGame,
        inOnQuit);
}
