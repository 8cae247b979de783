namespace Talvane.Game.Progression;

/// <summary>Take the wheel of a vehicle, which becomes the quest's own.</summary>
public sealed class ObjectiveUseVehicle : VehicleGameplayObjective
{
    protected override void OnActivated() => data.Vehicle = SpawnVehicle();

    protected override void OnUpdate(float deltaTime)
    {
        if (vehicle?.driver == Player.Transform)
            Finish();
        else if (data.IsVehicleKilled)
            Fail();
    }

    protected override void OnVehicleDestroyed()
    {
        base.OnVehicleDestroyed();
        Fail();
    }
}
