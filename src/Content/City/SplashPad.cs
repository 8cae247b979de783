/*
 * Builds the splash pad and wires its effects to a card on the screen. AddBefore places the pad
 * ahead of the start, adds the ring of jets with its trigger, and then makes the geyser, the mist,
 * the card that switches them and the run-off. SplashPadGuest receives the card and the run-off:
 * it points both at the hero when it starts, and in each frame shows them only while he is within
 * reach. Both are therefore built inactive, and the geyser and mist are built idle.
 */
using Talvane.Content.Effects;
using Talvane.Content.Interface;
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>
/// Jets in the plaza's paving, which play for a moment as the game begins and whenever the hero runs through. While
/// he stands there, he can switch a geyser and a mist on.
/// </summary>
public static class SplashPad
{
    private const int Jets = 6;
    private const float Radius = 2.2f;
    /// <summary>
    /// Comes to 4.2, which is 1 beyond the cream rim of the wet paving. The ring's trigger and the
    /// guest both use it, so the jets and the card answer to the same circle.
    /// </summary>
    private const float Reach = Radius + 2f;

    /// <summary>
    /// Turns an emitter's forward axis, along which it sprays, to point up.
    /// </summary>
    private static readonly Quaternion Upwards = Quaternion.Look(Vector3.Up);

