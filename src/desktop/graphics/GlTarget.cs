/*
 * Builds a framebuffer with a depth renderbuffer and a colour buffer, which is a GlTexture without
 * multisampling and a second renderbuffer with it. Bind directs drawing here, and CopyTo blits the
 * colours elsewhere, which is also how multisampled colours are resolved to single pixels. The
 * target owns all of its buffers and frees them in Dispose.
 */
using Silk.NET.OpenGL;

namespace Chatterpaws.Desktop;

/// <summary>An off-screen colour and depth buffer. A multisampled one has no texture.</summary>
sealed class GlTarget : IDisposable
{
    readonly GL gl;
    readonly List<uint> renderbuffers = [];

    public GlTarget(GL gl, int width, int height, uint samples = 0)
    {
        (this.gl, Width, Height) = (gl, width, height);

        // A render texture may be asked for first in the middle of a pass, which must go on where it was.
        uint inUse = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        // Must be bound before the attachments are made, as they go to the bound framebuffer.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = gl.GenFramebuffer());
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        if (samples > 0)
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        else
        {
            Colour = new(gl, width, height);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D,
                Colour.Id,
                0
            );
        }
        // New storage has undefined contents, so the colours start transparent. Depth is not
        // cleared here, and the clear colour stays changed.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, inUse);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }
    public GlTexture? Colour { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // GL has one viewport for all framebuffers, so it has to follow each switch of target.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colours into a framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        // Binds this target for both reading and drawing; the next call replaces only the drawing
        // side, which leaves this one as the source.
        Bind();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Colour?.Dispose();
    }

    void Attach(FramebufferAttachment slot, InternalFormat format, uint samples)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        // Zero samples gives ordinary storage. Depth and colour need the same count, or the
        // framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            slot,
            RenderbufferTarget.Renderbuffer,
            renderbuffers[^1]
        );
    }
}
