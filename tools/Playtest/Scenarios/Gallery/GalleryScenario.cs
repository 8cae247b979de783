/*
 * Builds the game's models one group after another and has each group photographed on sheets, with
 * no checks of its own. Most methods here make builders, which take an empty root and fill it;
 * GallerySheets runs a builder anew for every view, so a builder must not depend on having run
 * before. Models appear new, in use, as their far versions and as wrecks. The far versions are
 * swapped in by the builders themselves, because GallerySheets clears farMesh and lifts the draw
 * distance once a model is built.
 */
using Talvane.Content.Animation;
using Talvane.Content.Items;
using Talvane.Content.Modelling;
using Talvane.Content.Vehicles;

namespace Talvane.Playtest;

/// <summary>Takes sheets of every model, to be judged by eye.</summary>
public sealed class GalleryScenario : Scenario
{
    /// <summary>
    /// A yaw of 180 would face the camera, so this shows the front turned 45 degrees aside. It
    /// serves the sheets that give each model a single view.
    /// </summary>
    private const float ThreeQuarters = 135;

    public override string Summary => "Takes sheets of every model from three sides.";
    public override bool RunsInTests => false;

    protected override void Play()
    {
        this.ShowPeople();
        this.ShowDogs();
        ShowCars();
        ShowRides();
        ShowFarRides();
        ShowMachines();
        ShowAirplanes();
        ShowItems();
        ClipSheet.Shoot(this, ClipCatalogue.All);
    }

    private void ShowCars()
    {
        this.ShowFromThreeSides("cars", CarStyles.All.Select(style => Car(style, style.Paints[0])));
        // The first paint is already on the sheet above, so only the others are shown; a style
        // with one paint adds nothing here.
        Exhibit[] paints =
        [
            .. CarStyles.All.SelectMany(style =>
                style.Paints.Skip(1).Select(paint => new Exhibit(Car(style, paint), ThreeQuarters))
            ),
        ];
        this.ShowSheet("paints", paints, columns: 5);

        CarMeshes[] cars = [.. CarStyles.All.Select(style => CarMeshes.Of(style, style.Paints[0]))];
        this.ShowSheet(
            "cars-in-use",
            [.. CarStyles.All.Select(style => new Exhibit(root => BuildCarInUse(root, style), -70))],
            columns: 3
        );
        // The shares are the three stages that BuildGarbageTruck poses: 0 stowed, 0.5 halfway
        // through the lift and 1 at its end.
        this.ShowSheet(
            "garbage-truck-at-work",
            [.. new[] { 0f, 0.5f, 1f }.Select(share => new Exhibit(root => BuildGarbageTruck(root, share), -60))],
            columns: 3
        );
        ShowMeshes("cars-far", cars.Select(car => car.Far), Materials.Paint);
        ShowMeshes("wrecks", cars.Select(car => car.Wreck).Append(Motorbike.Wreck), Materials.Matte);
    }

    private void ShowRides() =>
        this.ShowFromThreeSides(
            "rides",
            [
                root => Motorbike.Build(root, Motorbike.Paints[0]),
                root => Bicycle.Build(root, Bicycle.Paints[0]),
                root => Gyroboard.Build(root, Gyroboard.Paints[0]),
                root => Skateboard.Build(root, Skateboard.Paints[0]),
            ],
            rows: 2
        );

    private void ShowFarRides() =>
        this.ShowFromThreeSides(
            "rides-far",
            [
                root => KeepFarMesh(Motorbike.Build(root, Motorbike.Paints[0])),
                root => KeepFarMesh(Bicycle.Build(root, Bicycle.Paints[0])),
            ],
            rows: 2
        );

    private void ShowMachines()
    {
        // The constructors add their parts to the root, so the model objects themselves can be
        // dropped. The cast gives the lambda a type, which Select could not infer alone.
        this.ShowFromThreeSides(
            "machines",
            [
                root => _ = new HelicopterModel(root, HelicopterModel.Police),
                root => _ = new HelicopterModel(root, HelicopterModel.Gunship),
                .. Mechs.Select(style => (Action<SceneObject>)(root => _ = new MechModel(root, style))),
            ]
        );
        ShowTanks();
        this.ShowSheet(
            "machines-in-use",
            [.. HelicopterModel.All.Select(style => new Exhibit(root => Flying(root, style), ThreeQuarters))],
            columns: 2
        );
        ShowMeshes(
            "machine-wrecks",
            [.. HelicopterModel.All.Select(HelicopterModel.Burnt), .. Mechs.Select(MechModel.Burnt)],
            Materials.Matte
        );
    }

