namespace Talvane.Playtest;

/// <summary>Ends a scenario at the step that went wrong.</summary>
public sealed class ScenarioFailedException(string message) : Exception(message);
