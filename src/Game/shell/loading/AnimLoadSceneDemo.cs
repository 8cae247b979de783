/*
 * Shows an opaque panel with the scene's name when loading starts, then holds it for a while after
 * the load and fades it out.
 */
namespace Talvane.Game.Shell;

/// <summary>A cover that names the coming scene, and fades once it is there.</summary>
public sealed class AnimLoadSceneDemo : AnimLoadSceneBase
{
    private const float HoldTime = 1f;
    private const float FadeTime = 0.5f;

    public UiGroup panelCanvas = null!;
    public Label sceneText = null!;

    public override void StartLoad(string sceneName)
    {
        panelCanvas.Owner.SetActive(true);
        panelCanvas.alpha = 1f;
        sceneText.text = sceneName;
    }

    public override void EndLoad(string sceneName, Action? onComplete = null)
    {
        TweenManager.Ins.TweenDelay(HoldTime, Fade);

        void Fade() => TweenManager.Ins.TweenChangeAlphaCanvasGroup(panelCanvas, 1f, 0f, FadeTime).OnComplete(Finish);

        // Runs after the hold and the fade, so the caller's onComplete waits until the panel is
        // hidden.
        void Finish()
        {
            panelCanvas.Owner.SetActive(false);
            onComplete.SafeInvoke();
        }
    }
}
