namespace Talvane.Playtest;

/// <summary>Sums up a run in one number, so that two runs can be compared.</summary>
internal static class WorldState
{
    private const uint Prime = 16777619;

    /// <summary>Changes with the last bit of any body's position. Unlike the system's hashes, it is not salted.</summary>
    public static uint Hash()
    {
        uint hash = 0;
        foreach (Body body in Scene.FindAll<Body>())
        {
            for (int axis = 0; axis < 3; axis++)
                hash = (hash ^ BitConverter.SingleToUInt32Bits(body.Transform.Position[axis])) * Prime;
        }
        return hash;
    }
}
