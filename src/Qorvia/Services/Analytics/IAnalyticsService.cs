namespace Qorvia;

/// <summary>The service that counts what players do.</summary>
public interface IAnalyticsService
{
    void SetCollectionEnabled(bool inEnabled);

    void SetSessionLimits(TimeSpan inMinimumDuration, TimeSpan inTimeout);

    void SetUserProperty(string inName, string inValue);

    void LogEvent(string inName, ReadOnlySpan<AnalyticsParameter> inParameters);
}

/// <summary>The second analytics service, which only hears of failures.</summary>
public interface ICustomAnalytics
{
    void CustomEvent(string inName, ReadOnlySpan<AnalyticsParameter> inValues);
}

/// <summary>A named text, or a named whole number when <see cref="Text"/> is null.</summary>
public readonly record struct AnalyticsParameter(string Name, string? Text, long Number = 0)
{
    public static implicit operator AnalyticsParameter((string Name, string Text) inPair) => new(inPair.Name, inPair.Text);

    public static implicit operator AnalyticsParameter((string Name, int Number) inPair) => new(inPair.Name, null, inPair.Number);
}
