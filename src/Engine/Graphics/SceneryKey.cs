/*
 * Groups static renderers by ground cell, material and draw settings, with record equality letting
 * Scenery find the batch for a key.
 */
namespace Talvane.Engine.Graphics;

/// <summary>What static renderers must have in common to be drawn as one.</summary>
internal readonly record struct SceneryKey(
    (int X, int Z) Cell,
    Material Material,
    int Layer,
    bool CastsShadow,
    float FarDistance,
    float DrawDistance
)
{
    private const float CellSize = 96f;

    public static SceneryKey Of(MeshRenderer renderer)
    {
        Vector3 cell = renderer.Bounds.Center / CellSize;
        // Flooring keeps cells equally wide across zero: a centre at x = -10 falls in cell -1 and
        // one at 10 in cell 0, where truncation would put both in 0.
        return new SceneryKey(
            (Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Z)),
            renderer.material,
            renderer.Layer,
            renderer.CastsShadow,
            renderer.farMesh is null ? float.PositiveInfinity : renderer.farDistance,
            renderer.drawDistance
        );
    }
}
