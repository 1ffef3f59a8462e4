namespace Vorthal;

/// <summary>The texts of a plain message.</summary>
public class DialogMessage
{
    public string? Title;
    public string? Message;

    /// <summary>Keys of other labels for the two buttons of a question; none keeps the usual ones.</summary>
    public string? OkKey;
    public string? CancelKey;

    /// <summary>Makes the back key press OK rather than cancel, for a question whose cancel cannot be undone.</summary>
    public bool IsBackOk;

    /// <summary>A message under one of the usual titles, both looked up in the current language.</summary>
    public static DialogMessage Localized(EDialogTitle inTitle, string inMessageKey) =>
        new() { Title = LocalizeManager.Localize(inTitle.ToString()), Message = LocalizeManager.Localize(inMessageKey) };
}
