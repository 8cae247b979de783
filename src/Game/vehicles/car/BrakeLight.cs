namespace Talvane.Game.Vehicles;

/// <summary>Shows the renderer on its object while the car's foot brake is pressed.</summary>
public sealed class BrakeLight : Component
{
    public CarController car = null!;

    private Renderer m_Renderer = null!;

    protected override void OnStart() => m_Renderer = this.GetComponentSafe<Renderer>();

    protected override void OnFrame() => m_Renderer.Enabled = car.BrakeInput > 0f;
}
