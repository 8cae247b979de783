/*
 * Calls a crewed vehicle to the street three times: an ambulance to a body, a patrol to a body,
 * and a patrol to the hero in a car. KillSomeone and CallOut set up the first two, and SeeOff
 * waits for the crew to drive on before removing the driver. CrewOf and MovesOf lead from a
 * vehicle to its crew's script and on to the animations that show what he is doing. The arrest
 * comes last because it leaves the hero busted, the state RespawnCase starts from.
 */
using Talvane.Content.City;
using Talvane.Content.Population;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;
using static Talvane.Playtest.CrimeScene;

namespace Talvane.Playtest;

/// <summary>An ambulance and a patrol car come to a body, and a patrol arrests the hero at the wheel.</summary>
internal sealed class ServicesCase(CrimeScene street)
{
    /// <summary>How far along the street the hero stands; the cars come from its start.</summary>
    private const float Along = 40f;

    private readonly Scenario scenario = street.Scenario;

    public void Play()
    {
        // KillSomeone shoots its victims, so the pistol has to be out before the first body.
        street.DrawPistol();
        ReviveABody();
        InvestigateABody();
        ArrestAtTheWheel();
    }

    /// <summary>
    /// Goes through the driver, so it must be called while the crew is still at the wheel, as the
    /// callers do straight after CallOut.
    /// </summary>
    private static T CrewOf<T>(VehicleComponents vehicle)
        where T : CrewAIModule => vehicle.driver!.GetInChildren<T>()!;

    private static PlayerAnimatorHandler MovesOf(CrewAIModule crew) =>
        crew.ComponentsRoot.Require<PlayerAnimatorHandler>();

    private void ReviveABody()
    {
        Health body = KillSomeone();
        VehicleComponents ambulance = CallOut(CarKinds.Ambulance, VehicleSpawnType.Ambulance);
        var paramedic = CrewOf<RescuerAIModule>(ambulance);
        scenario.Within(25f, "the paramedic gets out", () => paramedic.Enabled);
        scenario.Within(20f, "he kneels by the body", () => MovesOf(paramedic).Rescue);
        scenario.Pass(1.5f);
        street.Portrait("resuscitation", paramedic.Transform);
        // Revival gives exactly half health, so this tells a revived man from a dead one and from
        // one at full health.
        scenario.Within(1.5f, "the body lives", () => body.GetCurrentHealth() == 0.5f);
        scenario.Within(8f, "and gets up", () => !body.Require<RagdollHelper>().Ragdolled);
        body.Owner.Destroy();
        SeeOff(ambulance);
    }

    private void InvestigateABody()
    {
        Health body = KillSomeone();
        VehicleComponents patrol = CallOut(CarKinds.Police, VehicleSpawnType.Police);
        var officer = CrewOf<PoliceAIModule>(patrol);
        // One wait covers the drive, getting out and the walk to the body, which the ambulance
        // case splits into 25 and 20 s.
        scenario.Within(38f, "the officer looks the body over", () => MovesOf(officer).Investigate);
        scenario.Pass(1f);
        street.Portrait("investigation", officer.Transform, distance: 4f);
        body.Owner.Destroy();
        SeeOff(patrol);
    }

    private void ArrestAtTheWheel()
    {
        // The hero stands at 40 and his car in the bay at 45, while the patrol starts at 0 and so
        // has 45 to cover.
        street.Clear(Along);
        VehicleComponents getaway = scenario.SpawnVehicle(
            CarKinds.Saloon.Template(),
            street.Lane.At(Along + 5f, Street.BayOffset)
        );
        scenario.GetIn(getaway);
        Crime.SetCrime(ThreeStars);
        VehicleComponents patrol = CallOut(CarKinds.Police, VehicleSpawnType.Police);
        // Held now, because he leaves the seat below and has to be followed on foot.
        Transform officer = patrol.driver!;
        List<WheelEffects> wheels = patrol.GetAllInChildren<WheelEffects>();
        scenario.Within(10f, "the patrol skids to a halt", () => wheels.Exists(wheel => wheel.skidding));
        // His parent tells where he is: none once he is out of the patrol car, then the getaway
        // car when he takes hold of its door.
        scenario.Within(10f, "the officer gets out", () => officer.Parent is null);
        street.Portrait("patrol-stopped", patrol.Transform, distance: 7f);
        scenario.Within(20f, "he reaches the hero's door", () => officer.IsChildOf(getaway.Transform));
        scenario.Within(5f, "the hero is busted", () => Crime.Busted);
        scenario.Check("he has been pulled out", getaway.driver is null && scenario.Hero.RagdollHelper.Ragdolled);
        scenario.Pass(0.4f);
        scenario.Shot("busted");
    }

    private Health KillSomeone()
    {
        street.Clear(Along);
        AITransitions victim = scenario.SpawnPerson(Npcs.Passersby[0], Vector3.Forward * 3f);
        // Leaves him a twentieth of his health, so that few shots are needed.
        HealthOf(victim).ResetHealth(0.05f);
        street.Shoot(victim, "the victim dies", HealthOf(victim).Dead);
        // A killing earns a star, which would set the patrol on the hero instead of the body.
        Crime.ResetStates();
        // Time for the death to be reported.
        scenario.Pass(5f);
        return HealthOf(victim);
    }

    private VehicleComponents CallOut(CarKind kind, VehicleSpawnType crew)
    {
        // The start of the lane, on the carriageway, 40 short of the hero when he stands at Along.
        Pose pose = street.Lane.At(0f, Street.LaneOffset);
        return ServiceLocator
            .Require<VehicleSpawner>()
            .SpawnAIVehicle(kind.Template(), pose.Position, pose.Rotation, crew)!
            .Require<VehicleComponents>();
    }

    private void SeeOff(VehicleComponents vehicle)
    {
        // The driver is read again below, so he has to be back in his seat before he can be
        // despawned.
        scenario.Within(45f, "the crew gets back in", () => vehicle.IsDriven);
        scenario.Within(15f, "and drives on", () => vehicle.Kph > 15f);
        ServiceLocator.Require<HumanSpawner>().Despawn(vehicle.driver!.Owner);
        scenario.Frames(2);
    }
}
