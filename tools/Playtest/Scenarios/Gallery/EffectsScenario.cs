/*
 * Plays the particle, overlay, line and decal recipes on one small street stage, taking pictures
 * and checking their behaviour over time. Play launches the stage once, and the groups then follow
 * each other in the same scene: lasting effects, small bursts, the explosion, surfaces and the
 * switcher. The particle groups stand in a row made by LineUp and are destroyed before the next
 * group, so that they don't show in its pictures. Time moves on by explicit passes, so the checks
 * depend on the order of the steps around them.
 */
using Talvane.Content.Effects;
using Talvane.Content.Interface;
using Talvane.Content.Modelling;

namespace Talvane.Playtest;

/// <summary>Lines up every effect for a look, and checks that the lasting ones last and the bursts end.</summary>
public sealed class EffectsScenario : Scenario
{
    private const float Spacing = 2.2f;

    public override string Summary => "Shows every particle recipe, overlay, line and mark.";

    protected override void Play()
    {
        Launch(BuildStage);
        ShowLasting();
        // The number is the time of the first picture, chosen per group because these bursts are
        // shorter than the explosion below, which gets 0.2.
        ShowBursts(
            "small",
            0.05f,
            BurstEffects.AddSparks,
            BurstEffects.AddHitPuff,
            stand => stand.AddDustBurst(),
            stand => stand.AddMuzzleFlash()
        );
        ShowBursts("explosion", 0.2f, stand => stand.AddExplosion(2.5f));
        ShowSurfaces();
        SwitchEffects();
    }

    // The showcase's own switcher: one effect at a time, stepped with its buttons.
    private void SwitchEffects()
    {
        SceneObject row = new("Showcase");
        Func<SceneObject, ParticleEmitter>[] recipes =
        [
            stand => stand.AddSmoke(),
            stand => stand.AddElectricity(),
            stand => stand.AddFire(),
        ];
        // Each effect is named from Names by its index in recipes, so the two lists must keep the
        // same order and length. The switcher needs the objects to turn on and off, hence Owner
        // and not the emitter.
        SceneObject[] effects =
        [
            .. recipes.Select((recipe, i) => recipe(row.AddChild(Names[i], new Vector3(4.5f, 0.7f, -3f))).Owner),
        ];
        // The switcher lights the first itself.
        foreach (SceneObject effect in effects)
            effect.SetActive(false);
        UiRect canvas = row.AddChild("Controls").AddCanvas();
        UiRect bar = canvas.Panel("Switcher", At.Bottom(0, Theme.Margin, 560, 84));
        Button prev = bar.IconButton("Previous effect", Icons.Left, At.Left(16, 0, 52, 52));
        Button next = bar.IconButton("Next effect", Icons.Right, At.Right(16, 0, 52, 52));
        Label name = bar.Text("Effect", "", At.Fill(84, 0, 220, 0), Theme.HeadingSize, Anchor.Center);
        Toggle shown = bar.Switch("Shown", "On", At.Right(84, 0, 120, 40), isOn: true);
        var switcher = row.Add(
            new toggleControlSingle
            {
                effects = effects,
                toggleButton = shown,
                toggleText = name,
                prevButton = prev,
                nextButton = next,
            }
        );
        prev.Bind(switcher, s => s.prev());
        next.Bind(switcher, s => s.next());
        shown.Changed += _ => switcher.onOff();
        // The switcher has only just been added, and needs time to run and light the first effect
        // before the check.
        Pass(1f);
        Check("the first effect plays alone", effects[0].IsActive && !effects[1].IsActive && !effects[2].IsActive);
        this.Click("Previous effect");
        Pass(1.5f);
        // Stepping back from index 0 wraps round to 2, and the label must show that effect's name
        // too.
        Check(
            "back from the first comes the last",
            effects[2].IsActive && !effects[0].IsActive && this.Shows(Names[2])
        );
        Shot("switcher");
        this.Click("Next effect");
        this.Click("Next effect");
        // Two clicks on from index 2 go through 0 to 1, so this covers the wrap in the other
        // direction as well as a plain step.
        Check("and on from the last, the first and then the second", effects[1].IsActive && this.Shows(Names[1]));
        this.Click("Shown");
        Check("the switch puts it out", !effects[1].IsActive);
        this.Click("Shown");
        Check("and lights it again", effects[1].IsActive);
        row.DestroyNow();
    }

    /// <summary>
    /// Used both to name the effect objects and as the text expected on the switcher's label, so a
    /// changed name must suit both.
    /// </summary>
    private static readonly string[] Names = ["Smoke", "Sparks", "Fire"];

    private static void BuildStage()
    {
        SceneObject eye = new("Camera");
        eye.Add(new Camera { fieldOfView = 45f });
        eye.Transform.SetPose(new Vector3(0f, 2.6f, -10f), Quaternion.Euler(4f, 0f, 0f));
        // The ground's top lies at y = 0, the height the marks and decals are laid at. The wall
        // ends at x = 0, so effects on the left are seen against it and those on the right against
        // the open background.
        Mesh street = MeshBuilder.Build(
            "Street",
            mesh =>
            {
                mesh.BoxBetween(new Vector3(-90f, -1f, -20f), new Vector3(90f, 0f, 90f), Palette.Asphalt);
                mesh.BoxBetween(new Vector3(-20f, 0f, 8f), new Vector3(0f, 5f, 9f), Palette.Peach);
            }
        );
        new SceneObject("Street").Add(new MeshRenderer { mesh = street, isStatic = true });
    }

