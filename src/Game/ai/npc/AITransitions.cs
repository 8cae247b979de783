/*
 * Reads the person's condition in OnFrame and switches the sibling behaviour modules on and off;
 * the modules do the acting. The checks have a rank: the dead, fallen or rising get no decision,
 * someone in a vehicle only weighs getting out, fire comes next, and ChooseBehaviour then picks
 * between flight, attack, free walk and crew duty. Events for damage, falls and vehicles switch
 * modules between frames and leave state behind, such as the last attacker and the two timers,
 * which the next choice reads.
 */
using Talvane.Game.Character;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>
/// A person's mind. In each frame it chooses the one behaviour module that is enabled, from what he has suffered, his
/// temperament, his gun, the wanted level and what he sees.
/// </summary>
public sealed class AITransitions : AbstractAIScript, IResetable, ITargetManager
{
    private const float GrudgeSeconds = 30f;
    private const float ConcernDistance = 90f;

    // Between these two he keeps to whichever he was doing, so that he does not flicker between fists and gun.
    private const float FistDistance = 5f;
    private const float GunDistance = 10f;
    private const float NoShotAfterFallSeconds = 2.5f;
    private const float NoFlightAfterFallSeconds = 1.5f;

    public AITemperament temperament;

    /// <summary>Heard when a fire truck's water hits him.</summary>
    public AudioClipsScriptableObject yellClips = null!;

    /// <summary>A civilian draws a new temperament for each life; anyone else draws a new gun.</summary>
    public bool civil;

    /// <summary>
    /// Started once he is back on his feet. While it runs, a scared person has his modules switched
    /// off and does not yet flee.
    /// </summary>
    private readonly DurationTimer preventFleeTimer = new();
    /// <summary>
    /// Started earlier than the flight timer, when the ragdoll ends and before he has stood up.
    /// Being shot by the player, or bitten by a dog, can cut it short.
    /// </summary>
    private readonly DurationTimer preventShotTimer = new();
    private AudioSource audioSource = null!;
    private FreeWalkAIModule freeWalkAIModule = null!;
    private FleeAIModule fleeAIModule = null!;
    private BurningAIModule? burningAIModule;
    private FightAIModule fightAIModule = null!;
    private ShotAIModule shotAIModule = null!;
    private TaxiStopperAIModule taxiStopperAIModule = null!;
    private StreetVehicleAIModule streetVehicleAIModule = null!;
    private RescuerAIModule? rescuerAIModule;
    private PoliceAIModule? policeAIModule;
    private NavmeshWalker walker = null!;
    private AIScanner scanner = null!;
    private AggressionTracker aggressionTracker = null!;
    private HumanDrivers drivers = null!;
    private ShotController shotController = null!;
    private AdvancedFightController advancedFightController = null!;
    private PlayerAnimatorHandler animatorHandler = null!;
    private Health health = null!;
    private HumanFireManager? fireManager;
    private RagdollHelper ragdollHelper = null!;
    private NavAgent agent = null!;
    private AttackZone attackZone = null!;
    private CrimeManager crimeManager = null!;
    private MissionManager missionManager = null!;
    private PlayerModel playerModel = null!;
    /// <summary>
    /// Set by the player's bullets, by lasers and by dog bites, not by other damage. GetTarget
    /// replaces an empty or dead one with the player, so read it through that method.
    /// </summary>
    private Health? lastAttacker;

