/*
 * Turns gun sheets into pickups and lays them out in the city. Of builds a template that carries
 * one magazine and the sheet's reserve, shown by the mesh that Enlarged makes. Scatter places
 * copies: a pistol near the start, and the hidden guns beside the plan's pickup places, which it
 * looks up by name.
 */
using Talvane.Content.City;
using Talvane.Content.Items;
using Talvane.Content.Modelling;
using Talvane.Game.Character;

namespace Talvane.Content.Weapons;

/// <summary>Guns to walk into: their templates, and those that lie about the city.</summary>
public static class GunPickups
{
    /// <summary>The better the gun, the farther from the start.</summary>
    private static readonly (string Place, GunSheet Gun)[] Hidden =
    [
        ("Courtyard", Guns.Revolver),
        ("Police yard", Guns.Shotgun),
        ("Park", Guns.Cq16),
        ("Promenade", Guns.Carbine),
        ("Quay", Guns.Qk47),
        ("Beach", Guns.Flamethrower),
        ("Container yard", Guns.Minigun),
        ("Airfield", Guns.Rpg),
    ];

    /// <summary>
    /// Both offsets are in the axes of the place, since TransformPoint applies its pose, so they
    /// turn with it.
    /// </summary>
    private static readonly Vector3 BesideTheStash = new(2f, 0f, 0f);
    private static readonly Vector3 FromTheStart = new(-4f, 0f, 7f);

    public static SceneObject Of(GunSheet gun) =>
        Template.Of(
            $"{gun.Name} pickup",
            root =>
            {
                root.Tag = Tags.GunLoad;
                Pickups.Dress(root, Enlarged(gun.Model.Mesh), Palette.Orange);
                root.Add(
                    new CollectableGunLoad
                    {
                        autoDestroyTime = Pickups.LootSeconds,
                        gunLoad = new(gun.Type, gun.Magazine, gun.Reserve),
                    }
                );
            }
        );

    public static void Scatter(CityPlan plan)
    {
        Transform parent = new SceneObject("Gun pickups").Transform;
        Leave(Guns.Pistol, plan.Find(PlaceKind.Start).Pose.TransformPoint(FromTheStart));
        foreach ((string place, GunSheet gun) in Hidden)
            Leave(gun, plan.Find(PlaceKind.Pickup, place).Pose.TransformPoint(BesideTheStash));

        // The zero goes on the placed copy and overrides the template's LootSeconds, which still
        // holds for other copies made from Of.
        void Leave(GunSheet gun, Vector3 position) =>
            Of(gun).Instantiate(position, Quaternion.Identity, parent).Require<CollectableItem>().autoDestroyTime = 0f;
    }

    /// <summary>Centred so that it turns on the spot, and large enough to be known from across the street.</summary>
    private static Mesh Enlarged(Mesh gun) =>
        MeshBuilder.Build(
            gun.Name,
            mesh =>
            {
                // Guns shorter than about 0.54 are brought to a length of 0.65, so one of 0.2 is
                // scaled by 3.25; longer ones grow by 1.2.
                float scale = MathF.Max(1.2f, 0.65f / gun.Bounds.Size.Z);
                // The centre is scaled too, as the offset applies to vertices already enlarged.
                using (mesh.At(-gun.Bounds.Center * scale, scale: new Vector3(scale)))
                    mesh.Append(gun);
            }
        );
}
