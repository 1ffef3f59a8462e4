namespace Qorvia;

/// <summary>The player's choice of sound and language.</summary>
public class OptionData
{
    public const string KeyOption = "Option";

    public bool SoundEffect = true;
    public bool SoundMusic = true;

    /// <summary>An <see cref="ELanguage"/> number.</summary>
    public int Language;

    public int SelectedLanguage
    {
        get => Language;
        set => Language = value;
    }

    /// <summary>The stored options, or new ones, which are stored at once. Damaged ones are kept aside by the store first.</summary>
    public static OptionData Load()
    {
        if (PrefsHelper.GetData<OptionData?>(KeyOption, null) is { } stored)
        {
            // No text exists in an unknown language, not even on the screen that would choose another.
            stored.Language = Enum.IsDefined((ELanguage)stored.Language) ? stored.Language : default;
            return stored;
        }

        return CreateOption();
    }

    public static OptionData CreateOption()
    {
        var options = new OptionData();
        Save(options);
        return options;
    }

    public static void Save(OptionData inData) => PrefsHelper.SetData(KeyOption, inData);
}
