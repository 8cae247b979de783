/*
 * Turns a person's damage, death and ejection events into time stamps and crime reports. OnCreate
 * subscribes to the health and to the drivers of cars, bikes and bicycles, and OnDestroy undoes
 * it. The handlers stamp the current time, mark a crime, or do both through Report. The public
 * queries compare one stamp with the clock, and ResetStates wipes the stamps but leaves the
 * subscriptions in place.
 */
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>Remembers when a person was last wronged, and reports the crime.</summary>
public sealed class AggressionTracker : AbstractAIScript, IResetable
{
    private const float Never = -1f;

    /// <summary>Killing a gangster is the lesser crime.</summary>
    public bool Ganster;

    private Health health = null!;
    private List<AbstractVehicleDriver> drivers = [];
    private CrimeManager crimeManager = null!;
    private float lastAgressionTime = Never;
    private float lastShotTime = Never;
    private float lastPunchTime = Never;
    private float lastVehicleHitTime = Never;
    private float lastKickedOutOffVehicleTime = Never;

    public bool AttackedRecently(float interval) => IsRecent(lastAgressionTime, interval);

    public bool ShotRecently(float interval) => IsRecent(lastShotTime, interval);

    public bool PunchedRecently(float interval) => IsRecent(lastPunchTime, interval);

    public bool HitByVehicleRecently(float interval) => IsRecent(lastVehicleHitTime, interval);

    public bool KickedOutOffVehicleRecently(float interval) => IsRecent(lastKickedOutOffVehicleTime, interval);

    /// <summary>A scratch that counts as a shot, so that someone who abandons a vehicle goes on to flee or fight.</summary>
    public void FeelShot() => health.ApplyDamage(1f, DamageTypes.Shot);

    public void ResetStates() =>
        lastAgressionTime = lastShotTime = lastPunchTime = lastVehicleHitTime = lastKickedOutOffVehicleTime = Never;

    protected override void OnCreate()
    {
        health = ComponentsRoot.GetComponentSafe<Health>();
        crimeManager = ServiceLocator.Require<CrimeManager>();
        // Kept in a field so that OnDestroy unsubscribes from the same drivers that were
        // subscribed to here.
        drivers = ComponentsRoot
            .GetAll<AbstractVehicleDriver>()
            .FindAll(driver => driver.DriverType is VehicleType.Car or VehicleType.Bike or VehicleType.Bicycle);
        health.OnDamage += OnDamage;
        health.OnDie += OnDie;
        foreach (AbstractVehicleDriver driver in drivers)
            driver.OnKickedOutOffVehicle += OnKickedOutOffVehicle;
    }

    protected override void OnDestroy()
    {
        health.OnDamage -= OnDamage;
        health.OnDie -= OnDie;
        foreach (AbstractVehicleDriver driver in drivers)
            driver.OnKickedOutOffVehicle -= OnKickedOutOffVehicle;
    }

    /// <summary>
    /// The test for Never matters early on: at time 2 with an interval of 5, the limit is -3, and a
    /// stamp of -1 would otherwise pass as recent.
    /// </summary>
    private static bool IsRecent(float stamp, float interval) => stamp != Never && Clock.Time - interval < stamp;

    /// <summary>
    /// A null vehicle, or one without VehicleComponents, makes the whole chain null, and comparing
    /// with true turns that into false.
    /// </summary>
    private static bool IsDrivenByPlayer(SceneObject? vehicle) =>
        vehicle.OrNull()?.Get<VehicleComponents>()?.driver.CompareTagSafe(Tags.Player) == true;

    private void OnDamage(float damage, int damageType, SceneObject? agressor)
    {
        // Damage that matches no case, or whose guard fails, leaves the stamps alone and marks no
        // crime; a hit by a vehicle without the player at its wheel is one example.
        switch (damageType)
        {
            case DamageTypes.Punch:
                Report(CrimeType.PunchPerson, out lastPunchTime);
                break;
            case DamageTypes.Shot or DamageTypes.Laser:
                Report(CrimeType.ShotPerson, out lastShotTime);
                break;
            case DamageTypes.HitByVehicle when IsDrivenByPlayer(agressor):
                Report(CrimeType.HitPersonByVehicle, out lastVehicleHitTime);
                break;
            // These three share one body: they set only the general stamp and report no crime, so
            // AttackedRecently answers true while the specific queries stay as they were. A glide
            // crash counts whoever caused it.
            case DamageTypes.Burn or DamageTypes.Acid when agressor.CompareTagSafe(Tags.Player):
            case DamageTypes.Bite when agressor.CompareTagSafe(Tags.Dog):
            case DamageTypes.GlideCrash:
                lastAgressionTime = Clock.Time;
                break;
        }
    }

    private void OnDie() => crimeManager.MarkCrime(Ganster ? CrimeType.KillPersonGanster : CrimeType.KillPerson);

    private void OnKickedOutOffVehicle() => Report(CrimeType.StealVehicle, out lastKickedOutOffVehicleTime);

    /// <summary>
    /// The out parameter lets the caller choose which stamp to set. The general one gets the same
    /// time, so whenever a specific query is true, AttackedRecently is true for that interval too.
    /// </summary>
    private void Report(CrimeType crime, out float stamp)
    {
        stamp = lastAgressionTime = Clock.Time;
        crimeManager.MarkCrime(crime);
    }
}
