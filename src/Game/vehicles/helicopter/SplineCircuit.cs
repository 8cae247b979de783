/*
 * Decides every 8 seconds whether an enemy helicopter and its path are switched on. Each check
 * needs a player, closer than 100 units to this component and not to the helicopter, and at least
 * three stars. Between checks the last decision stands.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>Shows an enemy helicopter's circuit only while the player is wanted with three stars or more nearby.</summary>
public sealed class SplineCircuit : Component
{
    private const float CheckSeconds = 8f;
    private const float NearDistance = 100f;
    private const int FewestStars = 3;

    public SceneObject spline = null!;
    public SceneObject? vehicle;

    private readonly DurationTimer checkTimer = new();
    private CrimeManager crimeManager = null!;
    private Transform? playerTransform;

    protected override void OnCreate()
    {
        crimeManager = ServiceLocator.Require<CrimeManager>();
        playerTransform = ServiceLocator.GetGameObject(Tags.Player)?.Transform;
        // Marks the timer as done, so the first check need not wait out the 8 seconds.
        checkTimer.FakeDone(CheckSeconds);
    }

    protected override void OnFrame()
    {
        if (!checkTimer.Done())
            return;
        checkTimer.Run(CheckSeconds);
        // Without a player the result is false, which hides the circuit. At exactly 100 units it
        // is hidden, at exactly three stars it may show.
        bool visible =
            playerTransform.Exists()
            && Vector3.Distance(playerTransform.Position, Transform.Position) < NearDistance
            && crimeManager.StarCount >= FewestStars;
        spline.SetActive(visible);
        if (vehicle.Exists())
            vehicle.SetActive(visible);
    }
}
