using Talvane.Content.Sounds;
using Talvane.Game.Traffic;

namespace Talvane.Content.Jobs;

/// <summary>Rings the till when a job is paid.</summary>
public sealed class PayChime : Component
{
    protected override void OnCreate()
    {
        AudioSource source = Owner.Add(new AudioSource { Clip = InterfaceSounds.Purchase, volume = 0.7f });
        ServiceLocator.Require<MissionManager>().MissionFinished += () => source.Play();
    }
}
