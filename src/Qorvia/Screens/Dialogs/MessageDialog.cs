namespace Qorvia;

/// <summary>Plain messages and questions, by the key of their text or with the text itself.</summary>
public static class MessageDialog
{
    public static void Tell(EDialogTitle inTitle, string inKey, params object[] inParams) =>
        Show(inTitle, LocalizeManager.Localize(inKey).Fill(inParams), null, null);

    /// <summary>A question that the back key answers with no.</summary>
    public static void Ask(EDialogTitle inTitle, Action inYes, string inKey, params object[] inParams) =>
        Show(inTitle, LocalizeManager.Localize(inKey).Fill(inParams), inYes, static () => { });

    public static void Info(string inText, Action? inOk = null, Action? inCancel = null) =>
        Show(EDialogTitle.Dialog_Title_Info, inText, inOk, inCancel);

    public static void Warning(string inText, Action? inOk = null, Action? inCancel = null) =>
        Show(EDialogTitle.Dialog_Title_Warning, inText, inOk, inCancel);

    private static void Show(EDialogTitle inTitle, string inText, Action? inOk, Action? inCancel)
    {
        var message = new DialogMessage { Title = LocalizeManager.Localize(inTitle.ToString()), Message = inText };
        DialogBox.Show(EDialogType.Message, message, inOk, inCancel);
    }
}
