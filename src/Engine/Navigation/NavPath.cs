using System.Runtime.InteropServices;

namespace Talvane.Engine.Navigation;

/// <summary>How far a path gets.</summary>
public enum NavPathStatus
{
    /// <summary>There is no path: the start is off the mesh.</summary>
    Invalid,

    /// <summary>The path ends as near to the goal as one can walk.</summary>
    Partial,

    Complete,
}

/// <summary>A way across the mesh. Keep one and have it refilled: that allocates nothing.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    /// <summary>The start, each turn and the end; empty when the path is invalid.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(CornerList);

    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < CornerList.Count; i++)
                length += Vector3.Distance(CornerList[i - 1], CornerList[i]);
            return length;
        }
    }

    internal List<Vector3> CornerList { get; } = [];

    /// <summary>The openings still to be passed, in order.</summary>
    internal List<NavPortal> Portals { get; } = [];

    internal NavLocation End { get; set; }

    internal void Clear()
    {
        Status = NavPathStatus.Invalid;
        CornerList.Clear();
        Portals.Clear();
    }

    /// <summary>Works out the corners: the path of a string pulled taut from the start through the portals.</summary>
    internal void PullTaut(NavMesh mesh, Vector3 start, float clearance)
    {
        CornerList.Clear();
        CornerList.Add(start);
        Vector2 apex = start.XZ;
        for (int first = 0; FindTurn(apex, first, clearance, out int portal, out apex); first = portal + 1)
            CornerList.Add(apex.AtHeight(mesh.Polygons[Portals[portal].To].Height));
        CornerList.Add(End.Position);
    }

    // Narrows the view from the apex, portal by portal, until one side crosses the other: the string bends there.
    private bool FindTurn(Vector2 apex, int first, float clearance, out int portal, out Vector2 turn)
    {
        (Vector2 Point, int Portal) left = (apex, first);
        (Vector2 Point, int Portal) right = (apex, first);
        for (int i = first; i <= Portals.Count; i++)
        {
            Vector2 end = End.Position.XZ;
            (Vector2 nextLeft, Vector2 nextRight) = i < Portals.Count ? Portals[i].Narrowed(clearance) : (end, end);
            if (i == first && i < Portals.Count && Touches(apex, nextLeft, nextRight))
            {
                first++;
                continue;
            }

            if (Planar.Cross(left.Point - apex, nextRight - apex) > 0)
            {
                (turn, portal) = left;
                return true;
            }
            if (Planar.Cross(right.Point - apex, nextLeft - apex) < 0)
            {
                (turn, portal) = right;
                return true;
            }
            if (Planar.Cross(right.Point - apex, nextRight - apex) >= 0)
                right = (nextRight, i);
            if (Planar.Cross(left.Point - apex, nextLeft - apex) <= 0)
                left = (nextLeft, i);
        }

        (turn, portal) = (apex, first);
        return false;
    }

    private static bool Touches(Vector2 point, Vector2 left, Vector2 right) =>
        Vector2.DistanceSquared(Planar.NearestOnSegment(point, left, right), point) < 1e-6f;
}
