/*
 * Checks which language is chosen from the stored number and which text a key gives in it, with
 * one table row and two active languages set up for each test.
 */
namespace Qorvia.Tests;

public class LocalizeTests : EngineTest
{
    /// <summary>
    /// A message's index is its language's number, so English reads entry 2 and French entry 6. The
    /// backslash and n are two characters that must be shown as one line break.
    /// </summary>
    private static readonly LocalizeTableData Greeting = new() { Key = "Hi", Messages = ["你好", "", "Good\\nday", "", "", "", "Salut", ""] };

    public LocalizeTests() =>
        Catalog.Add(nameof(LocalizeSetting), () => new LocalizeSetting { ActiveLanguages = [ELanguage.English, ELanguage.French] });

    [Theory]
    [InlineData(null, ELanguage.English, "Good\nday")]
    [InlineData(6, ELanguage.French, "Salut")]
    [InlineData(9, ELanguage.ChineseTraditional, "你好")]
    public void LabelsThatAreAlreadyShownGetTheirTextsAtTheStart(int? stored, ELanguage chosen, string shown)
    {
        if (stored is { } language)
        {
            PrefsHelper.SetInt("Language", language);
        }

        var label = RectTransform.Create("Label").Owner.Add<Text>();
        label.Owner.Add(new TextLocalize { Key = "Hi" });
        LocalizeManager.Instance.Initial([Greeting]);

        Assert.Equal(shown, label.Value);
        Assert.Equal((int)chosen, PrefsHelper.GetInt("Language", -1));
    }

    [Fact]
    public void OnlyALookUpByKeyFallsBackToTheFirstLanguage()
    {
        LocalizeManager.Instance.Initial([Greeting]);
        LocalizeManager.Instance.SetLanguage(ELanguage.German);

        // The German text is blank, so the look-up by key gives entry 0, while the row itself
        // returns the blank.
        Assert.Equal(("你好", "", ""), (LocalizeManager.Localize("Hi"), Greeting.GetMessage(), LocalizeManager.Localize("Unknown")));
    }
}
