using Talvane.Content.Effects;
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>Jets in the plaza's paving, which play for a moment as the game begins and whenever the hero runs through.</summary>
public static class SplashPad
{
    private const int Jets = 6;
    private const float Radius = 2.2f;

    private static readonly Mesh Nozzle = MeshBuilder.Build(
        "Nozzle",
        mesh => mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.03f, 0.14f, Palette.Teal, 8)
    );

    public static void AddBefore(Pose start)
    {
        var pad = new SceneObject("Splash pad") { Layer = Layers.IgnoreRaycast };
        pad.Transform.Position = start.TransformPoint(Vector3.Forward * 13f);
        pad.Add(new SphereCollider { Radius = Radius + 2f, IsTrigger = true });
        pad.Add<particleTriggerOn>();
        pad.Add(new ParticlesOff { time = 6f });
        for (int jet = 0; jet < Jets; jet++)
        {
            Vector3 place = Quaternion.Euler(0f, 360f * jet / Jets, 0f) * Vector3.Right * Radius;
            pad.AddPart("Nozzle", Nozzle, Materials.Paint, place).isStatic = true;
            ParticleEmitter water = pad.AddChild("Jet", place, Quaternion.Look(Vector3.Up)).AddSpray(speed: 5.5f);
            (water.rate, water.startSize) = (45f, 0.09f);
        }
    }
}