    /// <summary>
    /// Centres the row on x = 0 whatever its length: four recipes stand at -3.3, -1.1, 1.1 and 3.3,
    /// seven run from -6.6 to 6.6. Each stand is tilted and turned, which aims the effects that
    /// have a direction; recipes that should rise straight undo it with Level.
    /// </summary>
    private static T[] LineUp<T>(SceneObject row, Func<SceneObject, T>[] recipes) =>
        [
            .. recipes.Select(
                (recipe, i) =>
                    recipe(
                        row.AddChild(
                            "Stand",
                            new Vector3((i - (recipes.Length - 1) / 2f) * Spacing, 0.7f, 0f),
                            Quaternion.Euler(-35f, 50f, 0f)
                        )
                    )
            ),
        ];

    private void ShowLasting()
    {
        SceneObject row = new("Lasting");
        ParticleEmitter[] effects = LineUp<ParticleEmitter>(
            row,
            [
                stand => Level(stand).AddSmoke(),
                stand => Level(stand).AddFire(),
                stand => stand.AddElectricity(),
                stand => Level(stand).AddGlow(Palette.Yellow),
                stand => stand.AddDustTrail(),
                stand => stand.AddFlameJet(6f, 1.5f),
                stand => stand.AddSpray(7f),
            ]
        );
        Pass(3f);
        Shot("lasting");
        Check("every lasting effect has particles", effects.All(effect => effect.ParticleCount > 0));
        row.DestroyNow();

        // Clears the turn given by LineUp and returns the same stand, so that it can be chained
        // before the recipe.
        static SceneObject Level(SceneObject stand)
        {
            stand.Transform.Rotation = Quaternion.Identity;
            return stand;
        }
    }

    /// <summary>
    /// Takes one picture at the peak and another after three times as long again: for a peak of 0.2
    /// these fall at 0.2 and 0.8. The first check needs all the bursts alive at the peak, so a
    /// group must hold effects of similar speed; the last one allows 3 more for all of them to die
    /// out.
    /// </summary>
    private void ShowBursts(string name, float peak, params Func<SceneObject, ParticleEmitter>[] recipes)
    {
        SceneObject row = new(name);
        ParticleEmitter[] effects = LineUp(row, recipes);
        Pass(peak);
        Shot(name);
        Check($"the {name} bursts show", effects.All(effect => effect.IsAlive()));
        Pass(3f * peak);
        Shot($"{name}-later");
        Within(3f, $"the {name} bursts end", () => !effects.Any(effect => effect.IsAlive()));
        row.DestroyNow();
    }

    /// <summary>
    /// This row is not destroyed at the end, so it still stands behind the switcher's effects,
    /// which are nearer the camera at z = -3.
    /// </summary>
    private void ShowSurfaces()
    {
        SceneObject row = new("Surfaces");
        AddOverlaidBalls(row);
        AddLampLineAndDecal(row);
        LayTyreMark(row);
        Shot("surfaces");
    }

    private static void AddOverlaidBalls(SceneObject row)
    {
        Mesh ball = MeshBuilder.Build("Ball", mesh => mesh.Sphere(Vector3.Zero, 0.6f, Palette.Slate));
        Material[] overlays =
        [
            EffectMaterials.BurningOverlay,
            EffectMaterials.AcidOverlay,
            EffectMaterials.ElectricOverlay,
        ];
        for (int i = 0; i < overlays.Length; i++)
            row.AddChild("Ball", new Vector3(-Spacing * (i + 1), 0.7f, 0f))
                .Add(new MeshRenderer { mesh = ball, overlay = overlays[i] });
    }

    private static void AddLampLineAndDecal(SceneObject row)
    {
        // The lamp hangs at z = 7, one unit before the wall's face at z = 8, so that its red light
        // falls on the wall.
        row.AddChild("Lamp", new Vector3(-3f, 1.5f, 7f)).Add(new Light { color = Palette.LampRed, intensity = 2f });
        row.Add(
            new LineRenderer
            {
                material = EffectMaterials.Band,
                color = Palette.Cyan,
                width = 0.15f,
                points = [Vector3.Up, new(9f, 5f, 9f)],
            }
        );
        row.AddChild("Scorch", new Vector3(2f, 0f, -2f), Quaternion.Look(Vector3.Up))
            .Add(
                new Decal
                {
                    material = EffectMaterials.Blot,
                    color = Palette.Ink,
                    size = 2f,
                }
            );
    }

    private void LayTyreMark(SceneObject row)
    {
        SceneObject tyre = row.AddChild("Tyre", new Vector3(1f, 0f, 4f));
        tyre.Add(
            new TrailRenderer
            {
                material = EffectMaterials.Band,
                color = Palette.Ink,
                liesFlat = true,
                lifetime = 5f,
            }
        );
        // Swings the tyre round the point (1, 0, 0) at a radius of 4, by 60 steps of 2.5 degrees,
        // 150 in all. Frames must run inside the loop, since the trail is drawn from where the
        // tyre is as frames pass; one big turn would leave no curve.
        for (int frame = 0; frame < 60; frame++)
        {
            tyre.Transform.RotateAround(Vector3.Right, Vector3.Up, 2.5f);
            Frames();
        }
    }
}