    private void ShowTanks()
    {
        Action<SceneObject>[] tanks =
        [
            root => _ = new TankModel(root),
            .. WheeledTankModel.All.Select(style =>
                (Action<SceneObject>)(root => _ = new WheeledTankModel(root, style))
            ),
        ];
        this.ShowFromThreeSides("tanks", tanks, rows: 2);
        this.ShowSheet(
            "tanks-in-action",
            [
                new Exhibit(TrackedInAction, ThreeQuarters),
                .. WheeledTankModel.All.Select(style => new Exhibit(
                    root => WheeledInAction(root, style),
                    ThreeQuarters
                )),
            ],
            columns: 2
        );
        // Reuses the builders of the near sheet, each wrapped so that the swap happens after the
        // tank is built.
        this.ShowFromThreeSides("tanks-far", [.. tanks.Select(KeepFarMeshes)], rows: 2);
        ShowMeshes(
            "tank-wrecks",
            [
                TankModel.BurntHull,
                TankModel.BurntTurret,
                .. WheeledTankModel.All.SelectMany(style =>
                    new[] { WheeledTankModel.BurntHull(style), WheeledTankModel.BurntTurret(style) }
                ),
            ],
            Materials.Matte
        );
    }

    // The turret turned to the side and the gun raised, as when it fires at something off its nose.
    private static void TrackedInAction(SceneObject root)
    {
        var tank = new TankModel(root);
        tank.Turret.LocalRotation = Quaternion.Euler(0f, -35f, 0f);
        tank.Cannon.LocalRotation = Quaternion.Euler(-8f, 0f, 0f);
    }

    private static void WheeledInAction(SceneObject root, WheeledTankStyle style)
    {
        var tank = new WheeledTankModel(root, style);
        tank.Turret.LocalRotation = Quaternion.Euler(0f, -35f, 0f);
        tank.Barrel.LocalRotation = Quaternion.Euler(-10f, 0f, 0f);
        // Only the first two wheels are steered; the rest stay straight.
        foreach (Transform wheel in tank.Wheels.Take(2))
            wheel.LocalRotation = Quaternion.Euler(0f, -20f, 0f);
        // Tanks with a gun get no jet. Of the others, acid sprays lime and any other kind cyan, so
        // a new kind of arms would come out cyan until it gets a case here.
        if (style.Arms != WheeledTankArms.Gun)
        {
            Color spray = style.Arms == WheeledTankArms.Acid ? Palette.Lime : Palette.Cyan;
            Mesh jet = MeshBuilder.Build(
                "Jet",
                mesh => mesh.Cone(Vector3.Zero, Vector3.Forward * 8f, 0.08f, 0.5f, spray.WithAlpha(0.8f), 10)
            );
            tank.Muzzle.Owner.AddPart("Jet", jet, Materials.Glass);
        }
    }

    /// <summary>
    /// Wraps a builder so that it leaves what is seen from afar. A part with a far mesh takes it
    /// and is enabled; a part without one keeps its mesh but is disabled. Both values are worked
    /// out before either is assigned.
    /// </summary>
    private static Action<SceneObject> KeepFarMeshes(Action<SceneObject> build) =>
        root =>
        {
            build(root);
            foreach (MeshRenderer part in root.GetAllInChildren<MeshRenderer>())
                (part.mesh, part.Enabled) = (part.farMesh ?? part.mesh, part.farMesh is not null);
        };

    /// <summary>
    /// Shared by the sheets of whole machines and of wrecks, so a style added here must also have a
    /// burnt mesh.
    /// </summary>
    private static readonly MechStyle[] Mechs = [MechStyle.Jetpack, MechStyle.Roller, MechStyle.Police];

    private static readonly AirplaneLook[] Airplanes =
    [
        AirplaneTemplate.Kestrel,
        AirplaneTemplate.Swift,
        TrafficAirplanes.Heron,
        TrafficAirplanes.Puffin,
    ];

    private void ShowAirplanes()
    {
        this.ShowFromThreeSides(
            "airplanes",
            Airplanes.Select(look => (Action<SceneObject>)(root => _ = new AirplaneModel(root, look))),
            rows: 2
        );
        this.ShowFromThreeSides(
            "airplanes-far",
            Airplanes.Select(look => (Action<SceneObject>)(root => KeepFarMesh(new AirplaneModel(root, look), root))),
            rows: 2
        );
        ShowMeshes(
            "airplane-wrecks",
            [AirplaneModel.Burnt(AirplaneTemplate.Kestrel), AirplaneModel.Burnt(AirplaneTemplate.Swift)],
            Materials.Matte
        );
    }

    /// <summary>
    /// The first argument is there for its side effect: building the airplane fills the root before
    /// the search begins. Only the first part with a far mesh is changed and the other parts stay
    /// as they are. First throws if no part has one, so every look in Airplanes needs a far mesh.
    /// </summary>
    private static void KeepFarMesh(AirplaneModel _, SceneObject root)
    {
        MeshRenderer hull = root.GetAllInChildren<MeshRenderer>().First(part => part.farMesh is not null);
        hull.mesh = hull.farMesh!;
    }

