/*
 * Compiles one source for both stages behind a shared prelude, links it and sets its uniforms.
 * Uniform calls act on GL's current program, so Use must come before Set or SetOffset. Use with a
 * view fills in the shared uniforms and puts the offset back to zero, so a piece's own offset is
 * given after it.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A <see cref="Stage.Shader"/> compiled for GL, with the declarations that every shader shares.</summary>
sealed class ShaderProgram : IDisposable
{
    /// <summary>
    /// The project function stretches a depth of 0 to w into GL's -w to w: with w = 10, a z of 5
    /// becomes 0. The closing line directive makes the compiler's messages count from the shader's
    /// own first line.
    /// </summary>
    const string Prelude = """
        uniform mat4 _ViewProjection;
        uniform vec3 _Offset; // Added to a vertex, it gives its place as seen from the eye.
        uniform vec3 _Eye;
        uniform vec3 _FogColor;
        uniform vec2 _Fog; // Where it begins, and how much thicker it gets with each unit.
        uniform float _Time;

        #ifdef VERTEX
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 color;
        #else
        out vec4 result;
        #endif

        vec4 project(vec3 place)
        {
            vec4 clip = _ViewProjection * vec4(place, 1.0);
            return vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
        }

        float fogAt(vec3 place)
        {
            return clamp((length(place.xz) - _Fog.x) * _Fog.y, 0.0, 1.0);
        }

        #line 1

        """;

    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, Shader shader)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        var messages = Attach(ShaderType.VertexShader, "#define VERTEX\n" + Prelude + shader.Source)
            + Attach(ShaderType.FragmentShader, Prelude + shader.Source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            Log.Error($"The shader \"{shader.Name}\" does not compile: {messages}{gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>Makes this the current program, set up for a camera and for vertices measured from its eye.</summary>
    public void Use(in View view, bool fogged = true)
    {
        var (matrix, background) = (view.ViewProjection, view.Camera.Background);
        Use();
        gl.UniformMatrix4(Location("_ViewProjection"), 1, false, in matrix.M11);
        gl.Uniform3(Location("_Eye"), view.Eye);
        gl.Uniform3(Location("_FogColor"), background.R, background.G, background.B);
        // Fog from 20 to 60 gives (20, 0.025), so fogAt returns 0.25 at a distance of 30. A zero
        // vector gives no fog at any distance.
        var fog = fogged && view.Camera.Fog is var (from, to) ? new(from, 1 / (to - from)) : Vector2.Zero;
        gl.Uniform2(Location("_Fog"), fog);
        Set("_Time", (float)Clock.Time);
        SetOffset(Vector3.Zero);
    }

    public void Set(Material material)
    {
        foreach (var (name, value) in material)
            Set(name, value);
    }

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void SetOffset(Vector3 offset) => gl.Uniform3(Location("_Offset"), offset);

    public void Dispose() => gl.DeleteProgram(handle);

    int Location(string name)
    {
        // A name that the linked program does not use gives -1, which is remembered too and which
        // GL's uniform calls ignore.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    string Attach(ShaderType stage, string source)
    {
        var compiled = gl.CreateShader(stage);
        // GLSL wants the version ahead of everything else, even the VERTEX define.
        gl.ShaderSource(compiled, "#version 330 core\n" + source);
        gl.CompileShader(compiled);
        gl.AttachShader(handle, compiled);
        var messages = gl.GetShaderInfoLog(compiled);
        // GL keeps an attached shader until its program goes, so Dispose has only the program to
        // delete.
        gl.DeleteShader(compiled);
        return messages;
    }
}