    private bool IsAggressive => aggressionTracker.AttackedRecently(GrudgeSeconds);
    private bool WasShot => aggressionTracker.ShotRecently(GrudgeSeconds);
    private bool IsArmed => shotAIModule.gunType != GunType.Unknown;
    private bool IsBurning => fireManager is { IsBurning: true };
    private bool IsHunting => temperament == AITemperament.Policeman && crimeManager.StarCount > 0;
    /// <summary>
    /// A fearful person flees from any attack in the last 30 seconds. A brave one flees only if he
    /// was shot and has no gun; punched, or shot while armed, he fights. A policeman is not scared.
    /// </summary>
    private bool IsScared =>
        temperament switch
        {
            AITemperament.Fearful => IsAggressive,
            AITemperament.Brave => WasShot && !IsArmed,
            _ => false,
        };
    /// <summary>
    /// Says only that he is neither shooting already nor fallen. Whether he owns a gun is for the
    /// callers to check with IsArmed.
    /// </summary>
    private bool CanDrawGun => !shotAIModule.Enabled && !ragdollHelper.Ragdolled;

    /// <summary>Whom he fights: his last attacker while that one lives, and otherwise the player.</summary>
    public Health GetTarget()
    {
        if (!lastAttacker.Exists() || lastAttacker.Dead())
            lastAttacker = playerModel.Health;
        return lastAttacker;
    }

    SceneObject ITargetManager.GetTarget() => GetTarget().Owner;

    SceneObject ITargetManager.GetVisibleTargetInRange() =>
        throw new NotSupportedException("People do not look for targets in range.");

    /// <summary>
    /// Goes by temperament alone, so an unarmed brave person counts too and may fight with his
    /// fists. Code that needs a gun checks IsArmed as well.
    /// </summary>
    public bool IsShooter() => temperament is AITemperament.Brave or AITemperament.Policeman;

    /// <summary>Someone who is riding keeps the street-vehicle module even if it is included.</summary>
    public void DisableAllModules(bool includeStreetVehicleModule = true, bool includeTaxiStopper = true)
    {
        fleeAIModule.Enabled = false;
        fightAIModule.Enabled = false;
        shotAIModule.Enabled = false;
        freeWalkAIModule.Enabled = false;
        burningAIModule?.Enabled = false;
        rescuerAIModule?.Enabled = false;
        policeAIModule?.Enabled = false;
        if (includeTaxiStopper)
            taxiStopperAIModule.Enabled = false;
        if (includeStreetVehicleModule && !drivers.IsRiding)
            streetVehicleAIModule.Enabled = false;
    }

    public void ResetStates()
    {
        DisableAllModules();
        // DisableAllModules spares this module while he is riding, but a new life must not begin
        // in the saddle, so it is switched off directly.
        streetVehicleAIModule.Enabled = false;
        lastAttacker = null;
        if (civil)
            temperament = Rng.Shared.Chance(0.5f) ? AITemperament.Fearful : AITemperament.Brave;
        else
            shotAIModule.gunType = shotController.GunTypes.GetRandomElement();
    }

    protected override void OnCreate()
    {
        FindModules();
        FindBody();
        crimeManager = ServiceLocator.Require<CrimeManager>();
        missionManager = ServiceLocator.Require<MissionManager>();
        playerModel = ServiceLocator.GetPlayerModel();

        // The handlers use the modules and body parts, so they are attached only after both have
        // been found. Each subscription here needs its counterpart in OnDestroy.
        ragdollHelper.OnRaggdolled += OnRagdolled;
        ragdollHelper.OnStandUpDone += OnStandUpDone;
        health.OnDamage += OnDamage;
        health.OnDie += OnDie;
        streetVehicleAIModule.OnLooseVehicle += OnLooseBicycle;
        foreach (AbstractVehicleDriver driver in drivers.Motor)
        {
            driver.BeforeRun += BeforeVehicleControllerStart;
            driver.AfterStop += AfterVehicleControllerStop;
            driver.OnKickOutDriver += OnKickOutDriver;
        }
    }

    protected override void OnDestroy()
    {
        ragdollHelper.OnRaggdolled -= OnRagdolled;
        ragdollHelper.OnStandUpDone -= OnStandUpDone;
        health.OnDamage -= OnDamage;
        health.OnDie -= OnDie;
        streetVehicleAIModule.OnLooseVehicle -= OnLooseBicycle;
        foreach (AbstractVehicleDriver driver in drivers.Motor)
        {
            driver.BeforeRun -= BeforeVehicleControllerStart;
            driver.AfterStop -= AfterVehicleControllerStop;
            driver.OnKickOutDriver -= OnKickOutDriver;
        }
    }

