namespace Vorthal;

/// <summary>The one way in which end times follow a clock that was set back, so that none of them lengthens.</summary>
public static class EndTimes
{
    public static void MoveBack(IEnumerable<IEndTimes> inOwners, TimeSpan inBack)
    {
        foreach (var owner in inOwners)
        {
            owner.MoveEndTimes(text => MoveBack(text, inBack));
        }
    }

    /// <summary>An empty text is no end time, and stays one.</summary>
    public static string MoveBack(string inText, TimeSpan inBack) =>
        inText.Length == 0 ? inText : MoveBack(DateTimeHelper.GetDateTime(inText), inBack).ToText();

    public static DateTime MoveBack(DateTime inTime, TimeSpan inBack) => Qorvia.Saturating.Add(inTime, -inBack);
}
