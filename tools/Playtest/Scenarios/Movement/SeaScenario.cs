/*
 * Puts the hero over the water twice, alone and then at the wheel, and each time waits for his
 * death and checks the camera height, launching the city anew in between because the first round
 * leaves him dead.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>The sea is the edge of the world, on foot and at the wheel.</summary>
public sealed class SeaScenario : Scenario
{
    private static readonly Pose OverTheWater = new(new Vector3(0f, 2f, -520f));

    public override string Summary => "Drops the hero into the sea, by himself and in a car";

    protected override void Play()
    {
        this.LaunchCity();
        this.PlaceHero(OverTheWater);
        Drown("fallen");

        this.LaunchCity();
        VehicleComponents car = this.SpawnVehicle(
            CarKinds.Taxi.Template(),
            new Pose(this.HeroPosition + Vector3.Forward * 4f)
        );
        this.GetIn(car);
        // Moved only once he is inside, so he goes down with the car.
        car.Transform.Pose = OverTheWater;
        Drown("driving");
    }

    private void Drown(string how)
    {
        Within(3, $"{how}, he drowns", this.Hero.Health.Dead, () => this.HeroPosition);
        // Leaves the camera time to follow him down before its height is checked.
        Pass(2.5f);
        Shot(how);
        Check(
            "the view stays above the water",
            Camera.Main!.Transform.Position.Y > CityGrid.SeaLevel,
            Camera.Main.Transform.Position
        );
    }
}
