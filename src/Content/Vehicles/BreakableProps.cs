using Talvane.Content.City;
using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>
/// Makes the street furniture breakable. A prop stays part of the merged scenery until it breaks; only its broken
/// copy has a body and a draw call of its own.
/// </summary>
public static class BreakableProps
{
    private const float SecondsLeftLying = 30f;

    public static void AddTo(CityScene city)
    {
        foreach (var (kind, prop) in city.Props)
        {
            prop.Tag = Tags.Lamp;
            // A blast strikes only what has health.
            prop.Add<Health>();
            prop.Add(new BreakableItemInstantiate { brokenPrefab = Broken(kind) });
        }
    }

    public static SceneObject Broken(PropKind kind) => Template.Of($"Broken {kind}", root => BuildBroken(root, kind));

    private static void BuildBroken(SceneObject root, PropKind kind)
    {
        Bounds box = PropModels.BoxOf(kind);
        root.Add(new MeshRenderer { mesh = PropModels.MeshOf(kind) });
        root.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        // Top-heavy and off centre, so that a post never lands back on its foot.
        root.Add(
            new Body
            {
                Mass = kind == PropKind.Lamp ? 90f : 45f,
                CenterOfMass = box.Center + Vector3.Forward * (box.Size.Z * 0.45f),
                AngularDrag = 0.4f,
            }
        );
        root.Add<BreakableItem>();
        root.Add(new Poolable { autoPushTime = SecondsLeftLying });
        VehicleTemplate.AddSound(
            root,
            kind == PropKind.Bench ? DestructionSounds.WoodBreak : DestructionSounds.MetalBreak
        );

        SceneObject foot = root.AddChild("Debris", Vector3.Up * 0.4f, Quaternion.Look(Vector3.Up));
        foot.AddDustBurst(0.8f, kind == PropKind.Bench ? Palette.Wood : null);
        if (kind == PropKind.Hydrant)
            AddGush(foot);
        else if (kind != PropKind.Bench)
            foot.AddSparks();
    }

    private static void AddGush(SceneObject foot)
    {
        foreach (ParticleEmitter layer in foot.AddSpray(speed: 9f).GetAllInChildren<ParticleEmitter>())
            (layer.loop, layer.duration) = (false, 2.5f);
    }
}
