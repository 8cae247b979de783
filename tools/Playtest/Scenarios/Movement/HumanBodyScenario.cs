/*
 * Puts a human on a bare yard, drives the body through a Puppeteer and measures how it walks,
 * turns, climbs, jumps, falls and dies. Stage builds a new yard and human for nearly every trial
 * and replaces the two fields that the others read. TurnsRound is the exception: it takes over the
 * runner left by the trial before it, so the order in Play matters. Trials with thresholds end in
 * checks, and figures and pictures record the rest.
 */
using Talvane.Content.Humans;
using Talvane.Content.People;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>Tries the body that every human shares on a bare stage, with a script in place of a mind.</summary>
public sealed class HumanBodyScenario : Scenario
{
    private static readonly Vector3 SideView = new(2.6f, 0.5f, 0.9f);

    private HumanTemplate human = null!;
    private Puppeteer strings = null!;

    public override string Summary => "A human walks, turns, takes steps, jumps, falls, gets up and burns.";

    /// <summary>
    /// This and the two below look the part up in the current human at each use, so they follow the
    /// new body after Stage.
    /// </summary>
    private Transform Root => human.Root.Transform;
    private Vector3 Hips => human.Bone(HumanBone.Hips).Position;
    private RagdollHelper Ragdoll => human.Root.Require<RagdollHelper>();

    protected override void Play()
    {
        KeepsPlantedFeetStill("walk", 0.5f);
        KeepsPlantedFeetStill("run", 1f);
        TurnsRound();
        TakesSteps();
        Jumps();
        FallsAndGetsUp("back", Vector3.Back);
        FallsAndGetsUp("belly", Vector3.Forward);
        IsRunOver();
        LeavesASkeleton("fire", fire => fire.StartFire(null, acidType: false));
        LeavesASkeleton("acid", fire => fire.StartFire(null, acidType: true));
        LeavesASkeleton("shock", fire => fire.StartElectricity(null, 30f));
    }

    private void Stage(bool isHero = true)
    {
        Yard.Open(this);
        Scene.Build(() =>
        {
            var services = new SceneObject("Services");
            services.Add<WhoIsInitializer>();
            services.Add<SmartPooler>();
            var root = new SceneObject("Human");
            human = isHero ? HumanTemplate.Hero(root, Heroes.Main) : HumanTemplate.Npc(root, Civilians.All[0], 50f);
            human.Animator.alwaysPose = true;
            strings = root.Add<Puppeteer>();
        });
        Pass(0.3f);
    }

    private void Picture(string name) => Yard.Shot(this, name, Hips.WithY(Root.Position.Y + 0.7f), SideView);

    private void KeepsPlantedFeetStill(string gait, float stick)
    {
        Stage();
        strings.Wish = Vector3.Forward * stick;
        // He gets 1.5 s to reach his pace, so the start from rest is not measured.
        Pass(1.5f);
        Transform toes = human.Bone(HumanBone.LeftToes);
        var (start, last, slips) = (Root.Position, toes.Position, new List<float>());
        Yard.During(
            this,
            2f,
            () =>
            {
                // The toes count as planted when they are under 0.03 in both this frame and the
                // last. A frame in which they did not move at all is left out, as it would add a
                // false zero. Moving 0.002 in a sixtieth of a second is a slip of 0.12 m/s, which
                // passes.
                if (MathF.Max(last.Y, toes.Position.Y) < 0.03f && last != toes.Position)
                    slips.Add((toes.Position - last).Flat.Length() / FrameTime);
                last = toes.Position;
            }
        );
        // The median keeps a few bad frames at touch-down or lift-off from deciding the result. At
        // least one planted frame is needed, as ElementAt throws on an empty list.
        float slip = slips.Order().ElementAt(slips.Count / 2);
        Figure($"{gait} m/s", Vector3.Distance(start, Root.Position) / 2f);
        Figure($"{gait} foot slip m/s", slip);
        Check($"a planted foot stays put in a {gait}", slip < 0.15f, slip);
    }

    private void TurnsRound()
    {
        // There is no Stage here: he must still be running forward from the trial before, or there
        // would be no speed to turn or to stop from.
        double start = Elapsed;
        strings.Wish = Vector3.Back;
        Within(0.6f, "a runner turns round", () => Vector3.Angle(Root.Forward, Vector3.Back) < 15f);
        Figure("about-turn s", Elapsed - start);
        Pass(1f);
        Vector3 letGo = Root.Position;
        strings.Wish = Vector3.Zero;
        Within(0.6f, "he stops", () => human.Body.Velocity.Length() < 0.1f);
        Figure("stopping m", Vector3.Distance(letGo, Root.Position));
    }

