using System.Reflection;

namespace Chatterpaws.Platform;

/// <summary>
/// One GLSL source for both stages, told apart by <c>VERTEX</c> and <c>FRAGMENT</c>. It follows Prelude.glsl, and
/// sees the material's keywords as defines and its properties as uniforms.
/// </summary>
public sealed class Shader(string name, string source)
{
    /// <summary>Vertex colours under the sun, the ambient light and the lamps, with shadows and fog.</summary>
    public static readonly Shader Standard = Embedded(typeof(Shader).Assembly, "Standard.glsl");

    /// <summary>Colour times texture, as they are.</summary>
    public static readonly Shader Unlit = Embedded(typeof(Shader).Assembly, "Unlit.glsl");

    public static string Prelude { get; } = ReadSource(typeof(Shader).Assembly, "Prelude.glsl");

    public string Name => name;
    public string Source => source;

    /// <summary>How much detail the shader may spend; it sees this as <c>DETAIL</c>.</summary>
    public int MaximumDetail { get; set; } = 1000;

    /// <summary>Joins embedded files, shared pieces first, into one shader.</summary>
    public static Shader Embedded(Assembly assembly, params string[] files) =>
        new(files[^1], string.Join('\n', files.Select(file => ReadSource(assembly, file))));

    static string ReadSource(Assembly assembly, string file)
    {
        using var reader = new StreamReader(
            assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        return reader.ReadToEnd();
    }
}
