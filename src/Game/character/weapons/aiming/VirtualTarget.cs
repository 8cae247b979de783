namespace Talvane.Game.Character;

/// <summary>Sits where the line of sight through the crosshair meets the world; everything the player aims goes there.</summary>
public sealed class VirtualTarget : Component
{
    private const float Reach = 10000f;
    private const float SkyDistance = 1000f;
    private const int SeenLayers = Layers.Solids & ~(1 << Layers.Player);

    private Transform? crossHair;
    private Camera? _camera;

    public bool Hitting { get; private set; }

    /// <summary>The last thing hit, which a miss leaves as it was.</summary>
    public Hit Hit { get; private set; }

    protected override void OnCreate()
    {
        // A panel may hide the crosshair before the first frame, and a hidden object cannot be found.
        crossHair = ServiceLocator.GetGameObject(Tags.CrossHair)?.Transform;
        _camera = ServiceLocator.GetGameObject(Tags.MainCamera)?.GetComponentSafe<Camera>();
    }

    protected override void OnStep()
    {
        if (!crossHair.Exists() || !_camera.Exists())
            return;
        Ray sight = _camera.ScreenToRay(crossHair.Position.AsVector2());
        Hitting = LineOfFire.Cast(sight, out Hit hit, Reach, SeenLayers);
        if (Hitting)
            Hit = hit;
        Transform.Position = Hitting ? hit.Point : sight.GetPoint(SkyDistance);
    }
}
