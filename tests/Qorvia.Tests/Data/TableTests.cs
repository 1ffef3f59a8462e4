/*
 * Checks that table files load or fail as they should, and that shop order, festivals, building
 * models and conditions are worked out from the rows. The tests that need real rows take them from
 * the GameDataManager singleton and then change the rows, the clock or the forced festival before
 * they ask for the answer. The model test builds its own row and needs no loaded table.
 */
namespace Qorvia.Tests;

/// <summary>Loading the tables and looking things up in them.</summary>
public sealed class TableTests : RulesTest
{
    [Fact]
    public void ABrokenTableStopsTheStartByNameAndAMissingOneIsEmpty()
    {
        var content = Game.DataFolder;
        Directory.CreateDirectory(Path.Combine(content, BaseTableData.DataPath));
        // The JSON breaks off inside its first row. The folder then serves the restarted app as
        // its content folder, so Initial meets this file there.
        File.WriteAllText(Path.Combine(content, BaseTableData.DataPath, "ShopTableData.json"), """{"Datas":[{"Id":""");
        App.Shutdown();
        App.Start(new AppHost { Catalog = new(), ContentFolder = content, DataFolder = content });

        var error = Assert.Throws<FatalException>(GameDataManager.Instance.Initial);

        Assert.Contains("ShopTableData", error.Message);
        Assert.Empty(GameDataManager.Instance.AllResidents);
    }

    [Fact]
    public void RowsWithEqualSortIdsKeepTheTablesOrder()
    {
        var rows = GameDataManager.Instance.GetShopDatas();
        // Only a stable sort passes: the last two rows tie at 1 and come first, the rest tie at 7,
        // and both groups keep their table order.
        rows.ForEach(row => row.SortId = 7);
        (rows[^1].SortId, rows[^2].SortId) = (1, 1);

        Assert.Equal([rows[^2], rows[^1], .. rows[..^2]], ShopHelper.RowsInOrder(_ => true));
    }

    [Fact]
    public void AFestivalRunsFromItsFirstSecondToItsLastUnlessAnotherIsForced()
    {
        var tables = GameDataManager.Instance;
        var festival = tables.GetFestivalDatas().First(row => row.StartTime > DateTimeHelper.Now);
        var second = TimeSpan.FromSeconds(1);
        (DateTime At, bool Runs)[] cases =
            [(festival.StartTime - second, false), (festival.StartTime, true), (festival.EndTime, true), (festival.EndTime + second, false)];
        foreach (var (at, runs) in cases)
        {
            // The shift is the distance from the present clock, so Now lands on the wanted moment
            // wherever the previous case left it.
            Game.Clock.ShiftWallClock(at - DateTimeHelper.Now);
            Assert.Same(runs ? festival : null, tables.GetCurrentFestival());
        }

        // The clock now stands one second past the festival's end, so the token found below can
        // come only from the forced id.
        GameDataManager.ForceFestivalId = 999;
        Assert.Null(tables.GetCurrentToken());
        GameDataManager.ForceFestivalId = festival.Id;
        Assert.Equal(festival.TokenId, tables.GetCurrentToken()?.Id);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(49, 2)]
    [InlineData(50, 2)]
    public void ALevelShowsTheFirstModelThatReachesIt(int level, int model)
    {
        // The first model whose Level is not below the asked level wins: 9 gives index 0 and 10
        // gives 1. Level 50 is beyond them all and stays with the last, index 2.
        var row = new BuildingTableData { Models = [new() { Level = 9 }, new() { Level = 24 }, new() { Level = 49 }] };
        Assert.Equal(model, row.GetModelIndexByLevel(level));
    }

    /// <summary>
    /// Zero progress against a wanted value of 0 is still unmet in the rows that have it, so
    /// comparing the two numbers is not enough. Unlock with the value 50 is met at progress 1.
    /// </summary>
    [Theory]
    [InlineData(EGameDatas.Building, 1000, EConditionProperty.Level, 1, true, 1)]
    [InlineData(EGameDatas.Building, 2000, EConditionProperty.Level, 0, false, 0)]
    [InlineData(EGameDatas.Building, 1, EConditionProperty.Level, 4, false, 3)]
    [InlineData(EGameDatas.Building, 1, EConditionProperty.Number, 2, false, 1)]
    [InlineData(EGameDatas.Building, 1, EConditionProperty.Unlock, 50, true, 1)]
    [InlineData(EGameDatas.Building, 2, EConditionProperty.Unlock, 0, false, 0)]
    [InlineData(EGameDatas.Building, 1, EConditionProperty.TotalNumber, 0, false, 0)]
    [InlineData(EGameDatas.Resident, 0, EConditionProperty.TotalNumber, 2, true, 2)]
    [InlineData(EGameDatas.Resident, 101, EConditionProperty.Level, 1, false, 0)]
    [InlineData(EGameDatas.Shop, 101, EConditionProperty.Number, 0, false, 0)]
    public void ConditionsReadThePlayer(EGameDatas table, int id, EConditionProperty property, int value, bool met, int progress)
    {
        OpenStore(3);
        Player.Residents.GetInfo(101)!.InviteCount = 2;

        var result = new Condition { DataType = table, DataId = id, Property = property, Value = value }.GetProgress();

        Assert.Equal((met, progress), (result.IsMeet, result.ProgressValue));
    }
}
