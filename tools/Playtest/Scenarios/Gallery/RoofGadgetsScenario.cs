/*
 * Loads the gameplay scene, finds a radar and two spinning signs, and replaces the played camera
 * with one that it parks beside each gadget in turn. Each must turn by more than 5 degrees in half
 * a second, after which the radar's own angle is timed over one second. The hero is moved away
 * last, because the closing check expects the radar's owner to go inactive once he is far off.
 */
using Talvane.Content.Scenes;

namespace Talvane.Playtest;

/// <summary>Looks at the radar dish and the signs on the roofs round the plaza, and checks that they turn.</summary>
public sealed class RoofGadgetsScenario : Scenario
{
    private static readonly Vector3 Eye = new(5f, 7f, -8f);

    public override string Summary => "Watches the radar sweep and the signs spin on the roofs round the plaza.";

    protected override void Play()
    {
        Launch(GameplayScene.Name);
        Pass(1f);
        TowerRadar radar = Scene.Find<TowerRadar>()!;
        Rotate drum = Scene.Find<Rotate>()!;
        RotatingScript board = Scene.Find<RotatingScript>()!;
        Check("a radar and two signs stand on the roofs", radar.Exists() && drum.Exists() && board.Exists());

        var eye = new SceneObject("Gadget camera") { Tag = Camera.MainTag };
        // Read before the new object gets its camera, so this is still the game's own.
        Camera played = Camera.Main!;
        played.Enabled = false;
        eye.Add(new Camera { farPlane = played.farPlane, layerMask = played.layerMask });
        foreach (
            (string name, Transform gadget) in new[]
            {
                ("radar", radar.Transform),
                ("drum", drum.Transform),
                ("board", board.Transform),
            }
        )
        {
            // From above, so that the stand shows where it meets the roof.
            Vector3 at = gadget.Position;
            eye.Transform.SetPose(at + Eye, Quaternion.Look(-Eye));
            Quaternion before = gadget.Rotation;
            Pass(0.5f);
            Check(
                $"the {name} turns",
                Quaternion.Angle(before, gadget.Rotation) > 5f,
                Quaternion.Angle(before, gadget.Rotation)
            );
            Shot(name);
        }

        float angle = radar.angle;
        Pass(1f);
        // Adding 360 before the remainder carries a sweep over the wrap: from 300 to 33 is -267,
        // plus 360 gives 93.
        float swept = (radar.angle - angle + 360f) % 360f;
        Check("the radar sweeps 93 degrees a second", MathF.Abs(swept - 93f) < 3f, swept);

        ServiceLocator.GetPlayerModel().Transform.Position += new Vector3(400f, 0f, 0f);
        Within(3f, "far from the hero, the dish is left out", () => !radar.Owner.IsActive);
    }
}
