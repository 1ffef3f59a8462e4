/*
 * Opens with the last name, or a localized default when there is none, and keeps the input within
 * its length limit while the player types.
 */
namespace Qorvia;

/// <summary>Asks for the name of a local profile.</summary>
public sealed class SignInSheet : ServiceSheet
{
    private const int MaxNameLength = 20;

    public InputField InputName = null!;
    public Button ButtonSignIn = null!;

    private string ChosenName => InputName.Value.Trim();

    /// <summary>Answers with the name, or with none when the player cancels.</summary>
    public static void Ask(string inLastName, Action<string?> inCallback)
    {
        // The sheet is null only when Open refuses, and then isAccepted is false, so the ! holds.
        if (Open<SignInSheet>((sheet, isAccepted) => inCallback(isAccepted ? sheet!.ChosenName : null)) is { } opened)
        {
            opened.InputName.Value = inLastName.Length > 0 ? inLastName : LocalizeManager.Localize("Sheet_SignIn_DefaultName");
        }
    }

    public void OnNameChanged(string inName)
    {
        // Counts text elements, not chars, so an emoji made of several chars counts as one and is
        // not cut apart.
        if (new StringInfo(inName) is { LengthInTextElements: > MaxNameLength } letters)
        {
            InputName.SetWithoutNotify(letters.SubstringByTextElements(0, MaxNameLength));
        }

        // Reads the name after the cut and trimmed, so spaces alone leave the button disabled.
        UIHelper.SetInteractable(ButtonSignIn, ChosenName.Length > 0);
    }
}
