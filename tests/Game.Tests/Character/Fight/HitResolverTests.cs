/*
 * Checks which reaction HitResolver picks for a blow, given its height, its power and the side it
 * comes from. Resolve sets up a resolver that also plays the victim, places an attacker around it
 * and returns the chosen move, which the tests compare by tid.
 */
using Talvane.Content.Fighting;
using Talvane.Game.Character;
using static Talvane.Game.Character.FightHitHeight;
using static Talvane.Game.Character.FightHitPower;

namespace Talvane.Game.Tests.Character;

public sealed class HitResolverTests : WorldTest
{
    /// <summary>
    /// Bearings run clockwise from straight ahead, so 90 is the right side, and the offset is added
    /// to them. The front ends before 45 degrees on either hand: 0 plus 45 is already right. High
    /// staggers know just front and back, so 80 is front and 90 is back. A high medium blow uses
    /// the Mid reaction.
    /// </summary>
    [Theory]
    [InlineData(High, Weak, 0f, 0f, "HitHighFrontWeak")]
    [InlineData(High, Weak, 90f, 0f, "HitHighRightWeak")]
    [InlineData(Mid, Weak, 180f, 0f, "HitMidBackWeak")]
    [InlineData(Mid, Stagger, 270f, 0f, "HitMidLeftStagger")]
    [InlineData(Mid, Weak, 0f, 45f, "HitMidRightWeak")]
    [InlineData(Mid, Weak, 0f, -45f, "HitMidLeftWeak")]
    [InlineData(Mid, Medium, 0f, 180f, "HitMidBackMedium")]
    [InlineData(High, Stagger, 80f, 0f, "HitHighFrontStagger")]
    [InlineData(High, Stagger, 0f, 90f, "HitHighBackStagger")]
    [InlineData(High, Medium, 90f, 0f, "HitMidRightMedium")]
    public void TheReactionFollowsHeightPowerAndSide(
        FightHitHeight height,
        FightHitPower power,
        float bearing,
        float offset,
        string expected
    ) => Assert.Equal(expected, Resolve(FightData.Moves, height, power, bearing, offset)?.tid);

    [Fact]
    public void OneMissingReactionIsLoggedAndLeavesTheRest()
    {
        FightMovementDefinition[] reactions = FightData.Moves.hitDefinitions;
        var moves = new FightMovementDefinitions
        {
            hitDefinitions = [.. reactions.Where(move => move.tid != "HitMidFrontWeak")],
        };

        // Pins the size of the full set, from which one reaction was taken out above.
        Assert.Equal(18, reactions.Length);
        // Resolves a reaction other than the missing one, to show that the gap does not spoil the
        // lookup.
        Assert.Equal("HitMidRightMedium", Resolve(moves, Mid, Medium, bearing: 90f)?.tid);
        ExpectError("HitMidFrontWeak");
    }

    private static FightMovementDefinition? Resolve(
        FightMovementDefinitions moves,
        FightHitHeight height,
        FightHitPower power,
        float bearing,
        float offset = 0f
    )
    {
        HitResolver resolver = Spawn(new HitResolver { definitions = moves });
        Transform agressor = new SceneObject("Attacker").Transform;
        // One unit from the origin, where the victim faces forward: a bearing of 90 gives (1, 0,
        // 0), to its right.
        agressor.Position = Quaternion.Euler(0f, bearing, 0f) * Vector3.Forward;
        var hit = new FightHitDefinition
        {
            height = height,
            power = power,
            yAngleOffset = offset,
        };
        return resolver.ResolveHit(hit, agressor, resolver.Transform);
    }
}
