using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>Moves a human who has no mind of his own.</summary>
public sealed class Puppeteer : Component
{
    public Vector3 Wish { get; set; }
    public bool WantsToJump { get; set; }

    protected override void OnStep()
    {
        Require<CharacterControl>().Move(Wish, runFast: false, crouch: false, WantsToJump, Vector3.Zero);
        WantsToJump = false;
    }
}
