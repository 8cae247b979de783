/*
 * Photographs the kennel's dogs in frozen poses: idle, walking, running, biting and dead, then all
 * together beside the hero. ShowDogs passes builders instead of finished models to the sheet
 * methods, which run each one under a fresh root for every view. Every dog goes through Pose,
 * which joins rig, look and clip by the sheet's breed, so a breed needs an entry in both kennel
 * tables.
 */
using Talvane.Content.Animation;
using Talvane.Content.Dogs;
using Talvane.Content.People;

namespace Talvane.Playtest;

/// <summary>The gallery's sheets of dogs: each standing and on the move, and all of them beside the hero.</summary>
internal static class DogSheets
{
    public static void ShowDogs(this Scenario scenario)
    {
        scenario.ShowFromThreeSides(
            "dogs-standing",
            DogKennel.All.Select(sheet => Posed(sheet, Clips(sheet).Idle, 0.1f)),
            rows: 3
        );
        scenario.ShowFromThreeSides(
            "dogs-trotting",
            DogKennel.All.Select(sheet => Posed(sheet, Clips(sheet).Walk, 0.2f)),
            rows: 3
        );
        scenario.ShowFromThreeSides(
            "dogs-running",
            DogKennel.All.Select(sheet => Posed(sheet, Clips(sheet).Run, 0.3f)),
            rows: 3
        );
        scenario.ShowSheet(
            "dogs-moves",
            [
                .. DogKennel.All.SelectMany(sheet =>
                    new[] { Posed(sheet, Clips(sheet).Bite, 0.5f), Posed(sheet, Clips(sheet).Dead, 1f) }.Select(
                        build => new Exhibit(build, 90)
                    )
                ),
            ],
            columns: 4
        );
        scenario.ShowSheet("dogs-with-hero", [new Exhibit(WithHero, 150), new Exhibit(WithHero, 90)], columns: 2);
    }

    private static DogClips Clips(DogSheet sheet) => DogKennel.Clips[sheet.Breed];

    private static Action<SceneObject> Posed(DogSheet sheet, AnimationClip clip, float time) =>
        root => Pose(root, sheet, clip, time);

    private static void Pose(SceneObject root, DogSheet sheet, AnimationClip clip, float time)
    {
        var rig = new DogRig(sheet.Breed);
        DogLook.AddTo(root, rig.AddBones(root), DogKennel.Looks[sheet.Breed]);
        // Left disabled so that the animator does not carry the dog on between posing and the
        // picture; Evaluate(0f) then applies the pose at the chosen time without advancing it.
        Animator animator = root.Add(new Animator { graph = AnimatorGraph.Playing(clip), Enabled = false });
        animator.Play(clip.Name, time);
        animator.Evaluate(0f);
    }

    // The dogs at the size at which a new one comes to the city, in a row before the hero.
    private static void WithHero(SceneObject root)
    {
        Heroes.Main.AddTo(root, HumanRig.AddBones(root));
        foreach ((int index, DogSheet sheet) in DogKennel.All.Index())
        {
            // The hero stands at x = 0 and the dogs follow 0.75 apart, at 1, 1.75, 2.5 and so on,
            // so a larger dog may need a wider step.
            SceneObject dog = root.AddChild(
                sheet.Name,
                new Vector3(1f + index * 0.75f, 0f, 0.2f),
                Quaternion.Euler(0f, -90f, 0f)
            );
            dog.Transform.LocalScale = new Vector3(sheet.Scale.Min);
            Pose(dog, sheet, Clips(sheet).Idle, 0.1f);
        }
    }
}
