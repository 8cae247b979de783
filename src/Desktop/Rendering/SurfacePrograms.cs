using System.Text.Json;
using Talvane.Desktop.Gpu;

namespace Talvane.Desktop.Rendering;

/// <summary>The variants of a surface shader, each compiled when first needed, so that a pixel pays for no more than it uses.</summary>
internal sealed class SurfacePrograms(string fragmentFile) : IDisposable
{
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];

    public ShaderProgram this[SurfaceFeatures features] =>
        programs.TryGetValue(features, out ShaderProgram? known) ? known : programs[features] = Compile(features);

    /// <summary>Gives the program in use the item's place in the world.</summary>
    public static void Place(ShaderProgram program, in DrawItem item, DrawList list)
    {
        if (item.IsSkinned)
            program.Set("bones", list.Bones.Slice(item.First, item.Count));
        else
            program.Set("modelToWorld", item.World);
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
            program.Dispose();
    }

    private ShaderProgram Compile(SurfaceFeatures features)
    {
        IEnumerable<string> defines = Enum.GetValues<SurfaceFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString()))
            .Append($"MAX_BONES {SkinnedMeshRenderer.MaxBones}")
            .Append($"MAX_LAMPS {Lighting.MaxLamps}");
        return new ShaderProgram("surface.vert", fragmentFile, defines);
    }
}