    protected override void OnFrame()
    {
        // Done before the early return below, so that a fall, which disables the fight module,
        // also closes the attack zone.
        attackZone.Owner.SetActive(fightAIModule.Enabled);
        if (taxiStopperAIModule.Enabled)
            ReleaseStaleCustomer();
        animatorHandler.IdleSubBlend.BlendTo(advancedFightController.Running() ? 1f : 0f);
        animatorHandler.IdleSubBlend.Update(Clock.Delta);

        // Scanning is kept to those who could attack: a policeman while there are stars, or a
        // recently attacked shooter. A brave man without a gun scans after a punch but not after a
        // shot, because then he flees.
        scanner.Enabled = !health.Dead() && (IsHunting || (IsAggressive && IsShooter() && (IsArmed || !WasShot)));
        if (health.Dead() || ragdollHelper.Ragdolled || ragdollHelper.StandingUp)
            return;
        if (drivers.Running is { } driver)
            ConsiderBailingOut(driver);
        else if (!KeepBurning())
            ChooseBehaviour();
    }

    private void FindModules()
    {
        audioSource = this.GetComponentSafe<AudioSource>();
        freeWalkAIModule = this.GetComponentSafe<FreeWalkAIModule>();
        fleeAIModule = this.GetComponentSafe<FleeAIModule>();
        // Not everyone has this module or the rescuer and police ones. Get may leave their fields
        // null, and each use allows for that; the modules found with GetComponentSafe are used
        // unchecked.
        burningAIModule = Get<BurningAIModule>();
        fightAIModule = this.GetComponentSafe<FightAIModule>();
        shotAIModule = this.GetComponentSafe<ShotAIModule>();
        taxiStopperAIModule = this.GetComponentSafe<TaxiStopperAIModule>();
        streetVehicleAIModule = this.GetComponentSafe<StreetVehicleAIModule>();
        rescuerAIModule = Get<RescuerAIModule>();
        policeAIModule = Get<PoliceAIModule>();
        walker = this.GetComponentSafe<NavmeshWalker>();
        scanner = this.GetComponentSafe<AIScanner>();
        aggressionTracker = this.GetComponentSafe<AggressionTracker>();
    }

    private void FindBody()
    {
        Transform root = ComponentsRoot;
        drivers = new HumanDrivers(root);
        shotController = root.GetComponentSafe<ShotController>();
        advancedFightController = root.GetComponentSafe<AdvancedFightController>();
        animatorHandler = root.GetComponentSafe<PlayerAnimatorHandler>();
        health = root.GetComponentSafe<Health>();
        fireManager = root.Get<HumanFireManager>();
        ragdollHelper = root.GetComponentSafe<RagdollHelper>();
        agent = root.GetComponentSafe<NavAgent>();
        attackZone = root.GetComponentInChildrenSafe<AttackZone>();
    }

    private void SwitchTo(AbstractAIScript module)
    {
        // The others go off before the new one comes on. While he is riding, the street-vehicle
        // module stays on beside it.
        DisableAllModules();
        module.Enabled = true;
    }

    private void ReturnToFreeWalk(AbstractAIScript finished)
    {
        // Switches off only the finished module, so it suits callers whose module was the one
        // running. Free walk has to be switched on explicitly, because ChooseBehaviour does not
        // start it from nothing.
        finished.Enabled = false;
        freeWalkAIModule.Enabled = true;
    }

