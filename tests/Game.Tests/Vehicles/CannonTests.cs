/*
 * Tests the water cannon through a small rig: a nozzle 3 m behind the origin whose trigger box is
 * the jet, and a Nozzle component that passes its held flag to the cannon at each step. Tests set
 * held, let time run and read the jet's length or what the jet did to a car or a person in front
 * of it. Shoot is tested without holding, as it fires by itself.
 */
using Talvane.Content.Humans;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class CannonTests : VehicleTest
{
    private readonly Cannon cannon;
    private readonly Nozzle nozzle;

    public CannonTests()
    {
        var root = new SceneObject("Nozzle");
        root.Transform.Position = new(0f, 1f, -3f);
        SceneObject jet = root.AddChild("Jet");
        jet.Add(
            new BoxCollider
            {
                Center = new(0f, 0f, 0.5f),
                Size = new(1.5f, 1.5f, 1f),
                IsTrigger = true,
            }
        );
        jet.Add<TriggerStaySensor>();
        cannon = root.Add(new Cannon { waterFlowObject = jet.Transform });
        nozzle = root.Add(new Nozzle { cannon = cannon });
        RunFrames();
    }

    [Fact]
    public void TheJetGrowsWhileHeldUpToItsReachAndDropsBackAtOnce()
    {
        nozzle.held = true;
        RunSeconds(1f);
        // The jet starts at 0.5 m and gains 8 m a second, so 8.5 after one second. A second more
        // would make 16.5, but the reach ends it at 10.
        Assert.Equal(8.5f, cannon.JetLength, 0.2f);
        RunSeconds(1f);
        Assert.Equal(10f, cannon.JetLength);
        nozzle.held = false;
        RunFrames(2);
        Assert.Equal(0.5f, cannon.JetLength);
        Assert.False(cannon.waterFlowObject.Owner.IsActiveSelf);
    }

    [Fact]
    public void AShotFiresForAMomentAndLeavesTheControlToItsHolderAfterwards()
    {
        cannon.Shoot();
        Assert.True(cannon.Shooting());
        RunSeconds(0.3f);
        Assert.False(cannon.Shooting());
        Assert.Equal(0.5f, cannon.JetLength);

        nozzle.held = true;
        RunSeconds(0.5f);
        // 0.5 + 8 * 0.5 = 4.5: growth starts from the base length again, with nothing left over
        // from the shot.
        Assert.Equal(4.5f, cannon.JetLength, 0.2f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void WaterPutsAFireOutInThreeSecondsAndAcidNever(bool acid, bool stillBurning)
    {
        cannon.throwingAcid = acid;
        VehicleComponents car = SpawnCar(new Vector3(0f, 0f, 3f));
        Health health = car.Require<Health>();
        // Losing half its health by a shot is what sets the car on fire; the second that follows
        // gives the fire time to start.
        health.ApplyDamage(health.maxHealth / 2f, DamageTypes.Shot);
        RunSeconds(1f);
        FireManager fire = car.Require<FireManager>();
        Assert.True(fire.IsInFire());

        nozzle.held = true;
        RunSeconds(2.5f);
        Assert.True(fire.IsInFire());
        // Four seconds held in all: three of water on the fire, plus the moment that the jet needs
        // to grow as far as the car.
        RunSeconds(1.5f);
        Assert.Equal(stillBurning, fire.IsInFire());
    }

    [Fact]
    public void WaterKnocksAPersonOverAndHurtsHimOnce()
    {
        HumanTemplate human = Human(at: new Vector3(0f, 0f, 2f));
        List<(float, int)> hits = [];
        human.Health.OnDamage += (amount, type, _) => hits.Add((amount, type));
        nozzle.held = true;
        RunSeconds(1f);
        Assert.True(human.Root.Require<RagdollHelper>().Ragdolled);
        // A whole second in the jet yields one entry of 5, so the water doesn't hurt again while
        // it keeps touching him.
        Assert.Equal([(5f, DamageTypes.FiretruckWater)], hits);
    }

    private sealed class Nozzle : Component
    {
        public Cannon cannon = null!;
        public bool held;

        /// <summary>
        /// Passes on the released state too, since the cannon has to be told of it to draw the jet
        /// back.
        /// </summary>
        protected override void OnStep() => cannon.Control(held);
    }
}
