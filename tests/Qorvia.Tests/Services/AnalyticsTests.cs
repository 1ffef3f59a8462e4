/*
 * Checks analytics events as they were recorded: the order of parameters, the language of names,
 * and the bounded size of the file under many events. Each event is sent through AnalyticsHelper
 * and read back with Reported.
 */
using Qorvia.Desktop;

namespace Qorvia.Tests;

public sealed class AnalyticsTests : ServicesTest
{
    public AnalyticsTests() => Settle();

    [Fact]
    public void EventsCarryTheirParametersInOrder_AndNamesInTheFirstLanguage()
    {
        var row = IapManager.Instance.ShopTableDatas[0];
        var achievement = Player.Achievements.Infos[0];
        achievement.Level = 5;

        AnalyticsHelper.LogDiamondUse(EDiamondUse.Oracle, 10, 90);
        AnalyticsHelper.LogIapSuccess(EIapPlatform.None, null, row);
        AnalyticsHelper.LogAchievementCollect(achievement);

        // Compared as raw text because order counts; the shop fields appear with empty values
        // though no shop was named.
        Assert.Equal(
            """{"Target":"Oracle","SpendValue":10,"FinalLevel":90,"Shop Id":0,"Shop Type":"","Shop Name":""}""",
            Reported("DiamondUse")[^1].ToJsonString());
        var purchase = Assert.Single(Reported("IapSuccess"));
        Assert.Equal((row.LocalizeName.Messages[0], "Product not found."), ((string?)purchase["Name"], (string?)purchase["Price"]));
        Assert.NotEqual(row.Name, (string?)purchase["Name"]);
        Assert.Equal(2, (int)Reported("Achievement")[^1]["Rank"]!);
    }

    [Fact]
    public void TheFileStaysBounded_AndKeepsTheNewestWholeLines()
    {
        const int Events = 4000;
        for (var i = 1; i <= Events; i++)
        {
            AnalyticsHelper.LogDiamondAdd(EDiamondAdd.WatchAd, 1, i);
        }

        var kept = Reported("DiamondAdd").ConvertAll(values => (int)values["FinalValue"]!);
        // The lower bound catches a trim that throws away nearly everything.
        Assert.InRange(new FileInfo(Game.StandIns.AnalyticsPath).Length, AnalyticsFile.MaxBytes / 3, AnalyticsFile.MaxBytes);
        // An unbroken run up to the last event: were 1500 kept, they would be 2501 to 4000.
        Assert.Equal(Enumerable.Range(Events - kept.Count + 1, kept.Count), kept);
    }
}
