using System.Text;

namespace Qorvia;

/// <summary>
/// One pass over a row's columns. A row lists its columns once, and the same list writes the title line, writes the row's
/// line or reads it.
/// </summary>
public sealed class CsvLine
{
    private const string Separator = ";";

    private readonly Pass _pass;
    private readonly StringBuilder _written = new();
    private string _unread;

    private CsvLine(Pass inPass, string inLine = "")
    {
        _pass = inPass;
        _unread = inLine;
    }

    private enum Pass
    {
        Titles,
        Write,
        Read,
    }

    public bool IsReading => _pass == Pass.Read;

    public bool IsWriting => _pass == Pass.Write;

    public static string Titles(Action<CsvLine> inColumns) => new CsvLine(Pass.Titles).Run(inColumns);

    public static string Write(Action<CsvLine> inColumns) => new CsvLine(Pass.Write).Run(inColumns);

    public static void Read(string inLine, Action<CsvLine> inColumns) => new CsvLine(Pass.Read, inLine).Run(inColumns);

    /// <summary>A text as one cell on one line, with its separator.</summary>
    /// <exception cref="FormatException">The text holds the separator, which the format cannot quote.</exception>
    public static string Cell(string? inText)
    {
        var text = inText ?? "";
        if (text.Contains(Separator))
        {
            throw new FormatException($"A cell must not contain \"{Separator}\": {text}");
        }

        return text.Replace("\r", "").Replace("\n", "\\n") + Separator;
    }

    /// <summary>Takes the next cell of the line being read.</summary>
    public string NextCell() => GameDataHelper.CutStrBeforeKey(ref _unread, Separator);

    /// <summary>A cell that only helps the reader of the file, and is skipped when read.</summary>
    public void Label(string inTitle, string inText) => Text(inTitle, ref inText);

    public void Text(string inTitle, ref string inField) => Column(inTitle, ref inField, text => text, cell => cell);

    public void Bool(string inTitle, ref bool inField) =>
        Column(inTitle, ref inField, value => value ? "1" : "0", cell => cell == "1");

    public void Number<T>(string inTitle, ref T inField) where T : struct, INumber<T> => Column(
        inTitle,
        ref inField,
        value => value.ToString(null, CultureInfo.InvariantCulture),
        cell => T.TryParse(cell, CultureInfo.InvariantCulture, out var value) ? value : T.Zero);

    public void Big(string inTitle, ref BigNum inField) =>
        Column(inTitle, ref inField, value => value.ToString(), cell => new BigNum(cell));

    /// <summary>An enum member as its number.</summary>
    public void Enum<T>(string inTitle, ref T inField) where T : struct, Enum =>
        Column(inTitle, ref inField, value => value.ToString("D"), EnumHelper.ParseNumString<T>);

    public void List<T>(string inTitle, ref List<T> inField) =>
        Column(inTitle, ref inField, GameDataHelper.ListDataToJson, GameDataHelper.ListDataFromJson<T>);

    /// <summary>A nested record as JSON. An empty cell reads as <paramref name="inDefault"/>.</summary>
    public void Record<T>(string inTitle, ref T inField, T inDefault) where T : notnull, new() =>
        Column(inTitle, ref inField, value => RecordJson.ToJson(value), cell => GameDataHelper.FromJson(cell, inDefault));

    /// <summary>A colour as #RRGGBBAA. Anything else reads as clear.</summary>
    public void Color(string inTitle, ref Color inField) => Column(inTitle, ref inField, WriteColor, ReadColor);

    public void Column<T>(string inTitle, ref T inField, Func<T, string> inWrite, Func<string, T> inRead)
    {
        if (IsReading)
        {
            inField = inRead(NextCell());
        }
        else
        {
            _written.Append(Cell(IsWriting ? inWrite(inField) : inTitle));
        }
    }

    private string Run(Action<CsvLine> inColumns)
    {
        inColumns(this);
        return _written.ToString();
    }

    private static string WriteColor(Color inColor)
    {
        static byte Channel(float inValue) => (byte)MathF.Round(Math.Clamp(inValue, 0, 1) * byte.MaxValue);

        return "#" + Convert.ToHexString([Channel(inColor.r), Channel(inColor.g), Channel(inColor.b), Channel(inColor.a)]);
    }

    private static Color ReadColor(string inCell)
    {
        if (inCell is not ['#', .. { Length: 8 } digits] || !digits.All(char.IsAsciiHexDigit))
        {
            return default;
        }

        var channels = Array.ConvertAll(Convert.FromHexString(digits), channel => (float)channel / byte.MaxValue);
        return new Color(channels[0], channels[1], channels[2], channels[3]);
    }
}
