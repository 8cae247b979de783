namespace Talvane.Services.Analytics;

/// <summary>Whether the analytics service has what it needs to run.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 7,
}

/// <summary>A named text or number that goes with an event.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);

/// <summary>Takes events and facts about the player.</summary>
public interface IAnalytics
{
    void CheckDependencies(Action<DependencyStatus> done);
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
    void SetUserProperty(string name, string value);
}
