/*
 * Builds the map as a small scene of its own under one root: two flat sprites, the markers above
 * them and two cameras that look straight down on it all. The constructor does the work, and its
 * order matters, since the MiniMap component is given the view and the icons made before it joins
 * the root. Mark, MarkGivers, Spot and Job settle a marker's name, icon, height and size, and
 * Marker builds it. MiniMapWidget then takes the cameras, the picture and the MiniMap from here to
 * the screen.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Content.Quests;
using Talvane.Game.Ai;

namespace Talvane.Content.Hud;

/// <summary>The map itself: the city's picture with its markers, on a layer that only the two map cameras see.</summary>
public sealed class MapWorld
{
    /// <summary>
    /// With 240 against 85, the big map starts out reaching about 2.8 times as far each way as the
    /// minimap.
    /// </summary>
    private const float MiniMapReach = 85f;
    private const float BigMapReach = 240f;
    private const int MarkerPixels = 96;

    // Heights over the picture. The player's marker, at 5, lies over them all.
    private const float PlaceHeight = 1f;
    private const float ChartHeight = -1f;
    private const float TargetHeight = 3f;
    private const float CameraHeight = 10f;

    private const float PlaceSize = 24f;
    private const float TargetSize = 30f;

    private readonly SceneObject root = new("Map") { Layer = Layers.Map };

    internal MapWorld(CityPlan plan)
    {
        AddChart();
        Picture = AddPicture();
        MiniView = AddCamera("Minimap view", MiniMapReach);
        // MiniMapWidget puts this texture on its picture, so the target must be there before the
        // widget is built.
        MiniView.target = new Texture(1, 1);
        BigView = AddCamera("Big map view", BigMapReach);
        BigView.order = 1;
        // Given no target of its own, this camera draws to the screen, so it stays off until the
        // big map is wanted.
        BigView.Owner.SetActive(false);
        foreach (PlaceSymbol symbol in MapSymbols.Fixed.Concat(MapSymbols.Machines))
            Mark(plan, symbol);
        // The component is filled in before Add runs, so its target and place markers already
        // stand under the root when it joins. The hangar takes the first place of its kind, and a
        // plan without one would throw here.
        MiniMap = root.Add(
            new MiniMap
            {
                miniMapCamera = MiniView,
                miniMapViewTransform = MiniView.Transform,
                mapPlaneTransform = root.Transform,
                playerIconPrefab = Template.Of("Player icon", BuildPlayerIcon),
                taxiTargetIcon = Job("Taxi", VehicleIcons.Taxi),
                fireTargetIcon = Job("Fire", ActionIcons.Fire),
                busStopTargetIcon = Job("Bus stop", VehicleIcons.Bus),
                containerTargetIcon = Job("Container", PlaceIcons.Dumpster),
                landfillTargetIcon = Job("Landfill", PlaceIcons.Landfill),
                ambulanceTargetIcon = Job("Ambulance", PlaceIcons.Hospital),
                policeTargetIcon = Job("Police", PlaceIcons.PoliceStation),
                objectiveIcon = Marker("Objective", MapSymbols.Objective, Vector3.Up * TargetHeight, TargetSize),
                hangarIcon = Mark(plan, MapSymbols.Hangar)[0],
                questProviderIcons = MarkGivers(plan),
                atmIcons = Mark(plan, MapSymbols.CashMachine),
                tankIcons =
                [
                    .. Enumerable.Range(0, TankSpawner.MaxTankCount).Select(_ => Spot("Tank", MapSymbols.Tank)),
                ],
            }
        );
    }

    public MiniMap MiniMap { get; }
    internal Camera MiniView { get; }
    internal Camera BigView { get; }

    /// <summary>The city's picture, under the markers.</summary>
    internal SpriteRenderer Picture { get; }

    private static void BuildPlayerIcon(SceneObject icon)
    {
        // The template is not made under the map's root, so it sets the layer itself. On another
        // layer the map cameras' mask would leave the player out.
        icon.Layer = Layers.Map;
        icon.Add(new SpriteRenderer { texture = MapSymbols.Player.TextureFor(MarkerPixels) });
        icon.Add(new MapMarker { size = 26f });
    }

    // Under the city's picture, which covers its middle.
    private void AddChart() =>
        root.AddChild("Chart", CityMap.Waters.Center.AtHeight(ChartHeight), Quaternion.Euler(90f, 0f, 0f))
            .Add(new SpriteRenderer { texture = CityModel.Default.Chart, size = CityMap.Waters.Size });

    private SpriteRenderer AddPicture() =>
        root.AddChild("Picture", CityMap.Area.Center.AtHeight(0f), Quaternion.Euler(90f, 0f, 0f))
            .Add(new SpriteRenderer { texture = CityModel.Default.Map, size = CityMap.Area.Size });

    /// <summary>
    /// From height 10 a far plane of 20 reaches down to -10, which takes in the chart at -1 and the
    /// player at 5. The yaw of 180 degrees and the negative size each turn the view by half, so
    /// together they leave north at the top. Change one and the other must follow, as must the sign
    /// in Whereabouts.
    /// </summary>
    private Camera AddCamera(string name, float reach) =>
        root.AddChild(name, Vector3.Up * CameraHeight, Quaternion.Euler(90f, 180f, 0f))
            .Add(
                new Camera
                {
                    orthographic = true,
                    orthographicSize = -reach,
                    farPlane = 2f * CameraHeight,
                    layerMask = 1 << Layers.Map,
                    background = CityMap.Sea,
                }
            );

    /// <summary>
    /// Makes one marker for each place of the symbol's kind, or an empty array if the plan has
    /// none. The place gives x and z, and its own height gives way to the markers' level.
    /// </summary>
    private SceneObject[] Mark(CityPlan plan, PlaceSymbol symbol) =>
        [
            .. plan.All(symbol.Kind)
                .Select(place => Marker(symbol.Caption, symbol.Marker, place.Position.WithY(PlaceHeight), PlaceSize)),
        ];

    // In the givers' order, one for one. The other places of the kind are where quests meet people, not givers.
    private SceneObject[] MarkGivers(CityPlan plan) =>
        [
            .. CityQuests.GiverPlaces.Select(name =>
                Marker(
                    MapSymbols.QuestGiver.Caption,
                    MapSymbols.QuestGiver.Marker,
                    plan.Find(PlaceKind.QuestGiver, name).Position.WithY(PlaceHeight),
                    PlaceSize
                )
            ),
        ];

    private SceneObject Spot(string name, Sprite icon) =>
        Marker($"{name} spot", icon, Vector3.Up * PlaceHeight, PlaceSize);

    /// <summary>
    /// Only the height is settled here, with x and z at 0. At 3 a target is drawn over a place's
    /// marker at 1.
    /// </summary>
    private SceneObject Job(string name, Sprite icon) =>
        Marker($"{name} target", MapSymbols.Job(icon), Vector3.Up * TargetHeight, TargetSize);

    private SceneObject Marker(string name, Sprite picture, Vector3 position, float size)
    {
        SceneObject marker = root.AddChild(name, position);
        marker.Add(new SpriteRenderer { texture = picture.TextureFor(MarkerPixels) });
        return marker.Add(new MapMarker { size = size, isUpright = true }).Owner;
    }
}
