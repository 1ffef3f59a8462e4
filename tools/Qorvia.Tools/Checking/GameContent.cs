namespace Qorvia.Tools;

/// <summary>What the checks look at: the loaded tables, the built templates and the texts in the source code.</summary>
internal sealed class GameContent
{
    /// <summary>Loads the tables into the running game, unless it has them already.</summary>
    public GameContent(string sourceFolder, bool loadTables = true)
    {
        SourceFolder = sourceFolder;
        if (loadTables)
        {
            GameDataManager.Instance.Initial();
        }
    }

    public string SourceFolder { get; }

    public List<SourceText> SourceTexts => field ??= [.. SourceText.ReadAll(SourceFolder)];

    private List<(string Place, object Value)> Records => field ??=
    [
        .. from table in Enum.GetValues<EGameDatas>()
           from row in Rows(table)
           from record in Unfold(row)
           select (PlaceOf(table, row), record),
    ];

    public static List<IEditorData> Rows(EGameDatas table) => GameDataManager.Instance.GetTableData(table).BaseDatas;

    public static string PlaceOf(EGameDatas table, IEditorData row) => row switch
    {
        LocalizeTableData => $"{table}",
        TutorialTableData step => $"{table} {step.Flag} {step.Id}",
        _ => $"{table} {row.GetId()}",
    };

    /// <summary>Every component of a type in the templates, with the template's path.</summary>
    public IEnumerable<(string Place, T Value)> Components<T>() where T : Component =>
        from path in App.Host.Catalog.Paths
        from component in Resources.Load<SceneObject>(path)?.GetAllInChildren<T>(includeInactive: true) ?? []
        select (path, component);

    /// <summary>Every row of a type, or record of that type at any depth within a row, with the row's place.</summary>
    public IEnumerable<(string Place, T Value)> All<T>() =>
        Records.Where(record => record.Value is T).Select(record => (record.Place, (T)record.Value));

    /// <summary>Every reward, the goods of the shop among them.</summary>
    public IEnumerable<(string Place, RewardData Value)> Rewards() =>
        All<RewardData>().Concat(All<ShopGoodData>().Select(good => (good.Place, good.Value.ToRewardData())));

    private static IEnumerable<object> Unfold(object? value) => value switch
    {
        null or string or ValueType => [],
        IEnumerable items => items.Cast<object?>().SelectMany(Unfold),
        _ => value.GetType().GetFields().Where(info => !info.IsStatic).SelectMany(info => Unfold(info.GetValue(value))).Prepend(value),
    };
}
