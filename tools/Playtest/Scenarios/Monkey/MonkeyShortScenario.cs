namespace Talvane.Playtest;

/// <summary>As much of the monkey as the tests have time for.</summary>
public sealed class MonkeyShortScenario : MonkeyScenario
{
    public override string Summary => "A minute and a half of the monkey.";
    public override bool RunsInTests => true;
    public override int SeedsInTests => 3;

    protected override int Rounds => 3;
}
