namespace Qorvia;

/// <summary>Sums that stop at the end of their type's range, where they would wrap or throw.</summary>
public static class Saturating
{
    public static int Add(int inLeft, int inRight) => int.CreateSaturating((long)inLeft + inRight);

    public static int Sum<T>(List<T> inItems, Func<T, int> inValue)
    {
        var sum = 0;
        foreach (var item in inItems)
        {
            sum = Add(sum, inValue(item));
        }

        return sum;
    }

    public static DateTime Add(DateTime inTime, TimeSpan inSpan) =>
        new(Math.Clamp(inTime.Ticks + inSpan.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));
}
