namespace Talvane.Game.Character;

/// <summary>A controller of one of a character's modes, such as climbing or fighting.</summary>
public interface ICharacterModule
{
    void Run();

    bool Running();

    /// <summary>Leaves the mode; it may have effects even when the mode was not running.</summary>
    void Stop();
}
