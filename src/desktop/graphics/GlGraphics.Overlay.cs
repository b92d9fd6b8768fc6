/*
 * Draws the overlay onto the framebuffer that EndScreen has bound, with depth test and culling
 * already off. CreateOverlayBuffer records the vertex layout once in a vertex array, and
 * DrawOverlay refills the buffer and issues one draw for each run of vertices sharing a texture
 * and a clip.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Chatterpaws.Desktop;

public sealed partial class GlGraphics
{
    void DrawOverlay(Overlay overlay)
    {
        overlayProgram.Use();
        gl.Uniform2(overlayProgram.Locate("screenSize"), (float)scene!.Width, scene.Height);
        gl.BindVertexArray(overlayArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, overlayBuffer);
        gl.BufferData(
            BufferTargetARB.ArrayBuffer,
            (ReadOnlySpan<OverlayVertex>)CollectionsMarshal.AsSpan(overlay.Vertices),
            BufferUsageARB.StreamDraw
        );
        gl.Enable(EnableCap.Blend);
        // A source factor of one takes colours as already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        gl.ActiveTexture(TextureUnit.Texture0 + GlProgram.FirstMaterialUnit);

        // Runs lie end to end in the buffer: counts of 6 and 12 start at 0 and 6.
        int first = 0;
        foreach (var (texture, clip, count) in overlay.Runs)
        {
            gl.BindTexture(TextureTarget.Texture2D, Upload(texture));
            gl.Scissor((int)clip.X, (int)clip.Y, (uint)MathF.Ceiling(clip.Width), (uint)MathF.Ceiling(clip.Height));
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
            first += count;
        }
        // Left on, it would clip the next frame's clears too.
        gl.Disable(EnableCap.ScissorTest);
    }

    unsafe (uint Array, uint Buffer) CreateOverlayBuffer()
    {
        var (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Offsets count floats, so slot 2 starts 16 bytes into the vertex.
        foreach (var (slot, floats, offset) in (ReadOnlySpan<(uint, int, int)>)[(0, 2, 0), (1, 2, 2), (2, 4, 4)])
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(
                slot,
                floats,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(OverlayVertex),
                (void*)(offset * sizeof(float))
            );
        }
        return (array, buffer);
    }
}
