using Silk.NET.OpenGL;
using Shader = Chatterpaws.Platform.Shader;
using Texture = Chatterpaws.Platform.Texture;

namespace Chatterpaws.Desktop;

/// <summary>Draws with OpenGL 3.3: multisampled on a GPU, with a cheap edge filter on a software rasteriser.</summary>
public sealed partial class GlGraphics : IGraphics
{
    const int FramesBetweenSweeps = 1200;
    const uint Samples = 4;

    readonly GL gl;
    readonly bool offscreen;
    readonly GpuCache<Mesh, GlMesh> meshes;
    readonly GpuCache<Picture, GlTexture> pictures;
    readonly GpuCache<RenderTexture, GlTarget> renderTextures;
    readonly GlProgram soften,
        overlayProgram;
    readonly uint noVertices,
        overlayArray,
        overlayBuffer;
    readonly Func<Texture, uint> upload;
    GlTarget? scene,
        resolvedScene,
        hiddenScreen;
    int frames;

    /// <param name="offscreen">Whether the screen is a buffer of our own rather than the window.</param>
    public GlGraphics(GL gl, bool offscreen)
    {
        (this.gl, this.offscreen) = (gl, offscreen);
        string device = gl.GetStringS(StringName.Renderer);
        IsSoftware = ((string[])["llvmpipe", "softpipe", "swrast", "Software", "Basic Render"]).Any(device.Contains);
        meshes = new(mesh => new(gl, mesh), GlMesh.BytesOf);
        pictures = new(
            picture => new(gl, picture.Width, picture.Height, repeats: picture.Repeats),
            // A third more for the smaller copies.
            picture => 4L * picture.Pixels.Length * (picture.Mipmaps ? 4 : 3) / 3
        );
        renderTextures = new(texture => new(gl, texture.Width, texture.Height));
        upload = Upload;

        soften = OwnProgram("SoftenEdges.glsl");
        overlayProgram = OwnProgram("Overlay.glsl");
        noVertices = gl.GenVertexArray();
        (overlayArray, overlayBuffer) = CreateOverlayBuffer();
        viewBuffer = gl.GenBuffer();
        (shadowMap, shadowBuffer) = CreateShadowMap();
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public bool IsSoftware { get; }
    public int ShadowMapSize => IsSoftware ? 1024 : 2048;

    /// <summary>How many meshes, pictures, render textures and shader programs the device holds.</summary>
    public GpuResources Resources =>
        new(meshes.Count, pictures.Count, renderTextures.Count, programs.Count, meshes.Bytes, pictures.Bytes);

    /// <summary>Drawn since the screen was begun, shadows included.</summary>
    public (int DrawCalls, int Triangles) Load { get; private set; }

    uint ScreenBuffer => hiddenScreen?.Framebuffer ?? 0;

    public void BeginScreen(int width, int height)
    {
        if (scene?.Width != width || scene.Height != height)
        {
            scene?.Dispose();
            resolvedScene?.Dispose();
            hiddenScreen?.Dispose();
            scene = new(gl, width, height, IsSoftware ? 0 : Samples);
            resolvedScene = IsSoftware ? null : new(gl, width, height);
            bool fitsWindow = (width, height) == Engine.Host.Window.Size;
            hiddenScreen = offscreen || !fitsWindow ? new(gl, width, height) : null;
        }
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
        (Load, isSceneDrawn) = (default, false);
    }

    /// <summary>Called when the cameras are drawn and the window's own picture is about to be.</summary>
    public Action? BeforeWindowDrawn { get; init; }

    public void EndScreen(Overlay overlay)
    {
        BeforeWindowDrawn?.Invoke();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, ScreenBuffer);
        gl.Viewport(0, 0, (uint)scene!.Width, (uint)scene.Height);
        if (!isSceneDrawn)
            Clear(Colour.Black);
        else if (scene.Colour is { } picture)
            Soften(picture);
        else
        {
            // OpenGL 3.3 resolves samples only into a buffer of the same format, which the window's need not be.
            scene.CopyTo(resolvedScene!.Framebuffer);
            resolvedScene.CopyTo(ScreenBuffer);
        }

        DrawOverlay(overlay);
    }

    public void Read(RenderTexture? source, Span<uint> pixels)
    {
        var target = source == null ? scene! : renderTextures[source];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, source == null ? ScreenBuffer : target.Framebuffer);
        gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        if (source == null)
            foreach (ref uint pixel in pixels)
                pixel |= 0xFF000000;
    }

    public void Release(RenderTexture texture) => renderTextures.Release(texture);

    public void ReleaseCopies()
    {
        meshes.Clear();
        pictures.Clear();
        gl.Finish();
        NativeHeap.GiveBackFree();
    }

    /// <summary>Frees the meshes and pictures that nothing drew since the last sweep, as every so many frames do.</summary>
    public void Sweep()
    {
        meshes.Sweep();
        pictures.Sweep();
    }

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    GlProgram OwnProgram(string file) => new(gl, file, Shader.Embedded(typeof(GlGraphics).Assembly, file).Source, "");

    uint Upload(Texture texture)
    {
        if (texture is not Picture picture)
            return renderTextures[(RenderTexture)texture].Colour!.Id;
        var copy = pictures[picture];
        copy.Follow(picture);
        return copy.Id;
    }

    void Clear(Colour? colour)
    {
        var fill = colour ?? default;
        gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit | (colour == null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    void Soften(GlTexture picture)
    {
        soften.Use();
        gl.ActiveTexture(TextureUnit.Texture0 + GlProgram.FirstMaterialUnit);
        gl.BindTexture(TextureTarget.Texture2D, picture.Id);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
