namespace Talvane.Game.Shell;

/// <summary>A page of an onboarding splash.</summary>
public abstract class BaseStepSplash : Component;
