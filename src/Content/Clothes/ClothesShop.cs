/*
 * Furnishes the city's clothes shop and sets up the stand where a hero tries things on. AddTo
 * places the shop at the plan's pose, adds a trigger over the floor, then a fitting spot with rug,
 * lights, lamp and two dummies. Last come the dress stand and the panel, joined by the
 * ClothesShoppingZone. AddStand is public and needs only a parent and a view angle, so a scene
 * without the shop can use it too.
 */
using Talvane.Content.Animation;
using Talvane.Content.City;
using Talvane.Content.Modelling;
using Talvane.Content.People;
using Talvane.Game.Character;

namespace Talvane.Content.Clothes;

/// <summary>The inside of the city's clothes shop, and the fittings that any scene with a clothes panel needs.</summary>
public static class ClothesShop
{
    private const float StandZ = -1.6f;
    /// <summary>
    /// The purple disc is this high and the brass one half as high. Their tops thus never share a
    /// plane, and the wider brass shows as a rim of 0.1.
    /// </summary>
    private const float FloorMark = 0.016f;
    private const float DoorReach = 5.5f;

    private static readonly Mesh Rug = MeshBuilder.Build("Fitting rug", DrawRug);
    private static readonly Mesh Lights = MeshBuilder.Build("Fitting lights", DrawLights);

    private static readonly HumanLook[] Dummies =
    [
        Dummy(Physique.Athlete, Tops.Suit(Palette.Ink, Palette.White, Palette.Red), Bottoms.Trousers(Palette.White)),
        Dummy(Physique.Woman, Tops.Hoodie(Palette.Yellow), Bottoms.Trousers(Palette.Denim), Hats.Cap(Palette.Red)),
    ];

    public static void AddTo(CityPlan plan, UiRect panels)
    {
        var shop = new SceneObject("Clothes shop");
        shop.Transform.Pose = plan.Find(PlaceKind.ClothesShop).Pose;
        Room room = Room.Showroom;
        // Ends half a unit short of the room's width and depth on each side, and reaches from the
        // floor to a height of 2.
        shop.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vector3.Up,
                Size = new(room.Width - 1f, 2f, room.Depth - 1f),
            }
        );
        SceneObject spot = shop.AddChild("Fitting spot", new Vector3(0f, 0f, StandZ));
        spot.AddPart("Rug", Rug, Materials.Matte).isStatic = true;
        spot.AddPart("Lights", Lights, Materials.Lamp);
        SceneObject lamp = spot.AddChild("Lamp", new Vector3(0.8f, 2.6f, 2f));
        lamp.Add(
            new Light
            {
                color = Palette.LampWarm,
                range = 7f,
                intensity = 0.7f,
            }
        );
        // The first dummy stands at the right and any other at the left, so a third would land on
        // top of the second.
        SceneObject[] dummies =
        [
            .. Dummies
                .Index()
                .Select(pair =>
                    AddDummy(
                        spot.AddPoint("Dummy", new Vector3(pair.Index == 0 ? 2.4f : -2.4f, 0f, -1.6f)).Owner,
                        pair.Item
                    )
                ),
        ];
        InteriorVolume.AddTo(shop, Vector3.Forward, DoorReach, [.. dummies, lamp]);

        DressStand stand = AddStand(spot, fieldOfView: 60f);
        shop.Add(
            new ClothesShoppingZone { dressStand = stand, clothesPanel = ClothesScreen.Build(panels, PanelType.Game) }
        );
    }

    /// <summary>A stand whose cameras lie ahead of the parent, so placed that the hero fills a view of this angle.</summary>
    public static DressStand AddStand(SceneObject parent, float fieldOfView)
    {
        // Half turned, so that what he wears on his side and back shows too.
        SceneObject stand = parent.AddPoint("Dress stand", Vector3.Zero, yaw: -27f).Owner;
        return stand.Add(
            new DressStand
            {
                wholeBodyCameraPosition = AddView("Body view", eye: 1.25f, middle: 0.8f, span: 2.65f),
                headCameraPosition = AddView("Head view", eye: 1.68f, middle: 1.58f, span: 0.95f),
            }
        );

        // The views hang on the parent, not on the half-turned stand, so the stand's yaw turns the
        // hero without moving the cameras.
        Transform AddView(string name, float eye, float middle, float span)
        {
            // Half the span over the tangent of half the angle, which must lie between 0 and 180
            // degrees. At 60 the body view stands 1.325 / 0.577 = 2.29 away and the head view
            // 0.475 / 0.577 = 0.82.
            float distance = span / 2f / MathF.Tan(float.DegreesToRadians(fieldOfView / 2f));
            Transform view = parent.AddPoint(name, new Vector3(0f, eye, distance));
            // LookAt is given a point in the world, so the height is first taken through the
            // parent's transform.
            view.LookAt(parent.Transform.TransformPoint(Vector3.Up * middle));
            return view;
        }
    }

    /// <summary>
    /// The blank head and the shoes come first, and the clothes after them in the order given.
    /// </summary>
    private static HumanLook Dummy(Physique build, params Attire[] clothes) =>
        new("Dummy", build, Palette.Cream, [BlankHead, Shoes.Smart(Palette.Ink), .. clothes]);

    private static void BlankHead(Figure figure)
    {
        figure.Neck(neck => neck.Draw(figure.Skin));
        figure.Head(head => head.Draw(figure.Skin));
    }

    private static SceneObject AddDummy(SceneObject place, HumanLook dummy)
    {
        dummy.AddTo(place, HumanRig.AddBones(place));
        place.Add<BlobShadow>();
        // Centred at half its height, so that it stands on the floor instead of sinking into it.
        place.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up * (HumanRig.Height / 2f),
                Height = HumanRig.Height,
                Radius = 0.3f,
            }
        );
        return place;
    }

    private static void DrawRug(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Up * (FloorMark / 2f), 1.3f, Palette.Brass, sides: 32);
        mesh.Cylinder(Vector3.Zero, Vector3.Up * FloorMark, 1.2f, Palette.Purple, sides: 32);
        // Fifteen folds stand 0.22 apart with a radius of 0.14, so neighbours overlap and leave no
        // gap. Odd folds stand 0.05 further forward; the bit test gives 1 for negative odd numbers
        // too.
        for (int fold = -7; fold <= 7; fold++)
        {
            var foot = new Vector3(fold * 0.22f, 0f, -3.1f + 0.05f * (fold & 1));
            mesh.Cylinder(foot, foot.WithY(3.3f), 0.14f, Palette.Purple.Shaded(fold % 2 == 0 ? 0.75f : 0.9f), sides: 6);
        }
    }

    private static void DrawLights(MeshBuilder mesh)
    {
        // Gives eight heights, from 0.4 to 3.2. The limit lies well clear of both 3.2 and 3.6, so
        // rounding in the sum cannot add or drop a bulb.
        for (float y = 0.4f; y < 3.3f; y += 0.4f)
        {
            var bulb = new Vector3(1.78f, y, -3f);
            mesh.Mirrored(() => mesh.Sphere(bulb, 0.06f, Palette.LampWarm, sides: 6));
        }
    }
}
