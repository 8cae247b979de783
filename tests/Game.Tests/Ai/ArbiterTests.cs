/*
 * Checks which AI module takes control of a person after an attack, a crime, a fire or a reset.
 * Person places a character at a given distance from the hero, the test applies a stimulus, and
 * frames must run before ModuleOf shows the decision, with null meaning that no module has taken
 * over. The last test looks at what a death leaves behind: loot and the crime value.
 */
using Talvane.Content.Population;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Ai;

public sealed class ArbiterTests : NpcTest
{
    /// <summary>
    /// A brave person answers in kind: fists against a punch, flight from a shot when unarmed. With
    /// a gun he shoots from 12 units away but fights by hand at 4. The fearful flee at 80 units and
    /// no longer react at 95, and being squashed by a tank gets no answer at all.
    /// </summary>
    [Fact]
    public void TemperamentGunAndDistanceDecideTheAnswerToAnAttack()
    {
        (AITemperament Temperament, NpcSheet Sheet, int Damage, float Distance, Type? Module)[] cases =
        [
            (AITemperament.Fearful, Armed, DamageTypes.Punch, 80f, typeof(FleeAIModule)),
            (AITemperament.Fearful, Unarmed, DamageTypes.Punch, 95f, null),
            (AITemperament.Brave, Unarmed, DamageTypes.Punch, 12f, typeof(FightAIModule)),
            (AITemperament.Brave, Unarmed, DamageTypes.Shot, 12f, typeof(FleeAIModule)),
            (AITemperament.Brave, Armed, DamageTypes.Punch, 12f, typeof(ShotAIModule)),
            (AITemperament.Brave, Armed, DamageTypes.Shot, 4f, typeof(FightAIModule)),
            (AITemperament.Brave, Armed, DamageTypes.TankSquash, 12f, null),
        ];
        foreach (var (temperament, sheet, damage, distance, module) in cases)
        {
            AITransitions person = Person(sheet, distance);
            person.temperament = temperament;
            Hurt(person, damage);
            RunFrames(4);
            // Temperament and distance stand on both sides only so that a failure message names
            // the case.
            Assert.Equal((temperament, distance, module), (temperament, distance, ModuleOf(person)));
            // Removed at once, so that this person cannot influence the next case.
            person.ComponentsRoot.Owner.DestroyNow();
        }
    }

    [Fact]
    public void AGunmanAimsFromTheHeightOfHisMind()
    {
        AITransitions person = Person(Armed, 12f);
        person.temperament = AITemperament.Brave;
        // Lifts the mind one unit above the body's root, so that aiming from the one or the other
        // gives different directions.
        person.Transform.LocalPosition = Vector3.Up;
        Hurt(person, DamageTypes.Punch);
        RunSeconds(2f);

        Assert.Equal(typeof(ShotAIModule), ModuleOf(person));
        // Runs from the root to a point above the hero at the height of the mind, which is the
        // direction the body should face.
        Vector3 aim = Hero.Transform.Position.WithY(person.Transform.Position.Y) - person.ComponentsRoot.Position;
        Assert.True(person.ComponentsRoot.Forward.IsNear(aim.Normalized));
    }

    [Fact]
    public void APolicemanAttacksTheWantedPlayerOnceHeHasSeenOrHeardHim()
    {
        AITransitions facingAway = Person(Npcs.Police[0], 45f, yaw: 0f);
        Crime.SetCrime(100f);
        RunSeconds(1f);
        Assert.Null(ModuleOf(facingAway));

        // Only the direction he faces changes here; the crime level and the distance stay the
        // same, so it is the sight of the hero that triggers the attack.
        facingAway.ComponentsRoot.LookAt(Hero.Transform.Position);
        RunSeconds(1f);
        Assert.Equal(typeof(ShotAIModule), ModuleOf(facingAway));

        // The box of 8 units, centred 10 ahead, fills the stretch from 6 to 14 and hides the hero
        // from the policeman at 20.
        Spawn(new BoxCollider { Size = new(8f) }, Ahead(10f));
        AITransitions behindWall = Person(Npcs.Police[0], 20f);
        RunSeconds(1f);
        Assert.Null(ModuleOf(behindWall));

        // A fresh noise is enough to make him attack, although the wall still blocks the shot, as
        // the last assertion shows.
        AIScanner.LastNoiseTime = Clock.Time;
        RunSeconds(1f);
        Assert.Equal(typeof(ShotAIModule), ModuleOf(behindWall));
        Assert.False(behindWall.Require<AIScanner>().Shootable);
    }

