namespace Talvane.Game.Foundation;

/// <summary>Keeps the cursor hidden.</summary>
public sealed class MouseLock2 : Component
{
    protected override void OnFrame() => Mouse.IsVisible = false;
}
