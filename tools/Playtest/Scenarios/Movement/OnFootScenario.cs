/*
 * Drives the hero through one launched city with simulated keys and mouse, and checks speeds,
 * heights, camera and pickups against numeric limits. Play runs the parts in a fixed order, and
 * health, energy and money carry over from part to part, so most parts begin by putting him
 * somewhere known. A key held without a duration stays down until its Release, and each part lets
 * go of its own keys before the next begins. MeasureSpeed and Leap return figures which their
 * callers compare with each other, so those checks rest largely on ratios.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>The hero on his own two feet in the city.</summary>
public sealed class OnFootScenario : Scenario
{
    // How far his hands and hair reach beyond his capsule.
    private const float BeyondCapsule = 0.06f;

    public override string Summary => "Walks, runs, sprints, jumps, takes kerbs and pickups, falls and gets up";

    private static CityPlan Plan => CityPlan.Default;
    private static Transform Eye => Camera.Main!.Transform;

    /// <summary>
    /// Taken from the flattened velocity, so rising or falling does not count as speed.
    /// </summary>
    private float Speed => this.Hero.Rigidbody.Velocity.Flat.Length();
    private PlayerAnimatorHandler Animation => this.Hero.PlayerObject.Require<PlayerAnimatorHandler>();
    private EnergyScript Energy => this.Hero.PlayerObject.Require<EnergyScript>();
    /// <summary>
    /// One enabled renderer is enough; this turns false only when every model under the player
    /// object is off.
    /// </summary>
    private bool IsHeroDrawn => this.Hero.PlayerObject.GetAllInChildren<ModelRenderer>().Any(model => model.Enabled);

    protected override void Play()
    {
        this.LaunchCity();
        Check("the cursor is locked in play", Mouse.IsLocked);
        Pass(1f);
        Shot("start");
        WalkRunAndSprint();
        JumpAndFlip();
        LookAndTurn();
        CrossTheKerb();
        TakeTheSteps();
        KeepTheCameraOutOfWalls();
        Collect();
        PlayInTheWater();
        FallAndGetUp();
        Pause();
    }

    /// <summary>
    /// W stays down from the walk to the end of the sprint and only the modifier key changes, so
    /// the gaits follow each other in one unbroken run.
    /// </summary>
    private void WalkRunAndSprint()
    {
        this.PlaceHero(PlaceKind.Runway);
        Hold(KeyTable.SlowWalk);
        Hold(Key.W);
        float walk = MeasureSpeed("walk");
        Release(KeyTable.SlowWalk);
        float run = MeasureSpeed("run");
        Hold(Key.LeftShift);
        float sprint = MeasureSpeed("sprint");
        // The limits build on each other: a walk of 1.5 asks for a run above 2.25, and a run of 4
        // asks for a sprint above 5.2.
        Check(
            "each gait is clearly faster",
            walk > 1f && run > 1.5f * walk && sprint > 1.3f * run,
            (walk, run, sprint)
        );
        // Shift and W are still down from the last measurement, so he keeps sprinting while this
        // waits, for up to 25 seconds.
        Within(
            25,
            "sprinting spends the energy",
            () => Energy.GetCurrentEnergy() < 0.06f,
            () => (Energy.GetCurrentEnergy(), this.HeroPosition)
        );
        // Shift is deliberately still held: the drop must come from the lack of energy, not from
        // letting go of the key. A tenth above the measured run is allowed.
        Within(1, "spent, he drops back to a run", () => Speed < 1.1f * run, () => Speed);
        Release(Key.LeftShift);
        Release(Key.W);
        Within(1, "he stops", () => Speed < 0.05f, () => Speed);
    }

    private float MeasureSpeed(string gait)
    {
        // Lets the change of gait settle, or the speeding up would be averaged into the result.
        Pass(0.7f);
        Vector3 from = this.HeroPosition;
        Pass(1f);
        // The wait was exactly one second, so the metres covered are already metres per second.
        // Another wait would need a division here.
        float speed = Vector3.Distance(from, this.HeroPosition);
        Figure($"{gait}_m_per_s", speed);
        Shot(gait);
        return speed;
    }

    private void JumpAndFlip()
    {
        this.PlaceHero(PlaceKind.Runway);
        // The sprint test left him with less than 0.06 energy, too little to keep up the sprint
        // that leads into the flip.
        Energy.Recover(1f);
        float jump = Leap("jump", Animation.AirborneState);
        // A second of sprinting before Space is what makes the same key give a flip instead of a
        // standing jump.
        Hold(Key.W);
        Hold(Key.LeftShift);
        Pass(1f);
        float flip = Leap("flip", Animation.FrontFlipState);
        Release(Key.LeftShift);
        Release(Key.W);
        Check("a flip goes higher than a jump", jump > 1f && flip > 1.5f * jump, (jump, flip));
    }

    /// <summary>
    /// Returns the height gained between the key press and the first moment he no longer rises. The
    /// state passed in is the one that must start, which tells a jump from a flip.
    /// </summary>
    private float Leap(string name, AnimatorState state)
    {
        float ground = this.HeroPosition.Y;
        Press(Key.Space);
        Within(0.5f, $"the {name} begins", () => state.Running);
        // Gives him time to leave the ground: a vertical speed still at zero would pass for the
        // top of the leap.
        Pass(0.2f);
        Shot($"{name}-rising");
        Within(2, "he gets to the top", () => this.Hero.Rigidbody.Velocity.Y <= 0f);
        float height = this.HeroPosition.Y - ground;
        Figure($"{name}_height_m", height);
        Shot(name);
        Within(3, "he lands on his feet", () => Animation.GroundedState.Running);
        Pass(0.3f);
        // Compares with the height he left from, so the leap has to start and end on level ground,
        // even when a flip carries him forward.
        Check("he stands on the ground", MathF.Abs(this.HeroPosition.Y - ground) < 0.05f, this.HeroPosition);
        return height;
    }

    private void LookAndTurn()
    {
        this.PlaceHero(PlaceKind.Runway);
        float before = Eye.Forward.Yaw;
        Look(new Vector2(600f, 0f));
        Frames();
        // The signed difference survives the wrap at 360: from 350 to 80 it is 90, which the
        // figure below reports as 15 degrees per 100 pixels, since 600 were moved.
        float turn = Maths.DeltaAngle(before, Eye.Forward.Yaw);
        Figure("look_degrees_per_100_px", turn / 6f);
        Check("the mouse turns the view to the right", turn is > 45f and < 120f, turn);
        Throughout(
            0.5f,
            "the view stops with the mouse",
            () => MathF.Abs(Maths.DeltaAngle(before + turn, Eye.Forward.Yaw)) < 0.01f
        );

        // S means towards the camera, so he is done turning when his forward is within 15 degrees
        // of the reversed, flattened view.
        Hold(Key.S);
        double began = Elapsed;
        Within(
            1,
            "he turns to run at the camera",
            () => Vector3.Angle(this.Hero.Transform.Forward, -Eye.Forward.Flat) < 15f
        );
        Figure("turn_s", Elapsed - began);
        Release(Key.S);
    }

    private void CrossTheKerb()
    {
        Place stop = Plan.Find(PlaceKind.TaxiStop);
        this.PlaceHero(stop.Pose);
        this.WalkTo(stop.Kerbside.Position, within: 0.3f, seconds: 3f);
        // Both height checks are absolute and count on the road lying at height zero.
        Check("he has stepped up the kerb", this.HeroPosition.Y > 0.9f * Street.KerbHeight, this.HeroPosition);
        this.WalkTo(stop.Position, within: 0.3f, seconds: 3f);
        Check("and down again", this.HeroPosition.Y < 0.03f && Animation.GroundedState.Running, this.HeroPosition);
    }

    private void TakeTheSteps()
    {
        const int Steps = 8;
        const float Rise = 0.17f;
        const float Tread = 0.35f;
        Vector3 foot = Plan.Find(PlaceKind.Runway).Pose.TransformPoint(Vector3.Forward * 120f);
        // Each block rests on the ground with its centre at half its height, and the extra 2 m is
        // half its depth, which puts its front face at step * Tread. Step 1 is 0.17 m high with
        // its face at 0.35 m; step 8 is 1.36 m high with its face at 2.8 m. The blocks overlap
        // behind their faces, leaving no gaps.
        for (int step = 1; step <= Steps; step++)
            Yard.Block(
                foot + new Vector3(0f, step * Rise / 2f, step * Tread + 2f),
                new(3f, step * Rise, 4f),
                Yard.Concrete
            );

        this.PlaceHero(new Pose(foot + Vector3.Back * 3f));
        // The goal is 4.3 m in: 1.5 m past the last edge, and short of the top block's far end at
        // 6.8 m.
        this.WalkTo(foot + Vector3.Forward * (Steps * Tread + 1.5f), seconds: 3f);
        Shot("steps");
        Check(
            "he has run up the steps",
            MathF.Abs(this.HeroPosition.Y - foot.Y - Steps * Rise) < 0.05f,
            this.HeroPosition
        );
        this.WalkTo(foot + Vector3.Back * 3f, seconds: 3f);
        Within(1, "and down again", () => this.HeroPosition.Y < foot.Y + 0.05f && Animation.GroundedState.Running);
    }

    private void KeepTheCameraOutOfWalls()
    {
        Pose wall = Plan.Find(PlaceKind.UnclimbableWall).Pose;
        this.PlaceHero(wall);
        Hold(Key.W, 0.8f);
        // The counter only numbers 72 mouse moves; the real turn depends on the 75 pixels of each.
        // The first 36 move 14 pixels vertically and the rest 28 the other way, so the view is
        // swept through both high and low angles.
        for (int degrees = 0; degrees < 720; degrees += 10)
        {
            Look(new Vector2(75f, degrees < 360 ? 14f : -28f), seconds: 0.04f);
            // Two tests are needed: the sphere finds scenery touching the eye, while the line from
            // his head height finds an eye that is clear of everything but on the far side of a
            // wall.
            Collider[] touched = PhysicsQuery.OverlapSphere(Eye.Position, 0.15f, Layers.Scenery, Triggers.Ignore);
            bool isHidden = PhysicsQuery.Linecast(
                this.HeroPosition + Vector3.Up * 1.6f,
                Eye.Position,
                out _,
                Layers.Scenery,
                Triggers.Ignore
            );
            Check("the camera stays out of the wall and the ground", touched.Length == 0 && !isHidden, Eye.Position);
            // Either the eye is far enough away for the near plane to miss his body, hands and
            // hair, or he must not be drawn.
            Check(
                "it never shows the inside of the hero",
                EyeClearance() > NearReach() + BeyondCapsule || !IsHeroDrawn,
                (EyeClearance(), Eye.Position, degrees)
            );
            if (degrees is 130 or 180)
                Shot($"wall-{degrees}");
        }
        Check("he is shown again once the view has room", IsHeroDrawn && EyeClearance() > 1f, Eye.Position);
    }

    // From the eye to the hero's capsule.
    private float EyeClearance()
    {
        CapsuleCollider capsule = this.Hero.PlayerObject.Require<CapsuleCollider>();
        // Half the straight core between the round ends: a height of 1.8 and a radius of 0.3 give
        // 0.6.
        float half = capsule.Height / 2f - capsule.Radius;
        Vector3 centre = this.Hero.Transform.TransformPoint(capsule.Center);
        Vector3 eye = Eye.Position;
        // The nearest point of an upright core is at the eye's own height, limited to its ends.
        // The height must be at least twice the radius, because Math.Clamp throws when its lower
        // limit is above the upper. A negative result means the eye is inside the capsule.
        float along = Math.Clamp(eye.Y - centre.Y, -half, half);
        return Vector3.Distance(eye, centre + Vector3.Up * along) - capsule.Radius;
    }

    // From the eye to a corner of the near plane, which cuts into whatever is nearer.
    private static float NearReach()
    {
        Camera camera = Camera.Main!;
        // Half the height of the near plane, with the field of view taken as the vertical angle. A
        // near plane at 0.1, 60 degrees and an aspect of 16:9 give about 0.058 here and a corner
        // 0.154 away.
        float high = camera.nearPlane * MathF.Tan(camera.fieldOfView / 2f * Maths.DegToRad);
        return new Vector3(high * camera.Aspect, high, camera.nearPlane).Length();
    }

    private void Collect()
    {
        Armor armor = this.Hero.PlayerObject.Require<Armor>();
        // He loses more than the box gives back, so the full 150 fits below the health he started
        // with.
        this.Hero.Health.ApplyDamage(200f, DamageTypes.Punch);
        float hurt = this.Hero.Health.currentHealth;
        int money = PlayerDataPref.PlayerMoney;
        WalkInto(Tags.HealBox);
        CheckEqual("the box heals", hurt + 150f, this.Hero.Health.currentHealth);
        WalkInto(Tags.Money);
        Check("the money is his", PlayerDataPref.PlayerMoney > money);
        WalkInto(Tags.Armor);
        Check("he wears the armour", armor.CurrentArmor == 1f && armor.armorMesh.IsActive);
        Shot("armoured");
    }

    private void WalkInto(string tag)
    {
        SceneObject pickup = Scene.FindWithTag(tag)!;
        Vector3 position = pickup.Transform.Position;
        // Starts him about 2.9 m off, so that he has to walk into the pickup to take it.
        this.PlaceHero(new Pose(position + new Vector3(-1.5f, 0f, -2.5f)));
        this.AimAt(position + new Vector3(0f, 0.5f, 2f));
        Pass(0.5f);
        Shot(tag);
        this.WalkTo(position, seconds: 3f);
        Check($"the {tag} is gone", !pickup.Exists());
    }

    private void PlayInTheWater()
    {
        Transform pad = Scene.Find<SplashPadGuest>()!.Transform;
        this.PlaceHero(new Pose(pad.Position + Vector3.Right * 9f));
        Check("away from the splash pad its card is hidden", !this.Shows("0 HITS!"));
        this.WalkTo(pad.Position + Vector3.Right * 2f, seconds: 4f);
        this.Face(pad.Position + Vector3.Forward * 2f);
        // A full second at zero before the keys are pressed shows that merely standing there adds
        // no hits.
        Throughout(1f, "he stays dry until the geyser runs", () => this.Shows("0 HITS!"));
        Press(KeyTable.Geyser);
        Press(KeyTable.Mist);
        Pass(3f);
        Shot("splash-pad");
        Check("its drops are counted", Scene.Find<particleCollisionCount>()!.display.text != "0 HITS!");
        Check("the mist rises", Scene.Find<toggleParticleSystem>()!.Require<ParticleEmitter>().ParticleCount > 0);
    }

    private void FallAndGetUp()
    {
        this.PlaceHero(PlaceKind.Runway);
        RagdollHelper ragdoll = this.Hero.RagdollHelper;
        Vector3 stood = this.HeroPosition;
        ragdoll.Ragdolled = true;
        ragdoll.SetRagdollVelocity(this.Hero.Transform.Forward * 7f + Vector3.Up * 3f);
        Pass(1.5f);
        Shot("limp");
        // Getting up has two stages: VeryRagdolled clears as he begins to rise, Ragdolled once he
        // is done.
        Within(6, "he begins to get up", () => !ragdoll.VeryRagdolled);
        Vector3 lay = this.Hero.PelvisTransform.Position;
        Pass(0.8f);
        Shot("getting-up");
        Within(4, "he is on his feet", () => !ragdoll.Ragdolled && Animation.GroundedState.Running);
        // The throw must have moved him over 2 m, or standing up at the old spot would pass as
        // well.
        Check(
            "he stands where he lay",
            (this.HeroPosition - lay).Flat.Length() < 1f && (lay - stood).Length() > 2f,
            (lay, this.HeroPosition)
        );
        this.WalkTo(stood, seconds: 4f);
    }

    private void Pause()
    {
        Press(Key.Escape);
        Check("Escape pauses and frees the cursor", InputUtils.GetIsGamePaused() && !Mouse.IsLocked);
        Pass(0.5f);
        Shot("pause");
        this.Click("Resume");
        // Pause and cursor must change together, in both directions.
        Within(1, "the button resumes and locks it again", () => !InputUtils.GetIsGamePaused() && Mouse.IsLocked);
    }
}
