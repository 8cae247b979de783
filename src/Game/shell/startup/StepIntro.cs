namespace Talvane.Game.Shell;

/// <summary>An introductory page of an onboarding splash.</summary>
public sealed class StepIntro : BaseStepSplash;
