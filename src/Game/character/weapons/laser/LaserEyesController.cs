using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>Fires the player's laser at the crosshair for as long as its button is held and his energy lasts.</summary>
public sealed class LaserEyesController : Component
{
    private const float SpentEnergy = 0.05f;
    private const float RestartEnergy = 0.2f;
    private const float HandSpeed = 7f;

    public bool laserFiresFromHand;

    /// <summary>The beam with its sound and its damage volume; active while it fires.</summary>
    public SceneObject laser = null!;
    public SceneObject? partiklyObj;

    /// <summary>Whether there has been enough energy since it last ran out.</summary>
    private bool min = true;
    private Transform? virtualTarget;
    private EnergyScript energy = null!;
    private PlayerAnimatorHandler animatorHandler = null!;
    private ClimbController climbController = null!;
    private RopeController? ropeController;
    private PlayerController playerController = null!;

    /// <summary>Whether the laser is lit.</summary>
    public bool ociZaply { get; private set; }

    private bool HasHandsFull =>
        playerController.UseVehicle() || climbController.Running() || ropeController?.Running() == true;

    public bool Running() => ociZaply;

    /// <summary>One frame of firing. A frame that is not paid for puts the laser out.</summary>
    public void zapniOci()
    {
        // Busy hands do not count as a try, and so leave the energy reserve alone.
        if (!HasHandsFull && energy.GetCurrentEnergy() < SpentEnergy)
            min = false;
        if (!min || HasHandsFull)
        {
            vypniOci();
            return;
        }

        energy.ConsumeLaserEnergy(Clock.Delta);
        virtualTarget ??= ServiceLocator.GetGameObject(Tags.VirtualTarget)!.Transform;
        Transform.LookAt(virtualTarget.Position.WithY(Transform.Position.Y));
        laser.Transform.LookAt(virtualTarget.Position);
        ociZaply = true;
        laser.SetActive(true);
        if (laser.GetInChildren<AudioSource>() is { IsPlaying: false } hum)
            hum.Play();
    }

    public void vypniOci()
    {
        ociZaply = false;
        laser.SetActive(false);
    }

    /// <summary>An animation event.</summary>
    public void partikly() => partiklyObj?.SetActive(true);

    /// <summary>An animation event.</summary>
    public void vypniPartikly() => partiklyObj?.SetActive(false);

    protected override void OnStart()
    {
        energy = this.GetComponentSafe<EnergyScript>();
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        climbController = this.GetComponentSafe<ClimbController>();
        ropeController = Get<RopeController>();
        playerController = this.GetComponentSafe<PlayerController>();
    }

    protected override void OnLateFrame()
    {
        // The dead and the fallen are not controlled either.
        if (!playerController.Controlled)
        {
            vypniOci();
            RaiseHand(0f);
            return;
        }

        if (InputUtils.Eyes.IsPressed)
            zapniOci();
        else
            vypniOci();

        RaiseHand(Maths.MoveTowards(animatorHandler.LaserHandLayerWeight, ociZaply ? 1f : 0f, HandSpeed * Clock.Delta));
        if (ociZaply)
            AIScanner.LastNoiseTime = Clock.Time;
        if (!ociZaply && energy.GetCurrentEnergy() >= RestartEnergy)
            min = true;
    }

    private void RaiseHand(float weight)
    {
        if (laserFiresFromHand)
            animatorHandler.IdleBlend = animatorHandler.LaserHandLayerWeight = weight;
    }
}