    /// <summary>
    /// Swaps the still rotor for the disc that stands for a spinning one, and leans the body as in
    /// flight, since nothing moves in a still picture.
    /// </summary>
    private static void Flying(SceneObject root, HelicopterStyle style)
    {
        var helicopter = new HelicopterModel(root, style);
        helicopter.Rotor.Enabled = false;
        helicopter.RotorDisc.SetActive(true);
        helicopter.Tilt.LocalRotation = Quaternion.Euler(12f, 0f, -8f);
    }

    /// <summary>
    /// Does for two-wheelers what KeepFarMeshes does for tanks, but searches from the frame's
    /// owner, so parts outside it are left alone.
    /// </summary>
    private static void KeepFarMesh(TwoWheelerModel model)
    {
        foreach (MeshRenderer part in model.Frame.Owner.GetAllInChildren<MeshRenderer>())
            (part.mesh, part.Enabled) = (part.farMesh ?? part.mesh, part.farMesh is not null);
    }

    private void ShowItems()
    {
        this.ShowFromThreeSides("guns", GunModels.All.Select(Gun), rows: 5);
        this.ShowFromThreeSides("missiles", MissileModels.All.Select(mesh => Rigid(mesh, Materials.Paint)), rows: 5);
        this.ShowFromThreeSides("pickups", PickupModels.All.Select(mesh => Rigid(mesh, Materials.Gleaming)), rows: 4);
    }

    private void ShowMeshes(string name, IEnumerable<Mesh> meshes, Material material) =>
        this.ShowSheet(name, [.. meshes.Select(mesh => new Exhibit(Rigid(mesh, material), ThreeQuarters))], columns: 4);

    /// <summary>
    /// Opens the left door and lights the brake lights; the siren is switched on only for styles
    /// that have one.
    /// </summary>
    private static void BuildCarInUse(SceneObject root, CarStyle style)
    {
        CarModel car = BuildCar(root, style, style.Paints[0], atWork: true);
        car.LeftDoor.Rotate(0, 45, 0);
        car.BrakeLights.Enabled = true;
        car.Siren?.Root.SetActive(true);
    }

    /// <summary>A car as it drives in the game, the trucks with their machines on the back.</summary>
    private static CarModel BuildCar(SceneObject root, CarStyle style, Color paint, bool atWork = false)
    {
        // Most styles need only this. The two trucks get their machines added to the same root,
        // and atWork matters just for the fire truck: the garbage truck is stowed either way.
        var car = new CarModel(root, style, paint);
        if (style == CarStyles.FireTruck)
        {
            (SceneObject tower, SceneObject barrel) = FireTower.AddModel(root);
            // Turned aside and raised, as when it sprays a car at the roadside.
            if (atWork)
                (tower.Transform.LocalRotation, barrel.Transform.LocalRotation) = (
                    Quaternion.Euler(0f, -60f, 0f),
                    Quaternion.Euler(-20f, 0f, 0f)
                );
        }
        else if (style == CarStyles.GarbageTruck)
            GarbageTruckKit.Stow(GarbageTruckKit.AddMachine(root).Fork);
        return car;
    }

    /// <summary>Stowed, lifting a dumpster, and with it over the top.</summary>
    private static void BuildGarbageTruck(SceneObject root, float liftShare)
    {
        // Makes the car directly, since BuildCar would add a machine of its own and stow it,
        // leaving two on the truck.
        _ = new CarModel(root, CarStyles.GarbageTruck, CarStyles.GarbageTruck.Paints[0]);
        (_, Transform body, Transform fork) = GarbageTruckKit.AddMachine(root);
        if (liftShare > 0f)
            GarbageTruckKit.PoseAtWork(body, fork, liftShare);
        else
            GarbageTruckKit.Stow(fork);
        // Hung on the fork after posing, so the dumpster follows it in all three stages, the
        // stowed one included.
        fork
            .Owner.AddPart("Dumpster", Talvane.Content.Jobs.Garbage.BinMesh, Materials.Paint, GarbageTruckKit.HeldFoot)
            .Transform.LocalRotation = Quaternion.Euler(0f, -90f, 0f);
    }

    /// <summary>
    /// Like Gun and Rigid below, returns a builder that holds its arguments until a sheet supplies
    /// the root.
    /// </summary>
    private static Action<SceneObject> Car(CarStyle style, Color paint) => root => BuildCar(root, style, paint);

    private static Action<SceneObject> Gun(GunModel gun) => root => gun.Build(root);

    private static Action<SceneObject> Rigid(Mesh mesh, Material material) =>
        root => root.AddPart(mesh.Name, mesh, material);
}
