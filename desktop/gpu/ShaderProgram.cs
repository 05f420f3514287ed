using Raylib_cs;

namespace SeasideHotel.Desktop.Gpu;

/// <summary>
/// A program built from one of the embedded shader files, which holds both stages and is compiled once for each with
/// <c>VERTEX</c> or <c>FRAGMENT</c> defined. Values are set on the program that is in use.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly uint _id;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string name, params string[] options)
    {
        var source = string.Concat(options.Select(option => $"#define {option}\n")) + Read("common") + Read(name);
        using var vertex = $"#version 330\n#define VERTEX\n#define between out\n{source}".ToUtf8Buffer();
        using var fragment = $"#version 330\n#define FRAGMENT\n#define between in\n{source}".ToUtf8Buffer();

        // The library passes on the compiler's complaints as warnings, which are otherwise not wanted.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        _id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the {name} shader.");
    }

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(_id);
        return this;
    }

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix(Location(name), 1, 0, &value);

    public void Set(string name, GpuTexture texture, int slot)
    {
        texture.Bind(slot);
        Set(name, &slot, ShaderUniformDataType.Int);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(_id);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Location(name), value, (int)type, 1);

    private int Location(string name)
    {
        if (_locations.TryGetValue(name, out var location))
            return location;

        using var text = name.ToUtf8Buffer();
        return _locations[name] = Rlgl.GetLocationUniform(_id, text.AsPointer());
    }
}
