namespace Talvane.Content.Hud;

/// <summary>
/// Measures the pins' distances from the hero himself, not from the camera that trails him by several metres. The hero
/// is made after the scene, so he is looked up at the start.
/// </summary>
public sealed class DistancesFromHero : Component
{
    public Marker marker = null!;

    protected override void OnStart()
    {
        Transform hero = ServiceLocator.GetPlayerModel().Transform;
        if (hero.Exists())
            marker.playerTransform = hero;
    }
}
