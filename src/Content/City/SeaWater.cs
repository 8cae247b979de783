using Talvane.Game.Character;

namespace Talvane.Content.City;

/// <summary>Slows what falls into the sea and floats limp bodies, so that the camera never follows one under.</summary>
public sealed class SeaWater : Component, ITriggerListener
{
    private const float RiseSpeed = 1.5f;
    private const float SinkSpeed = 3f;

    /// <summary>The share of the way to its drifting velocity that a body goes in each step.</summary>
    private const float Grip = 0.3f;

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
        water.Add<SeaWater>();
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.IsTrigger || other.Body is not { IsKinematic: false } body)
            return;
        if (other.Owner.Tag == Tags.RagdollPart)
            body.Velocity = body.Velocity.LerpTo(Vector3.Up * RiseSpeed * Depth(body), Grip);
        else if (body.Velocity.Y < -SinkSpeed)
            body.Velocity = body.Velocity.LerpTo(Vector3.Down * SinkSpeed, Grip);
    }

    private static float Depth(Body body) => 0.5f + CityGrid.SeaLevel - body.Transform.Position.Y;
}
