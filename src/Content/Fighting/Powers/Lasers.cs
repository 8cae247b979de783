/*
 * Assembles a hero's laser on the head or the right hand and hands it to LaserEyesController. The
 * beam object holds the sound, muzzle flare, trigger volume, burn effect and rays, and LaserReach
 * gets the parts that depend on how far the beam goes. Beam and chest charge are both built in
 * full and then switched off, for the controller to use.
 */
using Talvane.Content.Animation;
using Talvane.Content.Effects;
using Talvane.Content.Humans;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Content.Fighting;

/// <summary>A hero's laser: two rays from the eyes, or a thicker one from the palm.</summary>
internal static class Lasers
{
    private const float EyeOffset = 0.045f;

    private static readonly Vector3 BetweenTheEyes = new(0f, 0.1f, 0.1f);
    private static readonly Color Fringe = Color.Hex(0xFF2A1E);

    public static void AddTo(HumanTemplate hero, bool firesFromHand)
    {
        SceneObject beam = firesFromHand
            ? hero.Bone(HumanBone.RightHand).Owner.AddChild("Laser", Vector3.Down * HumanRig.PalmLength)
            : hero.Bone(HumanBone.Head).Owner.AddChild("Laser", BetweenTheEyes);
        beam.AddChild("Sound").Add(new AudioSource { Clip = PowerSounds.LaserLoop, loop = true });
        PowerEffects.AddFlare(beam.AddChild("Muzzle", Vector3.Forward * 0.15f), Fringe, size: 0.6f);

        // The trigger gets a child of its own because AddSensor also gives its object a body and
        // changes its layer.
        SceneObject volume = beam.AddChild("Volume");
        volume.Add<laser>();
        SceneObject burn = beam.AddChild("Burn");
        PowerEffects.AddScorching(burn, Fringe);
        beam.Add(
            new LaserReach
            {
                rays = firesFromHand
                    ? AddRay(beam, 0f, width: 0.11f)
                    : [.. AddRay(beam, -EyeOffset, width: 0.055f), .. AddRay(beam, EyeOffset, width: 0.055f)],
                volume = volume.AddSensor(new BoxCollider { Size = new(0.3f, 0.3f, 1f) }),
                burn = burn,
            }
        );
        beam.SetActive(false);

        SceneObject charge = hero.Bone(HumanBone.Chest).Owner.AddChild("Charge");
        // Lasts as long as the wait that PowerKit gives the ground smash, as both read
        // SmashImpact.
        PowerEffects.AddCharge(charge, Palette.Orange, PowerClips.SmashImpact);
        charge.SetActive(false);
        hero.Root.Add(
            new LaserEyesController
            {
                laser = beam,
                laserFiresFromHand = firesFromHand,
                partiklyObj = charge,
            }
        );
    }

    /// <summary>
    /// One ray is two lines on the same path: a wide, faint fringe and a narrow, bright core. The
    /// palm's width of 0.11 gives 0.22 and 0.077. Rays from the eyes start 0.045 to either side and
    /// meet at one unit forward, the same depth as the trigger box.
    /// </summary>
    private static LineRenderer[] AddRay(SceneObject beam, float side, float width) =>
        [AddLine(beam, side, 2f * width, Fringe.WithAlpha(0.6f)), AddLine(beam, side, 0.7f * width, Palette.Cream)];

    // It widens with distance, or it would thin to nothing in the view from behind.
    private static LineRenderer AddLine(SceneObject beam, float side, float width, Color color) =>
        beam.AddChild("Ray")
            .Add(
                new LineRenderer
                {
                    material = EffectMaterials.Band,
                    points = [Vector3.Right * side, Vector3.Forward],
                    worldSpace = false,
                    width = width,
                    endWidth = 3f * width,
                    color = color,
                }
            );
}
