using System.Text;
using System.Text.Json;

namespace Qorvia.Tests;

/// <summary>The damage that garble does to keys must be what it says: a key renamed by one bit, or a name that stands twice.</summary>
public sealed class GarblerTests
{
    // As the settings file holds it: a record inside a text, whose keys are the outer keys' names too.
    private static readonly byte[] Settings = Encoding.UTF8.GetBytes("""
        {
          "#Checksum": "0A1B2C3D4E5F6071",
          "Diamond": 36,
          "Player": "{\"TempleInfo\":{\"Level\":3},\"Diamond\":36}",
          "TempleInfo": "{\"Level\":3}",
          "Mission_Taped": 120
        }
        """);

    [Fact]
    public void ARenamedKeyDiffersByOneBitAndTakesNoNameThatIsThere()
    {
        var good = OuterKeys(Settings);
        foreach (var seed in Enumerable.Range(1, 50))
        {
            var spoilt = new Garbler(new Random(seed)).Spoil(Settings, Damage.RenamedKey);
            var keys = OuterKeys(spoilt);
            var changed = Enumerable.Range(0, Settings.Length).Where(at => Settings[at] != spoilt[at]).ToList();
            Assert.Single(changed);
            Assert.True(int.IsPow2(Settings[changed[0]] ^ spoilt[changed[0]]), $"Seed {seed} changed more than a bit.");
            var renamed = Assert.Single(keys.Except(good));
            Assert.Single(good.Except(keys));
            Assert.All(renamed, letter => Assert.True(char.IsAsciiLetterOrDigit(letter) || letter is '#' or '_', renamed));
        }
    }

    [Fact]
    public void ADoubledKeyTakesTheNameOfAnEarlierOne()
    {
        var good = OuterKeys(Settings);
        foreach (var seed in Enumerable.Range(1, 50))
        {
            var keys = OuterKeys(new Garbler(new Random(seed)).Spoil(Settings, Damage.TwiceKey));
            Assert.Equal(good.Count, keys.Count);
            var twice = Assert.Single(keys.GroupBy(key => key), group => group.Count() == 2).Key;
            var gone = Assert.Single(good.Except(keys));
            Assert.True(good.IndexOf(twice) < good.IndexOf(gone), $"Seed {seed} renamed {gone} to {twice}, which stands after it.");
        }
    }

    // The names of the outer record, in the order in which they stand; the reader fails on anything that is not JSON.
    private static List<string> OuterKeys(byte[] json)
    {
        var reader = new Utf8JsonReader(json);
        List<string> keys = [];
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.PropertyName && reader.CurrentDepth == 1)
            {
                keys.Add(reader.GetString()!);
            }
        }

        return keys;
    }
}
