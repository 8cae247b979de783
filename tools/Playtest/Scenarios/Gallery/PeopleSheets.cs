/*
 * Photographs the heroes, the hero's skins and the supporting cast, near and far. ShowPeople hands
 * builders to the sheet methods, and each builder ends in Stand, which adds bones and look to the
 * root and returns the renderer, so that a caller can still change its material or mesh.
 */
using Talvane.Content.Animation;
using Talvane.Content.People;

namespace Talvane.Playtest;

/// <summary>The gallery's sheets of people.</summary>
internal static class PeopleSheets
{
    /// <summary>
    /// 15 degrees short of the 180 that would face the camera squarely.
    /// </summary>
    private const float Front = 165;

    private static readonly float[] ThreeSides = [Front, 90, -20];

    public static void ShowPeople(this Scenario scenario)
    {
        scenario.ShowFromThreeSides("heroes", [root => Stand(Heroes.Main, root), StandWinged], rows: 1);
        scenario.ShowSheet(
            "hero-skins",
            [
                .. HeroSkin.All.Select(skin => new Exhibit(
                    root => Stand(Heroes.Main, root).material = skin.Material,
                    Front
                )),
            ],
            columns: 6
        );

        HumanLook[] cast = Cast.Supporting;
        // Six people in three views make 18 exhibits; nine columns give two rows of three people,
        // with each person's views side by side.
        foreach ((int page, HumanLook[] some) in cast.Chunk(6).Index())
        {
            Exhibit[] exhibits =
            [
                .. some.SelectMany(look => ThreeSides.Select(yaw => new Exhibit(root => Stand(look, root), yaw))),
            ];
            scenario.ShowSheet($"people-{page + 1}", exhibits, columns: 9);
        }
        scenario.ShowSheet(
            "people-far",
            [.. cast.Select(look => new Exhibit(root => Stand(look, root).mesh = look.FarMesh, Front))],
            columns: 14
        );
    }

    private static SkinnedMeshRenderer Stand(HumanLook look, SceneObject root) =>
        look.AddTo(root, HumanRig.AddBones(root));

    private static void StandWinged(SceneObject root) =>
        Wings.AddTo(Stand(Heroes.Winged, root).bones[(int)HumanBone.Chest]);
}
