namespace Talvane.Game.Foundation;

/// <summary>Names the template that a vehicle was made from, which is what a garage saves.</summary>
public sealed class VehiclePrefabId : Component
{
    public string tid = "";
}
