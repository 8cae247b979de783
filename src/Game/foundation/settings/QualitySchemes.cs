namespace Talvane.Game.Foundation;

/// <summary>One scheme for each quality level, from 0 to 3.</summary>
public sealed class QualitySchemes : DataAsset
{
    public QualityScheme[] schemes = [];
}
