/*
 * Owns a GL texture whose size and format are fixed when it is made. Its pixels come either from a
 * Picture through Follow or from drawing, as when GlTarget uses it as a colour buffer.
 */
using Silk.NET.OpenGL;

namespace Chatterpaws.Desktop;

sealed unsafe class GlTexture : IDisposable
{
    readonly GL gl;
    /// <summary>
    /// The version last uploaded. Follow compares only this number, not which picture it came from,
    /// so a texture should stay with one picture.
    /// </summary>
    int version = -1;

    public GlTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8, bool repeats = false)
    {
        this.gl = gl;
        gl.BindTexture(TextureTarget.Texture2D, Id = gl.GenTexture());
        // No pixels are passed yet, but GL still checks that this layout suits the format;
        // anything but Rgba8 is taken as depth.
        var layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            format,
            (uint)width,
            (uint)height,
            0,
            layout,
            PixelType.UnsignedByte,
            null
        );
        // GL's default filter expects mipmaps, and a texture without them would be incomplete.
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Id { get; }

    /// <summary>Sets a parameter of this texture, which must be the bound one.</summary>
    public void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    /// <summary>Uploads the picture if it changed.</summary>
    public void Follow(Picture picture)
    {
        if (version == picture.Version)
            return;
        version = picture.Version;
        gl.BindTexture(TextureTarget.Texture2D, Id);
        // Overwrites the existing storage, so the picture must fit the size given to the
        // constructor.
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            0,
            0,
            (uint)picture.Width,
            (uint)picture.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            new ReadOnlySpan<uint>(picture.Pixels)
        );
        if (!picture.Mipmaps)
            return;
        // Mipmaps do not follow the base level by themselves, so each upload rebuilds them.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    public void Dispose() => gl.DeleteTexture(Id);
}
