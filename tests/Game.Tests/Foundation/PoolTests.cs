/*
 * Checks three pools: effects, timed scene objects and humans. The tests take an object out, give
 * it back by hand or by timer, and take one again, to show that it is reused in a fresh state and
 * that a double return does not give it two owners.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Tests.Foundation;

public sealed class PoolTests : WorldTest
{
    [Fact]
    public void AnEffectFreedTwiceStillHasOneOwner()
    {
        GameplayEffect template = Template.Of("Glow", root => root.Add<GameplayEffect>()).Require<GameplayEffect>();
        EffectsManager effects = Spawn(new EffectsManager());
        GameplayEffect first = effects.GetEffect(template);
        first.Deactivate();
        first.Deactivate();

        Assert.Same(first, effects.GetEffect(template));
        // Had the second Deactivate put the effect back again, this call would return the same
        // instance as the one before.
        Assert.NotSame(first, effects.GetEffect(template));
    }

    [Fact]
    public void ATimedObjectComesBackAndIsReusedAfterAReset()
    {
        SceneObject template = Template.Of(
            "Spark",
            root =>
            {
                root.Add<Resetor>();
                root.Add<Health>();
                root.Add(new Poolable { autoPushTime = 1f });
            }
        );
        SmartPooler pooler = Spawn(new SmartPooler());
        SceneObject first = pooler.Pop(template, Vector3.Zero, Quaternion.Identity);
        first.Require<Health>().Kill(DamageTypes.Shot);
        // The template returns itself after one second, so 1.1 seconds is just enough for it to be
        // inactive again.
        RunSeconds(1.1f);
        Assert.False(first.IsActive);

        Assert.Same(first, pooler.Pop(template, out Poolable poolable, Vector3.One, Quaternion.Identity));
        // Reuse has to undo the kill above: the same object comes back active, alive and no longer
        // marked as new.
        Assert.Equal((true, false, false), (first.IsActive, poolable.IsNew, first.Require<Health>().Dead()));
        Assert.Equal(Vector3.One, first.Transform.Position);
    }

    [Fact]
    public void AReservationKeepsTheLastHumanOfItsKind()
    {
        EnemyPooler pooler = Spawn(
            new EnemyPooler
            {
                civilPooler = PoolOfOne(),
                policePooler = PoolOfOne(),
                rescuerPooler = PoolOfOne(),
            }
        );
        pooler.ReserveItem(EnemyType.Police);
        // With one officer in the pool and one reserved, the plain question answers no, while
        // passing true counts the reserved officer too. The civilians are untouched.
        Assert.Equal(
            (false, true, true),
            (pooler.HasPolices(false), pooler.HasPolices(true), pooler.HasCiviles(false))
        );

        Resetor officer = pooler.Pop(EnemyType.Police)!;
        Assert.Null(pooler.Pop(EnemyType.Police));
        pooler.Push(officer);
        pooler.Push(officer);
        // The officer was pushed twice but must be counted once, or two later pops would share
        // him.
        Assert.Equal(1, pooler.policePooler.Count());

        static HumanPooler PoolOfOne()
        {
            var pool = new SceneObject("Pool");
            // The human is added before the pooler, so it is already a child when the component
            // arrives.
            pool.AddChild("Human").Add<Resetor>();
            return pool.Add<HumanPooler>();
        }
    }
}
