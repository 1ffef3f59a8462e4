/*
 * Checks what survives a crash or restart and which text forms saved data takes. The preference
 * tests write through PrefsHelper, advance a GameDriver and then crash or restart it, so that what
 * they read back comes from storage and not from memory. The rest covers JSON, table files, bit
 * sets and sorting, where malformed input must give a usable value. Stored forms are compared as
 * exact text because existing saves depend on them.
 */
namespace Qorvia.Tests;

public class StorageTests
{
    private static readonly DriverOptions Empty = new() { Scene = null };

    [Fact]
    public void WritesReachTheDiskEveryThreeMinutesOfRealTimeOrWhenForced()
    {
        using var game = new GameDriver(Empty with { FrameSeconds = 5 });

        // 165 seconds and the last frame of 5 stay short of three minutes, so the crash brings
        // back the 1. With 180 seconds the limit is passed and the 2 is on disk, even though the
        // time scale is 0.
        Assert.Equal(1, SurvivorOf(() => game.Wait(165)));
        Assert.Equal(2, SurvivorOf(() =>
        {
            Time.Scale = 0;
            game.Wait(180);
        }));
        Assert.Equal(2, SurvivorOf(() =>
        {
            PrefsHelper.SetInt("Key", 2);
            PrefsHelper.IntervalSave(inForceSave: true);
        }));

        // The 1 is given a frame in which to be written, then the 2 is set after the wait. The
        // value left after the crash tells whether a flush came after the second write.
        int SurvivorOf(Action between)
        {
            PrefsHelper.SetInt("Key", 1);
            game.Step();
            between();
            PrefsHelper.SetInt("Key", 2);
            game.Step();
            game.Crash();
            return PrefsHelper.GetInt("Key");
        }
    }

    [Fact]
    public void TheTimedFlushDoesNotComeBetweenAPaymentAndItsGoods()
    {
        using var game = new GameDriver(Empty);
        // The flush is now overdue. If a setter performed it, Paid alone would reach the disk and
        // the crash would lose Goods, so it has to wait for the frame step.
        PrefsHelper.NextSaveTime = 0;

        PrefsHelper.SetInt("Paid", 1);
        PrefsHelper.SetInt("Goods", 1);
        game.Step();
        game.Crash();

        Assert.Equal((1, 1), (PrefsHelper.GetInt("Paid"), PrefsHelper.GetInt("Goods")));
    }

    [Fact]
    public void RecordsListsAndMapsKeepTheirStoredForm()
    {
        using var game = new GameDriver(Empty);
        PrefsHelper.SetData("Coin", new BigNum(1.5, 2));
        PrefsHelper.SetListData<int>("List", null);
        // Keys are stored as enum numbers in insertion order, with each value at the same index as
        // its key: 6 is French and 2 is English.
        PrefsHelper.SetDicData("Map", new Dictionary<ELanguage, string> { [ELanguage.French] = "a", [ELanguage.English] = "b" });
        game.Restart();

        Assert.Equal("""{"NumPart":1.5,"KcimalPart":2}""", PrefsHelper.GetString("Coin"));
        Assert.Equal("""{"Datas":[]}""", PrefsHelper.GetString("List"));
        Assert.Equal("""{"Keys":[6,2],"Values":["a","b"]}""", PrefsHelper.GetString("Map"));
        Assert.Equal("b", PrefsHelper.GetDicData<ELanguage, string>("Map")[ELanguage.English]);
    }

    [Fact]
    public void UnreadableDataGivesAUsableValue()
    {
        using var game = new GameDriver(Empty);
        PrefsHelper.SetString("Bad", "abc");

        // The fallbacks differ: GetData returns the caller's default for unreadable text, while
        // FromJson returns zero for it and uses the default only for empty text.
        Assert.Equal(BigNum.One, PrefsHelper.GetData("Bad", BigNum.One));
        Assert.Equal(BigNum.Zero, GameDataHelper.FromJson("abc", BigNum.One));
        Assert.Equal(BigNum.One, GameDataHelper.FromJson("", BigNum.One));
        Assert.Empty(PrefsHelper.GetListData<int>("Bad"));
        // Bad has been read twice by now, as a record and as a list, but is reported once.
        Assert.StartsWith("[Settings] Bad ", Assert.Single(game.Warnings));
        Assert.Empty(GameDataHelper.ListDataFromJson<int>("abc"));
        Assert.StartsWith("Parser Data Error:\nabc", Assert.Single(game.Errors));
        // The third key has no value and is dropped.
        Assert.Equal([1, 2], GameDataHelper.DicDataFromJson<int, int>("""{"Keys":[1,2,3],"Values":[4,5]}""").Keys);
    }

