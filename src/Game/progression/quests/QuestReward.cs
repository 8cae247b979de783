namespace Talvane.Game.Progression;

/// <summary>The money that a quest pays.</summary>
public sealed record QuestReward(int Amount = 0);
