namespace Vorthal;

/// <summary>
/// The one way in which stored times follow the clock: end times move back with a clock that was set back, so that none
/// of them lengthens, and every stored moment moves with the offset of the zone, so that no length changes.
/// </summary>
public static class EndTimes
{
    public static void Move(IEnumerable<IEndTimes> inOwners, TimeMove inMove)
    {
        foreach (var owner in inOwners)
        {
            if (inMove.EndTimes != TimeSpan.Zero)
            {
                owner.MoveEndTimes(text => Move(text, inMove.EndTimes));
            }

            if (inMove.Stamps != TimeSpan.Zero)
            {
                owner.MoveStamps(text => Move(text, inMove.Stamps));
            }
        }
    }

    /// <summary>An empty text is no time, and stays one; nor is a text that is no time made into one.</summary>
    public static string Move(string inText, TimeSpan inBy) =>
        DateTimeHelper.TryGetDateTime(inText, out var time) ? Move(time, inBy).ToText() : inText;

    public static DateTime Move(DateTime inTime, TimeSpan inBy) => Qorvia.Saturating.Add(inTime, inBy);
}
