namespace Talvane.Playtest;

/// <summary>Steps with which the hero destroys what a quest points at.</summary>
internal static class AttackSteps
{
    extension(Scenario scenario)
    {
        /// <summary>Stands the hero behind a vehicle, out of reach of the blast, and lasers it.</summary>
        public void BurnDown(Health vehicle, Func<bool> isDone)
        {
            Transform target = vehicle.Transform;
            scenario.PlaceHero(new Pose(target.TransformPoint(new Vector3(-3f, 0.1f, -13f)), target.Forward.Yaw));
            scenario.AimAt(target.Position + Vector3.Up * 0.7f);
            scenario.Hold(Key.V);
            scenario.Within(30f, "the vehicle is wrecked", isDone, () => vehicle.currentHealth);
            scenario.Release(Key.V);
        }

        /// <summary>Punches someone for as long as it takes, and is put back within reach whenever he gets away.</summary>
        public void BeatUp(Func<Vector3> whereabouts, Func<bool> isDone)
        {
            const int MostBlows = 120;
            for (int blow = 0; blow < MostBlows && !isDone(); blow++)
            {
                Vector3 way = (whereabouts() - scenario.HeroPosition).Flat;
                if (way.Length() > 1.8f)
                    scenario.PlaceHero(new Pose(whereabouts() - way.Normalized * 1.1f, way.Yaw));
                scenario.Press(Key.MouseLeft);
                scenario.PassUntil(0.3f, isDone);
            }
        }
    }
}
