namespace Talvane.Game.Vehicles;

/// <summary>Who flies the airplane; switches its flight model on and off.</summary>
public sealed class AirplaneManager : Component, IBoardedMachine
{
    [RunTime]
    public AirplaneController controller = null!;

    /// <summary>The character flying it; none while it is parked.</summary>
    [RunTime]
    public new SceneObject? Owner;

    public bool IsActive => Owner.Exists();

    public void Activate(SceneObject owner)
    {
        controller.SetIsActive(true);
        Owner = owner;
    }

    public void Deactivate()
    {
        if (!Owner.Exists())
            return;
        controller.SetIsActive(false);
        Owner = null;
    }

    protected override void OnCreate() => controller = this.GetComponentSafe<AirplaneController>();
}
