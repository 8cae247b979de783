/*
 * Puts the shared CityModel into a scene as objects under one Root, all from the constructor. What
 * is seen and what is bumped into are mostly kept apart: AddGround and AddPieces add only
 * renderers, AddSolids and AddRamp only colliders, while each prop has both. AddUnclimbableZone
 * and AddDepths add triggers that block nobody. The navigation surface goes onto Root at the end,
 * since reading it waits for the model's background task.
 */
namespace Talvane.Content.City;

/// <summary>The city as it stands in a scene, with the objects that the game gives behaviour to.</summary>
public sealed class CityScene
{
    /// <summary>Beyond this, sills, awnings and street furniture are left out and trees are simpler.</summary>
    private const float DetailDistance = 85f;

    private const int IgnoreRaycastLayer = 2;

    /// <summary>
    /// Each scene makes its own objects round this one model, so a change to its meshes or
    /// materials would show in all of them.
    /// </summary>
    private readonly CityModel model = CityModel.Default;

    public CityScene()
    {
        // The ramps and both trigger zones are hung straight on Root, so it has to exist before
        // the helpers run.
        Root = new SceneObject("City");
        AddGround(Root.AddChild("Ground"));
        AddPieces(Root.AddChild("Buildings"));
        AddSolids(Root.AddChild("Solids"));
        var props = Root.AddChild("Props");
        Props = [.. Plan.Props.Select(prop => (prop.Kind, AddProp(props, prop)))];
        VertRamps = [.. Plan.All(PlaceKind.VertRamp).Select(AddRamp)];
        AddUnclimbableZone();
        Depths = AddDepths();

        // Last, so that the mesh is made while the rest is put up.
        Root.Add(new NavSurface { mesh = model.Navigation });
    }

    public CityPlan Plan => model.Plan;

    public SceneObject Root { get; }

    /// <summary>Street furniture, each with a static renderer and a box collider of its own.</summary>
    public IReadOnlyList<(PropKind Kind, SceneObject Object)> Props { get; }

    /// <summary>The objects that carry the ramps' colliders, in the axes of <see cref="QuarterPipe"/>.</summary>
    public IReadOnlyList<SceneObject> VertRamps { get; }

    /// <summary>A trigger that fills the sea from a little under its surface, where whoever falls in drowns.</summary>
    public SceneObject Depths { get; }

    private static BoxCollider BoxOf(Bounds box, bool isTrigger = false) =>
        new()
        {
            Center = box.Center,
            Size = box.Size,
            IsTrigger = isTrigger,
        };

    /// <summary>
    /// The pose counts from the parent. The group objects are given no pose of their own, so the
    /// plan's world poses can be passed on as they are.
    /// </summary>
    private static SceneObject AddAt(SceneObject parent, string name, Pose pose, int layer = 0)
    {
        var child = parent.AddChild(name, pose.Position, pose.Rotation);
        child.Layer = layer;
        return child;
    }

    private static SceneObject AddProp(SceneObject parent, Prop prop)
    {
        // SolidKind's numbers double as layer numbers here and in AddSolids, so renumbering the
        // enum moves colliders to other layers.
        var item = AddAt(parent, prop.Kind.ToString(), prop.Pose, (int)SolidKind.Prop);
        item.Add(
            new MeshRenderer
            {
                mesh = PropModels.MeshOf(prop.Kind),
                isStatic = true,
                drawDistance = DetailDistance,
            }
        );
        item.Add(BoxOf(PropModels.BoxOf(prop.Kind)));
        return item;
    }

    private void AddGround(SceneObject parent)
    {
        foreach (var (mesh, material) in model.Ground)
        {
            parent
                .AddChild(material.Name)
                .Add(
                    new MeshRenderer
                    {
                        mesh = mesh,
                        material = material,
                        castsShadow = false,
                    }
                );
        }
    }

    private void AddPieces(SceneObject parent)
    {
        foreach (var (piece, material, pose, scale) in model.Pieces)
        {
            var item = AddAt(parent, piece.Near.Name, pose);
            item.Transform.LocalScale = new Vector3(scale);
            // A piece without a far mesh is dropped beyond DetailDistance; one with a far mesh
            // changes to it there and is drawn however far off.
            item.Add(
                new MeshRenderer
                {
                    mesh = piece.Near,
                    farMesh = piece.Far,
                    material = material,
                    isStatic = true,
                    farDistance = DetailDistance,
                    drawDistance = piece.Far is null ? DetailDistance : float.PositiveInfinity,
                }
            );
        }
    }

    private void AddSolids(SceneObject parent)
    {
        // Solids with the same pose and kind share an object: three boxes of one building become
        // three colliders on it. Kind is in the key because an object has only one layer.
        foreach (var group in model.Solids.GroupBy(solid => (solid.Pose, solid.Kind)))
        {
            var item = AddAt(parent, group.Key.Kind.ToString(), group.Key.Pose, (int)group.Key.Kind);
            foreach (var solid in group)
            {
                item.Add<Collider>(solid.Shape is null ? BoxOf(solid.Box) : new MeshCollider { Mesh = solid.Shape });
            }
        }
    }

    private SceneObject AddRamp(Place place)
    {
        var ramp = AddAt(Root, place.Name, place.Pose, (int)SolidKind.Ground);
        ramp.Add(new MeshCollider { Mesh = SkatePark.SolidOf(place).Shape! });
        return ramp;
    }

    private void AddUnclimbableZone()
    {
        // Single throws unless the plan yields exactly one Smooth solid.
        var wall = model.Solids.Single(solid => solid.Kind == SolidKind.Smooth);
        var zone = AddAt(Root, "Unclimbable wall", wall.Pose, IgnoreRaycastLayer);
        zone.Tag = Tags.NotClimb;
        // Grown by a metre on every side, so that a climber touching the wall's face is already
        // inside the trigger.
        zone.Add(BoxOf(new Bounds(wall.Box.Min - Vector3.One, wall.Box.Max + Vector3.One), isTrigger: true));
    }

    private SceneObject AddDepths()
    {
        const float Reach = 4000f;
        const float Wading = 1.2f;
        var depths = AddAt(Root, "Depths", Pose.Identity, IgnoreRaycastLayer);
        // The top lies 1.2 m under sea level, so shallower water does not set it off. The box runs
        // on beneath the land too, so anything dug that deep would lie inside it.
        var box = new Bounds(new(-Reach, -60f, -Reach), new(Reach, CityGrid.SeaLevel - Wading, Reach));
        depths.Add(BoxOf(box, isTrigger: true));
        return depths;
    }
}
