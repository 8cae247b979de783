/*
 * Takes the hero through four respawns, starting with him already busted and with a pistol to
 * lose. ComeRoundAt checks what they have in common: the panel, the place, the camera, his health
 * and his stars. PayTheHospital puts the death screen before it and the bill after it, and
 * TakeReward then watches a video to win the loss back. Each hospital bill is checked against a
 * full Pocket, so the reward has to be taken between deaths. After the last one the game is
 * started over instead, to see that the loss remains.
 */
using Talvane.Content.City;
using Talvane.Content.Population;
using Talvane.Content.Vehicles;
using Talvane.Content.Weapons;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;
using static Talvane.Playtest.CrimeScene;

namespace Talvane.Playtest;

/// <summary>Goes on from an arrest: the hero is released, and then killed at the wheel, by the sea and by the police.</summary>
internal sealed class RespawnCase(CrimeScene street)
{
    /// <summary>
    /// The balance before each death; a hospital stay leaves 1000 - 200 = 800.
    /// </summary>
    private const int Pocket = 1000;
    private const int Penalty = 200;

    private readonly Scenario scenario = street.Scenario;

    private static PlayerSaveEntity Save => ServiceLocator.Require<SaveEntities>().PlayerSave;
    /// <summary>
    /// Reads the save, not the hero's hands. An entry for the pistol has to exist even while it is
    /// not owned.
    /// </summary>
    private static bool OwnsPistol => Save.GetGunSave(Guns.Pistol.Type)!.buyed;

    public void Play()
    {
        PlayerDataPref.PlayerMoney = Pocket;
        BeReleased();
        DieAtTheWheel();
        Drown();
        BeShotByThePolice();
    }

    private void BeReleased()
    {
        // Set between the arrest and the release, so that there is armour to lose and a known
        // value to get back.
        Save.armor = 0.4f;
        scenario.Check("the arrest is announced", scenario.Shows("BUSTED"));
        ComeRoundAt(PlaceKind.PoliceStation, "Released from custody");
        scenario.Check("the gun and armour are gone", !OwnsPistol && Save.armor == 0f);
        scenario.Check("and listed", scenario.Shows(Guns.Pistol.Name) && scenario.Shows("Armour"));
        scenario.CheckEqual("the money is not", Pocket, PlayerDataPref.PlayerMoney);
        TakeReward("police");
        scenario.Check("the gun and armour are back", OwnsPistol && Save.armor == 0.4f);
    }

    private void DieAtTheWheel()
    {
        VehicleComponents car = scenario.SpawnVehicle(
            CarKinds.Saloon.Template(),
            RouteSteps.LaneBy(scenario.HeroPosition).At(0f, Street.LaneOffset)
        );
        scenario.GetIn(car);
        // Gets the car moving, so that he dies while driving and not in a parked car.
        scenario.Hold(Key.W, 0.7f);
        scenario.Hero.Health.Kill(DamageTypes.Shot);
        scenario.Check("he falls out of the seat", !car.IsDriven);
        PayTheHospital("at-the-wheel");
        TakeReward("hospital");
        scenario.CheckEqual("the money is back", Pocket, PlayerDataPref.PlayerMoney);
    }

    private void Drown()
    {
        // Area's X and Y become the world's X and Z, which puts him at the edge of the map, 2 up.
        scenario.Hero.Transform.Position = new Vector3(CityMap.Area.X, 2f, CityMap.Area.Y);
        scenario.Within(5f, "the hero drowns", scenario.Hero.Health.Dead);
        PayTheHospital("drowned");
        // The refund is not checked here, but the next bill would come out wrong without it.
        TakeReward("hospital-again");
    }

    private void BeShotByThePolice()
    {
        // Clear resets health and crime, so it has to come before the lines that make him weak and
        // wanted.
        street.Clear();
        // With no armour and a hundredth of his health, the first hit should be enough.
        Save.armor = 0f;
        scenario.Hero.Health.ResetHealth(0.01f);
        Crime.SetCrime(ThreeStars);
        scenario.SpawnPerson(Npcs.Police[0], Vector3.Forward * 16f);
        scenario.Within(30f, "the officer kills the hero", scenario.Hero.Health.Dead);
        PayTheHospital("shot");

        // Held before the click, because the end of the old player object is the sign that the
        // city has been loaded again.
        PlayerModel before = scenario.Hero;
        scenario.Click("Start over");
        scenario.Within(3f, "the city is loaded afresh", () => !before.PlayerObject.Exists());
        scenario.Pass(2f);
        scenario.CheckEqual("the loss stands", Pocket - Penalty, PlayerDataPref.PlayerMoney);
        scenario.TakeAFewSteps();
    }

    /// <summary>
    /// Expects the balance to be Pocket when the hero dies. The death text names the screenshot.
    /// </summary>
    private void PayTheHospital(string death)
    {
        scenario.Within(3.2f, "the death screen shows", () => scenario.Shows("KNOCKED OUT"));
        scenario.Pass(1f);
        scenario.Shot($"dead-{death}");
        ComeRoundAt(PlaceKind.Hospital, "Patched up");
        scenario.Check("the bill is listed", scenario.Shows($"{Penalty} $"));
        scenario.CheckEqual("and paid", Pocket - Penalty, PlayerDataPref.PlayerMoney);
    }

    private void ComeRoundAt(PlaceKind place, string header)
    {
        scenario.Within(3.2f, "the respawn panel shows", () => scenario.Shows(header));
        scenario.Pass(0.5f);
        scenario.Shot($"respawn-{place}");
        // Half a unit is all he may be off the place's position, so a respawn merely nearby fails.
        float offset = Vector3.Distance(scenario.HeroPosition, CityPlan.Default.Find(place).Position);
        scenario.Check($"the hero is at the {place}", offset < 0.5f, scenario.HeroPosition);
        Vector3 eye = Camera.Main!.Transform.Position;
        scenario.Check("with the camera", Vector3.Distance(eye, scenario.HeroPosition) < 8f, eye);
        scenario.Check("well and not wanted", scenario.Hero.Health.GetCurrentHealth() == 1f && Crime.StarCount == 0);
    }

    private void TakeReward(string where)
    {
        // Listed before the video, so that the gift can be told from the vehicles already there.
        // First throws if no new one has appeared.
        List<VehicleComponents> before = Scene.FindAll<VehicleComponents>();
        scenario.Click("Watch video");
        scenario.WatchAd();
        VehicleComponents gift = Scene.FindAll<VehicleComponents>().Except(before).First();
        scenario.Pass(1f);
        scenario.Shot($"reward-{where}");
        float distance = Vector3.Distance(gift.Transform.Position, scenario.HeroPosition);
        // Near enough to find but not on top of him, and upright: an up axis with Y above 0.99
        // leans less than about 8 degrees.
        scenario.Check("a car stands by", distance is > 6f and < 31f && gift.Transform.Up.Y > 0.99f, distance);
        scenario.TakeAFewSteps();
    }
}
