/*
 * Appends events and user properties, stamped with the time, to one journal as lines of JSON. An
 * event line has an event name and parameters, a property line has a property name and value.
 */
namespace Talvane.Services.Analytics;

/// <summary>Writes events to a journal in the data folder.</summary>
internal sealed class LocalAnalytics(Responder responder) : IAnalytics
{
    private const string FileName = "analytics.jsonl";

    public void CheckDependencies(Action<DependencyStatus> done) =>
        responder.Answer(() =>
            done(responder.IsFailing ? DependencyStatus.UnavailableOther : DependencyStatus.Available)
        );

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // Keyed by name, so the last of two equal names wins: level 1 followed by level 2 is
        // written as level 2.
        var values = new Dictionary<string, object>();
        foreach (AnalyticsParameter parameter in parameters)
            values[parameter.Name] = parameter.Value;
        Write(
            new
            {
                time = Clock.RealTime,
                @event = name,
                parameters = values,
            }
        );
    }

    public void SetUserProperty(string name, string value) =>
        Write(
            new
            {
                time = Clock.RealTime,
                property = name,
                value,
            }
        );

    private void Write(object entry)
    {
        // In any other mode the entry is dropped without a word to the caller.
        if (responder.Mode == ServiceMode.Working)
            DataFiles.Append(FileName, entry);
    }
}
