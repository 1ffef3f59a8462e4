namespace Qorvia;

/// <summary>The one row of game-wide settings.</summary>
public class GameSettingTableData : TableRow<GameSettingTableData>
{
    public int RewardPerLevel = 25;
    public int RewardRate = 2;

    /// <summary>How many taps a resident's token is worth.</summary>
    public int MultipleCollectCoin = 200;

    /// <summary>The marker above a resident who carries a token while no festival runs.</summary>
    public string DefaultCollectIcon = "";

    /// <summary>The decorations that every player owns, and has applied, from the start.</summary>
    public List<int> DefaultDecorations = [];

    /// <summary>The cool-down after a rewarded video, by <see cref="EAdType"/> number.</summary>
    public List<int> AdCdSecs = [];

    public string BuffProduceIcon = "";
    public string KeyBuffProduce = "BuffProduce";
    public LocalizeTableData LocalizeBuffProduce = new();
    public string BuffTokenIcon = "";
    public string KeyBuffToken = "BuffToken";
    public LocalizeTableData LocalizeBuffToken = new();

    /// <summary>Seconds between two tokens being handed to residents.</summary>
    public int TokenSec;

    /// <summary>The most residents that show a token at once.</summary>
    public int TokenMax;

    public int BuffTokenSec;
    public int BuffTokenMax;
    public Color CoinTextColor;
    public Color CoinOutlineColor;
    public Color TokenTextColor;
    public Color TokenOutlineColor;
    public RewardData DailyMissionFinalReward = new();
    public OracleCatalogData OracleCatalog = new();
    public int OracleCostDiamond;

    /// <summary>The most residents that walk the street at once.</summary>
    public int ResidentActiveMax;

    public List<InviteCostRate> InviteCostRates = [];

    public string BuffProduce => LocalizeBuffProduce.GetMessage();

    public string BuffToken => LocalizeBuffToken.GetMessage();

    public override int GetId() => 1;

    public int GetAdCdSec(EAdType inType) => AdCdSecs.ElementAtOrDefault((int)inType);

    /// <summary>Copies everything but the two localisation keys.</summary>
    public override void SetData(GameSettingTableData inOther)
    {
        var keys = (KeyBuffProduce, KeyBuffToken);
        base.SetData(inOther);
        (KeyBuffProduce, KeyBuffToken) = keys;
    }

    protected override void Columns(CsvLine inLine)
    {
        inLine.Number("RewardPerLevel", ref RewardPerLevel);
        inLine.Number("RewardRate", ref RewardRate);
        inLine.Number("收集銀兩倍數", ref MultipleCollectCoin);
        inLine.Text("預設收集Icon", ref DefaultCollectIcon);
        inLine.List("預設的裝飾品", ref DefaultDecorations);
        inLine.List("廣告冷卻秒數", ref AdCdSecs);
        inLine.Text("BuffProduceIcon", ref BuffProduceIcon);
        inLine.Text("BuffTokenIcon", ref BuffTokenIcon);
        inLine.Number("TokenSec", ref TokenSec);
        inLine.Number("TokenMax", ref TokenMax);
        inLine.Number("BuffTokeSec", ref BuffTokenSec);
        inLine.Number("BuffTokenMax", ref BuffTokenMax);
        inLine.Color("CoinTextColor", ref CoinTextColor);
        inLine.Color("CoinOutlineColor", ref CoinOutlineColor);
        inLine.Color("TokenTextColor", ref TokenTextColor);
        inLine.Color("TokeOutlineColor", ref TokenOutlineColor);
        inLine.Record("DailyMissionFinalReward", ref DailyMissionFinalReward, new());
        inLine.Record("OracleCatalog", ref OracleCatalog, new());
        inLine.Number("OracleCostDiamond", ref OracleCostDiamond);
        inLine.Number("ResidentActiveMax", ref ResidentActiveMax);
        inLine.List("InviteCostRates", ref InviteCostRates);

        while (inLine.IsReading && AdCdSecs.Count < Enum.GetValues<EAdType>().Length)
        {
            AdCdSecs.Add(0);
        }
    }

    protected override void Texts(TextVisitor inVisit)
    {
        inVisit(KeyBuffProduce, ref LocalizeBuffProduce);
        inVisit(KeyBuffToken, ref LocalizeBuffToken);
    }
}
