namespace Talvane.Game.Character;

/// <summary>Shows the air rushing past the player when he sprints, falls, flies or is pulled fast.</summary>
public sealed class SpeedParticlesManager : Component
{
    private const float SprintSpeed = 7f;
    private const float FlySpeed = 15f;
    private const float FallSpeed = 12f;

    /// <summary>The particles; it is their parent that is turned into the wind.</summary>
    public SceneObject partiklyAir = null!;

    private Body _rigidbody = null!;
    private CharacterControl characterController = null!;
    private FlyController? flyController;
    private RopeController? ropeController;

    protected override void OnCreate()
    {
        _rigidbody = this.GetComponentSafe<Body>();
        characterController = this.GetComponentSafe<CharacterControl>();
        flyController = Get<FlyController>();
        ropeController = Get<RopeController>();
    }

    protected override void OnStep()
    {
        Vector3? rush = Rush();
        if (rush is { } direction)
            partiklyAir.Transform.Parent?.Rotation = Quaternion.Look(direction);
        partiklyAir.SetActive(rush is not null);
    }

    /// <summary>Which way the player is going, if he is going fast enough.</summary>
    private Vector3? Rush()
    {
        if (characterController.Grounded && !characterController.RunningFast)
            return null;
        if (ropeController.Exists() && ropeController.Running())
            return ropeController.pullToRopeSpeed > RopeController.RushingSpeed ? ropeController.particleDir : null;

        float targetMag =
            characterController.RunningFast ? SprintSpeed
            : flyController.Exists() && flyController.Running() ? FlySpeed
            : FallSpeed;
        return _rigidbody.Velocity.Length() > targetMag ? _rigidbody.Velocity : null;
    }
}