    private void ReleaseStaleCustomer()
    {
        // A vanished car fails the mission first, so that the check below can send him back to
        // walking in the same frame. That check also catches a mission that ended elsewhere.
        if (!taxiStopperAIModule.carRigidbody.Exists())
            missionManager.FinishMission(taxiStopperAIModule.missionKey, success: false);
        if (!missionManager.CompareMission(taxiStopperAIModule.missionKey))
            ReturnToFreeWalk(taxiStopperAIModule);
    }

    private void ConsiderBailingOut(AbstractVehicleDriver driver)
    {
        // Fire drives him out of any vehicle. Damage does so only when he is not riding and not in
        // a car marked StayInCar, and it is then reported to the tracker as a shot at him.
        if (IsBurning)
        {
            driver.Stop();
        }
        else if (!drivers.IsRiding && driver is not CarDriver { StayInCar: true } && driver.ReceivedEnoughDamage())
        {
            driver.Stop();
            aggressionTracker.FeelShot();
        }
    }

    /// <summary>True while the fire leaves him no other thought.</summary>
    private bool KeepBurning()
    {
        // Without a burning module the answer is false even in flames, and he goes on choosing as
        // usual. With one, modules are switched only when the fire starts or ends, not in each
        // burning frame.
        if (burningAIModule is null)
            return false;
        if (IsBurning && !burningAIModule.Enabled)
            SwitchTo(burningAIModule);
        else if (!IsBurning && burningAIModule.Enabled)
            ReturnToFreeWalk(burningAIModule);
        return IsBurning;
    }

    private void ChooseBehaviour()
    {
        Health target = GetTarget();
        bool targetIsPlayer = target.Owner == playerModel.PlayerObject;
        float distance = Vector3.Distance(target.Transform.Position, ComponentsRoot.Position);
        // The player has to be tracked before he can be attacked, but any other attacker, such as
        // a dog, counts as known. Flight needs no track: the player within 90 metres is enough.
        bool isTracked = !targetIsPlayer || scanner.HasTrackToPlayer;
        bool flees = distance < ConcernDistance && IsScared;
        bool attacks =
            !flees && isTracked && distance < ConcernDistance && (IsHunting || (IsAggressive && IsShooter()));
        scanner.SetTrackShootable(attacks && distance <= ShotAIModule.ShootableDistance);

        // Flight outranks attack. The return to free walk applies only to someone who was shooting
        // or fighting, so a taxi customer, for instance, is not disturbed. Crew duty comes last,
        // and a rescuer module is preferred to a police one.
        if (flees)
            Flee();
        else if (attacks)
            Attack(distance, targetIsPlayer);
        else if ((shotAIModule.Enabled || fightAIModule.Enabled) && !streetVehicleAIModule.Enabled)
            SwitchTo(freeWalkAIModule);
        else if (((CrewAIModule?)rescuerAIModule ?? policeAIModule) is { } crew)
            AttendToDuty(crew);
    }

    private void Flee()
    {
        if (fleeAIModule.Enabled)
            return;
        DisableAllModules();
        fleeAIModule.Enabled = !preventFleeTimer.InProgress();
    }

    private void Attack(float distance, bool targetIsPlayer)
    {
        bool inVehicle = playerModel.PlayerMonitor.SittingInVehicle;
        // With an armed man and the player on foot: at 12 metres he draws his gun, at 7 he keeps
        // it, at 4 he uses his fists, and he goes on with them at 7 until the player is beyond 10.
        // Against anyone else the gun serves at any distance above 0. While the player sits in a
        // vehicle, it is fists.
        bool wantsGun =
            IsArmed && !preventShotTimer.InProgress() && !inVehicle && distance > (targetIsPlayer ? GunDistance : 0f);
        bool wantsFists = inVehicle || (targetIsPlayer && distance < FistDistance);
        if (wantsGun && !shotAIModule.Enabled)
            SwitchTo(shotAIModule);
        else if (!fightAIModule.Enabled && (wantsFists || !shotAIModule.Enabled))
            SwitchTo(fightAIModule);
    }

