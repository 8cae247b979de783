namespace Talvane.Game.Shell;

/// <summary>Marks where an onboarding splash would set up its native ads.</summary>
public sealed class SplashNativeSetup : Component;
