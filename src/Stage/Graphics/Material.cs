namespace Stage;

/// <summary>A shader and the named floats that it is given.</summary>
public sealed class Material(Shader shader)
{
    readonly Dictionary<string, float> floats = [];

    public Shader Shader { get; set; } = shader;

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>Null for one that was never set.</summary>
    public float? GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : null;

    public Dictionary<string, float>.Enumerator GetEnumerator() => floats.GetEnumerator();
}
