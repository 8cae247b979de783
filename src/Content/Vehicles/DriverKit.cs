/*
 * Fits a human with the sensors, driver parts and reactions for using vehicles, all on its root.
 * The root's tag decides who is the player, so it must be set before AddTo is called.
 */
using Talvane.Content.Animation;
using Talvane.Content.Humans;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>What a human needs in order to use vehicles.</summary>
public static class DriverKit
{
    /// <summary>From this far away the player walks to a car by himself.</summary>
    private const float CarReach = 4f;

    public static void AddTo(HumanTemplate human)
    {
        bool isPlayer = human.Root.Tag == Tags.Player;
        human.Root.Add<VehicleHandleSensor>();
        foreach (DriverKind kind in DriverTable.Kinds)
        {
            // The player gets a driver of every kind in the table, other humans only those not
            // kept for him.
            if (isPlayer || !kind.IsPlayerOnly)
                human.Root.Add(kind.Make(isPlayer));
        }
        human.Root.Add<DoorHandleGrip>();
        human.Root.Add(new DraggedOut { haul = DraggedClips.Haul });
        if (isPlayer)
            AddCarSensor(human.Root);
    }

    /// <summary>
    /// A trigger, so it notices cars within reach without bumping into them.
    /// </summary>
    private static void AddCarSensor(SceneObject player)
    {
        SceneObject sensor = player.AddChild("Car sensor", Vector3.Up);
        sensor.Layer = Layers.VehicleSensor;
        sensor.Add(new SphereCollider { Radius = CarReach, IsTrigger = true });
        sensor.Add<VehicleSensor>();
    }
}
