/*
 * Hangs a rack of first-person sights under the camera, with one inactive child for each saved gun
 * that has a scope view. Build chooses by the width of that view between a telescope picture,
 * which replaces the gun, and a red dot with a model of the gun and hands. Sizes and places are
 * worked out from the view angle, so they keep their share of the screen at any zoom. All the
 * sights share one animation graph, whose clips move the child named by Held, and ScopeRecoil
 * triggers the kick.
 */
using Talvane.Content.Animation;
using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Content.Weapons;

/// <summary>What the player sees down each gun's sights.</summary>
public static class ScopeModels
{
    /// <summary>
    /// The clips find the object to move by this name, so the child made in Build and the clips in
    /// BuildGraph must both use it.
    /// </summary>
    private const string Held = "Held";

    /// <summary>Just beyond the camera's near plane.</summary>
    private const float ReticleDepth = 0.25f;

    /// <summary>A view as narrow as this is through a telescope, which hides the gun.</summary>
    private const float TelescopeView = 20f;

    /// <summary>Small enough to stay inside the hero's capsule, and so out of walls.</summary>
    private const float ModelScale = 0.5f;

    private static readonly AnimatorGraph Handling = BuildGraph();

    public static void AddTo(SceneObject camera)
    {
        SceneObject rack = camera.AddChild("Scopes");
        foreach (GunSheet gun in Guns.Saved)
        {
            // A gun whose ScopeView is null gets no child in the rack.
            if (gun.ScopeView is { } view)
                Build(rack.AddChild(gun.Name), gun, view);
        }
        rack.Add<FpsWeaponManager>();
    }

    private static void Build(SceneObject root, GunSheet gun, float view)
    {
        // Switched off before anything is added, as ScopeRecoil's OnEnable asks the player for his
        // current weapon, and must do so when the sight is raised, not while it is built.
        root.SetActive(false);
        root.Add(new FpsWeapon { type = gun.Type, fieldOfView = view });
        root.Add(new AudioSource { volume = 0.5f });
        // The Raise clip calls Fire on this Gun, so its fire sound is the cocking of the weapon.
        root.Add(new Gun { gunType = gun.Type, fireClip = WeaponSounds.Cock });

        // At a distance d the view is 2 * d * slope high. For a view of 60 degrees the slope is
        // 0.577, and at the reticle's depth of 0.25 the height is 0.289.
        float slope = MathF.Tan(view / 2f * Maths.DegToRad);
        float viewHeight = 2f * ReticleDepth * slope;
        // Only the gun goes under this child. The reticle is put on the root, so it stays still
        // while the gun kicks.
        SceneObject held = root.AddChild(Held);
        ParticleEmitter? flash = null;
        if (view <= TelescopeView)
        {
            // At 1.25 view heights the picture reaches 0.625 above and below the centre, past the
            // view's edge at 0.5. The flash stays null here, which ScopeRecoil allows for.
            AddTelescope(root, 1.25f * viewHeight);
        }
        else
        {
            AddSprite(root, Reticles.RedDot, Vector2.Zero, 0.07f * viewHeight);
            flash = AddGun(held, gun, slope);
        }
        root.Add(new ScopeRecoil { flash = flash, animator = root.Add(new Animator { graph = Handling }) });
    }

    private static void AddTelescope(SceneObject root, float size)
    {
        const float BlindWidth = 2f;
        AddSprite(root, Reticles.Telescope, Vector2.Zero, size);
        foreach (float side in (float[])[-1f, 1f])
        {
            // Each blind is twice the picture's size and centred 1.48 sizes out, so its inner edge
            // lies at 0.48. The picture ends at 0.5, and the overlap of 0.02 leaves no gap between
            // them.
            var centre = new Vector2(side * size * (0.48f + BlindWidth / 2f), 0f);
            AddSprite(root, texture: null, centre, BlindWidth * size).color = Palette.Ink;
        }
    }

    private static SpriteRenderer AddSprite(SceneObject root, Texture? texture, Vector2 centre, float size) =>
        root.AddChild("Reticle", new Vector3(centre, ReticleDepth))
            .Add(new SpriteRenderer { texture = texture, size = new(size) });

    /// <summary>Low on the right, pointing at the middle of the view.</summary>
    private static ParticleEmitter AddGun(SceneObject held, GunSheet gun, float slope)
    {
        // Dividing by the slope moves the gun away as the view narrows, so it looks equally large
        // at any zoom. The place is then 0.42 of the half height to the right and 0.92 below the
        // middle. With a slope of 0.5 and a muzzle at Z 0.5, the depth is 0.5 * 0.26 / 0.5 = 0.26.
        float depth = ModelScale * (0.2f + 0.12f * gun.Model.Muzzle.Z) / slope;
        var place = new Vector3(0.42f * slope, -0.92f * slope, 1f) * depth;
        SceneObject model = held.AddChild("Gun", place, Quaternion.Euler(-1f, -3f, 0f));
        model.Transform.LocalScale = new Vector3(ModelScale);
        model.AddPart("Model", gun.Model.Mesh, Materials.Paint).castsShadow = false;
        model.AddPart("Hands", Hands(gun), Materials.Matte).castsShadow = false;
        ParticleEmitter flash = model
            .AddChild("Muzzle", gun.Model.Muzzle)
            .AddMuzzleFlash(0.5f * ModelScale * gun.FlashSize);
        // The flash must wait for a shot and not go off as the sight is raised. The root is
        // already inactive, so the search has to include inactive objects.
        foreach (ParticleEmitter layer in flash.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            layer.playOnEnable = false;
        return flash;
    }

    private static Mesh Hands(GunSheet gun) =>
        MeshBuilder.Build(
            "Hands",
            mesh =>
            {
                Arm(new(0.005f, -0.01f, 0f), towardsElbow: new(0.12f, -0.16f, -0.3f));
                Arm(gun.Model.LeftHand + new Vector3(-0.012f, -0.01f, 0f), towardsElbow: new(-0.24f, -0.24f, -0.3f));

                void Arm(Vector3 fist, Vector3 towardsElbow)
                {
                    // The forearm starts at the middle of the fist, which hides its narrow end,
                    // and widens from 0.028 to 0.05 at the elbow.
                    mesh.Ellipsoid(fist, new(0.038f, 0.042f, 0.052f), Palette.Charcoal);
                    mesh.Cone(fist, fist + towardsElbow, 0.028f, 0.05f, Palette.Navy);
                }
            }
        );

    private static AnimatorGraph BuildGraph()
    {
        AnimationClip raise = new PropClip("Raise", 0.18f)
            .Move(Held, (0f, new(0.02f, -0.08f, 0f)), (0.18f, default))
            .Event(0.05f, nameof(Gun.Fire))
            .Once();
        // Jerks back by 0.02 and tips by 1.2 degrees within 0.045 s, then settles. It ends at
        // rest, where Raise ends too, so the gun does not drift over many shots.
        AnimationClip kick = new PropClip("Kick", 0.2f)
            .Move(Held, (0f, default), (0.035f, new(0f, 0f, -0.02f)), (0.2f, default))
            .Turn(Held, (0f, default), (0.045f, new(-1.2f, 0f, 0f)), (0.2f, default))
            .Once();
        GraphBuilder graph = new GraphBuilder("Scope").Triggers(ScopeRecoil.Trigger);
        graph.Base.State("Raise", raise);
        graph.Base.State("Kick", kick);
        // From any state, so a shot fired during Raise still kicks.
        graph.Base.FromAny("Kick", 0f, When.On(ScopeRecoil.Trigger));
        return graph.Build();
    }
}
