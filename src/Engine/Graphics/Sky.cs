namespace Talvane.Engine.Graphics;

/// <summary>The weather that a camera sees the world in: the sun, the colours of the sky and the haze.</summary>
public sealed class Sky : Asset
{
    /// <summary>The unit direction towards the sun.</summary>
    public Vector3 toSun = new Vector3(-0.66f, 0.62f, -0.42f).Normalized;
    public Color sunlight = new(0.41f, 0.28f, 0.07f);

    /// <summary>The light on what faces up, in the shade.</summary>
    public Color skylight = new(0.75f, 0.8f, 0.94f);

    /// <summary>The light on what faces down.</summary>
    public Color bounce = new(0.92f, 0.8f, 0.7f);
    public Color zenith = Color.Hex(0x2F7FDB);
    public Color horizon = Color.Hex(0xC6E2F2);

    /// <summary>The horizon on the sun's side.</summary>
    public Color glow = Color.Hex(0xFFE6BE);

    /// <summary>The distance at which the haze hides half of a thing. It also thickens just before the far plane.</summary>
    public float hazeDistance = 900f;

    /// <summary>The height of the open sea that the sky paints beyond the far plane, which hides far land below it.</summary>
    public float seaLevel = float.MinValue;

    /// <summary>A warm late afternoon with the sun in the south-west.</summary>
    public static Sky Afternoon { get; } = new() { Name = "Afternoon" };
}
