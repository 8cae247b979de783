namespace Talvane.Playtest;

/// <summary>The whole ten minutes of <see cref="StreetLifeScenario"/>.</summary>
public sealed class StreetLifeFullScenario : StreetLifeScenario
{
    public override string Summary => "Traffic and pedestrians for ten minutes, at a junction and across town.";

    public override bool RunsInTests => false;

    protected override float Minutes => 10f;
}
