namespace Vorthal;

/// <summary>The texts of a plain message.</summary>
public class DialogMessage
{
    public string? Title;
    public string? Message;

    /// <summary>Keys of the two buttons' labels, for a question whose answers say more than OK and cancel. Null keeps those.</summary>
    public string? OkKey;
    public string? CancelKey;

    /// <summary>A message under one of the usual titles, both looked up in the current language.</summary>
    public static DialogMessage Localized(EDialogTitle inTitle, string inMessageKey) =>
        new() { Title = LocalizeManager.Localize(inTitle.ToString()), Message = LocalizeManager.Localize(inMessageKey) };
}
