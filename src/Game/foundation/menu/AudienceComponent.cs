using Talvane.Services;

namespace Talvane.Game.Foundation;

/// <summary>Holds the key of an audience-measurement service, which nothing asks for yet.</summary>
public sealed class AudienceComponent : Component
{
    public string data = StandIns.Current.Settings.audienceKey;
}
