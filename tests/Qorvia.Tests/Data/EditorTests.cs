/*
 * Sends table rows through their text forms and back, and compares what returns. A row writes its
 * cells as one line and hands its texts to a dictionary, which EditorLocalizeData stores in a file
 * of its own; reading takes the line first and the texts second. Tests that touch files first
 * point GameDataHelper.DataFolder at the test game's folder. Other tests cover malformed cells,
 * refused separators and deep copies.
 */
namespace Qorvia.Tests;

/// <summary>The table tool's side of the rows: lines, localisation files and copies.</summary>
public sealed class EditorTests : RulesTest
{
    public static TheoryData<EGameDatas> Tables => [.. Enum.GetValues<EGameDatas>().Where(table => table != EGameDatas.Localize)];

    [Theory]
    [MemberData(nameof(Tables))]
    public void EveryShippedRowSurvivesItsLineAndItsLocalisationFile(EGameDatas table)
    {
        GameDataHelper.DataFolder = Game.DataFolder;
        var file = new EditorLocalizeData(table);
        foreach (var row in GameDataManager.Instance.GetTableData(table).BaseDatas.Take(5))
        {
            var texts = new Dictionary<string, LocalizeTableData>();
            row.WriteCsvLineLocalize(ref texts);
            file.SaveCsv(texts, true);
            file.LoadCsv();

            // The list holds rows by a base type, so the new row is made from the runtime type,
            // which needs a constructor without parameters.
            var read = (IEditorData)Activator.CreateInstance(row.GetType())!;
            // The line has to come before the texts: it brings back the ids from which the keys of
            // the texts are made.
            read.ReadCsvLine(row.WriteCsvLine());
            (read as ShopTableData)?.ReIndex();
            read.ReadCsvLineLocalize(file);

            Assert.Equal(row.GetName(), read.GetName());
            // A line closes every cell with a separator, the last one included, so the number of
            // separators equals the number of titles.
            Assert.Equal(row.WriteCsvTitle().TrimEnd(';').Split(';').Length, row.WriteCsvLine().Count(letter => letter == ';'));
            if (read is not (ShopTableData or ConversationTableData))
            {
                // The texts nested in those two take on their keys when they are read from the file.
                Assert.Equal(row.WriteCsvLine(), read.WriteCsvLine());
            }
        }
    }

    [Fact]
    public void LinesKeepTheirFormAndBadCellsGiveDefaults()
    {
        var day = new DailyRewardTableData { Id = 7, Reward = new() { Type = ERewardType.Coin, Count = 2, Coin = Big(1500) } };
        Assert.Equal("Id;RewardType;RewardId;RewardCount;RewardCoin", day.WriteCsvTitle());
        Assert.Equal("7;1;0;2;1.500A;", day.WriteCsvLine());

        var settings = new GameSettingTableData();
        // The list in the JSON cell is filled up with zeros to seven places, and a colour that
        // cannot be read is written back as #00000000.
        settings.ReadCsvLine("""x;2;50;Icon;;{"Datas":[30]};;;;;;;#FF000080;#nonsense""");
        Assert.Equal(0, settings.RewardPerLevel);
        Assert.Equal([30, 0, 0, 0, 0, 0, 0], settings.AdCdSecs);
        Assert.Contains(";#FF000080;#00000000;", settings.WriteCsvLine());

        var step = new TutorialTableData();
        // The leading 2 and 7 identify the step: the name shows the 2 as "Temple", while the
        // message key keeps the number.
        step.ReadCsvLine("2;7;Wait;0;0;dropped;;;true;1;0.5");
        Assert.Equal(
            ("Temple_7_Wait", "2_7_Message", false, true, 0.5f), (step.GetName(), step.KeyMessage, step.AutoHide, step.AutoNext, step.WaitSec));

        // The offset is cleared beforehand, so the -1.5 can only come from reading a line that is
        // too short to have that cell.
        var resident = new ResidentTableData { DemoCameraOffset = default };
        resident.ReadCsvLine("1;5");
        Assert.Equal(-1.5f, resident.DemoCameraOffset.Z);
    }

    [Fact]
    public void ACellWithTheSeparatorIsRefusedAndTheFileStays()
    {
        GameDataHelper.DataFolder = Game.DataFolder;
        var file = new EditorLocalizeData(EGameDatas.Token);
        var text = new LocalizeTableData();
        text.SetMessage((int)ELanguage.English, "a\r\nb");
        // The entry with the empty key is not kept: one key is loaded below. The line break comes
        // back as a single "\n".
        file.SaveCsv(new() { ["1_Name"] = text, [""] = text }, false);

        text.SetMessage((int)ELanguage.French, "un ; deux");
        // The refusal must come before the file is touched, since the load below still finds the
        // first save.
        Assert.Throws<FormatException>(() => file.SaveCsv(new() { ["2_Name"] = text }, false));
        Assert.Throws<FormatException>(() => new TokenTableData { Icon = "a;b" }.WriteCsvLine());

        Assert.Equal("1_Name", Assert.Single(file.LoadCsv()).Key);
        Assert.Equal("a\nb", file.GetMessage("1_Name").GetMessage((int)ELanguage.English));
    }

    [Fact]
    public void CopiesAreEqualAndIndependent()
    {
        var temple = GameDataManager.Instance.TempleData!;
        var before = RecordJson.ToJson(temple);
        foreach (var copy in new[] { temple.Clone(), CloneHelper.Clone(temple)! })
        {
            Assert.Equal(before, RecordJson.ToJson(copy));
            // Changes a nested text and a list element, which would show in the original if the
            // copy shared either of them.
            copy.LocalizeName.SetMessage(0, "changed");
            copy.Models[0].Level++;
            Assert.Equal(before, RecordJson.ToJson(temple));
        }

        var settings = GameDataManager.GameSettting.Clone();
        var moved = settings.OracleCatalog.GetOracleCatalogItems(EOracleCatalog.Family).Datas[0];
        // Adding an item to one catalog takes it out of the one it was in, but only within the
        // copied settings.
        settings.OracleCatalog.AddItem(EOracleCatalog.Love, moved);
        Assert.DoesNotContain(moved, settings.OracleCatalog.GetOracleCatalogItems(EOracleCatalog.Family).Datas);
        Assert.Contains(moved, GameDataManager.GameSettting.OracleCatalog.GetOracleCatalogItems(EOracleCatalog.Family).Datas);
        // A type that cannot be cloned is refused by its type, even when the value is null.
        Assert.Throws<ArgumentException>(() => CloneHelper.Clone<Action>(null));
    }
}
