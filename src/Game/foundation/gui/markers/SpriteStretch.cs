namespace Talvane.Game.Foundation;

/// <summary>Scales a picture made for a tall 1080 by 1920 screen to the screen it is shown on, with a little to spare.</summary>
public sealed class SpriteStretch : Component
{
    private const float Spare = 1.05f;

    protected override void OnStart()
    {
        float ratio = Screen.Width * 1080f / (Screen.Height * 1920f);
        Transform.LocalScale = new Vector3(ratio * Spare, ratio * Spare, Spare);
    }
}