    [Fact]
    public void FireOverridesEverythingUntilItIsOut()
    {
        AITransitions person = Person(Npcs.Gang[0], 12f);
        var fire = person.ComponentsRoot.Require<HumanFireManager>();
        fire.StartFire(agressor: null, acidType: false);
        RunSeconds(0.5f);
        Assert.Equal(typeof(BurningAIModule), ModuleOf(person));

        fire.StopFire();
        // Once the fire is out he goes back to walking freely within two frames.
        RunFrames(2);
        Assert.Equal(typeof(FreeWalkAIModule), ModuleOf(person));
    }

    [Fact]
    public void AResetForgetsTheLastAttackerAndTheGrudge()
    {
        Health dog = Spawn(new Health(), Ahead(30f));
        dog.Owner.Tag = Tags.Dog;
        AITransitions person = Person(Npcs.Gang[0], 12f);
        // Naming the dog as the source of the damage makes it the target in place of the hero.
        HealthOf(person).ApplyDamage(1f, DamageTypes.Bite, dog.Owner);
        Assert.Same(dog, person.GetTarget());
        Assert.Equal(typeof(ShotAIModule), ModuleOf(person));

        person.ComponentsRoot.Require<Resetor>().ResetStates();
        RunFrames(3);
        // With the attacker forgotten, the target falls back to the hero, but without a grudge no
        // module attacks him.
        Assert.Same(Hero.Health, person.GetTarget());
        Assert.Null(ModuleOf(person));
    }

    [Fact]
    public void ADriverAbandonsHisDamagedCarAsIfShot()
    {
        var car = CarKinds.Saloon.Template().Instantiate(Ahead(20f), Quaternion.Identity).Require<VehicleComponents>();
        AITransitions driver = Person(Unarmed, 10f);
        driver.ComponentsRoot.Require<CarDriver>().RunDirectlySitting(car);
        RunSeconds(0.5f);
        // 15 percent of the car's health, dealt as a shot, is enough to make the driver get out.
        car.health!.ApplyDamage(car.health.maxHealth * 0.15f, DamageTypes.Shot);
        RunSeconds(4f);

        Assert.Null(driver.ComponentsRoot.Parent);
        Assert.Equal(typeof(FleeAIModule), ModuleOf(driver));
        // The driver himself loses exactly one point, so he reacts as to a shot of his own and,
        // being unarmed, flees.
        Assert.Equal(1f, HealthOf(driver).maxHealth - HealthOf(driver).currentHealth);
    }

    [Fact]
    public void OnlyTheArmedLeaveLootAndAGangsterIsTheLesserCrime()
    {
        int pickups = Scene.FindAll<CollectableItem>().Count;
        HealthOf(Person(Npcs.Gang[0], 10f)).Kill(DamageTypes.Shot);
        // Has to be read after the first death, before further kills add to the value.
        Assert.Equal(Crime.killPersonGansterWeight, Crime.CriminalityValue);
        // Starts at 1 because the first gangster is already dead. The remainder wraps round when
        // there are fewer than six kinds.
        for (int i = 1; i < 6; i++)
            HealthOf(Person(Npcs.Gang[i % Npcs.Gang.Count], 10f + 3f * i)).Kill(DamageTypes.Shot);
        int withLoot = Scene.FindAll<CollectableItem>().Count;
        // Six deaths must leave at least one item and at most 18, an average of three each.
        Assert.InRange(withLoot - pickups, 1, 18);

        for (int i = 0; i < 6; i++)
            HealthOf(Person(Unarmed, 40f + 3f * i)).Kill(DamageTypes.Shot);
        Assert.Equal(withLoot, Scene.FindAll<CollectableItem>().Count);
    }
}
