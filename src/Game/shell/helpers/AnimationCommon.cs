/*
 * Builds popup entrances and exits from TweenManager's scale and alpha tweens. The entrances run
 * on unscaled time, so they play even while game time stands still. The exit runs on scaled time
 * and is returned as a sequence for the caller to extend.
 */
namespace Talvane.Game.Shell;

/// <summary>How popups come and go.</summary>
public static class AnimationCommon
{
    public static void ScaleInPopup(Transform obj) =>
        TweenManager
            .Ins.TweenScale(obj, start: 0.5f, to: 1f, duration: 0.3f, isUsingUnscaleTime: true)
            .With(Ease.OutBack);

    public static void FadeInPopup(UiGroup group, float time)
    {
        TweenManager.Ins.TweenChangeAlphaCanvasGroup(group, start: 0f, to: 1f, time, isUsingUnscaleTime: true);
        TweenManager.Ins.TweenScale(group.Transform, start: 1.05f, to: 1f, time, isUsingUnscaleTime: true);
    }

    public static Sequence FadeOutPopup(UiGroup group, float time) =>
        new Sequence()
            .Then(TweenManager.Ins.TweenChangeAlphaCanvasGroup(group, to: 0f, time))
            .And(TweenManager.Ins.TweenScale(group.Transform, start: 1f, to: 0.9f, time));
}
