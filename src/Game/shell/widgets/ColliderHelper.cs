namespace Talvane.Game.Shell;

/// <summary>Makes the designer's calls when something with a given tag enters its trigger.</summary>
public sealed class ColliderHelper : Component, ITriggerListener
{
    public string detectTag = "";
    public DesignerEvent onTriggerEnter = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == detectTag)
            onTriggerEnter.Raise();
    }
}
