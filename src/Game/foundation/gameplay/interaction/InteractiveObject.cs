/*
 * Gives the sensor a position and a reach to test, and runs an interaction in two steps: the
 * subclass's OnInteract, then the subscribers of Interaction.
 */
namespace Talvane.Game.Foundation;

/// <summary>Something that the player uses by walking up to it and pressing the interact button.</summary>
public class InteractiveObject : Component
{
    public float interactionDistance = 3f;

    private bool isInitialized;

    public event Action? Interaction;

    public float InteractionDistance => interactionDistance;

    public bool IsInitialized => isInitialized;

    public void Initialize()
    {
        if (isInitialized)
            return;
        OnInitialized();
        // Set only after the hook returns, so if OnInitialized throws, the next call runs it
        // again.
        isInitialized = true;
    }

    public void Interact()
    {
        OnInteract();
        Interaction.SafeInvoke();
    }

    protected virtual void OnInitialized() { }

    protected virtual void OnInteract() { }

    protected virtual void OnUpdate() { }

    protected override void OnFrame() => OnUpdate();

    protected override void OnDestroy() => Interaction = null;
}
