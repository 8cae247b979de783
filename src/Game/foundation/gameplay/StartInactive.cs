namespace Talvane.Game.Foundation;

/// <summary>Switches its object off before the first frame, once everything that looks it up by tag has found it.</summary>
public sealed class StartInactive : Component
{
    protected override void OnStart() => Owner.SetActive(false);
}
