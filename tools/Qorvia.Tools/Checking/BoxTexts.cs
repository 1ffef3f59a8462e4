using System.Text.RegularExpressions;

namespace Qorvia.Tools;

/// <summary>The texts, in the current language, that each kind of box can be given, gathered from the tables and the code.</summary>
internal sealed partial class BoxTexts(GameContent content)
{
    /// <summary>Begins the keys of the dialogs' titles, those of <see cref="EDialogTitle"/> among them.</summary>
    private const string TitlePrefix = "Dialog_Title_";

    /// <summary>The code that puts a text in the message dialog names one of these.</summary>
    private static readonly string[] DialogCalls = ["MessageDialog.", "DialogMessage"];

    private static readonly EGameDatas[] CardTables =
        [EGameDatas.Building, EGameDatas.Resident, EGameDatas.Decoration, EGameDatas.Shop, EGameDatas.Skill];

    /// <summary>
    /// Every key written in a file of the code that shows a message dialog, but for the titles; and the dialogs' own labels,
    /// whose keys the code may complete.
    /// </summary>
    public IEnumerable<string> Messages => field ??=
    [
        .. Keyed("Dialog_Label_"),
        .. from file in content.SourceTexts.GroupBy(text => text.Place[..text.Place.LastIndexOf(':')])
           where DialogCalls.Any(File.ReadAllText(Path.Combine(content.SourceFolder, file.Key)).Contains)
           from text in file
           where MessageKey().IsMatch(text.Value) && !text.Value.StartsWith(TitlePrefix, StringComparison.Ordinal)
           join row in LocalizeRows on text.Value equals row.Key
           select row.GetMessage(),
    ];

    public IEnumerable<string> Titles => Keyed(TitlePrefix);

    public IEnumerable<string> CardNames => CardTables.SelectMany(table => OfRows(table, "_Name"));

    private static IEnumerable<LocalizeTableData> LocalizeRows => GameContent.Rows(EGameDatas.Localize).Cast<LocalizeTableData>();


    /// <summary>The texts of the localisation table whose keys begin so.</summary>
    public IEnumerable<string> Keyed(string prefix) =>
        from row in LocalizeRows
        where row.Key.StartsWith(prefix, StringComparison.Ordinal)
        select row.GetMessage();

    /// <summary>The texts that the rows of a table carry under keys that end so.</summary>
    public IEnumerable<string> OfRows(EGameDatas table, string suffix) =>
        from text in content.All<LocalizeTableData>()
        where text.Place.StartsWith($"{table} ", StringComparison.Ordinal) && text.Value.Key.EndsWith(suffix, StringComparison.Ordinal)
        select text.Value.GetMessage();

    [GeneratedRegex(@"^(Msg|Label|Dialog|IAP)_\w+$")]
    private static partial Regex MessageKey();
}
