using Talvane.Content.Interface;

namespace Talvane.Content.Shell;

/// <summary>What the player must know of his save, over every scene: that saving fails, or that the save was lost.</summary>
public static class SaveNotices
{
    // Over the loading cover and the ad notices, under a full-screen ad and the consent form.
    private const int SortOrder = 1900;
    private const float FailureWidth = 440;

    // Between the two rows of action buttons, and below any dialog.
    private const float NoticeBottom = 20;
    private const float LossWidth = 560;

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
        UiRect notice = canvas.Panel("Save lost", At.Top(0, Theme.Margin + 60, LossWidth, 176));
        notice.Icon(Icons.Warning, At.TopLeft(Theme.Margin, 22, 30, 30), Theme.Danger);
        float text = Theme.Margin + 44;
        notice.Text("Title", "Saved progress lost", At.Fill(text, 22, Theme.Margin, 124), Theme.HeadingSize);
        notice.Paragraph(
            "Text",
            "Your saved progress could not be read, so the game starts afresh.",
            At.Fill(text, 60, Theme.Margin, 90)
        );
        notice.Caption("Where", $"The damaged files are kept in {loss.Folder}", At.Fill(text, 90, Theme.Margin, 66));
        notice.Button("Close", "OK", At.BottomRight(Theme.Margin, 18, 120, 40), ButtonStyle.Primary).Clicked += () =>
            notice.Owner.Destroy();
    }
}
