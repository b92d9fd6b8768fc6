/*
 * Renders one view at a time into its target, which is the screen's scene or a render texture.
 * Draw uploads the view's uniforms, has DrawShadows fill the depth map when the view calls for it,
 * then binds the target and passes the scene's batches to DrawBatches. There ProgramFor finds or
 * compiles the shader variant for the material and pass. The shadow map, uniform buffer and
 * programs are reused from view to view, and EndScreen reads isSceneDrawn to learn whether the
 * scene holds a picture.
 */
using Silk.NET.OpenGL;
using Shader = Chatterpaws.Platform.Shader;

namespace Chatterpaws.Desktop;

public sealed partial class GlGraphics
{
    readonly Dictionary<(Shader Shader, string Keywords, int Detail, Pass Pass), GlProgram?> programs = [];
    readonly GlTexture shadowMap;
    readonly uint viewBuffer,
        shadowBuffer;
    bool isSceneDrawn;

    [Flags]
    enum Pass
    {
        Plain = 0,
        Shadowed = 1,
        Cookie = 2,
        ForTheSun = 4,
    }

    public void Draw(View view)
    {
        // This also binds the buffer to the general uniform target, which is where BufferData
        // writes.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<ViewUniforms>(in view.Uniforms),
            BufferUsageARB.StreamDraw
        );

        var pass = Pass.Plain;
        if (view.Uniforms.ToSunAndShadow.W > 0)
        {
            // Comes before the target is bound, as it switches to a framebuffer and viewport of
            // its own.
            DrawShadows(view);
            Bind(GlProgram.ShadowUnit, shadowMap.Id);
            pass |= Pass.Shadowed;
        }
        if (view.SunCookie is { } cookie)
        {
            // Upload runs before Bind selects the unit, so without this line a texture bound while
            // uploading could displace the shadow map.
            gl.ActiveTexture(TextureUnit.Texture0 + GlProgram.CookieUnit);
            Bind(GlProgram.CookieUnit, Upload(cookie));
            pass |= Pass.Cookie;
        }

        // Making a target binds its texture, which must not displace the two just bound.
        gl.ActiveTexture(TextureUnit.Texture0 + GlProgram.FirstMaterialUnit);
        var target = view.Target == null ? scene : renderTextures[view.Target];
        if (target == null)
            return;
        // A smooth texture is drawn into a temporary multisampled target, which is resolved into
        // the real one by CopyTo below.
        using var multisampled = view.Target is { Smooth: true }
            ? new GlTarget(gl, target.Width, target.Height, Samples)
            : null;
        (multisampled ?? target).Bind();
        Clear(view.Background);
        // Mirroring reverses the winding of triangles, so the front face must turn with it or
        // culling would drop the wrong side.
        gl.FrontFace(view.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        DrawBatches(view.Scene, pass, view.Globals);
        multisampled?.CopyTo(target.Framebuffer);
        // Views into render textures do not count: if only those were drawn, EndScreen clears the
        // screen to black.
        isSceneDrawn |= view.Target == null;
    }

    void DrawShadows(View view)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowBuffer);
        gl.Viewport(0, 0, (uint)ShadowMapSize, (uint)ShadowMapSize);
        // Null clears depth alone. Clear also turns depth writing back on, which the last batch
        // may have left off.
        Clear(null);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth slightly away from the sun, so that lit surfaces do not shadow
        // themselves.
        gl.PolygonOffset(2, 4);
        DrawBatches(view.Shadows, Pass.ForTheSun, view.Globals);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    void DrawBatches(DrawList list, Pass pass, ShaderProperties globals)
    {
        foreach (var batch in list.Batches)
        {
            var material = batch.Material;
            if (ProgramFor(material, pass) is not { } program)
                continue;
            program.Use();
            program.Apply([batch.Overrides, material, globals], upload);

            Switch(EnableCap.DepthTest, material.TestsDepth);
            Switch(EnableCap.CullFace, !material.TwoSided);
            Switch(EnableCap.Blend, material.DestinationBlend != BlendFactor.Zero);
            // Adding light keeps the alpha already there. Other blends build up coverage: 0.5 over
            // 0.5 gives 0.5 + 0.5 * (1 - 0.5) = 0.75.
            bool adds = material.DestinationBlend == BlendFactor.One;
            gl.BlendFuncSeparate(
                Factor(material.SourceBlend),
                Factor(material.DestinationBlend),
                adds ? BlendingFactor.Zero : BlendingFactor.One,
                Factor(material.DestinationBlend)
            );
            gl.DepthMask(material.WritesDepth);

            meshes[batch.Mesh].Draw(batch.Instances);
            // A mesh of 36 indices drawn 10 times adds one call and 120 triangles.
            Load = (Load.DrawCalls + 1, Load.Triangles + batch.Mesh.Indices.Length / 3 * batch.Instances.Length);
        }
    }

    // A shader that does not compile is logged once, and what uses it is left out of the picture.
    GlProgram? ProgramFor(Material material, Pass pass)
    {
        var shader = material.Shader;
        // The detail is part of the key because it is compiled in as a define, so changing it
        // leads to another program.
        var variant = (shader, material.Keywords, shader.MaximumDetail, pass);
        if (programs.TryGetValue(variant, out var program))
            return program;

        string[] defines =
        [
            material.Keywords,
            $"DETAIL={shader.MaximumDetail}",
            IsSoftware ? "SOFTWARE SHADOW_TAPS=2" : "SHADOW_TAPS=3",
            pass.HasFlag(Pass.Shadowed) ? "SHADOWS" : "",
            pass.HasFlag(Pass.Cookie) ? "COOKIE" : "",
            pass == Pass.ForTheSun ? "SHADOW_PASS" : "",
        ];
        try
        {
            program = new(
                gl,
                shader.Name,
                shader.Source,
                string.Join(' ', defines),
                Shader.Prelude,
                depthOnly: pass == Pass.ForTheSun
            );
        }
        catch (InvalidOperationException failure)
        {
            Log.Error(failure.Message);
        }
        // After a failure program is still null, and storing that null keeps the variant from
        // being compiled again.
        return programs[variant] = program;
    }

    (GlTexture, uint) CreateShadowMap()
    {
        var map = new GlTexture(gl, ShadowMapSize, ShadowMapSize, InternalFormat.DepthComponent32f);
        // Sampling then yields the result of a depth comparison rather than the depth itself.
        map.Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        uint buffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            map.Id,
            0
        );
        // With no colour attachment, the framebuffer would count as incomplete if it still named a
        // colour buffer to draw or read.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (map, buffer);
    }

    void Bind(int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    static BlendingFactor Factor(BlendFactor factor) =>
        factor switch
        {
            BlendFactor.Zero => BlendingFactor.Zero,
            BlendFactor.SourceAlpha => BlendingFactor.SrcAlpha,
            BlendFactor.OneMinusSourceAlpha => BlendingFactor.OneMinusSrcAlpha,
            _ => BlendingFactor.One,
        };
}
