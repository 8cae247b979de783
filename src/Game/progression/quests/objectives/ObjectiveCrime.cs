using Talvane.Game.Character;

namespace Talvane.Game.Progression;

/// <summary>Sets the wanted level and is done at once. No stars clear it.</summary>
public sealed class ObjectiveCrime : GameplayObjective
{
    /// <summary>Above the threshold, so that the star does not wear off straight away.</summary>
    private const float Margin = 1.2f;

    public int numberOfStars;

    private CrimeManager crimeManager = null!;
    private float crime;

    protected override void OnInitialized()
    {
        crimeManager = ServiceLocator.Require<CrimeManager>();
        float[] thresholds = crimeManager.criminalityTresholds;
        crime = numberOfStars < 1 ? 0f : thresholds[Math.Min(numberOfStars, thresholds.Length) - 1];
    }

    protected override void OnActivated()
    {
        crimeManager.SetCrime(crime * Margin);
        Finish();
    }
}
