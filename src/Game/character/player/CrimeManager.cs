namespace Talvane.Game.Character;

/// <summary>The scene service that keeps the wanted level: crimes raise it, and it wears off with time.</summary>
public sealed class CrimeManager : Component
{
    /// <summary>Criminality lost each second.</summary>
    public float decreaseCriminalitySpeed = 2f;
    public float maxCrime = 1000f;

    /// <summary>The criminality at which each star is gained, in rising order.</summary>
    public float[] criminalityTresholds = new float[4];
    public float killPersonWeight = 110f;
    public float killPersonGansterWeight = 35f;
    public float punchPersonWeight = 5f;
    public float shotPersonWeight = 25f;
    public float hitPersonByVehicleWeight = 5f;
    public float stealVehicleWeight = 35f;

    private PanelsManager panelsManager = null!;
    private RagdollInteractor playerRagdollInteractor = null!;
    private float criminalityValue;
    private int starCount;

    public float CriminalityValue => criminalityValue;
    public int StarCount => starCount;

    /// <summary>From the arrest until the respawn.</summary>
    [RunTime]
    public bool Busted { get; set; }

    public void MarkCrime(CrimeType type) => criminalityValue = MathF.Min(criminalityValue + WeightOf(type), maxCrime);

    /// <summary>Sets the criminality, above the cap too.</summary>
    public void SetCrime(float crime) => criminalityValue = crime;

    public void SetBusted(bool busted)
    {
        Busted = busted;
        playerRagdollInteractor.standUpBlocked = busted;
        if (busted)
            panelsManager.ShowPanel(PanelType.Busted);
    }

    public void ResetStates() => (criminalityValue, starCount) = (0f, 0);

    protected override void OnCreate()
    {
        panelsManager = ServiceLocator.Require<PanelsManager>();
        playerRagdollInteractor = ServiceLocator.GetGameObject(Tags.Player)!.GetComponentSafe<RagdollInteractor>();
    }

    protected override void OnFrame()
    {
        criminalityValue = MathF.Max(0f, criminalityValue - decreaseCriminalitySpeed * Clock.Delta);
        starCount = 0;
        while (starCount < criminalityTresholds.Length && criminalityTresholds[starCount] <= criminalityValue)
            starCount++;
    }

    private float WeightOf(CrimeType type) =>
        type switch
        {
            CrimeType.KillPerson => killPersonWeight,
            CrimeType.KillPersonGanster => killPersonGansterWeight,
            CrimeType.PunchPerson => punchPersonWeight,
            CrimeType.ShotPerson => shotPersonWeight,
            CrimeType.HitPersonByVehicle => hitPersonByVehicleWeight,
            CrimeType.StealVehicle => stealVehicleWeight,
            _ => 0f,
        };
}
