namespace Talvane.Game.Shell;

/// <summary>Lets the pointer through the nearly clear pixels of its object's image.</summary>
public sealed class AlphaHit : Component
{
    private const float FaintestHit = 0.1f;

    protected override void OnCreate() => Require<Image>().hitAlpha = FaintestHit;
}
