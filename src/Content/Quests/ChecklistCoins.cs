/*
 * Places the checklist's coins in the city. LevelChecklist calls Scatter, which builds one
 * template and copies it to each spot that Spots yields. Spots draws on the city's roofs and
 * street trees, and Spread thins each of these lists to a set number.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Content.Items;
using Talvane.Content.Modelling;
using Talvane.Game.Progression;

namespace Talvane.Content.Quests;

/// <summary>The checklist's coins: most in the streets, by the trees, and the rest on roofs, the tallest of them too.</summary>
internal static class ChecklistCoins
{
    public const int Count = 31;
    private const int OnRoofs = 12;

    private const float LeastRoofSide = 8f;
    private const float LowestRoof = 6f;
    private const float FromTree = 1.3f;

    private static readonly Mesh Model = MeshBuilder.Build("Checklist coin", DrawCoin);

    public static void Scatter(CityModel city)
    {
        var parent = new SceneObject("Checklist coins");
        SceneObject template = Template.Of("Checklist coin", Build);
        foreach (Vector3 spot in Spots(city))
            template.Instantiate(spot, Quaternion.Identity, parent.Transform);
    }

    /// <summary>The same spots in every run, spread round the city.</summary>
    public static IEnumerable<Vector3> Spots(CityModel city)
    {
        List<Vector3> roofs = [.. city.OpenRoofs(LeastRoofSide, LowestRoof)];
        Vector3 tallest = roofs.MaxBy(spot => spot.Y);
        List<Vector3> streets =
        [
            .. city.Plan.StreetTrees.Select(tree => tree + Vector3.Right * FromTree).Where(city.IsUnderSky),
        ];
        // One tallest roof, 11 other roofs and 19 trees make up the 31 of Count. The tallest is
        // left out of the second group so that it does not get two coins.
        return
        [
            tallest,
            .. Spread(roofs.Where(spot => spot != tallest), OnRoofs - 1),
            .. Spread(streets, Count - OnRoofs),
        ];
    }

    /// <summary>Every so many, in order round the middle of the city.</summary>
    private static IEnumerable<Vector3> Spread(IEnumerable<Vector3> spots, int count)
    {
        Vector2 middle = CityMap.Area.Center;
        List<Vector3> round = [.. spots.OrderBy(spot => MathF.Atan2(spot.Z - middle.Y, spot.X - middle.X))];
        // Steps evenly through the list: with 100 spots and a count of 19, i = 1 takes index 5 and
        // i = 18 takes index 94. With fewer spots than count some are yielded twice, and an empty
        // list throws.
        for (int i = 0; i < count; i++)
            yield return round[i * round.Count / count];
    }

    private static void Build(SceneObject root)
    {
        root.Tag = Tags.CollectableItem;
        Pickups.Dress(root, Model, Theme.Energy);
        root.Add(new CollectableItem { autoDestroyTime = 0f });
        root.Add(new ChecklistTally { kind = ChecklistTally.Kind.Coin });
        // Goes on after the CollectableItem, which its OnCreate requires.
        root.Add<ItemChime>();
    }

    private static void DrawCoin(MeshBuilder mesh)
    {
        Color gold = Palette.Yellow;
        mesh.Cylinder(Vector3.Back * 0.03f, Vector3.Forward * 0.03f, 0.26f, gold.Shaded(0.82f), 20);
        // The inner disc reaches 0.01 beyond the rim on both faces, and the bar 0.01 beyond the
        // disc, so each stands out in relief.
        mesh.Cylinder(Vector3.Back * 0.04f, Vector3.Forward * 0.04f, 0.19f, gold, 20);
        mesh.Box(Vector3.Zero, new(0.05f, 0.2f, 0.1f), gold.Shaded(0.7f));
    }
}
