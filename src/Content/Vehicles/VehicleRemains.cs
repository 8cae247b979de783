/*
 * Makes the templates for what a vehicle leaves behind, and the fires that burn on it. Wreck puts
 * together a burnt shell with its own body, collider, health, lit fire and blast, so it needs
 * nothing from the vehicle it replaces but the mesh, hull and mass passed in. AddFire can also be
 * used on a vehicle that is still whole, with the fire unlit until it is wanted.
 */
using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>What hard use leaves of a vehicle: skid marks, fires and wrecks.</summary>
public static class VehicleRemains
{
    /// <summary>
    /// The trail lies flat, so it is raised by 0.05 to keep it from sinking into the road.
    /// </summary>
    public static SceneObject SkidMark =>
        Template.Of(
            "Skid mark",
            root =>
                root.AddChild("Rubber", Vector3.Up * 0.05f)
                    .Add(
                        new TrailRenderer
                        {
                            material = EffectMaterials.Band,
                            color = Palette.Ink.WithAlpha(0.75f),
                            width = 0.34f,
                            lifetime = 10f,
                            liesFlat = true,
                        }
                    )
        );

    /// <summary>
    /// Has to run before anything loads the material by this path.
    /// </summary>
    public static void Register() => Resources.Register(VehicleExplosion.BurnedMaterialPath, () => Materials.Burnt);

    /// <summary>A burning shell that goes up with a bang as it appears.</summary>
    /// <param name="dress">Adds what only this kind's wreck has.</param>
    public static SceneObject Wreck(
        string name,
        Mesh burnt,
        Bounds hull,
        float mass,
        Action<SceneObject>? dress = null
    ) =>
        Template.Of(
            $"{name} wreck",
            root =>
            {
                root.Tag = Tags.Vehicle;
                root.Layer = Layers.Impact;
                // The shell has no wheels to stand on, so its box is drawn down to y 0: a hull
                // from 0.3 to 1.5 gets a box 1.5 high with its centre at 0.75.
                var onTheGround = new Bounds(hull.Min.WithY(0f), hull.Max);
                root.AddPart("Shell", burnt, Materials.Matte);
                root.Add(new BlobShadow { size = hull.Size.XZ, opacity = 0.7f });
                root.Add(new BoxCollider { Center = onTheGround.Center, Size = onTheGround.Size });
                root.Add(new Body { Mass = mass });
                root.Add(new NavObstacle { center = hull.Center, size = hull.Size });
                root.Add<Health>();
                root.Add<WreckDestroyer>();
                // The fire sits on top of the hull and grows with its width: 2 across gives a size
                // of 1.6.
                root.Add(
                    new FireManager { wreckFire = AddFire(root, hull.Center.WithY(hull.Max.Y), hull.Size.X * 0.8f) }
                );

                SceneObject blast = root.AddChild("Blast", hull.Center.WithY(hull.Max.Y));
                // A longer vehicle blasts wider: a hull 4 long gives a radius of 3.6.
                blast.AddExplosion(radius: 2f + hull.Size.Z * 0.4f);
                VehicleTemplate.AddSound(blast, DestructionSounds.Explosions[0], range: 200f).playOnEnable = true;
                // Comes last, so that dress finds the finished wreck and can change any of it.
                dress?.Invoke(root);
            }
        );

    /// <summary>
    /// Returns the holder of the flames, which is inactive if isLit is false; setting it active
    /// lights the fire.
    /// </summary>
    public static SceneObject AddFire(SceneObject vehicle, Vector3 position, float size, bool isLit = true)
    {
        SceneObject fire = vehicle.AddChild("Fire", position);
        // Most vehicles never burn, so the flames are made only when they are first lit.
        SceneObject flames = Template.Of($"Vehicle fire {size}", root => BuildFlames(root, size));
        fire.AddChild("Flames").Add(new Maquette { replacement = flames });
        fire.SetActive(isLit);
        return fire;
    }

    private static void BuildFlames(SceneObject root, float size)
    {
        root.AddFire(size);
        AudioSource crackle = VehicleTemplate.AddSound(root, DestructionSounds.FireLoop, range: 25f);
        crackle.loop = crackle.playOnEnable = true;
        // The volume follows the size but stops at 1: a fire of 0.5 plays at half volume, one of
        // 1.6 at full.
        crackle.volume = MathF.Min(size, 1f);
    }
}
