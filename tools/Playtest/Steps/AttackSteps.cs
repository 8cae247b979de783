using Talvane.Game.Character;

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

        /// <summary>Hands the hero a loaded pistol, with which he shoots someone from a few steps away.</summary>
        public void GunDown(Func<Vector3> whereabouts, Func<bool> isDone)
        {
            const int MostShots = 60;
            const float Range = 6f;
            GunSaveEntity pistol = ServiceLocator.Require<SaveEntities>().PlayerSave.guns[GunType.Pistol];
            (pistol.buyed, pistol.ammoReserve) = (true, MostShots);
            pistol.Save();
            scenario.Hero.ShotController.gunType = GunType.Pistol;
            for (int shot = 0; shot < MostShots && !isDone(); shot++)
            {
                scenario.StayWithin(Range, whereabouts());
                scenario.AimAt(whereabouts() + Vector3.Up * 1.2f);
                scenario.Hold(Key.MouseLeft, 0.2f);
                scenario.PassUntil(0.2f, isDone);
            }
        }

        /// <summary>Punches someone for as long as it takes, and is put back within reach whenever he gets away.</summary>
        public void BeatUp(Func<Vector3> whereabouts, Func<bool> isDone)
        {
            const int MostBlows = 120;
            for (int blow = 0; blow < MostBlows && !isDone(); blow++)
            {
                scenario.StayWithin(1.1f, whereabouts());
                scenario.Press(Key.MouseLeft);
                scenario.PassUntil(0.3f, isDone);
            }
        }

        private void StayWithin(float range, Vector3 target)
        {
            const float Slack = 1.6f;
            Vector3 way = (target - scenario.HeroPosition).Flat;
            if (way.Length() > range * Slack)
                scenario.PlaceHero(new Pose(target - way.Normalized * range, way.Yaw));
        }
    }
}
