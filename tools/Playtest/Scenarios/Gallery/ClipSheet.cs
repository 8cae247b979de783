/*
 * Lays out animation clips as rows of posed figures and has a scenario photograph them, two clips
 * to a sheet. Shoot launches a scene with one ClipSheet and, for each group of clips, calls Show,
 * lets a frame pass and takes the shot. Show replaces the old strips with a row for each clip and
 * yaw, and AddStrip fills a row with still figures at times spread over the clip. OnFrame writes
 * the captions from the clips that Show stored last.
 */
using Talvane.Content.Animation;
using Talvane.Content.Modelling;
using Talvane.Content.People;

namespace Talvane.Playtest;

/// <summary>
/// A stage that shows clips as strips of poses, each from the right side and from half in front. Root motion is left
/// out, except for height, and the ticks under a strip are half a metre apart.
/// </summary>
public sealed class ClipSheet : Component
{
    private const int ClipsPerSheet = 2;
    private const int PosesPerStrip = 10;
    private const float CellWidth = 1.6f;
    private const float RowHeight = 2.3f;
    private const float FloorMargin = 0.1f;
    private const float CameraDistance = 8f;
    private const float CaptionSize = 16f;

    private static readonly float[] Yaws = [90f, 150f];
    /// <summary>
    /// Must stay below Yaws: static fields are set in the order they are written, and Yaws would
    /// still be null if this came first. Two clips at two angles make 4 rows.
    /// </summary>
    private static readonly int RowCount = ClipsPerSheet * Yaws.Length;

    private AnimationClip[] clips = [];
    private SceneObject? strips;

    /// <summary>Takes a shot of each sheet of the clips, named after those on it.</summary>
    public static void Shoot(Scenario scenario, IEnumerable<AnimationClip> clips)
    {
        ClipSheet sheet = null!;
        // The sheet is assigned inside the launch callback, so that has to have run before the
        // loop below uses it.
        scenario.Launch(() => sheet = new SceneObject("Sheet").Add(new ClipSheet()));
        foreach (AnimationClip[] shown in clips.Chunk(ClipsPerSheet))
        {
            sheet.Show(shown);
            scenario.Frames();
            scenario.Shot(string.Join('-', shown.Select(clip => clip.Name)));
        }
    }

    protected override void OnCreate() =>
        Owner
            .AddChild("Camera", Vector3.Back * CameraDistance)
            .Add(
                new Camera
                {
                    orthographic = true,
                    orthographicSize = RowCount * RowHeight / 2f,
                    background = Color.Hex(0x76889E),
                    sky = new Sky { skylight = Color.White, bounce = new Color(0.7f, 0.7f, 0.7f) },
                }
            );

    protected override void OnFrame()
    {
        for (int i = 0; i < clips.Length; i++)
        {
            // Splits the screen by clips per sheet and not by clips shown, so a caption stays with
            // its rows when the last sheet holds a single clip.
            var area = new Rect(4f, Screen.Size.Y * i / ClipsPerSheet, Screen.Size.X, 2f * CaptionSize);
            Immediate.Text(area, Caption(clips[i]), CaptionSize);
        }
    }

    private static string Caption(AnimationClip clip)
    {
        Vector3 travel = clip.RootMotionBetween(0f, 1f).Travel;
        string events = string.Concat(clip.Events.Select(timed => $"   {timed.Method} at {timed.Time:0.00}"));
        return $"{clip.Name}   {clip.Length:0.00} s{(clip.Loops ? ", loops" : "")}   travels {travel:0.00}{events}";
    }

    private static void DrawFloor(MeshBuilder mesh)
    {
        // Ten cells of 1.6 give a half width of 8, so the ticks run from -8 to 8, 33 in all.
        const float halfWidth = PosesPerStrip * CellWidth / 2f;
        mesh.Box(new(0f, -0.015f, 2f), new(2f * halfWidth, 0.03f, 0.1f), Color.Black);
        for (float x = -halfWidth; x <= halfWidth; x += 0.5f)
            mesh.Box(new(x, -0.05f, 2f), new(0.02f, 0.06f, 0.1f), Color.Black);
    }

    private void Show(AnimationClip[] newClips)
    {
        clips = newClips;
        strips?.DestroyNow();
        strips = Owner.AddChild("Strips");
        // Rows go down from the top, with all angles of one clip together: row 3 is clip 1 at yaw
        // 150. Its floor lies at (2 - 3 - 1) * 2.3 + 0.1 = -4.5, just above the lower edge of the
        // view at -4.6.
        for (int row = 0; row < clips.Length * Yaws.Length; row++)
        {
            SceneObject strip = strips.AddChild(
                "Strip",
                Vector3.Up * ((RowCount / 2f - row - 1) * RowHeight + FloorMargin)
            );
            AddStrip(strip, clips[row / Yaws.Length], Yaws[row % Yaws.Length]);
        }
    }

    private void AddStrip(SceneObject strip, AnimationClip clip, float yaw)
    {
        strip.Add(new MeshRenderer { mesh = MeshBuilder.Build("Floor", DrawFloor) });
        AnimatorGraph graph = AnimatorGraph.Playing(clip);
        for (int i = 0; i < PosesPerStrip; i++)
        {
            // A looping clip ends where it starts, so its poses stop at 0.9 to avoid showing the
            // first one twice. Other clips run from 0 to 1, last pose included.
            float time = i / (clip.Loops ? PosesPerStrip : PosesPerStrip - 1f);
            var place = new Vector3(
                (i - (PosesPerStrip - 1) / 2f) * CellWidth,
                clip.RootMotionBetween(0f, time).Travel.Y,
                0f
            );
            SceneObject human = strip.AddChild("Human", place, Quaternion.Euler(0f, yaw, 0f));
            Heroes.Main.AddTo(human, HumanRig.AddBones(human));

            // Left disabled so that it does not play on by itself. Play sets the time, and
            // evaluating with a step of zero poses the figure there once.
            Animator animator = human.Add(
                new Animator
                {
                    graph = graph,
                    skeleton = HumanRig.Skeleton,
                    Enabled = false,
                }
            );
            animator.Play(clip.Name, time);
            animator.Evaluate(0f);
        }
    }
}
