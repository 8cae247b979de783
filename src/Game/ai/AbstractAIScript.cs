namespace Talvane.Game.Ai;

/// <summary>A piece of AI that lives on a child of the person or vehicle that it steers.</summary>
public abstract class AbstractAIScript : Component
{
    private Transform? componentsRoot;

    /// <summary>The root that carries the body's components: this object's parent at the first use.</summary>
    public Transform ComponentsRoot => componentsRoot ??= Transform.Parent!;
}
