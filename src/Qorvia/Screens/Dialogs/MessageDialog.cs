namespace Qorvia;

/// <summary>Plain messages and questions, by the key of their text.</summary>
public static class MessageDialog
{
    public static void Tell(EDialogTitle inTitle, string inKey, params object[] inParams) =>
        DialogBox.Show(EDialogType.Message, Compose(inTitle, inKey, inParams));

    /// <summary>A question that the back key answers with no.</summary>
    public static void Ask(EDialogTitle inTitle, Action inYes, string inKey, params object[] inParams) =>
        DialogBox.Show(EDialogType.Message, Compose(inTitle, inKey, inParams), inYes, static () => { });

    private static DialogMessage Compose(EDialogTitle inTitle, string inKey, object[] inParams) =>
        new() { Title = LocalizeManager.Localize(inTitle.ToString()), Message = LocalizeManager.Localize(inKey).Fill(inParams) };
}
