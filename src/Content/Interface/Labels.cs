/*
 * Adds text to a UiRect through extension methods that all end in Text, which makes a named child
 * box and puts a Label on that box's owner object. The others choose a size, alignment and colour
 * from Theme, then alter the returned Label where their style needs another font, wrapping or an
 * outline.
 */
namespace Talvane.Content.Interface;

/// <summary>Builds labels in the theme's styles; all shrink rather than overflow.</summary>
public static class Labels
{
    extension(UiRect parent)
    {
        public Label Title(string text, At at, Anchor alignment = Anchor.Center, string name = "Title")
        {
            // Text takes no font, so the heavy one is set on the label it returns.
            Label label = parent.Text(name, text, at, Theme.TitleSize, alignment);
            label.font = Font.Heavy;
            return label;
        }

        /// <summary>One bold line.</summary>
        public Label Text(
            string name,
            string text,
            At at,
            float size = Theme.BodySize,
            Anchor alignment = Anchor.Left,
            Color? color = null
        ) =>
            parent
                .Box(name, at)
                .Owner.Add(
                    new Label
                    {
                        text = text,
                        fontSize = size,
                        alignment = alignment,
                        color = color ?? Theme.Text,
                        shrinkToFit = true,
                    }
                );

        /// <summary>Running text, which wraps.</summary>
        public Label Paragraph(string name, string text, At at, Anchor alignment = Anchor.TopLeft)
        {
            // The colour lies two fifths of the way from Text to Muted, so a paragraph looks
            // softer than a title but brighter than a caption, which is fully Muted.
            Label label = parent.Text(name, text, at, Theme.BodySize, alignment, Theme.Text.LerpTo(Theme.Muted, 0.4f));
            (label.font, label.wrap) = (Font.Regular, true);
            return label;
        }

        public Label Caption(string name, string text, At at, Anchor alignment = Anchor.Left) =>
            parent.Text(name, text, at, Theme.CaptionSize, alignment, Theme.Muted);

        /// <summary>An outlined line that can be read straight over the game.</summary>
        public Label OverlayText(
            string name,
            string text,
            At at,
            float size = Theme.HeadingSize,
            Anchor alignment = Anchor.Center,
            Color? color = null
        )
        {
            // A null colour passes through here and becomes Theme.Text inside Text.
            Label label = parent.Text(name, text, at, size, alignment, color);
            (label.effect, label.effectColor) = (LabelEffect.Outline, Theme.Panel);
            return label;
        }
    }
}
