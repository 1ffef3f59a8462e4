/*
 * Pins down the JSON text that RecordJson writes and how it reads text back into an object. Sample
 * and its base class hold one field for each rule: public and private fields, marked ones, nulls,
 * an enum, nested objects and a type that is left out. A dictionary is not written itself; the
 * record's hooks carry its keys through the stored list _keys.
 */
using System.Text.Json;

namespace Qorvia.Tests;

public class RecordJsonTests
{
    [Fact]
    public void WritesStoredFieldsInOrderWithTheBaseClassFirst()
    {
        // Null and NaN do not reach the text: Name comes out as "", Tags as [] and Ratio as 0.
        // When, Scores and Skipped are left out altogether.
        var record = new Sample { Name = null, Place = new Vector3(1, 2.5f, 3), Ratio = float.NaN };
        record.Scores[7] = 9;

        Assert.Equal(
            """{"Id":1,"_secret":2,"Name":"","Day":5,"Ratio":0,"Place":{"x":1,"y":2.5,"z":3},"Inner":{"A":3,"B":4},"_keys":[7],"Tags":[]}""",
            RecordJson.ToJson(record));
    }

    [Fact]
    public void ReadingKeepsDefaultsForAbsentAndNullKeysAndIgnoresUnknownOnes()
    {
        var record = RecordJson.FromJson<Sample>(
            """{"Gone":{"x":[1]},"_secret":8,"Name":null,"Skipped":5,"Inner":{"B":6},"_keys":[4,5],"Tags":["廟",null]}""")!;

        // Id is absent and Name is null, so both keep their initial values, while Skipped stays 0
        // although the text says 5.
        Assert.Equal((1, 8, "name", 0), (record.Id, record.Secret, record.Name, record.Skipped));
        Assert.Equal((3, 6), (record.Inner.A, record.Inner.B));
        Assert.Equal([4, 5], record.Scores.Keys);
        Assert.Equal(["廟", ""], record.Tags!);
    }

    [Theory]
    [InlineData("abc")]
    [InlineData(" ")]
    [InlineData("[]")]
    [InlineData("""{"Id":1""")]
    [InlineData("""{"Id":1} x""")]
    [InlineData("""{"Id":"one"}""")]
    [InlineData("""{"Id":99999999999}""")]
    [InlineData("""{"Tags":{}}""")]
    public void EveryBrokenTextFailsWithAJsonError(string json) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.FromJson<Sample>(json));

    private class SampleBase
    {
        public int Id = 1;

        [Stored]
        private int _secret = 2;

        public int Secret => _secret;
    }

    private sealed class Pair
    {
        public int A;
        public int B;
    }

    private sealed class Sample : SampleBase, IRecordHooks
    {
        public string? Name = "name";
        public DayOfWeek Day = DayOfWeek.Friday;
        public float Ratio;
        public Vector3 Place;
        public Pair Inner = new() { A = 3, B = 4 };
        public DateTime When = DateTime.MinValue;
        public Dictionary<int, int> Scores = [];

        [NotStored]
        public int Skipped = 0;

        [Stored]
        private List<int> _keys = [];

        public string[]? Tags = null;

        /// <summary>
        /// Runs before the fields are written, so a key added to Scores just before, such as 7, is
        /// in the text.
        /// </summary>
        public void OnBeforeSerialize() => _keys = [.. Scores.Keys];

        public void OnAfterDeserialize() => Scores = _keys.ToDictionary(key => key);
    }
}
