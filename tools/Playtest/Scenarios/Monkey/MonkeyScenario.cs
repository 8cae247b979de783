/*
 * Plays rounds of random input in the city, each begun by Openings and ended by Recovery, which
 * throws if the hero cannot be brought back to moving. Within a round Fidget makes one random move
 * after another, lets some time pass and has the scene searched for numbers that are not finite.
 * One generator, seeded from the scenario's seed, makes the draws here and in Openings. The
 * scenes, panels and controls met on the way are gathered and printed at the end.
 */
using Talvane.Content.Scenes;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>Hammers the game with random input from random places, and then checks that it can still be played.</summary>
public class MonkeyScenario : Scenario
{
    private const float RoundSeconds = 30f;
    private const float LongestBurst = 0.6f;

    // The other function keys are the developer's.
    private static readonly Key[] AnyKey =
    [
        .. Enum.GetValues<Key>().Where(key => key is not (Key.None or (>= Key.F2 and <= Key.F12))),
    ];
    /// <summary>
    /// W stands here twice, which gives it two chances in ten and makes him go forward more than
    /// any other way.
    /// </summary>
    private static readonly Key[] CommonKeys =
    [
        Key.W,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Space,
        Key.LeftShift,
        Key.E,
        Key.Q,
        Key.MouseLeft,
    ];

    /// <summary>
    /// The keys that Toggle has put down and not yet let go. TapSafely leaves them alone, and
    /// Recover releases them all.
    /// </summary>
    private readonly HashSet<Key> held = [];
    private readonly SortedSet<string> seen = [];
    private readonly SortedSet<string> clicked = [];
    private Rng dice = null!;
    private List<string> longestRecovery = [];

    public override string Summary => "Ten minutes of random keys, mouse and clicks; then the hero must still move.";
    public override bool RunsInTests => false;

    protected virtual int Rounds => 20;

    protected override void Play()
    {
        // Every later draw depends on the ones before it, so a draw added or removed anywhere
        // changes the rest of the run for that seed.
        dice = new Rng(Seed);
        this.LaunchCity(character: dice.Range(0, 2), ArmTheHero, isCrowded: true);
        // Each seed starts beside a kind of vehicle of its own, so that a run of seeds tries them all.
        VehicleKind first = VehicleKinds.All[Seed % VehicleKinds.All.Count];
        Console.WriteLine($"first_vehicle: {first}");
        for (int round = 0; round < Rounds; round++)
        {
            var openings = new Openings(this, dice);
            if (round == 0)
                openings.TakeOne(first);
            else
                openings.PlayAny();
            // The round is measured in the scenario's own elapsed time, and the last move may run
            // a little past the end.
            for (double end = Elapsed + RoundSeconds; Elapsed < end; )
                Fidget();
            Shot($"{round:00}-played");
            Recover();
            Shot($"{round:00}-recovered");
        }
        Console.WriteLine($"longest_recovery: {string.Join(", ", longestRecovery)}");
        Console.WriteLine($"seen: {string.Join(", ", seen)}");
        Console.WriteLine($"clicked: {string.Join(", ", clicked)}");
    }

    private static void ArmTheHero()
    {
        var save = new PlayerSaveEntity(SaveEntities.RootKeyPrefix, "playerSave");
        foreach (GunSaveEntity gun in save.guns.Values)
            (gun.buyed, gun.ammo, gun.ammoReserve) = (true, 5, 200);
        save.Save();
    }

    private void Fidget()
    {
        // The length of a frame changes with each move, from 0.005 s to 0.1 s, or 200 down to 10
        // frames a second.
        FrameTime = dice.Range(0.005f, 0.1f);
        // A single draw settles the move: 45% toggle a common key, 25% tap any key, 5% scroll, and
        // the last 25% look around or click. A locked mouse can only look, and a free one only
        // clicks.
        float draw = dice.Value;
        if (draw < 0.45f)
            Toggle(dice.Pick(CommonKeys));
        else if (draw < 0.7f)
            TapSafely(dice.Pick(AnyKey));
        else if (draw < 0.75f)
            Scroll(dice.Range(-2, 3));
        else if (Mouse.IsLocked)
            Look(dice.InsideUnitCircle * 500f, seconds: 0.2f);
        else
            ClickSomething();
        Pass(dice.Range(0f, LongestBurst));
        CheckNumbers();
        NoteWhatIsSeen();
        // Quitting is a sound answer to a click on Quit.
        if (Application.IsQuitting)
            this.LaunchCity(isCrowded: true);
    }

