using Talvane.Desktop.Gpu;

namespace Talvane.Desktop.Rendering;

/// <summary>The light in one view: its sky, its sun and the few lamps that matter most.</summary>
internal sealed class Lighting
{
    public const int MaxLamps = 4;

    private const float LampViewDistance = 90f;

    /// <summary>Far off, with a reach so long that the direction to it is never zero.</summary>
    private static readonly Vector4 DarkLampPlace = new(0f, 1e5f, 0f, 1e-5f);

    private readonly List<(float Distance, Light Lamp)> nearest = [];
    private readonly Vector4[] places = new Vector4[MaxLamps];
    private readonly Vector4[] colors = new Vector4[MaxLamps];
    private Sky sky = Sky.Afternoon;
    private Color sunlight;
    private Vector2 haze;

    public Vector3 ToSun { get; private set; }

    public void Gather(Camera camera, in View view)
    {
        sky = camera.sky;
        (ToSun, sunlight) = (sky.toSun, sky.sunlight);
        bool isHazy = camera.background is null && !view.IsOrthographic;
        haze = isHazy ? new Vector2(1f / sky.hazeDistance, 1f / view.Far) : Vector2.Zero;

        nearest.Clear();
        IReadOnlyList<Light> lights = Stage.Current.Lights;
        for (int i = 0; i < lights.Count; i++)
        {
            Light light = lights[i];
            float distance = view.DistanceTo(light.Transform.Position) - light.range;
            if (light.isSun)
                (ToSun, sunlight) = (-light.Transform.Forward, (sky.sunlight * light.color).Shaded(light.intensity));
            else if (light.intensity > 0f && distance < LampViewDistance && view.Touches(Reach(light)))
                nearest.Add((distance, light));
        }
        nearest.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public void Apply(ShaderProgram program)
    {
        program.Set("toSun", ToSun);
        program.SetRgb("sunlight", sunlight);
        program.SetRgb("skylight", sky.skylight);
        program.SetRgb("bounce", sky.bounce);
        program.SetRgb("zenith", sky.zenith);
        program.SetRgb("horizon", sky.horizon);
        program.SetRgb("glow", sky.glow);
        program.Set("haze", haze);
        program.Set("seaLevel", sky.seaLevel);
    }

    /// <summary>
    /// Picks the nearest lamps that reach a box, and tells whether there are any. A shader that loops over a number
    /// of lamps that it is given runs far more slowly under a software driver than one that always takes all of them,
    /// so the places left over are filled with lamps that give no light.
    /// </summary>
    public bool ChooseLamps(in Bounds bounds)
    {
        int count = 0;
        foreach ((_, Light lamp) in nearest)
        {
            if (count == MaxLamps || !Reach(lamp).Intersects(bounds))
                continue;
            places[count] = new Vector4(lamp.Transform.Position, 1f / lamp.range);
            colors[count++] = lamp.color.Shaded(lamp.intensity).ToVector4();
        }
        places.AsSpan(count).Fill(DarkLampPlace);
        colors.AsSpan(count).Clear();
        return count > 0;
    }

    /// <summary>Gives the shader the lamps chosen last.</summary>
    public void ApplyLamps(ShaderProgram program)
    {
        program.Set("lampPlaces", places);
        program.Set("lampColors", colors);
    }

    private static Bounds Reach(Light lamp) => Bounds.Around(lamp.Transform.Position, new Vector3(2f * lamp.range));
}
