using Talvane.Game.Character;

namespace Talvane.Content.City;

/// <summary>The water over the city's depths.</summary>
public static class Sea
{
    /// <summary>Makes the depths deadly, and fills the sea up to its surface.</summary>
    public static void AddTo(CityScene city)
    {
        city.Depths.Add<DeadTrigger>();
        BoxCollider depths = city.Depths.Require<BoxCollider>();
        var center = new Vector3(0f, CityGrid.SeaLevel - depths.Size.Y / 2f, 0f);
        SceneObject water = city.Depths.AddChild("Water");
        water.Add(
            new BoxCollider
            {
                Center = center,
                Size = depths.Size,
                IsTrigger = true,
            }
        );
        water.Add(new SeaWater { surface = CityGrid.SeaLevel });
    }
}
