namespace Talvane.Game.Shell;

/// <summary>Marks a place where a native ad could go.</summary>
public sealed class NativeRelocationObj : Component;
