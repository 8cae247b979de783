/*
 * Sends two heroes through climbing, gliding, roping and flying, then tries the second one on
 * single awkward spots. In the loop each gets a fresh city, and some steps start where the last
 * one ended: the glide needs the tower roof, the climb down needs the wall reached by rope. The
 * steps after the loop go on in the second hero's city. Await wraps a timed wait and also watches
 * that his hips stay above the ground; Becomes uses it to wait for a mode. The hero field labels
 * pictures, figures and state texts.
 */
using Talvane.Content.City;
using Talvane.Content.Humans;
using Talvane.Content.People;
using Talvane.Content.Vehicles;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>Takes each hero up, across and over the city.</summary>
public sealed class TraversalScenario : Scenario
{
    private const float TopRoof = 117f;

    /// <summary>
    /// Set before each launch in the loop and left at "wings" for the steps after it.
    /// </summary>
    private string hero = "";

    public override string Summary =>
        "Climbs the tallest tower, ropes to a wall, glides, rolls and flies, with each hero.";

    private static Pose Tower => CityPlan.Default.Find(PlaceKind.Landmark).Pose;
    private static Pose Plaza => CityPlan.Default.Find(PlaceKind.Start).Pose;
    private static Pose Runway => CityPlan.Default.Find(PlaceKind.Runway).Pose;
    private PlayerAnimatorHandler Animator => this.Hero.PlayerObject.Require<PlayerAnimatorHandler>();
    private Vector3 Velocity => this.Hero.Rigidbody.Velocity;
    private float Height => this.HeroPosition.Y;

    /// <summary>
    /// Mode and animation alone would pass a hero who is still tilted or crouched. An upward part
    /// above 0.9999 allows a lean of about 0.8 degrees, and the capsule must be back to its full
    /// height.
    /// </summary>
    private bool Stands =>
        this.HeroMode == CharacterMode.Default
        && Animator.GroundedState.Running
        && this.Hero.Transform.Up.Y > 0.9999f
        && Height > -0.1f
        && this.Hero.PlayerObject.Require<CapsuleCollider>().Height > 1.79f;

    protected override void Play()
    {
        foreach (var (character, name) in new[] { (0, "jets"), (1, "wings") })
        {
            hero = name;
            this.LaunchCity(character);
            ClimbTheTower();
            GlideAndRoll();
            RopeToTheWall();
            ClimbDown();
            RopeToTheGround();
            Fly();
        }
        TakeOffClimbing();
        DragAPerson();
        ThrowACar();
        ClimbAHouse();
        CrossAParapet();
        MeetTheOverhang();
        MeetTheSmoothWall();
    }

    private void ClimbTheTower()
    {
        // Near enough to the middle for the line to meet every set-back.
        this.PlaceHero(Tower with { Position = Tower.TransformPoint(Vector3.Left * 4.4f) });
        double start = Elapsed;
        Hold(Key.W);
        Becomes(CharacterMode.Climb, 1.5f);
        Await(5f, "he is well up the wall", () => Height > 12f);
        Show("climb");
        // Height alone could be reached while he still hangs on the wall, so he must stand as
        // well. W is held until then to carry him over the edge.
        Await(40f, "he is over the edge of the top roof", () => Height > TopRoof && Stands);
        Release(Key.W);
        Figure($"{hero}: seconds to the top", Elapsed - start);
        Pass(0.5f);
        // Looks again after W is released, to catch him slipping back off.
        Check("he stays on the roof", Stands && Height > TopRoof, State());
        Show("roof");
    }

    private void GlideAndRoll()
    {
        // A point far beyond the plaza gives the direction from tower to plaza, hardly changed by
        // where on the roof he stands.
        this.Face(Plaza.Position + (Plaza.Position - Tower.Position) * 10f);
        Hold(Key.W);
        // Probes 1.2 m ahead of him, so that Space is pressed while he still has roof underfoot.
        Await(3f, "he runs to the edge", () => !IsGroundBelow(this.HeroPosition + this.Hero.Transform.Forward * 1.2f));
        Press(Key.Space);
        Becomes(CharacterMode.Glide, 3f);
        Vector3 opened = this.HeroPosition;
        Pass(3f);
        // A plain drop fails on both counts: he must travel faster than 20 across the ground and
        // sink slower than 8.
        Check("the fall has become a flight", Velocity.Flat.Length() > 20f && Velocity.Y > -8f, State());
        Figure($"{hero}: glide speed", Velocity.Flat.Length());
        Figure($"{hero}: glide sink", -Velocity.Y);
        Show("glide");
        Release(Key.W);
        Pass(1f);
        Show("glide-brake");
        Await(15f, "he rolls on landing", () => Animator.RollFromGlideState.Running);
        Figure($"{hero}: metres glided", (this.HeroPosition - opened).Flat.Length());
        Pass(0.1f);
        Show("roll");
        Await(3f, "he is on his feet", () => Stands);
    }

