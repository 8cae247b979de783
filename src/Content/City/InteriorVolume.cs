namespace Talvane.Content.City;

/// <summary>
/// A volume round a room and the street before it, inside which the room's furnishings are shown. From farther off
/// nobody could see into the room, so its keeper, dummies and lamps need not be drawn, lit or played.
/// </summary>
internal static class InteriorVolume
{
    private const float Height = 10f;
    private const float Width = 26f;

    /// <param name="streetward">Along the room's axes, from its middle out through its door.</param>
    /// <param name="reach">How far into the street the room is seen into.</param>
    public static HideTriggers AddTo(
        SceneObject room,
        Vector3 streetward,
        float reach,
        params SceneObject[] furnishings
    )
    {
        SceneObject volume = room.AddChild("Interior volume");
        volume.Layer = Layers.IgnoreRaycast;
        volume.Add(
            new BoxCollider
            {
                Center = Vector3.Up * (Height / 2f) + streetward * (reach / 2f),
                Size = new Vector3(Width, Height, Width) + Vector3.Abs(streetward) * (reach - Width),
                IsTrigger = true,
            }
        );
        return volume.Add(
            new HideTriggers
            {
                objekty = furnishings,
                volba = [.. furnishings.Select(_ => true)],
                optimalization = true,
            }
        );
    }
}
