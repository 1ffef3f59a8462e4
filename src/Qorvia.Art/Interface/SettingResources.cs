/*
 * Registers the settings for languages, network, colours and click feedback under their type
 * names, as factories that build the objects. The colour setting is made of parallel arrays, where
 * a name and its colour share an index.
 */
namespace Qorvia.Art;

/// <summary>The settings assets.</summary>
internal sealed class SettingResources : IResourceSet
{
    private const float PressedScale = 0.95f;

    public void Register(ResourceCatalog catalog)
    {
        catalog.Add(nameof(LocalizeSetting), () => new LocalizeSetting { ActiveLanguages = [.. EnumHelper.GetValues<ELanguage>()] });
        catalog.Add(nameof(NetworkSetting), () => new NetworkSetting { GameServers = [NetworkSetting.DefaultGameServer] });
        catalog.Add(nameof(ColorSetting), Palette);

        // The theme's buttons sink under the finger as well, so a slight shrink is enough.
        catalog.Add(nameof(ClickFeedbackSetting), () =>
            new ClickFeedbackSetting { Param = { DownScale = new(PressedScale, PressedScale, 1) } });
    }

    private static ColorSetting Palette()
    {
        // One array feeds both names and values, which keeps them paired. Widgets may refer to a
        // colour by its index, so append new tones rather than insert them.
        Tone[] tones = [Tone.Jade, Tone.Red, Tone.Gold, Tone.Paper, Tone.Stone];
        return new ColorSetting
        {
            ColorNames = [.. tones.Select(tone => tone.Name)],
            ColorValues = [.. tones.Select(tone => tone.Face)],
            TextNames = EnumHelper.GetValueStrings<TextInk>(),
            TextColors = [.. EnumHelper.GetValues<TextInk>().Select(ColorOf)],
        };
    }

    /// <summary>
    /// Palette calls this for the TextInk values in turn. Ink itself falls to the last arm, as
    /// would a new member without an arm of its own, which would show as plain ink without an
    /// error.
    /// </summary>
    private static Color ColorOf(TextInk ink) => ink switch
    {
        TextInk.Soft => Theme.SoftInk,
        TextInk.White => Color.White,
        TextInk.Good => Theme.Good,
        TextInk.Bad => Theme.Bad,
        TextInk.Gold => Theme.PaleGold,
        TextInk.DeepRed => Theme.DeepRed,
        TextInk.DeepJade => Theme.DeepJade,
        TextInk.BrightGood => Color.Lerp(Theme.Jade, Color.White, 0.5f),
        TextInk.BrightBad => Color.Lerp(Theme.Red, Color.White, 0.45f),
        _ => Theme.Ink,
    };
}
