using Talvane.Content.City;

namespace Talvane.Content.Cameras;

/// <summary>The rig and the motors of the gameplay camera.</summary>
public static class GameplayRig
{
    // Measured from the middle of the body, so that the crosshair clears the hero's head and shoulder.
    private static readonly Vector3 OverTheShoulder = new(0.55f, 0.8f, 0);

    /// <summary>Makes an object the rig. The camera belongs on a child of it.</summary>
    public static CameraRig AddTo(SceneObject owner)
    {
        var orbit = owner.Add(
            new OrbitMotor
            {
                motorName = "3rd Person Fixed",
                offset = OverTheShoulder,
                distance = 3.6f,
                maxDistance = 3.6f,
            }
        );
        var held = owner.Add(
            new OrbitMotor
            {
                motorName = "3rd Person Fixed Kinematic",
                offset = new Vector3(0, 0.2f, 0),
                distance = 3.2f,
                minPitch = 5,
                maxPitch = 25,
                lookSpeed = 0,
            }
        );
        owner.Add(
            new FollowMotor
            {
                motorName = "3rd Person Follow",
                offset = new Vector3(0, OverTheShoulder.Y, 0),
                distance = 6,
                maxDistance = 6,
            }
        );
        owner.Add(
            new OrbitMotor
            {
                motorName = "1st Person View",
                offset = new Vector3(0, 1.85f, 0),
                distance = 0,
                minPitch = -75,
                lookSpeed = 0.5f,
                cuts = true,
            }
        );
        owner.Add(new TransitionMotor { motorName = "Targeting Out", endMotor = held });
        owner.Add(new TransitionMotor { motorName = "Targeting In", endMotor = orbit });

        // Props such as lamp posts are left out: ducking in front of each would make the view pump.
        return owner.Add(
            new CameraRig
            {
                solidLayers = 1 << (int)SolidKind.Ground | 1 << (int)SolidKind.Climbable | 1 << (int)SolidKind.Smooth,
                minCollisionDistance = 0.8f,
            }
        );
    }
}