    private void RopeToTheWall()
    {
        this.PlaceHero(Plaza);
        Throw(Tower.TransformPoint(new Vector3(3f, 17f, 1f)));
        Pass(0.3f);
        Show("rope");
        Becomes(CharacterMode.Climb, 4f);
        Pass(1f);
        // The mode alone would not show him sliding down, so his height must hold too.
        Throughout(0.5f, "he clings to the wall", () => this.HeroMode == CharacterMode.Climb && Height > 12f, State);
        Show("cling");
    }

    /// <summary>
    /// Begins with him clinging to the tower, as RopeToTheWall leaves him.
    /// </summary>
    private void ClimbDown()
    {
        Vector3 start = this.HeroPosition;
        Hold(Key.D, 1f);
        // The dot product counts only movement along the tower's right, so climbing up or down
        // adds nothing.
        Check("he climbs to the right", Vector3.Dot(this.HeroPosition - start, Tower.Right) > 3f, State());
        Show("climb-aside");
        Hold(Key.S);
        Await(6f, "he reaches the ground head first", () => this.HeroMode != CharacterMode.Climb);
        Release(Key.S);
        Await(2f, "he flips onto his feet", () => Stands);
    }

    private void RopeToTheGround()
    {
        this.PlaceHero(Plaza);
        Vector3 hook = Plaza.TransformPoint(new Vector3(0f, 0f, 12f));
        Throw(hook);
        Await(3f, "he rolls at the hook", () => Animator.Roll);
        Await(3f, "he is on his feet", () => Stands);
        // The hook is 12 m from his start, so ending within 6 m of it means the rope has carried
        // him at least half the way.
        Check("he has come to the hook", Vector3.Distance(this.HeroPosition, hook) < 6f, State());
    }

    private void TakeOffClimbing()
    {
        this.PlaceHero(Plaza);
        // Earlier flights may have used up his energy, so he gets up to 30 seconds to recover
        // before take-off.
        Within(30f, "he has the energy to fly", this.Hero.PlayerObject.Require<FlyController>().Runnable);
        Press(Key.R);
        // Space is pressed right after the take-off key, and he must still be flying half a second
        // later.
        Hold(Key.Space, 0.5f);
        CheckEqual("climbing at once does not end the take-off", CharacterMode.Fly, this.HeroMode);
        Press(Key.R);
        Await(6f, "he is on his feet", () => Stands);
    }

    private void Fly()
    {
        // Turns him to face away from the plaza's forward and aims the view the same way, which is
        // the way W then takes him.
        this.PlaceHero(new Pose(Plaza.Position, Plaza.Forward.Yaw + 180f));
        this.AimAt(this.HeroPosition - Plaza.Forward * 200f);
        Press(Key.R);
        Becomes(CharacterMode.Fly, 0.2f);
        Pass(2f);
        float hover = Height;
        // Compares his height 2 and 3.8 seconds after take-off: hovering at 4 m, he may end
        // between 3 and 5.
        Pass(1.8f);
        Check("he hovers", hover > 2f && MathF.Abs(Height - hover) < 1f, State());
        Show("hover");
        Hold(Key.Space, 3f);
        Check("he rises", Height > hover + 20f, State());
        Show("rise");
        Vector3 start = this.HeroPosition;
        Hold(Key.W, 2.5f);
        // Over 35 m in 2.5 seconds is an average of more than 14 m/s.
        Check("he flies on", (this.HeroPosition - start).Flat.Length() > 35f, State());
        Figure($"{hero}: flight speed", Velocity.Flat.Length());
        Show("fly");
        Hold(Key.C);
        Await(8f, "he lands", () => Stands);
        Release(Key.C);
        Check(
            "the buttons are those on foot",
            ServiceLocator.Require<PanelsManager>().CompareActivePanel(PanelType.Game)
        );
    }

    private void DragAPerson()
    {
        this.PlaceHero(Runway);
        SceneObject person = Template
            .Of("Bystander", root => HumanTemplate.Npc(root, Civilians.All[0]))
            .Instantiate(Runway.TransformPoint(Vector3.Forward * 16f), Runway.Rotation);
        // Aim and distance both use the hips, which follow the limp body.
        Transform hips = person.Require<RagdollHelper>().HipsTransform;
        Pass(0.3f);
        Throw(hips.Position);
        Pass(0.15f);
        Show("drag");
        Becomes(CharacterMode.Default, 1.5f);
        Pass(1.5f);
        float distance = Vector3.Distance(hips.Position, this.HeroPosition);
        Check("the person lies near him", distance < 6f, distance);
        Figure("dragged person's distance", distance);
        // ThrowACar parks its taxi on this same spot, 16 m down the runway, so the person has to
        // be out of the way.
        person.Destroy();
    }

