using Talvane.Content.City;
using Talvane.Content.Modelling;
using Talvane.Game.Progression;

namespace Talvane.Content.Shops;

/// <summary>The player's four garages. A garage's z runs from the middle of its floor to the street.</summary>
public static class Garages
{
    private const float ForecourtDepth = 9f;

    /// <summary>Left between the door and the interior, so that a bumper against the door is not inside.</summary>
    private const float Threshold = 1f;

    private static readonly Color[] Paints = [Palette.Teal, Palette.Blue, Palette.Green, Palette.Coral];

    private static Room Room => Room.Garage;

    public static void AddTo(CityPlan plan)
    {
        foreach ((int number, Place place) in plan.All(PlaceKind.Garage).Index())
            Build(number, place.Pose);
    }

    private static void Build(int number, Pose pose)
    {
        float doorway = Room.Depth / 2f;
        var root = new SceneObject($"Garage {number + 1}");
        root.Transform.Pose = pose;
        GarageDoors doors = GarageShutter.AddTo(root, new Vector3(0f, 0f, doorway - 0.2f), Paints[number]);

        var inside = new Vector2(Room.Width - Threshold, Room.Depth - 2f * Threshold);
        AddTrigger(root, "Interior", 0f, inside).Add<GarageInterior>();
        var forecourt = new Vector2(Room.Width + 1f, ForecourtDepth);
        AddTrigger(root, "Control zone", doorway - Threshold + ForecourtDepth / 2f, forecourt)
            .Add(new GarageControlZone { doors = doors });

        Transform spawn = root.AddPoint("Vehicle spawn", new Vector3(0f, 0.1f, -0.5f));
        root.Add(new GarageManager { garageNum = number, vehicleSpawnPosition = spawn });
    }

    private static SceneObject AddTrigger(SceneObject root, string name, float z, Vector2 plan)
    {
        SceneObject trigger = root.AddChild(name, new Vector3(0f, Room.DoorHeight / 2f, z));
        trigger.Layer = Layers.IgnoreRaycast;
        trigger.Add(new BoxCollider { Size = plan.AtHeight(Room.DoorHeight), IsTrigger = true });
        return trigger;
    }
}
