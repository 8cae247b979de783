/*
 * Takes the emitter's settings at start as the look of full throttle and scales them by the
 * throttle of the nearest parent found to be an IAirplaneController. While that airplane is
 * inactive, or if there is none, the flame keeps its last look.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Scales a jet's exhaust flame with the throttle.</summary>
public sealed class AirplaneJetEffect : Component
{
    public Color minColour = Color.Clear;

    private IAirplaneController? controller;
    private ParticleEmitter particles = null!;
    private float orginalStartSize;
    private float originalLifeTime;
    private Color originalColor;

    public void SetJets(float throttle)
    {
        float t = Maths.Clamp01(throttle);
        particles.startLifetime = t * originalLifeTime;
        // Size keeps a floor of 30 percent, so half throttle gives 65 percent, whereas the
        // lifetime goes all the way to zero.
        particles.startSize = 0.3f * orginalStartSize + t * 0.7f * orginalStartSize;
        particles.startColor = minColour.LerpTo(originalColor, t);
    }

    protected override void OnStart()
    {
        controller = GetAllInParents<Component>().OfType<IAirplaneController>().FirstOrDefault();
        particles = this.GetComponentSafe<ParticleEmitter>();
        orginalStartSize = particles.startSize;
        originalLifeTime = particles.startLifetime;
        originalColor = particles.startColor;
        SetJets(0f);
    }

    protected override void OnFrame()
    {
        if (controller is { IsActive: true })
            SetJets(controller.Throttle);
    }
}
