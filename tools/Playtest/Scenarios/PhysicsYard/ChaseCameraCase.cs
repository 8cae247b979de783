/*
 * Measures how steadily a camera rig follows a body moving at 30 m/s, at two frame rates. Each run
 * builds its own yard and rig, lets the rig settle for five seconds, then samples one second of
 * frames.
 */
using Talvane.Content.Cameras;

namespace Talvane.Playtest;

/// <summary>A body at constant speed holds still on screen, although frames and steps are out of time.</summary>
public static class ChaseCameraCase
{
    private const float Speed = 30f;

    public static void Play(Scenario scenario)
    {
        // The frame time belongs to the scenario that all cases share, so it is put back after
        // both runs.
        float frameTime = scenario.FrameTime;
        Chase(scenario, framesPerSecond: 144);
        Chase(scenario, framesPerSecond: 60);
        scenario.FrameTime = frameTime;
    }

    private static void Chase(Scenario scenario, int framesPerSecond)
    {
        Yard.Open(scenario);
        scenario.FrameTime = 1f / framesPerSecond;
        Body body = Yard.Thing(new BoxCollider { Size = new Vector3(1.8f, 1f, 4f) }, Vector3.Up, mass: 1000f);
        (body.UseGravity, body.Drag, body.Velocity) = (false, 0f, Vector3.Forward * Speed);

        Camera camera = Camera.Main!;
        CameraRig rig = GameplayRig.AddTo(new SceneObject("Rig"));
        // YardCamera places the camera in every late frame and would fight the rig for it.
        camera.Require<YardCamera>().Enabled = false;
        camera.Transform.SetParent(rig.Transform, keepWorldPose: false);
        rig.anchor = body.Transform;
        rig.Activate(rig.Require<FollowMotor>());
        scenario.Pass(5f);

        List<float> gaps = [];
        List<float> speeds = [];
        for (int frame = 0; frame < framesPerSecond; frame++)
        {
            Vector3 before = camera.Transform.Position;
            scenario.Frames();
            gaps.Add(Vector3.Distance(camera.Transform.Position, body.Transform.Position));
            // Distance per frame times frames per second gives m/s: 0.5 m at 60 Hz is 30. The
            // limit on judder is therefore 0.3 m/s, or 5 mm a frame at 60 Hz.
            speeds.Add(Vector3.Distance(camera.Transform.Position, before) * framesPerSecond);
        }

        scenario.Shot($"chase-{framesPerSecond}");
        float wobble = gaps.Max() - gaps.Min();
        float judder = speeds.Max() - speeds.Min();
        scenario.Check($"at {framesPerSecond} Hz the camera keeps its distance", wobble < 0.005f, wobble);
        scenario.Check($"at {framesPerSecond} Hz the camera moves evenly", judder < Speed / 100f, judder);
    }
}
