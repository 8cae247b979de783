using Talvane.Content.Weapons;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>The cabin of a war machine: who sits where, how the camera frames him, and what he is shot through.</summary>
/// <param name="CameraDistance">Behind the camera target.</param>
/// <param name="DriverBox">Where weapons reach the driver; it lets bodies through, so that he can be seated in it.</param>
public sealed record MachineCabin(
    Transform Seat,
    Transform Handle,
    Transform CameraTarget,
    float CameraDistance,
    float CameraHeight,
    Bounds DriverBox
);

/// <summary>
/// What the tanks and mechs share: a vehicle that the player finds waiting and drives with guns on handles, or that
/// the police send, moved by its agent and armed against him alone.
/// </summary>
public static class MachineTemplate
{
    /// <summary>How far from its handle point a machine can be boarded: along most of its left side.</summary>
    public const float HandleReach = 1.5f;

    /// <summary>The vehicle and its cabin. A machine of the player's is removed once he is far from it.</summary>
    public static VehicleTemplate Begin(
        SceneObject root,
        VehicleType type,
        string name,
        float mass,
        float health,
        MachineCabin cabin,
        bool isEnemy
    )
    {
        var vehicle = new VehicleTemplate(root, type, mass, health, cabin.Seat, cabin.Handle);
        vehicle.WidenHandle(HandleReach);
        vehicle.AddId(name);
        VehicleComponents hub = vehicle.Hub;
        hub.displayName = name;
        hub.cameraTarget = cabin.CameraTarget;
        hub.cameraViewSetting = new() { distance = cabin.CameraDistance, height = cabin.CameraHeight };
        vehicle.AddDriverBox(cabin.DriverBox);
        hub.driverCollider!.IsTrigger = true;
        if (!isEnemy)
            root.Add<DistantTankDestroyer>();
        return vehicle;
    }

    /// <summary>
    /// A gun that the driver fires with a button and aims where he looks. The handle turns toward the aim, within
    /// its limit when it has one; the gun fires from the barrel, which sits on or below it.
    /// </summary>
    public static PlayerGunHandle AddGun(
        SceneObject handle,
        SceneObject barrel,
        GunSheet gun,
        string button,
        VehicleType vehicle,
        float? maxFixAngle
    )
    {
        PlayerGunHandle aimed = handle.Add(
            new PlayerGunHandle
            {
                buttonName = button,
                VehicleType = vehicle,
                limitFixAngle = maxFixAngle is not null,
                maxFixAngle = maxFixAngle ?? 0f,
            }
        );
        MachineGuns.AddLauncher(barrel, gun);
        return aimed;
    }

    /// <summary>A gun whose handle is a new child of its barrel.</summary>
    public static PlayerGunHandle AddGun(
        Transform barrel,
        GunSheet gun,
        string button,
        VehicleType vehicle,
        float? maxFixAngle
    )
    {
        SceneObject handle = barrel.Owner.AddChild($"{gun.Name} handle");
        return AddGun(handle, handle, gun, button, vehicle, maxFixAngle);
    }

    /// <summary>
    /// The police's: its agent moves it and no one may get in. Its guns, short-sighted so that it comes close before
    /// it opens fire, are aimed at the player alone.
    /// </summary>
    public static void ManByAgent(
        VehicleTemplate vehicle,
        NavAgent agent,
        params (Transform Barrel, GunSheet Gun)[] guns
    )
    {
        vehicle.Body.IsKinematic = true;
        vehicle.Hub.handleTrigger.Owner.SetActive(false);
        foreach ((Transform barrel, GunSheet gun) in guns)
            MachineGuns.AddLauncher(barrel.Owner, gun).TargetTag = [Tags.Player];
        vehicle.Root.Add(agent);
    }
}
