namespace Qorvia.Tests;

public sealed class CultureTests : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _before;

    /// <summary>German has a decimal comma, Thai counts the years from 543 BC, and Arabic has its own minus sign and calendar.</summary>
    [Theory]
    [InlineData("de-DE", "th-TH")]
    [InlineData("th-TH", "ar-SA")]
    public void ASaveIsTheSameWhateverTheCultureThatWritesOrReadsIt(string writer, string reader)
    {
        var expected = Play(writer: "", reader: "");

        Assert.Equal(expected, Play(writer, reader));
    }

    /// <summary>The settings after some play, and the player that the next start makes of them.</summary>
    private static List<string> Play(string writer, string reader)
    {
        CultureInfo.CurrentCulture = new CultureInfo(writer);
        using var game = GameDriver.InTown(TownProgress.Growing, new() { FrameSeconds = 0.1, StartTime = new DateTime(2027, 2, 10, 10, 0, 0) });
        new Monkey(game, seed: 1, keepsRunning: true).Play(600);
        PlayerManager.Player.SaveLocal();
        var settings = App.Host.Settings;
        List<string> facts =
        [
            // The store makes up its transaction ids.
            .. settings.Keys.Where(key => key != "IapGranted").Order(StringComparer.Ordinal)
                .Select(key => FormattableString.Invariant($"{key} {settings.Get(key)}")),
        ];

        CultureInfo.CurrentCulture = new CultureInfo(reader);
        game.Restart(secondsLater: 600);
        game.Enter().ThrowIfErrors();
        return [.. facts, PlayerManager.Player.ToJson()];
    }
}
