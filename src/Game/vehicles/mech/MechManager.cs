namespace Talvane.Game.Vehicles;

/// <summary>The switch of a mech for its driver: it hides him inside and wakes the walker.</summary>
public sealed class MechManager : Component, IBoardedMachine
{
    private Vector3 driverScale = Vector3.One;
    private MechController controller = null!;
    private MechCabinRotator cabinRotator = null!;

    /// <summary>The character inside, whom the guns' hits are blamed on.</summary>
    [RunTime]
    public new SceneObject? Owner { get; private set; }

    public bool IsActive => Owner.Exists();

    public void Activate(SceneObject owner)
    {
        driverScale = owner.Transform.LocalScale;
        owner.Transform.LocalScale = Vector3.Zero;
        controller.SetIsActive(true);
        Owner = owner;
        cabinRotator.Type = MechCabinRotator.ControlType.PlayerControl;
    }

    public void Deactivate()
    {
        if (!Owner.Exists())
            return;
        ExitVehicle();
        controller.SetIsActive(false);
        Owner = null;
        cabinRotator.Type = MechCabinRotator.ControlType.Stay;
    }

    /// <summary>Gives the character back his size.</summary>
    public void ExitVehicle()
    {
        if (Owner.Exists())
            Owner.Transform.LocalScale = driverScale;
    }

    protected override void OnCreate()
    {
        controller = this.GetComponentSafe<MechController>();
        cabinRotator = this.GetComponentInChildrenSafe<MechCabinRotator>();
    }
}
