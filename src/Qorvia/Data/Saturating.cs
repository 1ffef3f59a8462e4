namespace Qorvia;

/// <summary>Sums that stop at the end of their type's range, where they would wrap or throw.</summary>
public static class Saturating
{
    public static int Add(int inLeft, int inRight) => int.CreateSaturating((long)inLeft + inRight);

    public static int Sum<T>(IEnumerable<T> inItems, Func<T, int> inValue) =>
        int.CreateSaturating(inItems.Sum(item => (long)inValue(item)));

    public static DateTime Add(DateTime inTime, TimeSpan inSpan) =>
        new(Math.Clamp(inTime.Ticks + inSpan.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));
}
