/*
 * Turns an answer of the network into log lines that pass through Info, which blanks token values
 * before they reach the log. LogGraphResult and LogShareResult run LogResult first and then add
 * their own part.
 */
using System.Text.RegularExpressions;

namespace Qorvia;

/// <summary>Logs the social network's answers without the tokens in them.</summary>
public static partial class SocialLog
{
    public static void LogResult(SocialResult? inResult)
    {
        // The first matching arm wins, so an answer that has an error and is also cancelled is
        // logged as an error.
        Info(inResult switch
        {
            null => "[FB]:Null Response",
            { Error.Length: > 0 } => $"[FB]:Error Response:{inResult.Error}",
            { Cancelled: true } => $"[FB]:Cancelled Response:{inResult.RawResult}",
            { RawResult.Length: 0 } => "[FB]:Empty Response",
            _ => $"[FB]:Success Response:{inResult.RawResult}",
        });
        if (inResult?.ResultDictionary is { } entries)
        {
            Info("[FB] ResultDictionary:\n" + string.Concat(entries.Select(entry => $"{entry.Key}:{entry.Value}\n")));
        }
    }

    public static void LogGraphResult(SocialResult? inResult)
    {
        LogResult(inResult);
        if (inResult?.ResultList is { } entries)
        {
            Info("[FB] ResultList:\n" + string.Concat(entries.Select(entry => $"{entry}\n")));
        }
    }

    public static void LogShareResult(SocialResult? inResult)
    {
        LogResult(inResult);
        Info($"[Fb] Share PostId ={inResult?["post_id"]}");
    }

    /// <summary>
    /// Group 1 keeps the name and separator while the value goes, so "access_token=abc&amp;x=1"
    /// becomes "access_token=(hidden)&amp;x=1".
    /// </summary>
    public static void Info(string inLine) => Log.Info(Token().Replace(inLine, "$1(hidden)"));

    // A token as a JSON member, as a dictionary line, or as a parameter of an address.
    [GeneratedRegex("""((?:token|signed_request)"?\s*[:=]\s*"?)[^"&\s,}]+""", RegexOptions.IgnoreCase)]
    private static partial Regex Token();
}