    private static readonly Mesh Nozzle = MeshBuilder.Build(
        "Nozzle",
        mesh => mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.03f, 0.14f, Palette.Teal, 8)
    );

    private static readonly Mesh WetPaving = MeshBuilder.Build(
        "Wet paving",
        mesh =>
        {
            // Lifted by a thin film so that the discs do not lie in the same plane as the paving.
            Vector3 centre = Vector3.Up * Masonry.Film;
            mesh.Disc(centre, Radius + 0.7f, Palette.Sky, sides: 24);
            mesh.Disc(centre, Radius + 1f, Palette.Cream, inner: Radius + 0.7f, sides: 24);
        }
    );

    public static void AddBefore(Pose start, UiRect hud)
    {
        var pad = new SceneObject("Splash pad");
        pad.Transform.Position = start.TransformPoint(Vector3.Forward * 13f);
        pad.AddPart("Wet paving", WetPaving, Materials.Paint).castsShadow = false;
        AddRing(pad);
        // The geyser and mist are arguments of AddCard, so they exist before the switches that are
        // bound to them.
        pad.Add(
            new SplashPadGuest
            {
                reach = Reach,
                card = AddCard(hud, AddGeyser(pad), AddMist(pad)),
                runOff = AddRunOff(pad),
            }
        );
    }

    private static void AddRing(SceneObject pad)
    {
        SceneObject ring = pad.AddChild("Ring");
        ring.Layer = Layers.IgnoreRaycast;
        ring.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        ring.Add<particleTriggerOn>();
        ring.Add(new ParticlesOff { time = 6f });
        for (int jet = 0; jet < Jets; jet++)
        {
            // The jets stand 60 degrees apart: jet 1 is the point 2.2 to the right, turned by 60
            // degrees about the pad's middle.
            ParticleEmitter water = AddJet(
                ring,
                Quaternion.Euler(0f, 360f * jet / Jets, 0f) * Vector3.Right * Radius,
                5.5f
            );
            water.rate = 80f;
        }
    }

    private static ParticleEmitter AddJet(SceneObject parent, Vector3 place, float speed)
    {
        parent.AddPart("Nozzle", Nozzle, Materials.Paint, place).isStatic = true;
        ParticleEmitter water = parent.AddChild("Jet", place, Upwards).AddSpray(speed);
        water.startSize = 0.07f;
        return water;
    }

    private static ParticleEmitter AddGeyser(SceneObject pad)
    {
        // The geyser hangs from the pad and not from the ring, which holds the trigger and the
        // timer for the six jets.
        ParticleEmitter geyser = AddJet(pad, Vector3.Zero, speed: 8f);
        (geyser.emits, geyser.angle, geyser.startLifetime) = (false, 11f, 2f);
        // The mask has one bit for each layer, so this lets the water collide with the player's
        // layer alone. The card counts the hits of this emitter.
        geyser.collisionMask = 1 << Layers.Player;
        return geyser;
    }

    /// <summary>
    /// Large, slow puffs at an alpha of 0.14 overlap into a haze. The emitter waits for its switch,
    /// since it does not play when enabled.
    /// </summary>
    private static ParticleEmitter AddMist(SceneObject pad) =>
        pad.AddChild("Mist", Vector3.Up * 0.2f, Upwards)
            .Add(
                new ParticleEmitter
                {
                    material = EffectMaterials.Dot,
                    playOnEnable = false,
                    radius = Radius,
                    rate = 18f,
                    startLifetime = 2.5f,
                    startSpeed = 0.3f,
                    startSize = 0.9f,
                    startColor = Color.White.WithAlpha(0.14f),
                    look = { growth = 2f },
                }
            );

    /// <summary>The water that trickles from the hero's feet to the drain in the middle.</summary>
    private static locateAttacker AddRunOff(SceneObject pad)
    {
        SceneObject drain = pad.AddChild("Drain");
        // Switched off before its children are added, so that nothing trickles until the guest
        // finds the hero on the pad.
        drain.SetActive(false);
        drain
            .AddChild("Gutter", Vector3.Up * 0.05f)
            .AddChild("Trickle")
            .Add(
                new ParticleEmitter
                {
                    material = EffectMaterials.Puff,
                    shape = EmitterShape.Arc,
                    angle = 1f,
                    rate = 24f,
                    startSize = 0.16f,
                    startColor = Palette.Sky.WithAlpha(0.6f),
                }
            );
        return drain.Add<locateAttacker>();
    }

    private static particleCollisionCount AddCard(UiRect hud, ParticleEmitter geyser, ParticleEmitter mist)
    {
        // On the right, under the shop button: the checklist takes the left side under the quest line.
        UiRect card = hud.Glass("Splash pad card", At.Right(Theme.Margin, 70, 220, 128));
        // The geyser's key handler and the mist's button live under this object, so they work only
        // while the guest shows the card.
        card.Owner.SetActive(false);
        Label hits = card.Text("Hits", "", At.TopStrip(8, 32), Theme.HeadingSize, Anchor.Center, Theme.Accent);

        // The rows have to fit the card's height of 128: the hits end at 40, the geyser's line
        // runs from 44 to 80 and the mist's from 82 to 118.
        Toggle geyserSwitch = AddSwitch(card, "Geyser", KeyTable.Geyser, y: 44);
        geyserSwitch.Bind(
            card.Owner.Add(
                new EffectButtonLoop
                {
                    button = KeyTable.Geyser,
                    myToggle = geyserSwitch,
                    ps = geyser,
                }
            ),
            loop => loop.offOnButton()
        );

        Toggle mistSwitch = AddSwitch(card, "Mist", KeyTable.Mist, y: 82);
        mistSwitch.Bind(mist.Owner.Add(new toggleParticleSystem { toggleButton = mistSwitch }), spray => spray.onOff());
        // The mist's component is given no key, so a button on the switch's line supplies it: the
        // key flips the switch, and the switch's own binding then calls onOff. The parent is the
        // line made in AddSwitch, so the switch must stay its direct child.
        mistSwitch
            .Transform.Parent!.Owner.Add(new Button { shortcut = KeyTable.Mist })
            .Bind(mistSwitch, toggle => toggle.IsOn = !toggle.IsOn);

        return card.Owner.Add(new particleCollisionCount { ps = geyser, display = hits });
    }

    /// <summary>
    /// Returns the switch and not the line. The fill leaves 34 free on the left for the key cap.
    /// </summary>
    private static Toggle AddSwitch(UiRect card, string caption, Key key, float y)
    {
        UiRect line = card.Box($"{caption} line", At.TopStrip(y, 36, sideMargin: 14));
        line.KeyCap(key, At.Left(0, 0, 0, 0));
        return line.Switch(caption, caption, At.Fill(34, 0, 0, 0));
    }
}
