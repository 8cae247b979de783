namespace Talvane.Engine.Animation;

/// <summary>A call by name to the components on the animator's object, at a normalised time of a clip.</summary>
public readonly record struct ClipEvent(float Time, string Method, object? Argument = null);
