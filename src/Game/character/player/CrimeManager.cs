/*
 * Keeps one criminality number and turns it into stars, an extra enemy force and an alarm.
 * MarkCrime adds the weight of a crime; OnFrame then lets the number decay, recounts the stars
 * from the thresholds, and calls TrySendExtraForce and SoundAlarm. At full stars a random spawner,
 * mech or tank, is asked for a vehicle. The spawners report back through Spawned and Despawned,
 * which keep the count of vehicles about and start the wait before the next force.
 */
using Talvane.Game.Ai;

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

    /// <summary>Seconds after an extra force is gone before the next may come.</summary>
    public float extraForcesSpawnInterval = 120f;

    /// <summary>Sounds while an enemy mech is the force on the streets.</summary>
    public AudioClip? Alarm;

    private const float AlarmMinSeconds = 10f;
    private const float AlarmMaxSeconds = 15f;

    private PanelsManager panelsManager = null!;
    private CameraSounds? sounds;
    private RagdollInteractor playerRagdollInteractor = null!;
    private const float RetrySeconds = 5f;

    private readonly DurationTimer vehicleSpawnTimer = new();
    private readonly DurationTimer alarmTimer = new();
    private float criminalityValue;
    /// <summary>
    /// Recounted in OnFrame, so a crime marked between frames shows in the stars only at the next
    /// recount.
    /// </summary>
    private int starCount;
    private int spawnedVehicles;
    private AIVehicleSpawner[] vehicleSpawners = [];

    // Its own draw, so that sending a force leaves the rest of the city's chances as they were.
    private readonly Rng rng = new(5);
    private readonly Rng alarmRng = new(6);

    /// <summary>The extra force sent last, while it is about.</summary>
    [RunTime]
    public AIController? lastSpawnedVehicle;

    public float CriminalityValue => criminalityValue;
    public int StarCount => starCount;

    /// <summary>From the arrest until the respawn.</summary>
    [RunTime]
    public bool Busted { get; set; }

    /// <summary>
    /// With the default values a killing at 950 gives 1000, not 1060. A value that SetCrime put
    /// above the cap is pulled back to it by the next crime.
    /// </summary>
    public void MarkCrime(CrimeType type) => criminalityValue = MathF.Min(criminalityValue + WeightOf(type), maxCrime);

    /// <summary>Sets the criminality, above the cap too.</summary>
    public void SetCrime(float crime) => criminalityValue = crime;

    public void SetBusted(bool busted)
    {
        Busted = busted;
        // The ragdoll is kept from standing up until a call with false, and that call leaves the
        // panel alone.
        playerRagdollInteractor.standUpBlocked = busted;
        if (busted)
            panelsManager.ShowPanel(PanelType.Busted);
    }

    public void ResetStates()
    {
        (criminalityValue, starCount) = (0f, 0);
        // Any Despawned event that this raises goes through OnDespawned and so starts the full
        // wait before another force.
        foreach (AIVehicleSpawner spawner in vehicleSpawners)
            spawner.DespawnAll();
    }

    protected override void OnCreate()
    {
        panelsManager = ServiceLocator.Require<PanelsManager>();
        playerRagdollInteractor = ServiceLocator.GetGameObject(Tags.Player)!.GetComponentSafe<RagdollInteractor>();
        sounds = ServiceLocator.Get<CameraSounds>();
        // A scene may lack either spawner: OfType drops the nulls, leaving an array of two, one or
        // none.
        vehicleSpawners =
        [
            .. new AIVehicleSpawner?[]
            {
                ServiceLocator.Get<AIMechSpawner>(),
                ServiceLocator.Get<AITankSpawner>(),
            }.OfType<AIVehicleSpawner>(),
        ];
        foreach (AIVehicleSpawner spawner in vehicleSpawners)
        {
            spawner.Spawned += OnSpawned;
            spawner.Despawned += OnDespawned;
        }
    }

    protected override void OnDestroy()
    {
        foreach (AIVehicleSpawner spawner in vehicleSpawners)
        {
            if (!spawner.Exists())
                continue;
            spawner.Spawned -= OnSpawned;
            spawner.Despawned -= OnDespawned;
        }
    }

    protected override void OnFrame()
    {
        criminalityValue = MathF.Max(0f, criminalityValue - decreaseCriminalitySpeed * Clock.Delta);
        starCount = 0;
        // Counting stops at the first threshold not reached, hence the need for rising order. With
        // thresholds of 100, 200, 300 and 400, a criminality of 250 gives two stars and exactly
        // 300 gives three.
        while (starCount < criminalityTresholds.Length && criminalityTresholds[starCount] <= criminalityValue)
            starCount++;
        // Sending comes first, so that a mech sent now can sound the alarm in the same frame.
        TrySendExtraForce();
        SoundAlarm();
    }

    private void SoundAlarm()
    {
        if (
            starCount < criminalityTresholds.Length
            || lastSpawnedVehicle is not MechAIController mech
            || !mech.Exists()
        )
        {
            // Dropping the rest of the pause lets the alarm sound at once when full stars and a
            // living mech next coincide.
            alarmTimer.Stop();
            return;
        }
        if (alarmTimer.InProgress())
            return;
        alarmTimer.Run(alarmRng.Range(AlarmMinSeconds, AlarmMaxSeconds));
        if (Alarm is not null)
            sounds?.PlayOneShot(Alarm);
    }

    private void TrySendExtraForce()
    {
        // One timer serves both waits: RetrySeconds after a failed spawn and
        // extraForcesSpawnInterval after a despawn. The count kept by the events holds back a
        // second force while one is about.
        if (starCount < criminalityTresholds.Length || vehicleSpawnTimer.InProgress() || spawnedVehicles > 0)
            return;
        if (vehicleSpawners.Length == 0)
            return;
        AIController? sent = vehicleSpawners[rng.Range(0, vehicleSpawners.Length)].SpawnRandomAI();
        if (sent is null)
        {
            vehicleSpawnTimer.Run(RetrySeconds);
            return;
        }
        vehicleSpawnTimer.Stop();
        lastSpawnedVehicle = sent;
    }

    private void OnSpawned() => spawnedVehicles++;

    private void OnDespawned()
    {
        vehicleSpawnTimer.Run(extraForcesSpawnInterval);
        lastSpawnedVehicle = null;
        // The floor matters: at -1 the next spawn would bring the count only to 0, and a second
        // force could be sent beside it.
        spawnedVehicles = Math.Max(0, spawnedVehicles - 1);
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
