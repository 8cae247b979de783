namespace Talvane.Game.Character;

/// <summary>Every fight move of the game.</summary>
public sealed class FightMovementDefinitions : DataAsset
{
    /// <summary>Attacks, ordinary and magic.</summary>
    public FightMovementDefinition[] definitions = [];

    /// <summary>The player's grabs and throws.</summary>
    public FightMovementDefinition[] grabDefinitions = [];

    /// <summary>The basic reactions to a blow.</summary>
    public FightMovementDefinition[] hitDefinitions = [];

    /// <summary>The victims' sides of the grabs.</summary>
    public FightMovementDefinition[] customHitDefinitions = [];

    /// <summary>The first move with this id. A miss is a fault in the content, and is logged.</summary>
    public static FightMovementDefinition? Find(FightMovementDefinition[] moves, string tid)
    {
        foreach (FightMovementDefinition move in moves)
        {
            if (move.tid == tid)
                return move;
        }
        Log.Error($"Fight move '{tid}' is not defined.");
        return null;
    }
}
