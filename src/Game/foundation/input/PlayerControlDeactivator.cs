using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Takes the character out of the player's hands for the whole of its scene.</summary>
public sealed class PlayerControlDeactivator : Component
{
    protected override void OnCreate() => ServiceLocator.Require<PlayerController>().controlled = false;
}
