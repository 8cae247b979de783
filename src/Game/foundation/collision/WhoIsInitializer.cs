namespace Talvane.Game.Foundation;

/// <summary>Builds the tables of <see cref="WhoIs"/> for its scene.</summary>
public sealed class WhoIsInitializer : Component
{
    protected override void OnCreate() => WhoIs.Initialize();
}
