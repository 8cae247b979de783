using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles;

/// <summary>
/// A light bar when it is switched on: glowing lenses and two lamps, on an object that starts inactive.
/// </summary>
public sealed class SirenModel
{
    private const float LampRange = 9f;
    private static readonly Mesh Lenses = MeshBuilder.Build(
        "Siren lenses",
        mesh => CarTrim.DrawLenses(mesh, swell: 0.02f)
    );

    internal SirenModel(SceneObject car, Vector3 foot)
    {
        Root = car.AddPart("Siren", Lenses, Materials.Lamp, foot).Owner;
        Root.SetActive(false);
        Red = AddLamp("Red light", -1, Palette.LampRed);
        Blue = AddLamp("Blue light", 1, Palette.LampBlue);
    }

    public SceneObject Root { get; }
    public Light Red { get; }
    public Light Blue { get; }

    private Light AddLamp(string name, int side, Color color) =>
        Root.AddChild(name, new Vector3(side * CarTrim.LightBarReach, 0.4f, 0))
            .Add(new Light { color = color, range = LampRange });
}
