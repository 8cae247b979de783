namespace Talvane.Game.Foundation;

/// <summary>The scene service that hands out the scheme of the saved quality level, chosen once in a scene.</summary>
public sealed class QualitySchemeManager : Component
{
    private const float HighestLevel = 3f;

    public QualitySchemes schemes = null!;

    private QualityScheme? scheme;

    private static float SavedLevel => ServiceLocator.Require<SaveEntities>().SettingsSave.graphicQuality;

    public QualityScheme GetScheme() => scheme ??= schemes.schemes[(int)Maths.Clamp(SavedLevel, 0f, HighestLevel)];
}
