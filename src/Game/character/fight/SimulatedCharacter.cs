namespace Talvane.Game.Character;

/// <summary>Takes the fight animations' events on a double of the <see cref="AnimationSimulator"/>, which hurts no one.</summary>
public sealed class SimulatedCharacter : Component
{
    public void OnSwing() { }

    public void OnStrike(int index) { }
}
