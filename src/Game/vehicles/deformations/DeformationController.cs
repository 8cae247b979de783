namespace Talvane.Game.Vehicles;

/// <summary>
/// Names the parts of a car that dent: the main cabs, which stay on, and the parts, which can fall off. It equips them
/// with a collider, a deformable mesh and, for parts, a <see cref="DropOff"/>, and gives them the car's part tag and
/// the impact layer.
/// </summary>
public sealed class DeformationController : Component
{
    /// <summary>Equips the cabs and parts on the next frame.</summary>
    public bool applyComponents;

    /// <summary>Given to each deformable mesh that equipping adds.</summary>
    public float hardness = 0.6f;

    public List<SceneObject> mainCabs = [];
    public List<SceneObject> parts = [];

    [RunTime]
    public bool componentsApplied;

    /// <summary>Strips the parts on the next frame.</summary>
    public bool removeComponents;

    [RunTime]
    public bool tagAndLayerApplied;

    public string impactlayerName = "Impact";

    private List<DeformableMesh?>? deformables;

    public bool AreComponentsApplied => componentsApplied;

    /// <summary>The deformable mesh of every cab and then of every part; none for one that has no such mesh.</summary>
    public List<DeformableMesh?> GetDeformables() =>
        deformables ??= [
            .. mainCabs.Where(cab => cab.Exists()).Select(cab => cab.Get<DeformableMesh>()),
            .. parts.Where(part => part.Exists()).Select(part => part.Get<DeformableMesh>()),
        ];

    /// <summary>Gives every cab and part what it needs to dent, and every part what it needs to fall off.</summary>
    public void ApplyComponents()
    {
        foreach (SceneObject cab in mainCabs)
            Equip(cab, canDrop: false);
        if (parts.Count == 0)
        {
            Log.Warning("! exception: " + Owner.Name + " ApplyComponents() Fill parts array by childs at first", this);
            applyComponents = false;
            return;
        }
        foreach (SceneObject part in parts)
            Equip(part, canDrop: true);
        componentsApplied = true;
    }

    protected override void OnFrame()
    {
        if (!componentsApplied)
        {
            if (applyComponents)
                ApplyComponents();
            applyComponents = false;
        }
        if (removeComponents)
        {
            RemoveComponents();
            removeComponents = false;
        }
        if (!tagAndLayerApplied)
            ApplyTagAndLayer();
    }

    private void Equip(SceneObject target, bool canDrop)
    {
        if (!target.Exists())
            return;
        if (target.Get<Collider>() is null)
        {
            Bounds box = target.Get<MeshRenderer>()?.mesh?.Bounds ?? default;
            target.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        }
        if (target.Get<DeformableMesh>() is null)
            target.Add(new DeformableMesh { overrideMaster = true, hardness = hardness });
        if (canDrop && target.Get<DropOff>() is null)
            target.Add<DropOff>();
    }

    private void RemoveComponents()
    {
        foreach (SceneObject part in parts)
        {
            if (!part.Exists())
                continue;
            foreach (BoxCollider box in part.GetAll<BoxCollider>())
                box.DestroyNow();
            part.Get<DropOff>()?.Destroy();
            part.Get<DeformableMesh>()?.Destroy();
        }
    }

    private void ApplyTagAndLayer()
    {
        int layer = Layers.NameToLayer(impactlayerName);
        foreach (SceneObject piece in mainCabs.Concat(parts))
        {
            if (!piece.Exists())
                continue;
            piece.Tag = Tags.VehicleCollider;
            if (layer >= 0)
                piece.Layer = layer;
        }
        tagAndLayerApplied = true;
    }
}
