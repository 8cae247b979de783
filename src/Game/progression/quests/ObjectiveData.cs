using Talvane.Game.Vehicles;

namespace Talvane.Game.Progression;

/// <summary>The vehicle and the person that the objectives of one owner share, watched for death and marked.</summary>
public sealed class ObjectiveData
{
    private const float ArrowHeight = 2f;
    private const float MarkHeight = 2.25f;

    private VehicleComponents? vehicle;
    private Health? vehicleHealth;
    private Health? npc;

    /// <summary>While set, the vehicle is not removed for being far away.</summary>
    public VehicleComponents? Vehicle
    {
        get => vehicle.OrNull();
        set => SetVehicle(value);
    }

    public Health? NPC
    {
        get => npc.OrNull();
        set => SetNPC(value);
    }

    public bool IsVehicleKilled { get; private set; }
    public bool IsNPCKilled { get; private set; }
    public GameplayEffect? VehicleArrow { get; private set; }
    public GameplayEffect? NPCMark { get; private set; }

    /// <summary>Shows the arrow while the player is not driving, and the mark while the person is not aboard.</summary>
    public void Update(GameplayObjective objective)
    {
        EffectsManager effects = objective.EffectManager;
        if (Vehicle is not { } shared || IsVehicleKilled || shared.driver == objective.Player.Transform)
            ReturnArrow();
        else
            VehicleArrow ??= Hang(effects.GetEffect(effects.arrowEffectPrefab), shared.Transform, ArrowHeight);

        if (NPC is not { } person || IsNPCKilled || Vehicle?.passenger == person.Transform)
            ReturnMark();
        else
            NPCMark ??= Hang(effects.GetEffect(effects.npcMarkEffectPrefab), person.Transform, MarkHeight);
    }

    public void CleanVehicle(bool destroy)
    {
        vehicleHealth?.OnDie -= OnVehicleDied;
        ReturnArrow();
        if (Vehicle is { } released)
        {
            released.Get<DestroyGameObject>()?.Enabled = true;
            if (destroy)
                Remove(released);
        }
        // Also for a vehicle that is gone already, or its death would fail the next attempt.
        (vehicle, vehicleHealth, IsVehicleKilled) = (null, null, false);
    }

    /// <summary>The person stays where he is.</summary>
    public void CleanNPC()
    {
        npc?.OnDie -= OnNPCDied;
        ReturnMark();
        (npc, IsNPCKilled) = (null, false);
    }

    public void DestroyRelatedObjects()
    {
        CleanVehicle(destroy: true);
        CleanNPC();
    }

    public void OnQuestFinished()
    {
        CleanVehicle(destroy: false);
        CleanNPC();
    }

    internal static Health? HealthOf(VehicleComponents vehicle) => vehicle.health.OrNull() ?? vehicle.Get<Health>();

    private static void Remove(VehicleComponents vehicle)
    {
        // Whoever stayed in a seat would be destroyed with it.
        vehicle.KickOffCurrentDriver(relocateCharacter: true, relocateForward: false);
        vehicle.KickOffPassenger(relocateCharacter: true);
        vehicle.Owner.Destroy();
    }

    private static GameplayEffect Hang(GameplayEffect effect, Transform carrier, float height)
    {
        effect.Activate(carrier.Position, carrier);
        effect.Transform.SetLocalPose(Vector3.Up * height, Quaternion.Identity);
        return effect;
    }

    private void SetVehicle(VehicleComponents? value)
    {
        CleanVehicle(destroy: false);
        vehicle = value;
        if (!value.Exists())
            return;
        vehicleHealth = HealthOf(value);
        vehicleHealth?.OnDie += OnVehicleDied;
        value.Get<DestroyGameObject>()?.Enabled = false;
    }

    private void SetNPC(Health? value)
    {
        CleanNPC();
        npc = value;
        npc?.OnDie += OnNPCDied;
    }

    private void OnVehicleDied()
    {
        // An objective that heard of the death first may have ended the quest, and had the vehicle cleaned, by now.
        if (vehicleHealth?.Dead() != true)
            return;
        vehicleHealth.OnDie -= OnVehicleDied;
        IsVehicleKilled = true;
        // At once: by the next frame the arrow would have been destroyed with the vehicle.
        ReturnArrow();
    }

    private void OnNPCDied()
    {
        npc!.OnDie -= OnNPCDied;
        IsNPCKilled = true;
    }

    private void ReturnArrow()
    {
        VehicleArrow.OrNull()?.Deactivate();
        VehicleArrow = null;
    }

    private void ReturnMark()
    {
        NPCMark.OrNull()?.Deactivate();
        NPCMark = null;
    }
}
