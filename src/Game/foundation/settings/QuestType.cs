namespace Talvane.Game.Foundation;

/// <summary>Whether a finished quest is offered again.</summary>
public enum QuestType
{
    Unrepeatable,
    Repeatable,
}
