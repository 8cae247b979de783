using Talvane.Content.Interface;

namespace Talvane.Content.Shell;

/// <summary>What the player must know of his save, over every scene: that saving fails, or that the save was lost.</summary>
public static class SaveNotices
{
    // Over the loading cover and the ad notices, under a full-screen ad and the consent form.
    private const int SortOrder = 1900;
    private const float FailureWidth = 480;

    // Between the two rows of action buttons, and below any dialog.
    private const float NoticeBottom = 20;
    private const float LossWidth = 620;

    public static void Register() => SceneLoader.BeforeFirstScene += Create;

    private static void Create() =>
        Scene.Build(() =>
        {
            var root = new SceneObject("Save notices");
            root.KeepAcrossScenes();
            UiRect canvas = root.AddCanvas(SortOrder);
            AddFailure(canvas);
            if (Preferences.Loss is { } loss)
                AddLoss(canvas, loss);
        });

    /// <summary>Stays for as long as saving fails.</summary>
    private static void AddFailure(UiRect canvas)
    {
        UiRect place = canvas.Box("Saving failed", At.Bottom(0, NoticeBottom, FailureWidth, 64));
        UiRect notice = place.Panel("Notice", At.Fill());
        notice.Icon(Icons.Warning, At.Left(18, 0, 30, 30), Theme.Danger);
        Label reason = notice.Text("Reason", "", At.Fill(64, 9, 18, 31));
        notice.Caption("Hint", "The game tries again every few seconds.", At.Fill(64, 35, 18, 9));
        reason.Owner.Add(new SaveStateText { label = reason, whenFailing = "Saving failed: {0}." });
        place.Owner.Add(new ShownWhile { shown = notice.Owner, holds = () => Preferences.SaveFailure is not null });
    }

    /// <summary>Shown once, at the start, until the player has read it.</summary>
    private static void AddLoss(UiRect canvas, SaveLoss loss)
    {
        var dialog = new Dialog(canvas, "Save lost", "Saved progress lost", LossWidth, 280);
        UiRect text = dialog.Body.Column("Text", At.Fill(), spacing: 8, Anchor.Center);
        text.Paragraph(
            "Reason",
            "Your saved progress could not be read, so the game starts afresh.",
            At.Line(28),
            Anchor.Center
        );
        text.Caption("Where", $"The damaged files are kept in {loss.Folder}", At.Line(20), Anchor.Center);
        dialog.AddButton("Close", "OK", ButtonStyle.Primary).Clicked += () => dialog.Root.Owner.Destroy();
    }
}
