/*
 * Checks the floating notices: how texts merge, stack, fade, wait and take their font. Add queues
 * a text and lets time pass, and the tests then read the labels found under the component.
 */
namespace Talvane.Game.Tests.Foundation;

public sealed class FloatingTextTests : WorldTest
{
    private readonly FloatingText texts;

    public FloatingTextTests() => texts = Spawn(new FloatingText());

    /// <summary>
    /// Searched afresh on each use, because labels come and go as time passes.
    /// </summary>
    private List<Label> Labels => texts.GetAllInChildren<Label>();
    private string Shown => string.Join(' ', Labels.Select(label => label.text));

    [Theory]
    [InlineData(5, 3, 0.5f, "+8")]
    [InlineData(-5, -3f, 0.5f, "-8")]
    [InlineData(5, -3, 0.5f, "+5 -3")]
    [InlineData(2.5f, 3.5f, 1.2f, "+2 +4")]
    [InlineData(0, "Pistol", 0.5f, "Pistol")]
    [InlineData("Pistol", 3, 0.5f, "Pistol +3")]
    public void NumbersOfOneSignMergeWithinASecond(object first, object second, float gap, string shown)
    {
        // The gap decides the merging: after 0.5 seconds 5 and 3 become "+8", while after 1.2
        // seconds 2.5 and 3.5 stay apart, each rounded to the even number. A zero shows nothing.
        Add(first, gap);
        Add(second, 0.1f);
        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void ANewTextPushesTheOldOneUpAndLabelsAreReused()
    {
        Add("old", 0.5f);
        Add("new", 0.5f);
        Assert.Equal([20f, 0f], Labels.Select(label => label.Rect.position.Y));

        RunSeconds(4.2f);
        Assert.False(texts.isVisible);
        Add("again", 0.5f);
        // Two children after three texts: the last one took over a faded label, whose alpha had to
        // return to 1.
        Assert.Equal(("again", 1f, 2), (Shown, Labels[0].Alpha, texts.Transform.ChildCount));
    }

    [Fact]
    public void ATextWaitsOutAPauseButIsLostWhileDisabled()
    {
        texts.Enabled = false;
        Add("lost", 0.1f);
        texts.Enabled = true;
        Clock.Scale = Pauser.PAUSE_TIME_SCALE;
        Add("kept", 1f);
        Assert.Equal("", Shown);

        Clock.Scale = 1f;
        // The text was added under the pause and appears only now, so it was held back, not
        // dropped.
        RunFrames(3);
        Assert.Equal("kept", Shown);
    }

    [Fact]
    public void AnUnsortedFontIsSortedOnEnablingAndEachKindReplacesTheOther()
    {
        var pixels = new BitmapFont(Font.Regular, 12);
        Reenable(pixels);
        Assert.Equal((null, pixels, false), (texts.font, texts.bitmapFont, texts.mUseDynamicFont));
        Add("blocky", 0.1f);

        Reenable(new BitmapFont(Font.Regular, 12) { IsDynamic = true, DynamicStyle = FontStyle.Bold });
        Assert.Equal((null, Font.Regular, true), (texts.font, texts.ambigiousFont, texts.mUseDynamicFont));
        Add("smooth", 0.1f);
        // The label made earlier keeps its bitmap letters; the new one is bold through
        // DynamicStyle.
        Assert.Equal([pixels.Letters, Font.Bold], Labels.Select(label => label.font));
        Assert.Equal(Font.Regular.Measure("a b"), pixels.Letters.Measure("a b"));

        // Only the first is a usable font; null and a material must leave it in place.
        foreach (Asset? asset in (Asset?[])[pixels, null, new Material()])
            texts.ambigiousFont = asset;
        Assert.Equal((null, pixels), (texts.trueTypeFont, texts.ambigiousFont));

        void Reenable(BitmapFont font)
        {
            // The font is sorted on enabling, so it has to be assigned while the component is off.
            texts.Enabled = false;
            texts.font = font;
            texts.Enabled = true;
        }
    }

    private void Add(object text, float thenSeconds)
    {
        texts.Add(text, Color.White, 1.5f);
        RunSeconds(thenSeconds);
    }
}
