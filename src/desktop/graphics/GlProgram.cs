/*
 * Compiles a vertex and a fragment stage from one shader source, links them, and asks the driver
 * which uniforms are still in use, so that a draw sets only those. The constructor runs in a fixed
 * order: Attach for both stages, link, tie the View block to its slot, Use, then FindUniforms. To
 * draw, call Use and then Apply, because GL's uniform calls write to whichever program is current.
 * Each sampler's texture unit is settled once in FindUniforms; Apply only changes which texture is
 * bound there.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Chatterpaws.Platform.Texture;

namespace Chatterpaws.Desktop;

/// <summary>One compiled variant of a shader, and the uniforms it turned out to use.</summary>
sealed class GlProgram : IDisposable
{
    /// <summary>
    /// Units 0 and 1 are reserved, and Apply binds nothing to them, so what is bound there survives
    /// a change of material.
    /// </summary>
    public const int ShadowUnit = 0,
        CookieUnit = 1,
        FirstMaterialUnit = 2;

    readonly GL gl;
    readonly uint id;
    readonly List<Uniform> uniforms = [];

    /// <param name="defines">Separated by spaces; NAME or NAME=VALUE.</param>
    public GlProgram(GL gl, string name, string source, string defines, string prelude = "", bool depthOnly = false)
    {
        this.gl = gl;
        id = gl.CreateProgram();
        // "LIT COUNT=4" becomes "#define LIT" and "#define COUNT 4", each on its own line.
        string header = string.Concat(
            defines
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(define => $"#define {define.Replace('=', ' ')}\n")
        );
        // The #line makes compile errors count from the first line of the source, not from the
        // defines put before it.
        Attach(ShaderType.VertexShader, name, $"#define VERTEX\n{header}{prelude}\n#line 1\n{source}");
        Attach(
            ShaderType.FragmentShader,
            name,
            depthOnly ? "void main() {}" : $"#define FRAGMENT\n{header}{prelude}\n#line 1\n{source}"
        );
        gl.LinkProgram(id);
        if (gl.GetProgram(id, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name}: {gl.GetProgramInfoLog(id)}");

        // GL answers uint.MaxValue when the program has no active block of that name.
        if (gl.GetUniformBlockIndex(id, "View") is not uint.MaxValue and var block)
            gl.UniformBlockBinding(id, block, 0);
        Use();
        FindUniforms();
    }

    public void Use() => gl.UseProgram(id);

    public int Locate(string uniform) => gl.GetUniformLocation(id, uniform);

    /// <summary>Gives each uniform its value from the first of the sets that has one, or else the shader's default.</summary>
    public void Apply(ReadOnlySpan<ShaderProperties?> sets, Func<Texture, uint> upload)
    {
        foreach (var uniform in uniforms)
        {
            // Earlier sets win and null sets are skipped: with [null, A, B], B is asked only if A
            // lacks the name.
            ShaderProperties? source = null;
            for (int i = 0; source == null && i < sets.Length; i++)
                source = sets[i]?.Has(uniform.Name) == true ? sets[i] : null;

            // Only samplers are told apart by declared type; for the rest the stored value
            // decides. Matrices go up untransposed, since the rows of a Matrix4x4 read as GLSL
            // columns.
            if (uniform.Type == UniformType.Sampler2D)
            {
                // The unit is selected before upload runs, so a texture bound while uploading
                // disturbs no other unit.
                gl.ActiveTexture(TextureUnit.Texture0 + uniform.Unit);
                gl.BindTexture(TextureTarget.Texture2D, upload(source?.Get<Texture>(uniform.Name) ?? Picture.White));
            }
            else if (source?.Get<Matrix4x4[]>(uniform.Name) is { } matrices)
                gl.UniformMatrix4(
                    uniform.Location,
                    false,
                    MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(matrices))
                );
            else if (source?.Get<Vector4[]>(uniform.Name) is { } vectors)
                gl.Uniform4(uniform.Location, MemoryMarshal.Cast<Vector4, float>(new ReadOnlySpan<Vector4>(vectors)));
            else
                SetVector(uniform, source?.GetVector(uniform.Name) ?? uniform.Default);
        }
    }

    public void Dispose() => gl.DeleteProgram(id);

    /// <summary>
    /// GL rejects a call whose size differs from the declared type, so a vec2 is sent X and Y only.
    /// </summary>
    void SetVector(Uniform uniform, Vector4 value)
    {
        switch (uniform.Type)
        {
            case UniformType.Float:
                gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, value.AsVector3());
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, value);
                break;
        }
    }

    void Attach(ShaderType type, string name, string source)
    {
        uint stage = gl.CreateShader(type);
        // GLSL wants #version ahead of everything else, defines included.
        gl.ShaderSource(stage, "#version 330 core\n" + source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{name} ({type}): {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(id, stage);
        // This only marks the stage for deletion; GL keeps it while it is attached to the program.
        gl.DeleteShader(stage);
    }

    void FindUniforms()
    {
        int nextUnit = FirstMaterialUnit;
        // Room for a mat4. Smaller types fill fewer slots, and SetVector reads no more than the
        // type has.
        Span<float> initial = stackalloc float[16];
        for (uint i = 0; i < gl.GetProgram(id, ProgramPropertyARB.ActiveUniforms); i++)
        {
            // An array is reported as "name[0]", but is looked up by its bare name.
            string name = gl.GetActiveUniform(id, i, out _, out var type).Replace("[0]", "");
            int location = Locate(name);
            // Members of a uniform block have no location of their own.
            if (location < 0)
                continue;
            if (name is "shadowMap" or "sunCookie")
                gl.Uniform1(location, name == "shadowMap" ? ShadowUnit : CookieUnit);
            else if (type == UniformType.Sampler2D)
            {
                // Two material samplers get units 2 and 3, in the order the driver lists them.
                gl.Uniform1(location, nextUnit);
                uniforms.Add(new(name, location, type, default, nextUnit++));
            }
            else
            {
                // Read before any Apply, this is the initialiser from the shader source, or zero.
                gl.GetUniform(id, location, initial);
                uniforms.Add(new(name, location, type, new Vector4(initial), 0));
            }
        }
    }

    sealed record Uniform(string Name, int Location, UniformType Type, Vector4 Default, int Unit);
}
