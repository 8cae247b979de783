namespace Talvane.Game.Foundation;

/// <summary>Moves the sun across the sky as a slider goes from one end to the other: dim at the ends, bright at noon.</summary>
public sealed class sunSlider : Component
{
    private const float Dimmest = 0.001f;
    private const float Brightest = 3f;
    private const float Bearing = -29f;

    public Slider mainSlider = null!;

    private Light light = null!;

    public void sun()
    {
        float value = mainSlider.Value;
        float intensity = value <= 0.5f ? 2f * value : 2f - 2f * value;
        light.intensity = Math.Clamp(intensity, Dimmest, Brightest);
        Transform.EulerAngles = new Vector3(value * 360f - 90f, Bearing, 0f);
    }

    protected override void OnCreate()
    {
        light = this.GetComponentSafe<Light>();
        mainSlider.Changed += Slid;
    }

    protected override void OnDestroy() => mainSlider.Changed -= Slid;

    private void Slid(float value) => sun();
}
