/*
 * Opens the shared message box for the online services, with either the info or the warning title
 * and optional actions for its two answers.
 */
namespace Qorvia;

/// <summary>The message dialogs of the online services.</summary>
internal static class ServiceDialog
{
    public static void Info(string inMessage, Action? inOk = null, Action? inCancel = null) =>
        Show(EDialogTitle.Dialog_Title_Info, inMessage, inOk, inCancel);

    public static void Warning(string inMessage, Action? inOk = null, Action? inCancel = null) =>
        Show(EDialogTitle.Dialog_Title_Warning, inMessage, inOk, inCancel);

    private static void Show(EDialogTitle inTitle, string inMessage, Action? inOk, Action? inCancel)
    {
        // The title's enum name doubles as its localization key, so renaming a member breaks the
        // lookup.
        var message = new DialogMessage { Title = LocalizeManager.Localize(inTitle.ToString()), Message = inMessage };
        DialogBox.Show(EDialogType.Message, message, inOk, inCancel);
    }
}
