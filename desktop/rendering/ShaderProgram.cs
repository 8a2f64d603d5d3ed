using System.Reflection;
using Raylib_cs;
using Color = Tolvane.Engine.Color;
using Material = Tolvane.Engine.Rendering.Material;
using Mesh = Tolvane.Engine.Rendering.Mesh;

namespace Tolvane.Desktop.Rendering;

/// <summary>A compiled pair of our shaders, with its uniforms found by name once.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];
    private Vector4[] rows = new Vector4[48];

    /// <param name="defines">Switches that the sources test with #ifdef, such as SKINNED.</param>
    public ShaderProgram(string vertex, string fragment, params string[] defines)
    {
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Source(vertex), header + Source(fragment));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The shaders {vertex} and {fragment} ({string.Join(", ", defines)}) did not build.");
        }
    }

    public uint Id => shader.Id;

    /// <summary>Which pass of the renderer last gave it its settings.</summary>
    public int Stamp { get; set; }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public unsafe void Set(string name, float value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Float, 1);

    public unsafe void Set(string name, int value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Int, 1);

    public unsafe void Set(string name, Vector2 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public unsafe void Set(string name, Vector3 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public unsafe void Set(string name, Vector4 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, Color value) => Set(name, new Vector3(value.R, value.G, value.B));

    public void SetWithAlpha(string name, Color value) => Set(name, value.Vector);

    /// <summary>Sends an engine matrix so that <c>m * v</c> in the shader applies it as the engine does.</summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));

    /// <summary>
    /// Sends engine matrices that only turn, scale and move, three rows each: the rows that give x, y and z of what
    /// <c>v * m</c> gives in the engine. Their fourth column is always 0, 0, 0, 1, so the shader reads and blends a quarter less.
    /// </summary>
    public unsafe void SetRows(string name, ReadOnlySpan<Matrix4x4> values)
    {
        if (values.IsEmpty) return;
        if (rows.Length < values.Length * 3) rows = new Vector4[values.Length * 3];
        for (var i = 0; i < values.Length; i++)
        {
            ref readonly var m = ref values[i];
            rows[i * 3] = new Vector4(m.M11, m.M21, m.M31, m.M41);
            rows[i * 3 + 1] = new Vector4(m.M12, m.M22, m.M32, m.M42);
            rows[i * 3 + 2] = new Vector4(m.M13, m.M23, m.M33, m.M43);
        }
        fixed (Vector4* first = rows) Rlgl.SetUniform(Location(name), first, (int)ShaderUniformDataType.Vec4, values.Length * 3);
    }

    /// <summary>Binds a GL texture to a unit and points the sampler at it.</summary>
    public void SetTexture(string name, int unit, uint texture)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
        Set(name, unit);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            locations.Add(name, location = Raylib.GetShaderLocation(shader, name));
        }
        return location;
    }

    private static string Source(string file)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream($"rendering/shaders/{file}")
            ?? throw new InvalidOperationException($"The shader {file} is not built in.");
        return new StreamReader(stream).ReadToEnd();
    }
}
