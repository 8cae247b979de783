namespace Talvane.Game.Shell;

/// <summary>Marks the onboarding splash, of which there is one.</summary>
public sealed class GameSplash : SingletonMono<GameSplash>;
