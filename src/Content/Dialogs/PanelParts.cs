using Talvane.Content.Interface;

namespace Talvane.Content.Dialogs;

/// <summary>What the dialogs and shop screens are put together from.</summary>
public static class PanelParts
{
    extension(UiRect parent)
    {
        /// <summary>An empty panel of the panel manager's, which keeps none of the shared widgets.</summary>
        public UiRect FullScreenPanel(PanelType type)
        {
            UiRect panel = parent.Box(type.ToString(), At.Fill());
            panel.Owner.Add(new BasicPanel { panelType = type });
            panel.Owner.SetActive(false);
            return panel;
        }

        /// <summary>One of the two arrows that stand beside a hero who is on show.</summary>
        public Button StepArrow(bool isRight) =>
            isRight
                ? parent.IconButton("Next", Icons.Right, At.Center(230, 20, 64, 64), key: KeyTable.RightKeys[0])
                : parent.IconButton("Previous", Icons.Left, At.Center(-230, 20, 64, 64), key: KeyTable.LeftKeys[0]);

        /// <summary>A hidden yes-or-no question over everything else in the panel.</summary>
        /// <param name="between">Adds further buttons between the two answers.</param>
        public ConfirmDialog ConfirmOverlay(float width = 460, Action<Dialog>? between = null)
        {
            var dialog = new Dialog(parent, "Confirm", "Are you sure?", width, 250);
            dialog.Root.Owner.SetActive(false);
            var confirm = new ConfirmDialog
            {
                textDescription = dialog.Body.Paragraph("Question", "", At.Fill(), Anchor.Center),
                buttonClose = dialog.AddButton("No", "No", key: KeyTable.Back),
            };
            between?.Invoke(dialog);
            confirm.buttonAccept = dialog.AddButton("Yes", "Yes", ButtonStyle.Primary, key: KeyTable.Confirm);
            return dialog.Root.Owner.Add(confirm);
        }
    }

    /// <summary>A button that tries to save again and then quits, shown while saving fails.</summary>
    public static Button AddSaveAndQuit(Dialog dialog)
    {
        Button retry = dialog
            .AddButton("Save and quit", "Save and quit", icon: Icons.Retry)
            .Runs(new SaveAndQuitButton(), button => button.OnClick());
        dialog.Root.Owner.Add(
            new ShownWhile { shown = retry.Owner, holds = () => Preferences.SaveFailure is not null }
        );
        return retry;
    }

    extension(Button button)
    {
        /// <summary>Has the caption say something else while the latest progress is not on disk.</summary>
        public Button CaptionedWhileUnsaved(string caption)
        {
            Label label = button.GetInChildren<Label>(includeInactive: true)!;
            label.Owner.Add(
                new SaveStateText
                {
                    label = label,
                    whenSaved = label.text,
                    whenFailing = caption,
                }
            );
            return button;
        }

        /// <summary>Puts a component on the button's object, and binds the press to it.</summary>
        public Button Runs<T>(T handler, Action<T> press)
            where T : Component
        {
            button.Bind(button.Owner.Add(handler), press);
            return button;
        }

        public Button Opens(PanelType panel) =>
            button.Runs(new ShowPanelButton { panelType = panel }, show => show.OnClick());

        /// <summary>Draws a bright edge round the button for as long as it stands for what is chosen.</summary>
        public Button MarkedWhile(Func<bool> isChosen, Sprite? edge = null, float reach = 0)
        {
            Image mark = button.Rect.Picture("Mark", edge ?? Shapes.ControlEdge, At.Fill(-reach), Theme.Accent);
            button.Owner.Add(new ShownWhile { shown = mark.Owner, holds = isChosen });
            return button;
        }
    }
}
