namespace Talvane.Engine.Physics.Solver;

/// <summary>Finds and calls the components of an object that implement a listener interface.</summary>
internal static class Listeners
{
    public static bool Any<TListener>(SceneNode node)
        where TListener : class => node.Get<TListener>() is not null;

    public static void Call<TListener, TArgument>(
        SceneObject receiver,
        Action<TListener, TArgument> call,
        in TArgument argument
    )
    {
        if (!receiver.IsActive)
            return;
        foreach (var component in receiver.Components)
        {
            if (component is not TListener listener || component.IsDestroyed)
                continue;
            try
            {
                call(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
