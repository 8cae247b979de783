/*
 * Creates each copy under an inactive holder, made on first use and then shared, and moves it out
 * only once it is inactive itself.
 */
namespace Talvane.Game.Foundation;

/// <summary>Makes copies that get no hooks until their caller activates them.</summary>
public sealed class InactiveInstantiate : Component
{
    private Transform? inactiveParent;

    public SceneObject InstantiateInactive(SceneObject template)
    {
        SceneObject copy = template.Instantiate(inactiveParent ??= MakeInactiveParent());
        // Has to come before the copy leaves the holder, whose inactive state alone kept it from
        // waking.
        copy.SetActive(false);
        copy.Transform.SetParent(null);
        return copy;
    }

    private static Transform MakeInactiveParent()
    {
        var holder = new SceneObject("~InactiveParent~");
        holder.SetActive(false);
        return holder.Transform;
    }
}
