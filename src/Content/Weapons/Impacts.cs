/*
 * Builds the templates for what a shot leaves where it lands, and for the flash at the muzzle. Two
 * schemes pair concrete, metal and flesh with a template and differ only in the one for flesh. The
 * four impacts go through Of, which joins a look to a random sound and a timed return to the pool.
 * The muzzle flash goes straight to Template.Of, so it gets neither from here.
 */
using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Content.Weapons;

/// <summary>What is seen and heard at either end of a shot. An impact faces out of the surface that was hit.</summary>
public static class Impacts
{
    public static ProjectileImpactScheme Scheme =>
        new()
        {
            concreteImpactPrefab = Concrete,
            metalImpactPrefab = Metal,
            bloodImpactPrefab = Flesh,
        };

    /// <summary>For a shot of many pellets, which all strike one spot: a bullet's blood many times over hides the body.</summary>
    public static ProjectileImpactScheme PelletScheme =>
        new()
        {
            concreteImpactPrefab = Concrete,
            metalImpactPrefab = Metal,
            bloodImpactPrefab = PelletInFlesh,
        };

    /// <summary>
    /// The blot sits on the same object as the dust, so the mark goes when the object returns to
    /// the pool. That is why this one stays for 5 seconds and the others for under one.
    /// </summary>
    private static SceneObject Concrete =>
        Of(
            "Concrete impact",
            WeaponSounds.StoneHits,
            seconds: 5f,
            root =>
            {
                root.AddDustBurst(radius: 0.5f);
                root.Add(
                    new Decal
                    {
                        material = EffectMaterials.Blot,
                        size = 0.17f,
                        color = Palette.Ink.WithAlpha(0.85f),
                    }
                );
            }
        );

    private static SceneObject Metal => Of("Metal impact", WeaponSounds.MetalHits, 0.7f, root => root.AddSparks());

    private static SceneObject Flesh =>
        Of(
            "Flesh impact",
            WeaponSounds.FleshHits,
            seconds: 0.9f,
            root =>
            {
                root.AddDustBurst(radius: 0.34f, Palette.Red);
                root.AddSparks();
            }
        );

    /// <summary>
    /// A burst of radius 0.1 against the bullet's 0.34, and no sparks, so that many on one spot
    /// still leave the body visible.
    /// </summary>
    private static SceneObject PelletInFlesh =>
        Of(
            "Pellet in flesh",
            WeaponSounds.FleshHits,
            seconds: 0.7f,
            root => root.AddDustBurst(radius: 0.1f, Palette.Red)
        );

    public static SceneObject MuzzleFlash(float size) =>
        Template.Of($"Muzzle flash {size}", root => root.AddMuzzleFlash(size));

    private static SceneObject Of(string name, AudioClip[] sounds, float seconds, Action<SceneObject> addLook) =>
        Template.Of(
            name,
            root =>
            {
                addLook(root);
                // With onKnock left false the clip plays in OnEnable, so an impact sounds again
                // each time it is enabled.
                RandomSound.AddTo(root, sounds, volume: 0.8f);
                root.Add(new Poolable { autoPushTime = seconds });
            }
        );
}
