namespace Talvane.Game.Foundation;

/// <summary>Marks a field that holds the key of a text, so that the content check can look it up.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalizeIDAttribute : Attribute;
