/*
 * Checks the two JSON modes: one that works on fields, private and inherited ones included, and a
 * general one that writes enums by name. The nested types give the expected texts something to
 * show, such as default values and a null among the guns.
 */
using System.Text.Json;

namespace Talvane.Engine.Tests.Storage;

public sealed class JsonTests
{
    /// <summary>
    /// The numbers are neither consecutive nor from 0, so a value written by its position would
    /// show.
    /// </summary>
    private enum Kind
    {
        Pistol = 1,
        Rifle = 4,
    }

    [Fact]
    public void FieldsAreWrittenInDeclaredOrderWithPrivateOnesAndEnumsAsNumbers()
    {
        var save = new Save { guns = [new Gun(Kind.Rifle, 30), null] };

        string text = Json.WriteFields(save);

        Assert.Equal("""{"level":7,"name":"hero","guns":[{"kind":4,"ammo":30},null]}""", text);
        Assert.Equal(text, Json.WriteFields(Json.ReadFields<Save>(text)));
    }

    [Fact]
    public void AbsentAndNullKeysKeepTheirDefaultsAndUnknownOnesAreIgnored()
    {
        // "LEVEL" counts as unknown because its case differs, so level stays 7, and the null
        // leaves name at "hero".
        var save = Json.ReadFields<Save>("""{"extra":{"a":[1]},"LEVEL":1,"name":null,"guns":[{"ammo":3}]}""")!;

        Assert.Equal((7, "hero", 3), (save.level, save.name, save.guns[0]!.Ammo));
    }

    /// <summary>
    /// An empty text, a wrong outer shape, a wrong value type and an object cut short.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{\"level\":\"high\"}")]
    [InlineData("{\"level\":1")]
    public void ATextThatDoesNotFitThrows(string text)
    {
        Assert.ThrowsAny<JsonException>(() => Json.ReadFields<Save>(text));
        Assert.ThrowsAny<JsonException>(() => Json.Read<Save>(text));
    }

    [Fact]
    public void TheGeneralModeHasEnumsByName()
    {
        Assert.Equal("""["Pistol","Rifle"]""", Json.Write(new List<Kind> { Kind.Pistol, Kind.Rifle }));
        // Reading is more lenient than writing: it takes a name in another case, or the number.
        Assert.Equal([Kind.Rifle, Kind.Pistol], Json.Read<List<Kind>>("""["rifle",1]"""));
    }

    private class Progress
    {
        public int level = 7;
    }

    private sealed class Save : Progress
    {
        public string name = "hero";
        public Gun?[] guns = [];
    }

    /// <summary>
    /// Has no parameterless constructor and only private readonly fields, which reading must fill
    /// all the same.
    /// </summary>
    private sealed class Gun(Kind kind, int ammo)
    {
        private readonly Kind kind = kind;
        private readonly int ammo = ammo;

        public Kind Kind => kind;
        public int Ammo => ammo;
    }
}
