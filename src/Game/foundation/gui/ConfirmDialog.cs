/*
 * Show stores the callback and hooks both buttons; a click passes through an ad call, whose
 * continuation hands the answer to the callback and then closes the dialog.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Foundation;

/// <summary>A yes-or-no question laid over a panel.</summary>
public sealed class ConfirmDialog : Component
{
    public Button buttonAccept = null!;
    public Button buttonClose = null!;
    public Label textDescription = null!;

    private Action<Result>? resultCallback;

    /// <summary>The player's answer.</summary>
    public enum Result
    {
        Cancel,
        Accept,
    }

    /// <summary>The callback gets one answer. A question that is still open is replaced.</summary>
    public void Show(string text, Action<Result> callback)
    {
        // Handlers add up, so without this a reused dialog would answer once for each question
        // shown before.
        RemoveListeners();
        textDescription.text = text;
        resultCallback = callback;
        buttonAccept.Clicked += () => Answer(Result.Accept);
        buttonClose.Clicked += () => Answer(Result.Cancel);
        SetActive(true);
    }

    /// <summary>
    /// Called directly, this dismisses the question without an answer: the callback is not run.
    /// </summary>
    public void Close()
    {
        RemoveListeners();
        SetActive(false);
    }

    public void SetActive(bool isActive) => Owner.SetActive(isActive);

    private void Answer(Result result) =>
        CallAdsManager.ShowInter(
            nameof(PositionAds.gameplay_atm_button),
            () =>
            {
                resultCallback?.Invoke(result);
                Close();
            }
        );

    private void RemoveListeners()
    {
        buttonAccept.RemoveListeners();
        buttonClose.RemoveListeners();
    }
}
