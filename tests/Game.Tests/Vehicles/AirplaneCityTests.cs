using Talvane.Content.Vehicles;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class AirplaneCityTests : CityTest
{
    private static AirplaneController Docked => Scene.FindAll<AirplaneCrimeReporter>()[0].Require<AirplaneController>();

    private static AirplaneController Airplane(Vector3 at)
    {
        var airplane = AirplaneTemplate.All[0].Instantiate(at, Quaternion.Identity).Require<AirplaneController>();
        RunFrames(3);
        return airplane;
    }

    private static void Board(AirplaneController airplane) =>
        ServiceLocator.SendMessage(MessageID.Airplane.Enter, Hero.PlayerObject, airplane.Require<VehicleComponents>());

    [Fact]
    public void TheFirstBoardingOfACrimeAirplaneAddsItsStarsOnceAndADestroyedReporterHearsNothing()
    {
        var crimes = ServiceLocator.Require<CrimeManager>();
        AirplaneController other = Airplane(Hero.Transform.Position + new Vector3(0f, 0f, 30f));
        AirplaneController gone = Airplane(Hero.Transform.Position + new Vector3(0f, 0f, -30f));
        gone.Owner.Add<AirplaneCrimeReporter>();
        RunFrames(2);
        gone.Owner.Destroy();
        RunFrames(2);
        float threshold = crimes.criminalityTresholds[2];

        Board(other);
        Assert.Equal(0f, crimes.CriminalityValue);
        Board(Docked);
        Board(Docked);
        Assert.Equal(1.2f * threshold, crimes.CriminalityValue, tolerance: 0.01f);
        Assert.True(Docked.EnableDistanceDestroy);
    }
}
