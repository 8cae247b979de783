/*
 * Chooses how a round of the monkey begins: on foot, in a vehicle, at a quest giver, in a shop,
 * hunted or on the way to the menu. PlayAny draws one of these for a hero who is not already
 * driving, while TakeOne gets him into a given kind. Most openings place him first, let time pass
 * so that the surroundings can appear, and then press the key that acts. They only set the scene,
 * and the monkey's random input goes on from there.
 */
using Talvane.Content.City;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Starts each of the monkey's rounds somewhere that random keys would seldom lead to.</summary>
internal sealed class Openings(Scenario scenario, Rng dice)
{
    private const float HighestCrime = 1000f;

    public void PlayAny()
    {
        // A driver plays on where he is.
        if (scenario.Hero.PlayerMonitor.GetVehicle().Exists())
            return;
        // He is moved next, so a state other than standing or holding a gun is reset before any
        // opening runs.
        if (scenario.HeroMode is not (CharacterMode.Default or CharacterMode.Gun))
            scenario.Hero.PlayerObject.Require<Resetor>().ResetStates();
        // TakeAVehicle stands twice among the eight, so it has a quarter of the chances and each
        // other opening an eighth.
        dice.Pick<Action>([
            StandAnywhere,
            TakeAVehicle,
            TakeAVehicle,
            BoardAnAirplane,
            TakeAQuest,
            EnterAShop,
            BeHunted,
            LeaveTheCity,
        ])();
    }

    /// <summary>Puts one of the kind before him, and he gets in.</summary>
    public void TakeOne(VehicleKind kind)
    {
        VehicleComponents vehicle = kind.Place(scenario, dice);
        scenario.GetIn(vehicle);
        scenario.Pass(dice.Range(0f, 4f));
    }

    private void StandAnywhere() => scenario.PlaceHero(dice.Pick(CityPlan.Default.Places).Pose);

    private void StandAt(params PlaceKind[] kinds)
    {
        // The kind is drawn before the place, so a kind with many places is no likelier than one
        // with a single place.
        PlaceKind kind = dice.Pick(kinds);
        scenario.PlaceHero(dice.Pick([.. CityPlan.Default.Places.Where(place => place.Kind == kind)]).Pose);
    }

    // The war machines wait only at their own spots, and the tank and mech only while he is near them.
    private void TakeAVehicle()
    {
        StandAt(
            PlaceKind.Start,
            PlaceKind.CycleStand,
            PlaceKind.SkatePark,
            PlaceKind.Hospital,
            PlaceKind.TankSpot,
            PlaceKind.MechSpot,
            PlaceKind.Helipad
        );
        // The wait gives vehicles that depend on his being near time to appear before they are
        // looked for.
        scenario.Pass(2f);
        List<VehicleComponents> vehicles = Scene.FindAll<VehicleComponents>();
        if (vehicles.Count == 0)
            return;
        // The type is drawn first and one of its vehicles after. With nine cars and one tank
        // about, the tank still comes up half the time.
        VehicleType type = dice.Pick([.. vehicles.Select(vehicle => vehicle.type).Distinct()]);
        // He is put at the door's trigger, where F gets him in.
        scenario.PlaceHero(dice.Pick(vehicles.FindAll(vehicle => vehicle.type == type)).handleTrigger.Pose);
        scenario.Press(Key.F);
        scenario.Pass(dice.Range(0f, 4f));
    }

    // The airplanes stand only at the airfield, where the air traffic comes and goes around them.
    private void BoardAnAirplane()
    {
        StandAt(PlaceKind.AirplaneStand, PlaceKind.DockedAirplane);
        scenario.Pass(2f);
        List<VehicleComponents> airplanes = Scene
            .FindAll<VehicleComponents>()
            .FindAll(v => v.type == VehicleType.Airplane);
        if (airplanes.Count == 0)
            return;
        scenario.PlaceHero(dice.Pick(airplanes).handleTrigger.Pose);
        scenario.Press(Key.F);
        scenario.Pass(dice.Range(0f, 4f));
    }

    private void TakeAQuest()
    {
        Transform giver = dice.Pick(scenario.Quests.QuestProviders).Transform;
        // He stands 2 in front of the giver and is turned half round to face him: a giver with yaw
        // 90 gets a hero with yaw 270.
        scenario.PlaceHero(new Pose(giver.TransformPoint(Vector3.Forward * 2f), giver.Forward.Yaw + 180f));
        scenario.Pass(0.5f);
        scenario.Press(Key.E);
        // The number of presses is random and may be none, so the talk can be left at different
        // pages for the random input to find.
        for (int presses = dice.Range(0, 5); presses > 0; presses--)
            scenario.Press(Key.Enter);
    }

    private void EnterAShop()
    {
        StandAt(PlaceKind.GunShop, PlaceKind.ClothesShop, PlaceKind.SkateShop, PlaceKind.Garage);
        scenario.Pass(0.5f);
        scenario.Press(Key.E);
    }

    private void BeHunted()
    {
        ServiceLocator.Require<CrimeManager>().SetCrime(HighestCrime);
        scenario.Hero.Health.ResetHealth(0.02f);
    }

    private void LeaveTheCity()
    {
        scenario.Press(Key.Escape);
        // Esc does not bring up the menu button from everywhere. Without it, the round simply
        // starts where he is.
        if (scenario.CanClick("Main menu"))
            scenario.Click("Main menu");
    }
}
