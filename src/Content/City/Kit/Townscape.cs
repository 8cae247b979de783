namespace Talvane.Content.City;

/// <summary>What has been built so far, in the city's own axes.</summary>
internal sealed class Townscape
{
    public List<Site> Sites { get; } = [];

    /// <summary>Models that stand in many places, such as trees.</summary>
    public List<(Model Model, Pose Pose, float Scale)> Copies { get; } = [];

    public List<Solid> Solids { get; } = [];

    public Paving Paving { get; } = new();

    /// <summary>Opens a site whose origin and axes are those of the pose.</summary>
    public Site Open(Pose frame, Rng rng)
    {
        var site = new Site(this, frame, rng);
        Sites.Add(site);
        return site;
    }
}
