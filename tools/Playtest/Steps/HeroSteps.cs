using Talvane.Content.City;
using Talvane.Content.Scenes;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>Steps that start the game, set the hero's place, and steer him with the keys and the mouse.</summary>
public static class HeroSteps
{
    private const float AimTolerance = 0.3f;

    extension(Scenario scenario)
    {
        public PlayerModel Hero => ServiceLocator.GetPlayerModel();

        public Vector3 HeroPosition => scenario.Hero.Transform.Position;

        public CharacterMode HeroMode => scenario.Hero.PlayerObject.Require<CharacterModesHandler>().GetRunningMode();

        /// <summary>Launches the city with the character of this index, and lets him settle.</summary>
        /// <param name="isCrowded">Otherwise no pedestrians or traffic come by themselves, to get in the way.</param>
        public void LaunchCity(int character = 0, Action? prepare = null, bool isCrowded = false)
        {
            scenario.Launch(
                GameplayScene.Name,
                () =>
                {
                    PlayerDataPref.CurrentCharacter = character;
                    if (!isCrowded)
                        SceneLoader.Loaded += _ => HaltSpawners();
                    prepare?.Invoke();
                }
            );
            scenario.Pass(0.2f);
        }

        public void PlaceHero(PlaceKind place, string? name = null) =>
            scenario.PlaceHero(CityPlan.Default.Find(place, name).Pose);

        /// <summary>Stands the hero at a pose, with the camera behind him.</summary>
        public void PlaceHero(Pose pose)
        {
            scenario.Hero.Transform.Pose = pose;
            scenario.Hero.Rigidbody.Velocity = Vector3.Zero;
            Transform rig = Camera.Main!.Transform.Root;
            rig.EulerAngles = rig.EulerAngles.WithY(pose.Forward.Yaw);
            scenario.Pass(0.2f);
        }

        /// <summary>Moves the mouse until the middle of the view is on a point, or as near as the camera can turn.</summary>
        public void AimAt(Vector3 point)
        {
            const int MostFrames = 20;
            for (int frame = 0; frame < MostFrames && TurnTo(point).Length() > AimTolerance; frame++)
            {
                MoveMouse(TurnTo(point));
                scenario.Frames();
            }
        }

        /// <summary>Turns the view sideways with the mouse, so that the forward key leads the hero to a point.</summary>
        public void Face(Vector3 point)
        {
            scenario.SteerTo(point);
            scenario.Frames(2);
        }

        /// <summary>Runs straight to a point, steering with the mouse, and fails if he does not get there.</summary>
        public void WalkTo(Vector3 point, float within = 0.6f, float seconds = 20f)
        {
            scenario.Face(point);
            scenario.Hold(Key.W);
            scenario.Within(seconds, $"the hero gets to {point}", HasArrived, () => scenario.HeroPosition);
            scenario.Release(Key.W);
            scenario.Pass(0.3f);

            bool HasArrived()
            {
                if ((point - scenario.HeroPosition).Flat.Length() <= within)
                    return true;
                scenario.SteerTo(point);
                return false;
            }
        }

        public void SteerTo(Vector3 point) =>
            MoveMouse(
                new(Maths.DeltaAngle(Camera.Main!.Transform.Forward.Yaw, (point - scenario.HeroPosition).Yaw), 0f)
            );
    }

    /// <summary>Degrees to the right and up.</summary>
    private static Vector2 TurnTo(Vector3 point)
    {
        Transform eye = Camera.Main!.Transform;
        Vector3 now = eye.EulerAngles;
        Vector3 wanted = Quaternion.Look(point - eye.Position).EulerAngles;
        return new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), Maths.DeltaAngle(wanted.X, now.X));
    }

    private static void MoveMouse(Vector2 degrees)
    {
        SettingsSaveEntity settings = ServiceLocator.Require<SaveEntities>().SettingsSave;
        var sensitivity = new Vector2(settings.screenSensitivyX, settings.screenSensitivyY);
        InputFeed.MoveMouseBy(degrees / (sensitivity * Scene.Find<TouchPad>()!.axisPerPixel));
    }

    private static void HaltSpawners()
    {
        Scene.Find<HumanSpawner>()?.Enabled = false;
        Scene.Find<VehicleSpawner>()?.Enabled = false;
    }
}
