namespace Talvane.Game.Foundation;

/// <summary>Stops every emitter on and below its object, once, some time after its start.</summary>
public sealed class ParticlesOff : Component
{
    public float time = 10f;

    protected override void OnStart() => StartRoutine(StopLater());

    private IEnumerator<Wait> StopLater()
    {
        yield return Wait.Seconds(time);
        GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Stop());
    }
}
