namespace Talvane.Engine.Scenes;

/// <summary>Marks a field that is not public as a designer's value, which copies of the object receive.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DesignerAttribute : Attribute;
