/*
 * Draws a button for each active language, with the player's current one marked, and hands a click
 * to LanguageUI.Choose together with the drawn buttons.
 */
namespace Qorvia;

/// <summary>Switches the language.</summary>
public class DebugLocalizePanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugLocalizePanel);

    public ButtonLanguage ButtonLanguageTemplate = null!;
    public SceneObject LanguageButtonRoot = null!;

    public List<ButtonLanguage> ButtonLanguages { get; private set; } = [];

    /// <summary>
    /// The options store the language as a number, and the cast lets it be compared with the active
    /// languages.
    /// </summary>
    private static ELanguage Selected => (ELanguage)PlayerManager.OptionData.SelectedLanguage;

    public override void Refresh(DebugUiData inData, object[] inObjects) => ButtonLanguages = LanguageButtonRoot.ShowLines(
        ButtonLanguageTemplate,
        LocalizeSetting.Instance.ActiveLanguages,
        (button, language) => button.Refresh(language, language == Selected));

    public void OnButtonLanguageClicked(ButtonLanguage inLanguage) => LanguageUI.Choose(inLanguage.Language, ButtonLanguages);
}
