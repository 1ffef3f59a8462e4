namespace Qorvia;

/// <summary>A button for each language that the game speaks.</summary>
public class LanguageUI : Component
{
    public ButtonLanguage? ButtonTemplate;
    public SceneObject ContentRoot = null!;

    public List<ButtonLanguage> ButtonLanguages { get; private set; } = [];

    private static ELanguage Selected => (ELanguage)PlayerManager.OptionData.SelectedLanguage;

    /// <summary>Saves a language in the options, which is where the town's start reads it.</summary>
    public static void Store(ELanguage inLanguage)
    {
        PlayerManager.OptionData.SelectedLanguage = (int)inLanguage;
        OptionData.Save(PlayerManager.OptionData);
    }

    /// <summary>Switches to a language, unless it is the chosen one already, and moves the buttons' mark.</summary>
    public static void Choose(ELanguage inLanguage, List<ButtonLanguage> inButtons)
    {
        if (inLanguage == Selected)
        {
            return;
        }

        LocalizeManager.Instance.SetLanguage(inLanguage);
        Store(inLanguage);
        inButtons.ForEach(button => button.Refresh(button.Language == Selected));
    }

    public void Refresh()
    {
        var languages = LocalizeSetting.Instance.ActiveLanguages;
        ButtonLanguages = ContentRoot.GetComponentsInChildren(ButtonTemplate, languages.Count);
        foreach (var (button, language) in ButtonLanguages.Zip(languages))
        {
            button.Owner.Name = nameof(ButtonLanguage) + "_" + language;
            button.Refresh(language, language == Selected);
        }
    }

    public void OnButtonLanguageClicked(ButtonLanguage inButton) => Choose(inButton.Language, ButtonLanguages);
}