    [Fact]
    public void ExportsLeaveOutDisabledRowsAndReadBack()
    {
        using var game = new GameDriver(Empty);
        // DataFolder is static, so the path is kept in a local and the property is set back once
        // the files are written.
        var folder = GameDataHelper.DataFolder = game.DataFolder;
        List<Row> rows = [new() { Name = "two\nlines", Rate = 0.5f, Enable = true }, new() { Name = "off" }];
        GameDataHelper.SaveToJson(DayOfWeek.Monday, rows);
        TableDataExport.Export(rows, "Rows");
        GameDataHelper.DataFolder = ".";

        var json = File.ReadAllText($"{folder}{GameDataHelper.JsonPath}MondayTableData.json");
        // The JSON leaves out the disabled row and the bytes file wraps the same JSON, but the CSV
        // below keeps both rows. The name with a line break checks that a CSV cell can span lines.
        Assert.Equivalent(rows[..1], GameDataHelper.ListDataFromJson<Row>(json), strict: true);
        Assert.Equal(json,
            GameDataHelper.BinaryToObject<string>(File.ReadAllText($"{folder}{GameDataHelper.BytePath}MondayTableData.bytes")));
        Assert.Equivalent(rows, TableData.CreateObjectsFromFile<Row>($"{folder}/{TableDataExport.ExportPath}Rows.csv"), strict: true);
    }

    [Fact]
    public void TablesSkipShortLinesAndKeepTheFirstRowOfAKey()
    {
        // The text mixes three kinds of line ending. The surplus cell is ignored, the blank and
        // short lines are skipped, the unreadable rate x becomes 0, and the second row named a
        // loses to the first.
        const string Text = "Name;Rate;Enable\r\n \"a\" ;1.5;TRUE;surplus\n\nshort;1\nb;x;True\ra;9;0";

        var rows = new TableDataSource<Row>(new StringReader(Text), row => row.Name).Datas;

        Assert.Equal([("a", 1.5f, true), ("b", 0, false)], rows.Select(row => (row.Name, row.Rate, row.Enable)));
        Assert.Null(new TableData(Text).GetData(3, "Name"));
    }

    [Fact]
    public void BitSetsGrowAsTheyAreSet()
    {
        var (hex, bytes) = (new BitData(), new BaseBitData());
        Array.ForEach([5, 0, 11], hex.SetIndex);
        bytes.SetIndex(9);

        // Each hex digit holds four bits, lowest group first: bit 0 gives 1, bit 5 gives 2 and bit
        // 11 gives 8. In the byte form, bit 9 is the value 2 in the second byte, and 00 02 is AAI=
        // in Base64.
        Assert.Equal(("128", "AAI="), (hex.BitString, bytes.BitString));
        Assert.Equal([0, 5, 11], Enumerable.Range(0, 99).Where(hex.IsContainIndex));
        Assert.Equal([9], Enumerable.Range(0, 99).Where(bytes.IsContainIndex));
        Assert.Equal("", new BaseBitData { BitString = "?" }.BitString);
    }

    [Fact]
    public void SortsByNamedMembersMostSignificantFirst()
    {
        List<Row> rows = [new() { Name = "a", Rate = 1 }, new() { Name = "b", Rate = 2 }, new() { Name = "c", Rate = 1 }];

        // Rate decides first, so b leads; a and c tie and Name, also descending, puts c ahead. The
        // unknown name is passed over, and with no names at all the same list comes back.
        var sorted = SortHelper.Sort(rows, new SortOption { FieldNames = ["Rate", "Unknown", "Name"] }, ESortDirection.Desc);

        Assert.Equal(["b", "c", "a"], sorted.Select(row => row.Name));
        Assert.Same(rows, SortHelper.Sort(rows, new SortOption(), ESortDirection.Desc));
    }

    private sealed class Row
    {
        /// <summary>
        /// The member names matter: they match the column headings in the table text and the names
        /// given to the sort.
        /// </summary>
        public string Name = "";
        public float Rate;
        public bool Enable;
    }
}
