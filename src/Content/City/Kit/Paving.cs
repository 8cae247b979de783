/*
 * Keeps a list of patches in which the latest ground laid wins: Lay splits each older patch it
 * meets into up to four leftovers of the old ground, then adds the new area whole, so the order of
 * calls decides what shows.
 */
namespace Talvane.Content.City;

/// <summary>
/// Level ground as rectangles that never overlap, so that nothing flickers from afar: each one laid cuts away what it
/// covers.
/// </summary>
internal sealed class Paving
{
    private const float Sliver = 0.01f;

    private readonly List<(Rect Area, Ground Ground)> patches = [];

    public IReadOnlyList<(Rect Area, Ground Ground)> Patches => patches;

    public void Lay(Rect area, Ground ground)
    {
        // Runs backwards because the loop removes patches and appends leftovers; those land at the
        // end, past the indices still to visit.
        for (var i = patches.Count - 1; i >= 0; i--)
        {
            var (covered, oldGround) = patches[i];
            // Shrinking the area first keeps patches that merely share an edge from being cut.
            if (covered.Overlaps(area.Expanded(-Sliver)))
            {
                patches.RemoveAt(i);
                patches.AddRange(Around(covered, covered.Intersection(area)).Select(rest => (rest, oldGround)));
            }
        }

        patches.Add((area, ground));
    }

    private static IEnumerable<Rect> Around(Rect whole, Rect hole)
    {
        // The first two strips take the full width and the last two only the hole's height, so
        // they don't overlap: a 2 by 2 hole amid 10 by 10 leaves 10 by 4 twice and 4 by 2 twice.
        Rect[] rests =
        [
            whole with
            {
                Height = hole.Y - whole.Y,
            },
            whole with
            {
                Y = hole.Max.Y,
                Height = whole.Max.Y - hole.Max.Y,
            },
            hole with
            {
                X = whole.X,
                Width = hole.X - whole.X,
            },
            hole with
            {
                X = hole.Max.X,
                Width = whole.Max.X - hole.Max.X,
            },
        ];
        // A hole that reaches an edge leaves an empty strip there, which is dropped.
        return rests.Where(rest => rest.Width > Sliver && rest.Height > Sliver);
    }
}
