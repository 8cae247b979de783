/*
 * Checks how localisation parses a text table, falls back to English and maps a device language to
 * a table, and how a memory size picks a mip limit. Tables are registered as resources before the
 * manager loads them.
 */
namespace Talvane.Game.Tests.Foundation;

public sealed class LocalizationTests : WorldTest
{
    [Fact]
    public void ALanguageFallsBackToEnglishAndKeepsTheFirstOfARepeatedKey()
    {
        Resources.Register("Texts/en", () => "A comment\r\n12 Hello world\n+14  spaced\n15\n20 Twenty\n20 Again");
        Resources.Register("Texts/de", () => "12 Hallo Welt");
        LocalizationManager texts = LocalizationManager.Instance;
        texts.Load("de");
        // No table is registered for "fr", so the German text for key 12 must survive this call
        // while keys 14 and 20 come from English.
        texts.Load("fr");

        Assert.Equal(["", "Hallo Welt", " spaced", null, "Twenty"], new[] { 0, 12, 14, 15, 20 }.Select(texts.GetText));
        ExpectError("key 20 twice");
    }

    [Theory]
    [InlineData("zh", "", "cn")]
    [InlineData("zh", "CN", "en")]
    [InlineData("zh", "Hant-TW", "en")]
    [InlineData("ja", "JP", "jp")]
    [InlineData("es", "", "esp")]
    [InlineData("pl", "PL", "en")]
    public void TheDeviceLanguageChoosesItsTable(string language, string region, string table)
    {
        // A table's one text is its own code, so the text of key 1 names the table that was
        // chosen.
        foreach (string code in new[] { "en", "cn", "jp", "esp" })
            Resources.Register($"Texts/{code}", () => $"1 {code}");
        Application.Device = new(language, region, 8192);
        LocalizationManager.Instance.LoadSystemLanguage();
        Assert.Equal(table, LocalizationManager.Instance.GetText(1));
    }

    [Fact]
    public void MemoryOnABoundaryFallsInTheBetterBand() =>
        Assert.Equal([3, 2, 1, 1, 0], new[] { 899, 900, 1050, 1199, 1200 }.Select(GetMemory.MipLimitFor));
}
