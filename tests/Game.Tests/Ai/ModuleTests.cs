/*
 * Checks the modules that move people about, and the helpers that look for bodies, ground and a
 * clear view of the hero. A module is switched on directly, given its target, or set off by
 * damage; then time runs and the test reads the person's position, walker state or health.
 * Distances come from Ahead, which does not move with the hero.
 */
using Talvane.Content.Population;
using Talvane.Game.Ai;

namespace Talvane.Game.Tests.Ai;

public sealed class ModuleTests : NpcTest
{
    [Fact]
    public void AStrollerWhoFindsNowhereToGoStandsAndTriesAgain()
    {
        AITransitions person = Person(Unarmed, 10f);
        // With the hero 2000 metres up, the stroller finds no place to go and must stay where he
        // is.
        Hero.Transform.Position += Vector3.Up * 2000f;
        person.Require<FreeWalkAIModule>().Enabled = true;
        RunSeconds(2f);
        Assert.InRange(Vector3.Distance(Ahead(10f), person.Transform.Position), 0f, 0.2f);

        // The hero has been falling, so his speed is cleared before he is put back on the ground.
        Hero.Rigidbody.Velocity = Vector3.Zero;
        MoveHero(0f);
        RunSeconds(4f);
        Assert.InRange(Vector3.Distance(Ahead(10f), person.Transform.Position), 2f, 6f);
    }

    [Fact]
    public void SomeoneWhoFleesIntoAWallRunsElsewhere()
    {
        // The box is 12 metres wide around the 20 metre mark, so its near face is at 14. The
        // person at 5 metres faces it and has about 9 metres to flee.
        Spawn(new BoxCollider { Size = new(12f) }, Ahead(20f));
        AITransitions person = Person(Unarmed, 5f, yaw: 0f);
        var walker = person.Require<NavmeshWalker>();
        Hurt(person, DamageTypes.Punch);
        RunSeconds(1.5f);
        Assert.Equal(NavmeshWalkerState.Flee, walker.State);

        RunSeconds(2f);
        // Stopped by the wall he goes over to random walking, but still at running speed.
        Assert.Equal((NavmeshWalkerState.RandomWalk, NavmeshWalkerSpeed.RunFast), (walker.State, walker.Speed));
    }

    [Fact]
    public void AParamedicRevivesOnlyTheBodyThatHeKneelsBy()
    {
        Health first = HealthOf(Person(Unarmed, 10f));
        Health second = HealthOf(Person(Unarmed, 25f));
        first.Kill(DamageTypes.Shot);
        second.Kill(DamageTypes.Shot);
        RunSeconds(5f);
        var paramedic = Person(Npcs.Paramedics[0], 5f).Require<RescuerAIModule>();
        paramedic.DeathTarget = new DeathTarget(first);
        RunFrames();
        paramedic.Require<NavmeshWalker>().FollowTransform(paramedic, first.GetTargetBone(), NavmeshWalkerSpeed.Run);
        // The loop ends in the frame of the first revival, so he gets his second target while he
        // is still beside the first body.
        for (int frame = 0; frame < 600 && first.Dead(); frame++)
            RunFrames();
        Assert.Equal(0.5f, first.GetCurrentHealth());

        paramedic.DeathTarget = new DeathTarget(second);
        // The second body lies 15 metres farther on. After two seconds it must still be dead,
        // which it would not be if the revival ignored where he kneels.
        RunSeconds(2f);
        Assert.True(second.Dead());

        RunSeconds(10f);
        Assert.False(second.Dead());
    }

    [Fact]
    public void SkeletonsAreListedForThePoliceAlone()
    {
        var monitor = ServiceLocator.Require<DeathEnemiesMonitor>();
        // A laser death leaves a skeleton in place of the body, so the search for someone to
        // revive finds nothing, while the wider search returns the skeleton.
        HealthOf(Person(Unarmed, 10f)).Kill(DamageTypes.Laser);
        RunSeconds(5.1f);

        Assert.False(monitor.FindHealthTarget(Ahead(10f), 30f).IsValid());
        Assert.Equal(Tags.Skeleton, monitor.FindAnyTarget(Ahead(10f), 30f).BodyObject?.Tag);
        // From the 50 metre mark the skeleton is 40 metres off, outside the radius of 30.
        Assert.False(monitor.FindAnyTarget(Ahead(50f), 30f).IsValid());
    }

    [Fact]
    public void UnitsFindGroundAndSeeThePlayerUnlessAWallIsBetween()
    {
        Vector3 eyes = Ahead(20f) + Vector3.Up * 2f;
        Assert.True(AIUtils.CanSeePlayer(eyes, Hero, 30f, 1f, out _));
        // The box covers 6 to 14 metres, right across the line from the eyes at 20 metres to the
        // hero at 0.
        Spawn(new BoxCollider { Size = new(8f) }, Ahead(10f));
        RunFrames(2);
        Assert.False(AIUtils.CanSeePlayer(eyes, Hero, 30f, 1f, out _));

        // The point hangs 2 metres above the ground, so a reach of 3 finds the ground under it and
        // a reach of 1 does not.
        Assert.True(AIUtils.GetSafeNavmeshPosition(Ahead(0f), eyes, NavMesh.AllAreas, out Vector3 ground, 3f));
        Assert.InRange(Vector3.Distance(ground, Ahead(20f)), 0f, 0.2f);
        Assert.False(AIUtils.GetSafeNavmeshPosition(Ahead(0f), eyes, NavMesh.AllAreas, out _, 1f));

        int tries = 0;
        // Validate counts the call and rejects the place, since a count that starts at 1 is never
        // below 0. The search must give up after 24 places and return zero instead of going on for
        // ever.
        var scan = new NavMeshUtils.ScanInput(Ahead(30f), Vector3.Right, 3f, 8f)
        {
            ScanAngle = 0f,
            Validate = _ => ++tries < 0,
        };
        Assert.Equal(Vector3.Zero, NavMeshUtils.FindValidNavMeshPosition(scan));
        Assert.Equal(24, tries);
    }
}
