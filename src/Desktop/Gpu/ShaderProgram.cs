/*
 * Loads two embedded shader files, puts a shared header before each, links them, and sends named
 * values to the result. Setters write to whichever program is in use, so call Use before them.
 * Locations are looked up by name once and remembered for the life of the program.
 */
using System.Text.RegularExpressions;
using Uniform = Raylib_cs.ShaderUniformDataType;

namespace Talvane.Desktop.Gpu;

/// <summary>A linked pair of the shader files that are built into the program. Values go to the one in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    /// <summary>
    /// Also holds -1 for names the program lacks, so that these are not looked up again.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];
    private readonly uint id;

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        // GLSL wants the version line ahead of everything else, so the files must not carry their
        // own. A define of "COUNT 4" becomes the line "#define COUNT 4".
        string header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        using var vertex = new Raylib_cs.AnsiBuffer(header + Read(vertexFile));
        using var fragment = new Raylib_cs.AnsiBuffer(header + Read(fragmentFile));
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // Raylib falls back to its default shader when compiling fails, so that id counts as
        // failure too.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shaders {vertexFile} and {fragmentFile} do not compile.");
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, int value) => Send(name, &value, Uniform.Int);

    public void Set(string name, float value) => Send(name, &value, Uniform.Float);

    public void Set(string name, Vector2 value) => Send(name, &value, Uniform.Vec2);

    public void Set(string name, Vector3 value) => Send(name, &value, Uniform.Vec3);

    public void Set(string name, Vector4 value) => Send(name, &value, Uniform.Vec4);

    /// <summary>
    /// Sends just the first three floats of the colour, leaving out what follows.
    /// </summary>
    public void SetRgb(string name, Color value) => Send(name, &value, Uniform.Vec3);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Send(name, first, Uniform.Vec4, values.Length);
    }

    public void Set(string name, in Matrix4x4 value) => Set(name, new ReadOnlySpan<Matrix4x4>(in value));

    /// <summary>Matrices arrive as the engine holds them, so the shaders too put the vector on the left.</summary>
    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            Rlgl.SetUniformMatrices(Locate(name), first, values.Length);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    private static string Read(string file)
    {
        // The name must match an embedded resource exactly; a missing one throws here.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Each include line is replaced by that file's text, whose own includes are expanded
        // first. Files that include each other would recurse without end.
        return Regex.Replace(reader.ReadToEnd(), "#include \"(.+)\"", match => Read(match.Groups[1].Value));
    }

    private void Send(string name, void* value, Uniform type, int count = 1)
    {
        int location = Locate(name);
        // A name the shaders do not use is skipped silently, as is an empty span.
        if (location >= 0 && count > 0)
            Rlgl.SetUniform(location, value, (int)type, count);
    }

    private int Locate(string name)
    {
        if (locations.TryGetValue(name, out int location))
            return location;
        using var text = new Raylib_cs.AnsiBuffer(name);
        return locations[name] = Rlgl.GetLocationUniform(id, text.AsPointer());
    }
}