    // A monkey who never left the pavement would pass too, so the run says where he has been.
    private void NoteWhatIsSeen()
    {
        seen.Add(SceneLoader.ActiveName);
        if (SceneLoader.ActiveName == GameplayScene.Name)
            seen.Add($"{this.HeroMode}");
        // The menus have panels of their own. The service locator would remember a miss, so it is not asked.
        if (Scene.Find<PanelsManager>()?.ActivePanel is { } panel)
            seen.Add($"{panel.GetPanelType()}");
    }

    private void TapSafely(Key key)
    {
        // A tap would end with the key up while the set still counted it as down.
        if (!held.Contains(key))
            Press(key);
    }

    private void Toggle(Key key)
    {
        // Add returns false for a key that is already in the set, and then this call is the one
        // that lets it go.
        if (held.Add(key))
        {
            Hold(key);
            return;
        }
        held.Remove(key);
        Release(key);
    }

    private void ClickSomething()
    {
        List<Control> controls = ReachableControls();
        // Four clicks in five go to a control when there is one to reach. The others land anywhere
        // on the screen, so empty space gets tried as well.
        if (controls.Count > 0 && dice.Chance(0.8f))
        {
            Control control = dice.Pick(controls);
            clicked.Add($"{SceneLoader.ActiveName}/{control.Owner.Name}");
            ClickAt(control.Rect.ScreenArea.Center);
        }
        else
            ClickAt(new Vector2(dice.Value * Screen.Width, dice.Value * Screen.Height));
    }

    /// <summary>
    /// A control counts when the topmost hit at its centre is the control itself or something
    /// inside it, so one covered by another panel drops out. Recovery uses this too, and takes a
    /// menu without such controls to be still loading.
    /// </summary>
    internal static List<Control> ReachableControls() =>
        Scene
            .FindAll<Control>()
            .FindAll(control => UiScreen.HitTest(control.Rect.ScreenArea.Center)?.GetInParents<Control>() == control);

    private void Recover()
    {
        // The keys must be up and the frame length steady at a thirtieth of a second before
        // Recovery starts, or leftover input would spoil its test of whether he can move.
        held.ForEach(Release);
        held.Clear();
        FrameTime = 1f / 30f;
        List<string> presses = new Recovery(this).Play();
        if (presses.Count > longestRecovery.Count)
            longestRecovery = presses;
    }

    private static void CheckNumbers()
    {
        Scene.Roots.ForEach(root => CheckPoses(root.Transform));
        foreach (Body body in Scene.FindAll<Body>())
        {
            // One NaN or infinity among the parts makes the whole sum not finite, so one test
            // covers both velocities. Finite speeds trip it too once their squares overflow, near
            // 1.8e19.
            if (!float.IsFinite(body.Velocity.LengthSquared() + body.AngularVelocity.LengthSquared()))
                throw new ScenarioFailedException($"{body.Owner.Transform.Path} moves at {body.Velocity}");
        }
        foreach (UiRect rect in Scene.FindAll<UiRect>())
        {
            Rect area = rect.Area;
            if (!float.IsFinite(area.X + area.Y + area.Width + area.Height))
                throw new ScenarioFailedException($"{rect.Owner.Transform.Path} is laid out at {area}");
        }
        // A number that has gone wrong shows as one of these.
        if (Scene.FindAll<Label>().Find(label => label.text.Contains("NaN") || label.text.Contains('∞')) is { } shown)
            throw new ScenarioFailedException($"{shown.Owner.Transform.Path} says \"{shown.text}\"");
    }

    /// <summary>
    /// Walks the tree from a root downwards and throws at the first node with a bad number, so the
    /// message names the highest one on that branch.
    /// </summary>
    private static void CheckPoses(Transform node)
    {
        float sum = node.LocalPosition.LengthSquared() + node.LocalRotation.LengthSquared() + node.LocalScale.X;
        if (!float.IsFinite(sum))
            throw new ScenarioFailedException($"{node.Path} is at {node.Pose}, scaled by {node.LocalScale}");
        foreach (Transform child in node.Children)
            CheckPoses(child);
    }
}
