/*
 * Times the gun bursts of a helicopter that is held still in sight of the hero. A handler notes
 * the clock at each shot, and the longest gap between neighbouring shots is taken as the pause
 * between two bursts.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Ai;

public sealed class HelicopterAITests : CityTest
{
    [Fact]
    public void ItsGunFiresInBurstsOfThreeSecondsWithPausesOfTwoWhileItSeesHim()
    {
        Vector3 open = CityPlan.Default.Find(PlaceKind.Respawn, "Park").Position + new Vector3(5f, 0f, 5f);
        Hero.Transform.Position = open;
        RunSeconds(0.5f);
        Vector3 station = Hero.Transform.Position + new Vector3(0f, 15f, 25f);
        SceneObject gunship = EnemyHelicopters.Gunship.Instantiate(station, Quaternion.Euler(0f, 180f, 0f));
        // Without its spline follower it stays at its station, and a rate of 0 keeps rockets out
        // of the scene.
        gunship.Require<SplineFollower>().Enabled = false;
        gunship.Require<HelicopterAIConfig>().rocketsPerMinute = 0f;
        List<float> shots = [];
        foreach (
            WeaponLauncher gun in gunship
                .Require<HelicopterAI>()
                .midlleWeaponController.Owner.GetAllInChildren<WeaponLauncher>()
        )
            gun.OnShot += () => shots.Add(Clock.Time);
        float start = Clock.Time;

        // Long enough for a burst of 3 seconds, a pause of 2 and the start of another burst.
        RunSeconds(8f);

        float[] times = [.. shots.Select(time => time - start)];
        Assert.NotEmpty(times);
        // Gap i lies between shots i and i + 1, so the index of the longest gap also gives the
        // last shot of the first burst.
        float[] gaps = [.. times.Zip(times.Skip(1), (before, after) => after - before)];
        float pause = gaps.Max();
        float pauseStart = times[Array.IndexOf(gaps, pause)];
        Assert.InRange(pause, 1.9f, 2.4f);
        Assert.InRange(pauseStart - times[0], 2.8f, 3.2f);
        Assert.True(times[^1] > pauseStart + pause, "it fires again after the pause");
    }
}