    private void TakesSteps()
    {
        const float rise = 0.17f;
        Stage();
        // Each block is 0.17 higher and 0.7 shorter than the one below, all centred on z = 6, so
        // the steps go up one side and down the other with treads of 0.35. The lowest spans z = 3
        // to 9, the highest 4.75 to 7.25 with its top at 1.02.
        for (int i = 0; i < 6; i++)
            Yard.Block(new(0f, rise * (i + 0.5f), 6f), new(4f, rise, 6f - 0.7f * i), Yard.Brick);
        var states = human.Root.Require<PlayerAnimatorHandler>();
        var (highest, airborne) = (0f, 0f);
        strings.Wish = Vector3.Forward;
        Yard.During(
            this,
            3f,
            () =>
            {
                highest = MathF.Max(highest, Root.Position.Y);
                // Time in the air counts only before z = 7, on the way up and over the top.
                // Leaving the ground on the way down is allowed.
                airborne += states.AirborneState.RunningNowOrNext && Root.Position.Z < 7f ? FrameTime : 0f;
            }
        );
        Check("he runs over a flight of steps", Root.Position.Z > 12f, Root.Position);
        // The limit is the top step at 1.02 plus 0.15. Comparing with exactly zero works because
        // only whole frame times are ever added.
        Check("they do not throw him", highest < 6 * rise + 0.15f && airborne == 0f, (highest, airborne));
    }

    private void Jumps()
    {
        Stage();
        var (start, highest) = (Elapsed, 0f);
        strings.WantsToJump = true;
        Pass(0.2f);
        // The condition also records the greatest height each time it is asked. That height must
        // be above zero before being grounded counts, so standing before take-off is not taken for
        // a landing.
        Within(2f, "he lands", () => (highest = MathF.Max(highest, Root.Position.Y)) > 0f && human.Control.Grounded);
        Check("he has cleared a metre", highest is > 1f and < 2f, highest);
        Figure("jump m", highest);
        Figure("jump s", Elapsed - start);
    }

    private void FallsAndGetsUp(string side, Vector3 push)
    {
        Stage();
        Ragdoll.Ragdolled = true;
        // The whole body gets a speed of 2 and the spine then 6 the same way, so the trunk leads
        // and he goes down on the side wanted.
        Ragdoll.SetRagdollVelocity(push * 2f);
        human.Bone(HumanBone.Spine).Require<Body>().Velocity = push * 6f;
        Pass(0.4f);
        Picture($"{side}-0");
        Pass(1.5f);
        Picture($"{side}-1");
        // The place is noted before he starts to rise, to be compared with where he stands in the
        // end.
        Vector3 lay = Hips;
        Within(0.3f, "he starts to get up", () => Ragdoll.StandingUp);
        // Eight pictures, 0.18 s apart, cover 1.44 s of getting up.
        for (int i = 2; i < 10; i++)
        {
            Pass(0.18f);
            Picture($"{side}-{i}");
        }
        Within(0.5f, "he stands", () => !Ragdoll.Ragdolled);
        Check("where he lay", Vector3.Distance(lay.Flat, Root.Position) < 0.6f, (lay, Root.Position));
    }

    private void IsRunOver()
    {
        Stage(isHero: false);
        // The car is 4 long and centred 5 behind him, so its front has 3 to go and at 12 m/s
        // reaches him after about a quarter of a second.
        Body car = Yard.Thing(new BoxCollider { Size = new(1.8f, 0.9f, 4f) }, new(0f, 0.46f, -5f), 1300f);
        car.Owner.Tag = Tags.Vehicle;
        car.Velocity = Vector3.Forward * 12f;
        Within(1f, "a car knocks him over", () => Ragdoll.VeryRagdolled);
        Pass(0.25f);
        Picture("run-over");
        Within(5f, "he gets up again", () => !Ragdoll.Ragdolled);
        // He was staged at the origin with the car driving along z, so his z alone tells how far
        // he was thrown.
        Figure("thrown m", Root.Position.Z);
    }

    private void LeavesASkeleton(string cause, Action<HumanFireManager> strike)
    {
        Stage(isHero: false);
        strike(human.Fire);
        Pass(0.8f);
        Picture($"{cause}-0");
        // The same strike is given twice to one human, so the action passed in must bear being
        // repeated.
        strike(human.Fire);
        Within(5f, $"{cause} leaves a skeleton", () => Scene.FindWithTag(Tags.Skeleton).Exists());
        Transform bones = Scene.Find<Skeleton>()!.fireParent;
        Pass(1f);
        Yard.Shot(this, $"{cause}-1", bones.Position, new(1.6f, 1.5f, 0.5f));
        Pass(5f);
        Yard.Shot(this, $"{cause}-2", bones.Position, new(1.6f, 1.5f, 0.5f));
        // This comes 6 s after the skeleton was found, when the bones have had time to settle.
        // Sinking below the ground fails as well as hanging above it.
        Check("it lies on the ground", bones.Position.Y is > 0f and < 0.4f, bones.Position);
    }
}
