/*
 * Measures how far a dog's paws slide over the ground while it walks or runs. The test builds a
 * rig of the breed, plays one clip on it and pushes the root forward at the gait's speed, so a paw
 * that the clip moves back at the same speed stays still in the world. Over one second of small
 * steps it remembers where each paw came down and keeps the greatest distance from there.
 */
using Talvane.Content.Dogs;
using Talvane.Game.Ai;
using Xunit.Abstractions;

namespace Talvane.Game.Tests.Content.Animation;

public sealed class DogAnimationTests(ITestOutputHelper output) : WorldTest
{
    private const float MostSlip = 0.03f;

    public static TheoryData<string, bool, float> Gaits =>
        new()
        {
            { "Terrier", false, 1f },
            { "Setter", true, 1f },
            { "Shepherd", false, 0.6f },
            { "Mastiff", true, 0.6f },
            { "Husky", true, 1.1f },
        };

    /// <summary>The dog is carried along at its gait's speed, as its agent would, and its size is that of a level.</summary>
    [Theory]
    [MemberData(nameof(Gaits))]
    public void APlantedPawHoldsStillWhileTheDogGoesAtItsSpeed(string breedName, bool isRun, float scale)
    {
        DogSheet sheet = DogKennel.All.First(dog => dog.Breed.Name == breedName);
        DogClips clips = DogKennel.Clips[sheet.Breed];
        AnimationClip clip = isRun ? clips.Run : clips.Walk;
        float speed = isRun ? sheet.Breed.Gait.Run : sheet.Breed.Gait.Walk;

        var root = new SceneObject("Dog");
        SceneObject model = root.AddChild("Model");
        // The bones are children of the model and shrink or grow with it, while the speed stays
        // that of the breed.
        model.Transform.LocalScale = new Vector3(scale);
        Transform[] bones = new DogRig(sheet.Breed).AddBones(model);
        model.Add(
            new Animator
            {
                graph = AnimatorGraph.Playing(clip),
                applyRootMotion = false,
                alwaysPose = true,
            }
        );
        model.Add<DogStride>();

        const float frameTime = 1f / 240f;
        DogLeg[] legs = DogLeg.All;
        // A paw counts as down within 4 mm of its resting height, scaled like the dog.
        float groundedBelow = (DogRig.PawHeight + 0.004f) * scale;
        var plantedAt = new Vector3?[legs.Length];
        int plantedFrames = 0;
        float worst = 0f;
        for (int frame = 0; frame < 240; frame++)
        {
            // Moved before the frame runs, so that the pose read afterwards belongs to the new
            // position.
            root.Transform.Position += Vector3.Forward * speed * frameTime;
            RunFrames(1, frameTime);
            for (int i = 0; i < legs.Length; i++)
            {
                Vector3 paw = bones[(int)legs[i].Paw].Position;
                // Keeps the first position for as long as the paw is down and forgets it when the
                // paw lifts, so each step is measured from its own landing.
                plantedAt[i] = paw.Y < groundedBelow ? plantedAt[i] ?? paw : null;
                if (plantedAt[i] is { } planted)
                {
                    plantedFrames++;
                    worst = MathF.Max(worst, Vector3.Distance(planted, paw));
                }
            }
        }
        output.WriteLine($"slip_cm: {worst * 100f:F1}, planted frames: {plantedFrames}");
        // Without this a dog whose paws never touch the ground would pass with a slip of 0. Each
        // paw counts separately, so one frame can add several.
        Assert.InRange(plantedFrames, 100, int.MaxValue);
        Assert.InRange(worst, 0f, MostSlip);
    }
}
