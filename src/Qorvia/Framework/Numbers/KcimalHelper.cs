using System.Text.RegularExpressions;

namespace Vorthal;

/// <summary>The letters that name powers of 1000: A is 1, Z is 26, AA is 27.</summary>
public static partial class KcimalHelper
{
    public const int KcimalAlphaCount = 26;
    public const double KcimalUnit = 1000.0;
    public const int KcimalExponent = 3;
    public const int MaxCharCount = 6;

    public static int StringToKcimal(string? inStrKcimal)
    {
        var letters = inStrKcimal.AsSpan().Trim();
        var negative = letters is ['-', _, ..];
        letters = negative ? letters[1..] : letters;
        if (letters.Length > MaxCharCount)
        {
            Log.Error($"Kcimal Alpha can't over {MaxCharCount}");
            return 0;
        }

        var exponent = 0;
        foreach (var letter in letters)
        {
            exponent = exponent * KcimalAlphaCount + CharToKcimal(letter);
        }

        return negative ? -exponent : exponent;
    }

    public static string KcimalToString(int inKcimal)
    {
        var letters = "";
        for (var rest = Math.Abs((long)inKcimal); rest > 0; rest = (rest - 1) / KcimalAlphaCount)
        {
            letters = KcimalToChar((int)((rest - 1) % KcimalAlphaCount) + 1) + letters;
        }

        return inKcimal < 0 ? "-" + letters : letters;
    }

    public static int CharToKcimal(char inChar) => char.IsAsciiLetter(inChar) ? char.ToUpperInvariant(inChar) - 'A' + 1 : 0;

    /// <summary>Splits a text into numbers and runs of letters, each with the minus sign before it; all else is skipped.</summary>
    public static List<string> SplitNumberAlpha(string? inStrValue) =>
        [.. Token().Matches(Ignored().Replace(inStrValue ?? "", "")).Select(match => match.Value)];

    /// <summary>Takes one number and its letters off the front of the tokens.</summary>
    public static KcimalData? Parser(ref List<string> inStrValues)
    {
        if (inStrValues.Count == 0)
        {
            return null;
        }

        var number = inStrValues[0];
        var letters = inStrValues.Count > 1 ? inStrValues[1] : "";
        inStrValues.RemoveRange(0, Math.Min(2, inStrValues.Count));
        return number.Length == 0 ? null : new KcimalData(ReadNumber(number), StringToKcimal(letters), letters);
    }

    public static List<KcimalData> Parser(string? inStrValue)
    {
        var tokens = SplitNumberAlpha(inStrValue?.ToLowerInvariant());
        var groups = new List<KcimalData>();
        while (Parser(ref tokens) is { } group)
        {
            groups.Add(group);
        }

        return groups;
    }

    /// <summary>The sum of a text's groups: "1.5B300A" is 1,800,000.</summary>
    public static double Convert(string? inStrValue) =>
        Parser(inStrValue).Sum(group => group.Value * Math.Pow(KcimalUnit, group.Kcimal));

    /// <summary>1,050,000 is "1B50A" in full and "1.050B" in short.</summary>
    public static string Convert(double inValue, bool inShortFormat)
    {
        if (double.IsInfinity(inValue))
        {
            Log.Warning("double value is Infinity");
            return "Infinity";
        }

        var groups = new List<(int Position, int Number)>();
        for (var position = 0; inValue >= 1; position++, inValue /= KcimalUnit)
        {
            if (inValue % KcimalUnit is > 0 and var rest)
            {
                groups.Insert(0, (position, (int)rest));
            }
        }

        if (inShortFormat && groups is [var first, var second, ..])
        {
            var decimals = second.Position == first.Position - 1 ? second.Number.ToString(@"\.000", CultureInfo.InvariantCulture) : "";
            return first.Number + decimals + KcimalToString(first.Position);
        }

        return groups.Count == 0 ? "0" : string.Concat(groups.Select(group => group.Number + KcimalToString(group.Position)));
    }

    internal static double ReadNumber(string inText) =>
        double.TryParse(inText, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint,
            CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;

    private static char KcimalToChar(int inKcimal) => inKcimal is >= 1 and <= KcimalAlphaCount ? (char)('A' + inKcimal - 1) : '\0';

    [GeneratedRegex("[^-.0-9A-Za-z]")]
    private static partial Regex Ignored();

    [GeneratedRegex("-?[.0-9]+|-?[A-Za-z]+|-")]
    private static partial Regex Token();
}
