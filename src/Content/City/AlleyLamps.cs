using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>An old lamp in each alley into a courtyard of the old town, whose failing bulb flickers in the shade.</summary>
public static class AlleyLamps
{
    /// <summary>The depth of the terraces round a courtyard, and so the length of the alley through them.</summary>
    private const float AlleyLength = 17f;
    private const float FromYard = 3f;
    private const float FromWall = 1.1f;
    private const float BulbHeight = 3.3f;

    private static readonly Color Iron = Palette.Charcoal.LerpTo(Palette.Teal, 0.15f);

    private static readonly Mesh Post = MeshBuilder.Build(
        "Alley lamp",
        mesh =>
        {
            mesh.Lathe([new(0.14f, 0f), new(0.1f, 0.6f), new(0.06f, 0.7f), new(0.045f, BulbHeight - 0.3f)], Iron, 6);
            mesh.Lathe(
                [
                    new(0.1f, BulbHeight - 0.32f),
                    new(0.22f, BulbHeight + 0.12f),
                    new(0.26f, BulbHeight + 0.2f),
                    new(0f, BulbHeight + 0.42f),
                ],
                Iron,
                6,
                Surface.Flat
            );
        }
    );

    private static readonly Mesh Bulb = MeshBuilder.Build(
        "Alley lamp bulb",
        mesh => mesh.Sphere(Vector3.Up * (BulbHeight - 0.02f), 0.15f, Palette.LampWarm)
    );

    public static void AddTo(CityScene city)
    {
        var lamps = city.Root.AddChild("Alley lamps");
        foreach (Lot yard in city.Plan.Lots.Where(lot => lot.Use == LotUse.Courtyard))
        {
            // The alley from the west runs along the south side of the yard, in from the street.
            var foot = new Vector3(yard.Area.X - FromYard, Street.KerbHeight, yard.Area.Y + FromWall);
            AddLamp(lamps, foot);
        }
    }

    private static void AddLamp(SceneObject parent, Vector3 foot)
    {
        SceneObject lamp = parent.AddChild("Alley lamp", foot);
        lamp.Layer = (int)SolidKind.Prop;
        lamp.AddPart("Post", Post, Materials.Paint).isStatic = true;
        lamp.AddPart("Bulb", Bulb, Materials.Lamp).castsShadow = false;
        lamp.Add(
            new BoxCollider { Center = Vector3.Up * (BulbHeight / 2f), Size = new Vector3(0.3f, BulbHeight, 0.3f) }
        );
        SceneObject light = lamp.AddChild("Light", Vector3.Up * (BulbHeight - 0.1f));
        light.Add(new Light { color = Palette.LampWarm.LerpTo(Palette.Orange, 0.35f), range = 9f });
        light.Add<LightFlicker>();
    }
}