    private void AttendToDuty(CrewAIModule crew)
    {
        // Acts only when duty and module disagree, so a crew member already at work is not
        // restarted each frame.
        if (crew.HasDuty && !crew.Enabled)
            SwitchTo(crew);
        else if (!crew.HasDuty && crew.Enabled)
            ReturnToFreeWalk(crew);
    }

    private void OnDamage(float damage, int damageType, SceneObject? agressor)
    {
        switch (damageType)
        {
            // A bullet counts only if the player fired it, while a laser hit is put down to the
            // player whoever sent it.
            case DamageTypes.Shot when agressor == playerModel.PlayerObject:
            case DamageTypes.Laser:
                ReturnFire();
                break;
            case DamageTypes.FiretruckWater:
                audioSource.PlayOneShot(yellClips.GetRandomClip());
                break;
            case DamageTypes.Bite when agressor.CompareTagSafe(Tags.Dog):
                TryHandleDogAttack(agressor);
                break;
        }
    }

    private void ReturnFire()
    {
        if (!CanDrawGun)
            return;
        lastAttacker = playerModel.Health;
        // Lifts the pause after a fall, so that he can answer at once. Within 5 metres of the
        // player he does not switch to the gun, as Attack would put him back on his fists in the
        // next frame.
        preventShotTimer.Stop();
        if (IsArmed && IsShooter() && playerModel.PlayerMonitor.GetDistance(ComponentsRoot.Position) > FistDistance)
            SwitchTo(shotAIModule);
    }

    private void TryHandleDogAttack(SceneObject dog)
    {
        // The dog becomes the target before the checks, so even someone without a gun turns on it.
        // No distance is tested, because Attack allows the gun at close range against anyone but
        // the player.
        lastAttacker = dog.Get<Health>();
        if (!CanDrawGun || !IsShooter() || !IsArmed)
            return;
        preventShotTimer.Stop();
        SwitchTo(shotAIModule);
    }

    private void OnDie()
    {
        if (IsArmed)
            Loot.Drop(shotAIModule.gunType, ComponentsRoot.Position);
    }

    private void OnRagdolled(bool ragdolled)
    {
        if (ragdolled)
        {
            // The walker sends no moves while the agent is off, which leaves the body to the
            // ragdoll. The agent stays off until OnStandUpDone, not merely until the ragdoll ends.
            // The street-vehicle module is left as it was.
            agent.Enabled = false;
            DisableAllModules(includeStreetVehicleModule: false);
        }
        else
        {
            // Drops the command from before the fall, so that he does not resume it on standing
            // up.
            walker.Stop();
            preventShotTimer.Run(NoShotAfterFallSeconds);
        }
    }

    private void OnStandUpDone()
    {
        agent.Enabled = true;
        preventFleeTimer.Run(NoFlightAfterFallSeconds);
        // The fall switched the modules off, and ChooseBehaviour may find nothing to start, so
        // without this he could stand idle.
        if (!streetVehicleAIModule.Enabled)
            freeWalkAIModule.Enabled = true;
    }

    private void BeforeVehicleControllerStart()
    {
        agent.Enabled = false;
        // The taxi module stays on through the ride, because ReleaseStaleCustomer and
        // AfterVehicleControllerStop use it to tell that his mission is still open.
        DisableAllModules(includeTaxiStopper: false);
        scanner.Enabled = false;
    }

    private void AfterVehicleControllerStop()
    {
        // Has to come before SwitchTo, which switches the taxi module off; after it, this test
        // would fail and the mission would stay open.
        if (taxiStopperAIModule.Enabled)
            missionManager.FinishMission(taxiStopperAIModule.missionKey, success: false);
        agent.Enabled = true;
        SwitchTo(freeWalkAIModule);
    }

    private void OnKickOutDriver()
    {
        if (temperament == AITemperament.Policeman)
            crimeManager.SetBusted(true);
    }

    private void OnLooseBicycle() => freeWalkAIModule.Enabled = true;
}
