namespace Talvane.Engine.Hosting;

/// <summary>The game cannot start; the message is one sentence meant for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
