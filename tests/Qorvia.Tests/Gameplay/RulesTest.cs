namespace Qorvia.Tests;

/// <summary>
/// The real services and tables without the town and its screens. Tests that depend on a figure set it in the loaded row, so
/// that tuning the tables breaks none of them.
/// </summary>
public abstract class RulesTest : IDisposable
{
    protected RulesTest()
    {
        Game = new GameDriver(new() { Scene = null, Language = ELanguage.English });
        Load();
    }

    protected static Player Player => PlayerManager.Player;

    protected static ProduceManager Produce => ProduceManager.Instance;

    protected static MissionManager Missions => MissionManager.Instance;

    protected static TempleInfo Temple => Player.Stores.TempleInfo;

    protected static StoreInfo Store => Player.Stores.Infos[0];

    protected GameDriver Game { get; }

    /// <summary>What has been sent to the message board.</summary>
    protected List<MessageBoardData> Notices { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BigNum Big(double value) => new(value, 0);

    protected static double Value(BigNum number) => number.NumPart * Math.Pow(1000, number.KcimalPart);

    protected static void AssertNear(double expected, BigNum actual, double tolerance = 1e-9) =>
        Assert.Equal(expected, Value(actual), expected * tolerance);

    protected static void OpenStore(int levels)
    {
        Store.DoLevelUp(levels, false);
        Produce.CalculateProduce();
    }

    protected static void FinishTutorial() => Player.TutorialProgresses.AllTutorialByPass = true;

    /// <summary>Lets the stores pay, as they do once the title is gone.</summary>
    protected static void Enter()
    {
        Produce.IsFirstTimeEntry = false;
        Produce.StartAutoCoin = true;
    }

    /// <summary>Starts the services in the town's order, and stops at the title.</summary>
    protected void Load()
    {
        var canvas = SceneObject.Create<RectTransform>("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<CanvasScaler>();
        FrameworkManager.Instance.RegisterEvent(
            nameof(EGameEvent.AddBoardMessage), canvas.Add<CanvasControl>(), (_, notice) => Notices.Add((MessageBoardData)notice!));

        GameDataManager.Instance.Initial();
        if (!PrefsHelper.HasKey(OptionData.KeyOption))
        {
            OptionData.Save(new() { Language = (int)ELanguage.English });
        }

        PlayerManager.Instance.Inital();
        TutorialManager.Instance.Init(Player.TutorialProgresses);
        Missions.Initial();
        DailyRewardManager.Instance.Init();
        Produce.Initial(Player);
        SkillManager.Instance.Initial();
    }

    protected void Restart(double secondsLater = 0)
    {
        Game.Restart(secondsLater);
        Load();
        Enter();
    }
}
