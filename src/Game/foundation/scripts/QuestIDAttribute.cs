namespace Talvane.Game.Foundation;

/// <summary>Marks a field that holds a quest's id.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class QuestIDAttribute : Attribute;
