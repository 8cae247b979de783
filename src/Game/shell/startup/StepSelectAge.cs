namespace Talvane.Game.Shell;

/// <summary>The page of an onboarding splash that would ask for the player's age.</summary>
public sealed class StepSelectAge : BaseStepSplash;
