namespace Talvane.Game.Shell;

/// <summary>An item of the <see cref="DemoPoolManager"/>.</summary>
public sealed class DemoItemPool : Component;