    /// <summary>
    /// The hero is not placed here: he still stands on the runway, where DragAPerson left him.
    /// </summary>
    private void ThrowACar()
    {
        var parking = Runway with { Position = Runway.TransformPoint(Vector3.Forward * 16f) };
        Transform car = this.SpawnVehicle(CarKinds.Taxi.Template(), parking).Transform;
        Pass(0.5f);
        Throw(car.Position + Vector3.Up * 0.7f);
        Await(1f, "the car flies", () => car.Position.Y > 1.5f);
        Show("throw");
        Becomes(CharacterMode.Default, 1f);
        car.Owner.Destroy();
    }

    private void ClimbAHouse()
    {
        // First throws if no climbable solid with a shape has its top between 8 and 10 m.
        Solid roof = CityModel.Default.Solids.First(solid =>
            solid is { Kind: SolidKind.Climbable, Shape: not null, Top: > 8f and < 10f }
        );
        // From the back garden: the porch would be a ceiling.
        Vector3 garden = roof.Pose.TransformPoint(new(roof.Box.Center.X + 2f, 0f, roof.Box.Max.Z + 1f));
        this.PlaceHero(new Pose(garden, roof.Pose.Forward.Yaw + 180f));
        Hold(Key.W);
        Becomes(CharacterMode.Climb, 1.5f);
        Await(4f, "he stands up on the pitched roof", () => Stands && Height > 5f);
        Release(Key.W);
        Show("pitched-roof");
    }

    private void CrossAParapet()
    {
        const float StationRoof = 16.2f;
        Pose door = CityPlan.Default.Find(PlaceKind.PoliceStation).Pose;
        this.PlaceHero(new Pose(door.TransformPoint(new(10f, 0f, -3f)), door.Forward.Yaw + 180f));
        Hold(Key.W);
        Becomes(CharacterMode.Climb, 1.5f);
        // Within 0.2 m of the roof's height, so standing on top of a higher parapet does not
        // count.
        Await(8f, "he is over the parapet and on the roof", () => Stands && MathF.Abs(Height - StationRoof) < 0.2f);
        Release(Key.W);
        Pass(0.5f);
        // Turns him right round from the way he came up, to cross the same parapet outwards.
        this.Face(this.HeroPosition + door.Forward * 50f);
        Hold(Key.W);
        Pass(1.5f);
        Show("parapet");
        Press(Key.Space);
        // More than 3 m below the roof, so coming down on the roof again cannot pass.
        Await(4f, "he hops back over it and down", () => Height < StationRoof - 3f);
        Release(Key.W);
        Await(8f, "he lands on his feet", () => Stands);
    }

    private void MeetTheOverhang()
    {
        this.PlaceHero(PlaceKind.Overhang);
        Hold(Key.W);
        Becomes(CharacterMode.Climb, 1.5f);
        Await(4f, "he loses his hold under the ceiling", () => this.HeroMode != CharacterMode.Climb);
        Release(Key.W);
        Await(4f, "he lands on his feet", () => Stands);
    }

    private void MeetTheSmoothWall()
    {
        this.PlaceHero(PlaceKind.UnclimbableWall);
        Hold(Key.W);
        // Stands includes the default mode, so even a moment of climbing while W is held fails
        // this.
        Throughout(1.5f, "the smooth wall gives no hold", () => Stands, State);
        Release(Key.W);
    }

    /// <summary>
    /// The ray starts 1 m above the point and is 2 m long, so it finds ground down to 1 m below it;
    /// a deeper drop counts as an edge.
    /// </summary>
    private static bool IsGroundBelow(Vector3 point) =>
        PhysicsQuery.Raycast(point + Vector3.Up, Vector3.Down, out _, 2f, HumanTemplate.GroundMask);

    /// <summary>
    /// Returns once he is in rope mode, so callers can go straight on to what the rope does.
    /// </summary>
    private void Throw(Vector3 point)
    {
        this.AimAt(point);
        Pass(0.1f);
        Press(Key.Q);
        Becomes(CharacterMode.Rope, 0.2f);
    }

    private void Becomes(CharacterMode mode, float seconds) =>
        Await(seconds, $"his mode is {mode}", () => this.HeroMode == mode);

    private void Await(float seconds, string what, Func<bool> condition)
    {
        // Infinity lets the first sample replace it, whatever its height.
        float lowest = float.PositiveInfinity;
        // The condition is passed wrapped, so that each time it is tested the hips are sampled
        // too.
        Within(seconds, what, WatchUntilMet, State);
        Check("he never sinks into the ground", lowest > 0f, lowest);

        // By the hips: the root swings below the ground while he turns about his middle.
        bool WatchUntilMet()
        {
            lowest = MathF.Min(lowest, this.Hero.PelvisTransform.Position.Y);
            return condition();
        }
    }

    private void Show(string moment) => Shot($"{hero}-{moment}");

    private string State() =>
        $"{hero}: {this.HeroMode} at {this.HeroPosition:F2}, turned {this.Hero.Transform.EulerAngles:F0}, moving {Velocity:F1}";
}
