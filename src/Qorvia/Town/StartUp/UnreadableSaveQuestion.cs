namespace Qorvia;

/// <summary>What the player is asked when a saved game is there but no copy of it can be read.</summary>
public static class UnreadableSaveQuestion
{
    public const string TitleKey = "Dialog_Title_SaveUnreadable";
    public const string MessageKey = "Dialog_Label_SaveUnreadable";
    public const string NewGameKey = "Label_NewGame";
    public const string QuitKey = "Label_QuitGame";
    public const string RefusedTitleKey = "Dialog_Title_NewGameRefused";
    public const string TryAgainKey = "Label_TryAgain";

    /// <summary>Why a new game could not begin, for each way in which the disk can refuse to rename the files.</summary>
    public static string RefusedKey(SaveFailure inFailure) => inFailure switch
    {
        SaveFailure.DiskFull => "Dialog_Label_NewGameRefused_DiskFull",
        SaveFailure.CannotWrite => "Dialog_Label_NewGameRefused_CannotWrite",
        SaveFailure.InUse => "Dialog_Label_NewGameRefused_InUse",
        _ => "Dialog_Label_NewGameRefused_Other",
    };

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

    /// <summary>
    /// Says why the files could not be renamed, and that nothing was lost, and offers to try again or to quit. The back
    /// key quits, which changes nothing.
    /// </summary>
    public static DialogBox? ShowRefused(UnreadableSave inSave, SaveFailure inFailure, Action inOnTryAgain, Action inOnQuit) => DialogBox.Show(
        EDialogType.Message,
        new DialogMessage
        {
            Title = LocalizeManager.Localize(RefusedTitleKey),
            Message = LocalizeManager.Localize(RefusedKey(inFailure)).Fill(inSave.Folder),
            OkKey = TryAgainKey,
            CancelKey = QuitKey,
        },
        inOnTryAgain,
        inOnQuit);
}
