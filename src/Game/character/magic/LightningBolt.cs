namespace Talvane.Game.Character;

/// <summary>A jagged line from the sky to the ground, which leaps from place to place around its parent.</summary>
public sealed class LightningBolt : Component
{
    private const int CornerCount = 12;
    private const float Jaggedness = 0.38f;
    private const float NearestShare = 0.25f;

    private static readonly FloatRange StrikeSeconds = new(0.07f, 0.2f);

    public float reach = 5f;
    public float height = 6f;

    /// <summary>All follow the one path, in the object's own space: a glow and a core, say.</summary>
    public LineRenderer[] lines = [];

    private readonly Vector3[] corners = new Vector3[CornerCount];
    private readonly DurationTimer strikeTimer = new();

    protected override void OnEnable()
    {
        foreach (LineRenderer line in lines)
            line.points = corners;
        Strike();
    }

    protected override void OnFrame()
    {
        if (strikeTimer.Done())
            Strike();
    }

    private void Strike()
    {
        Rng rng = Rng.Shared;
        Transform.LocalPosition = rng.InsideUnitCircle.Normalized.AtHeight(0f) * (reach * rng.Range(NearestShare, 1f));
        for (int i = 1; i < CornerCount; i++)
            corners[i] = (corners[i - 1].XZ + rng.InsideUnitCircle * Jaggedness).AtHeight(
                height * i / (CornerCount - 1)
            );
        strikeTimer.Run(StrikeSeconds.GetRandomValue());
    }
}
