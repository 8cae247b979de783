namespace Talvane.Game.Foundation;

/// <summary>Logs what enters its trigger, and what stays in it.</summary>
public sealed class ColliderTester : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => Log.Info("Enter " + other.Owner.Name);

    public void OnTriggerStay(Collider other) => Log.Info("Stay " + other.Owner.Name);
}
