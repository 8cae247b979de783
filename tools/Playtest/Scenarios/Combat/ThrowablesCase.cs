/*
 * Throws a grenade twice and a molotov once, and fires sticky rockets in between, checking the
 * damage each does to targets on the range. Each case moves on to a new bay first, which clears
 * the old targets and restores the hero's health. Throw and Stick do the aiming and key presses.
 * The cases then read the result from the targets' lost health and from which objects are still in
 * the scene.
 */
using Talvane.Content.Interface;
using Talvane.Content.Weapons;
using Talvane.Game.Character;
using static Talvane.Playtest.ShootingRange;

namespace Talvane.Playtest;

/// <summary>A grenade and a molotov are thrown, and sticky rockets are stuck on a person and a car and lit.</summary>
internal sealed class ThrowablesCase(Scenario scenario, ShootingRange range)
{
    private SceneObject Hero => scenario.Hero.PlayerObject;

    public void Play()
    {
        ThrowGrenade();
        SplinterFindsABystander();
        LaunchStickyRockets();
        ThrowMolotov();
    }

    private void ThrowGrenade()
    {
        range.NextBay();
        Health car = range.Car(16f);
        // About 3.2 from the middle of the car (1 nearer and 3 to the side), so one blast is
        // expected to reach both with equal force.
        Health person = range.Person(15f, right: -3f);
        Throw(GunType.Grenade, at: car.Transform.Position + Vector3.Up);
        scenario.Within(3f, "the grenade goes off", () => Lost(car) > 0f);
        scenario.CheckEqual("it hurts the person as much as the car", Lost(car), Lost(person));
        scenario.Pass(0.25f);
        scenario.Shot("grenade-blast");
        scenario.Check("the gust spares a car", car.Exists() && Scene.Find<exploze>() is null);
    }

    /// <summary>
    /// The grenade is thrown at bare ground, and the bystander is set down once it has had 1.4
    /// seconds to come to rest. His place can then be measured from where it really lies.
    /// </summary>
    private void SplinterFindsABystander()
    {
        range.NextBay();
        Throw(GunType.Grenade, at: range.Ahead(8f));
        Damage grenade = Scene.Find<Damage>()!;
        scenario.Pass(1.4f);
        Vector3 lying = range.OffsetOf(grenade.Transform.Position);
        // With the grenade lying 8 ahead and 0.5 to the right, he stands 8 ahead and 9.5 to the
        // right.
        Health bystander = range.Person(lying.Z, right: lying.X + 9f);
        // A spent grenade goes back to the pool.
        scenario.Within(1f, "the grenade goes off", () => !grenade.IsActiveAndEnabled);
        scenario.Pass(0.2f);
        scenario.Shot("grenade-splinter");
        scenario.Check("in the open the gust blows", Scene.Find<exploze>() is not null && bystander.Exists());
        scenario.Pass(0.5f);
        // An exact match, so he must have been hurt by one splinter and by nothing else.
        scenario.CheckEqual("outside the blast, a splinter hurts", Projectiles.SplinterDamage, Lost(bystander));
    }

    private void ThrowMolotov()
    {
        range.NextBay();
        Health car = range.Car(11.5f);
        Health person = range.Person(9f, right: -1.5f);
        Throw(GunType.Molotov, at: car.Transform.Position + Vector3.Up);
        scenario.Within(1.5f, "the bottle bursts where it lands", () => Lost(car) > 0f);
        // A loss of 300 would mean two colliders were hit. Zero would pass as well, but the wait
        // before this has ruled it out.
        scenario.Check("each of the car's colliders takes 150", Lost(car) % 150f == 0f, Lost(car));
        scenario.Within(2f, "the person burns", () => Lost(person) > 0f);
        scenario.Pass(1f);
        scenario.Shot("molotov-fire");
    }

    /// <summary>
    /// Both kinds go by the same key, and nothing but the stock set here tells them apart. With a
    /// single one in stock, a count of zero shows that it has left the hand.
    /// </summary>
    private void Throw(GunType kind, Vector3 at)
    {
        range.Stock(kind, ammo: 1);
        scenario.Frames();
        scenario.AimAt(at);
        scenario.Press(KeyTable.Grenade.Keys[0]);
        scenario.Pass(0.25f);
        range.Portrait($"{kind}-wound-up");
        scenario.Within(1f, $"the {kind} leaves the hand", () => Save.guns[kind].ammo == 0);
    }

    private void LaunchStickyRockets()
    {
        range.NextBay();
        range.Stock(GunType.StickyRocket, ammo: 3);
        Hero.Require<StickyRocketController>().RefreshRocketCount();
        Health person = range.Person(3f, right: -2f);
        Health car = range.Car(4f, right: 2.2f);
        Stick(Chest(person));
        Stick(car.Transform.Position + new Vector3(0f, 0.6f, 0f));
        scenario.Shot("rockets-stuck");
        // Three were stocked and two stuck, which leaves one.
        scenario.CheckEqual("each rocket is paid for", 1, Save.guns[GunType.StickyRocket].ammo);
        scenario.CheckEqual("an unlit rocket does no harm", 0f, Lost(person) + Lost(car));

        // Noted before the rockets are lit, as the push is measured from here.
        Vector3 parked = car.Transform.Position;
        scenario.Press(KeyTable.LaunchRockets.Keys[0]);
        scenario.Pass(0.8f);
        scenario.Shot("rockets-lit");
        scenario.Check("the person is carried off limp", person.Require<RagdollHelper>().Ragdolled);
        scenario.Within(2f, "both rockets go off", () => Scene.Find<StickyRocket>() is null);
        float pushed = Vector3.Distance(parked, car.Transform.Position);
        scenario.Check("the car was pushed", pushed > 2f, pushed);
        scenario.Check("and hurt", Lost(car) > 0f);
        scenario.Check("and so was the person", Lost(person) >= 400f, Lost(person));
        scenario.Figure("sticky rocket moves a car, m", pushed);
        scenario.Figure(
            "sticky rocket moves a person, m",
            Vector3.Distance(range.Ahead(3f), person.GetTargetBone().Position)
        );
    }

    private void Stick(Vector3 at)
    {
        scenario.AimAt(at);
        // The aim gets a few frames to settle before the key is pressed, and the pause afterwards
        // gives the rocket time to reach its target.
        scenario.Frames(3);
        scenario.Press(KeyTable.StickRocket.Keys[0]);
        scenario.Pass(0.8f);
    }
}
