/*
 * Call hands an event to an object's listeners, and Any lets it skip an object that has none. Any
 * keeps its answer for each interface in two masks on the owner: one tells whether the components
 * were looked through, the other what was found.
 */
namespace Talvane.Engine.Physics.Solver;

/// <summary>Finds and calls the components of an object that implement a listener interface.</summary>
internal static class Listeners
{
    private static int kinds;

    public static bool Any<TListener>(SceneNode node)
        where TListener : class
    {
        var owner = node.Owner;
        uint bit = Kind<TListener>.Bit;
        if ((owner.ListenersKnown & bit) == 0)
        {
            owner.ListenersKnown |= bit;
            owner.ListenersFound = node.Get<TListener>() is null
                ? owner.ListenersFound & ~bit
                : owner.ListenersFound | bit;
        }
        return (owner.ListenersFound & bit) != 0;
    }

    public static void Call<TListener, TArgument>(
        SceneObject receiver,
        Action<TListener, TArgument> call,
        in TArgument argument
    )
        where TListener : class
    {
        if (!receiver.IsActive || !Any<TListener>(receiver))
            return;
        foreach (var component in receiver.Components)
        {
            // An earlier listener in this loop may have destroyed this component.
            if (component is not TListener listener || component.IsDestroyed)
                continue;
            // A listener that throws is logged, and the rest still get the call.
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

    // One bit for each listener interface, handed out as they are first asked about.
    private static class Kind<TListener>
    {
        /// <summary>
        /// Gives 1, 2, 4 and so on; a uint has room for 32 interfaces.
        /// </summary>
        public static readonly uint Bit = 1u << (Interlocked.Increment(ref kinds) - 1);
    }
}
