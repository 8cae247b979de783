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
        public ConfirmDialog ConfirmOverlay()
        {
            var dialog = new Dialog(parent, "Confirm", "Are you sure?", 460, 250);
            dialog.Root.Owner.SetActive(false);
            return dialog.Root.Owner.Add(
                new ConfirmDialog
                {
                    textDescription = dialog.Body.Paragraph("Question", "", At.Fill(), Anchor.Center),
                    buttonClose = dialog.AddButton("No", "No", key: KeyTable.Back),
                    buttonAccept = dialog.AddButton("Yes", "Yes", ButtonStyle.Primary, key: KeyTable.Confirm),
                }
            );
        }
    }

    extension(Button button)
    {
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
