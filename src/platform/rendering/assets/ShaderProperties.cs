namespace Chatterpaws.Platform;

/// <summary>Named values for a shader's uniforms. A number, vector or colour fits any uniform of up to four floats.</summary>
public class ShaderProperties
{
    Dictionary<string, Vector4> vectors = [];
    Dictionary<string, object> others = [];

    public bool Has(string name) => vectors.ContainsKey(name) || others.ContainsKey(name);

    public void Set(string name, float value) => vectors[name] = new(value, 0, 0, 0);

    public void Set(string name, Vector3 value) => vectors[name] = new(value, 0);

    public void Set(string name, Vector4 value) => vectors[name] = value;

    public void Set(string name, Colour value) => vectors[name] = value.Rgba;

    /// <summary>A sampler without a texture reads white.</summary>
    public void Set(string name, Texture? value) => others[name] = value ?? Picture.White;

    /// <summary>The array is kept, not copied, so later changes to it show.</summary>
    public void Set(string name, Vector4[] values) => others[name] = values;

    /// <inheritdoc cref="Set(string, Vector4[])"/>
    public void Set(string name, Matrix4x4[] values) => others[name] = values;

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public Colour GetColour(string name) => Colour.From(GetVector(name));

    public bool TryGetVector(string name, out Vector4 value) => vectors.TryGetValue(name, out value);

    /// <summary>A texture or an array; null when there is none of that type.</summary>
    public T? Get<T>(string name)
        where T : class => others.GetValueOrDefault(name) as T;

    private protected void CopyFrom(ShaderProperties original) =>
        (vectors, others) = (new(original.vectors), new(original.others));
}
