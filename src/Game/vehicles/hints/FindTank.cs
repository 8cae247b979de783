namespace Talvane.Game.Vehicles;

/// <summary>Points the player to the tanks at the first two starts of the scene, for a few seconds each.</summary>
public sealed class FindTank : Component
{
    public const string CountKey = "FindTank";

    private const int Showings = 2;
    private const float ShowSeconds = 6f;

    private readonly DurationTimer findTankHide = new();

    protected override void OnCreate()
    {
        // Counting on after the last showing would bring the hint back once the count passed it.
        if (Preferences.GetInt(CountKey) >= Showings)
        {
            Owner.SetActive(false);
            return;
        }
        findTankHide.Run(ShowSeconds);
    }

    protected override void OnFrame()
    {
        if (!findTankHide.Done())
            return;
        findTankHide.Stop();
        Preferences.SetInt(CountKey, Preferences.GetInt(CountKey) + 1);
        Owner.SetActive(false);
    }
}
