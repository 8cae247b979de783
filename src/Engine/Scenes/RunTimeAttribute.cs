namespace Talvane.Engine.Scenes;

/// <summary>Marks a public field or property as state of the running game, which a copy starts without.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RunTimeAttribute : Attribute;
