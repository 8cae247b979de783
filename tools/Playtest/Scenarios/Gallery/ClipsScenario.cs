/*
 * Reads the CLIPS environment variable, splits it at the commas, takes the matching clips from the
 * catalogue and, after a check that at least one was found, hands them to ClipSheet for the
 * pictures.
 */
using Talvane.Content.Animation;

namespace Talvane.Playtest;

/// <summary>Takes strips of the human clips, to be judged by eye.</summary>
public sealed class ClipsScenario : Scenario
{
    private const string FilterVariable = "CLIPS";

    public override string Summary => $"Takes a strip of poses of each clip; {FilterVariable}=walk,run picks by name.";
    public override bool RunsInTests => false;

    protected override void Play()
    {
        string filter = Environment.GetEnvironmentVariable(FilterVariable) ?? "";
        AnimationClip[] clips = [.. ClipCatalogue.Matching(filter.Split(','))];
        Check($"some clip's name holds '{filter}'", clips.Length > 0);
        ClipSheet.Shoot(this, clips);
    }
}
