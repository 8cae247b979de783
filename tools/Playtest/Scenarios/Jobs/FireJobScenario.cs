/*
 * Plays one fire call out from the driver's seat and then turns the same water jet on two people.
 * Play starts the city, puts the hero in a spawned truck, follows the map's fire icon to the
 * burning car, sprays until the fire is out and compares the money. KnockOver and SweepOff come
 * last and reuse the truck field that Play fills, with the hero still at the wheel. Each part
 * holds the left mouse button for its own spraying and lets it go before the next begins.
 */
using Talvane.Content.City;
using Talvane.Content.Population;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>The fire truck's call out: driven to, sprayed out and paid; then the jet is turned on a bystander and a skater.</summary>
public sealed class FireJobScenario : Scenario
{
    private VehicleComponents truck = null!;

    public override string Summary =>
        "Drives the fire truck to a burning car, sprays it out, knocks a man over and a skater off his board.";

    private static MiniMap Map => ServiceLocator.Require<MiniMap>();
    private Cannon Jet => truck.GetComponentInChildrenSafe<Cannon>();

    protected override void Play()
    {
        this.LaunchCity();
        truck = this.SpawnVehicle(
            CarKinds.FireTruck.Template(),
            RouteSteps.LaneBy(this.HeroPosition).At(8f, Street.LaneOffset)
        );
        this.GetIn(truck);
        Within(5f, "a fire is reported", () => this.Shows("A car is burning"));
        Check("the map shows the fire", Map.fireTargetIcon.IsActiveSelf);
        Check("the water button shows", this.Shows("Water"));
        Shot("call-out");
        // More than one car may be burning, so the fire nearest the map icon is taken as the one
        // the job means. The distance is measured from the icon, not from the truck.
        FireManager fire = Scene
            .FindAll<FireManager>()
            .Where(burning => burning.IsInFire())
            .MinBy(burning => Vector3.Distance(burning.Transform.Position, Map.fireTargetIcon.Transform.Position))!;
        Vector3 car = fire.Transform.Position;
        Figure("fire_metres", Vector3.Distance(car, this.HeroPosition));
        // Money and reward are both read before the fire is out. With 200 in hand and a reward of
        // 300, the check at the end wants exactly 500.
        int money = PlayerDataPref.PlayerMoney;
        int pay = ServiceLocator.Require<MissionManager>().GetRewards();
        double start = Elapsed;
        this.DriveToLane(truck, RouteSteps.LaneBy(car));
        this.DriveTo(truck, car, kph: 16f, within: 8f, seconds: 40f);
        this.PullUp(truck);
        Figure("fire_driven_s", Elapsed - start);
        // Had the fire burnt out during the drive, the wait for the water to put it out would pass
        // at once and prove nothing.
        Check("the fire still burns", fire.IsInFire());

        this.AimAt(car + Vector3.Up * 0.5f);
        Pass(0.6f);
        Hold(Key.MouseLeft);
        Pass(1.2f);
        Shot("spraying");
        Within(6f, "the water puts the fire out", () => !fire.IsInFire());
        Figure("spray_s", Elapsed - start);
        Release(Key.MouseLeft);
        Within(1f, "the job is done", () => this.Shows("Job done"));
        Shot("put-out");
        // The test for a reward above zero keeps unchanged money from passing as payment.
        Check("the call out is paid", pay > 0 && PlayerDataPref.PlayerMoney == money + pay);
        Figure("fire_pay", pay);

        KnockOver();
        SweepOff();
    }

    private void KnockOver()
    {
        // The spot is given in the truck's own axes, then turned into the hero's, because
        // SpawnDummy is handed a point relative to him.
        Vector3 ahead = truck.Transform.TransformPoint(new Vector3(-4.5f, 0.1f, 3f));
        Health man = this.SpawnDummy(this.Hero.Transform.InverseTransformPoint(ahead), maxHealth: 100f);
        this.AimAt(man.Transform.Position + Vector3.Up * 0.8f);
        Pass(0.4f);
        Hold(Key.MouseLeft);
        Within(3f, "the jet knocks him over", () => man.Require<RagdollHelper>().Ragdolled);
        Pass(0.3f);
        Shot("knocked-over");
        Release(Key.MouseLeft);
        // With 100 to start with, 80 passes, an untouched 100 fails, and so does 50 or less.
        Check("he is hurt a little", man.currentHealth is < 100f and > 50f, man.currentHealth);
        Within(1f, "the jet stops", () => Jet.JetLength == 0.5f);
    }

    private void SweepOff()
    {
        SceneObject board = ServiceLocator.Require<PrefabsContainer>().vehiclePrefabs.skateboardPrefabs[0].Owner;
        Vector3 beside = truck.Transform.TransformPoint(new Vector3(4.5f, 0.1f, 2f));
        AITransitions rider = this.SpawnPerson(Npcs.Passersby[0], this.Hero.Transform.InverseTransformPoint(beside));
        var ride = board.Instantiate(rider.Transform.Position, truck.Transform.Rotation).Require<VehicleComponents>();
        rider.Require<StreetVehicleAIModule>().RideOff(ride);
        Within(3f, "a skater rolls by", () => ride.driver.Exists());
        Pass(0.5f);
        // This shows that he does not simply fall off by himself, so a fall after the water starts
        // can be put down to the jet.
        Check("he keeps his board while the jet is off", ride.IsDriven);
        var body = rider.ComponentsRoot.Require<RagdollHelper>();
        Health health = rider.ComponentsRoot.Require<Health>();
        float soaked = 0f;
        // Only damage of the water's own type is added up; a hit of another type counts as zero.
        // The handler is attached before the jet starts so that the first drops are counted too.
        health.OnDamage += (damage, type, _) => soaked += type == DamageTypes.FiretruckWater ? damage : 0f;

        Hold(Key.MouseLeft);
        // The chase ends when he leaves the board or after 4 seconds, and the check after the loop
        // tells which of the two it was.
        double start = Elapsed;
        // He rolls on while the tower swings round: keep the jet on him.
        while (Elapsed - start < 4f && ride.IsDriven)
        {
            this.AimAt(body.HipsTransform.Position + Vector3.Up * 0.3f);
            Pass(0.1f);
        }
        Check("the jet sweeps him off his board", !ride.IsDriven && body.Ragdolled);
        Figure("sweep_s", Elapsed - start);
        Pass(0.3f);
        Release(Key.MouseLeft);
        this.ShotOf("swept-off", body.HipsTransform, new Vector3(-2.5f, 1.5f, 2f), Vector3.Zero);
        Check("the water hurts him a little", soaked is > 0f and < 50f, soaked);
    }
}
