using Raylib_cs;

namespace Redoubt.Desktop.World;

/// <summary>A shader that knows a list's view and light.</summary>
sealed class WorldShader(string vertexSource, string fragmentSource) : IDisposable
{
    readonly Shader shader = Compile(vertexSource, fragmentSource);
    readonly Dictionary<string, int> locations = [];

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Use(WorldList list)
    {
        var (view, light) = (list.View, list.Lighting);
        var (sky, equator, ground) = light.Ambient;

        // The window library takes matrices the other way round. This is the only place where one crosses over.
        Raylib.SetShaderValueMatrix(shader, Location("worldToClip"), Matrix4x4.Transpose(view.WorldToClip));
        Set("eye", view.Eye);
        Set("focus", view.Eye + view.Forward * (view.Eye.Y / MathF.Max(-view.Forward.Y, 0.01f)));
        Set("toSun", -light.SunDirection);
        Set("sun", light.SunColor);
        Set("sky", sky);
        Set("equator", equator);
        Set("ground", ground);
        Set("fogColor", light.FogColor);
        Set("fogRange", new Vector3(light.FogStart, light.FogEnd, light.FogDensity));
        Set("fogMode", light.Fog ? (float)light.FogMode : -1);
        Set("grey", list.Grey ? 1 : 0);
        Use();
    }

    public void Set(string name, float value) =>
        Raylib.SetShaderValue(shader, Location(name), value, ShaderUniformDataType.Float);

    public void Set(string name, Vector3 value) =>
        Raylib.SetShaderValue(shader, Location(name), value, ShaderUniformDataType.Vec3);

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>The library answers a faulty shader with its default one, which would draw an empty world without a word.</summary>
    static Shader Compile(string vertexSource, string fragmentSource) =>
        Raylib.LoadShaderFromMemory(vertexSource, fragmentSource) is { Id: > 0 } compiled
        && compiled.Id != Rlgl.GetShaderIdDefault()
            ? compiled
            : throw new Host.StartupException(
                "The graphics driver cannot compile the game's shaders; OpenGL 3.3 is needed."
            );

    void Set(string name, Color color) => Set(name, new Vector3(color.R, color.G, color.B));

    int Location(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = Raylib.GetShaderLocation(shader, name);
}
