/*
 * Copies a mesh into device buffers once and then draws any number of instances with a single
 * call. The constructor records the index buffer, the vertex channels and the instance layout in
 * one vertex array, so Draw only binds that array, refills the instance buffer and draws. Buffers
 * made by Upload are listed for Dispose to delete.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Chatterpaws.Desktop;

/// <summary>A mesh on the graphics device, with a buffer for its instances. The slots are those of Prelude.glsl.</summary>
sealed unsafe class GlMesh : IDisposable
{
    /// <summary>
    /// Extras have room for five channels, slots 4 to 8; a sixth would collide with the instance
    /// data in slots 9 to 12.
    /// </summary>
    const uint FirstExtraSlot = 4,
        FirstInstanceSlot = 9;

    readonly GL gl;
    readonly uint array,
        instanceBuffer,
        indexCount;
    readonly List<uint> buffers = [];

    public GlMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        // Bound before the uploads, because the vertex array remembers the index buffer bound
        // while it is current.
        gl.BindVertexArray(array = gl.GenVertexArray());
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        indexCount = (uint)mesh.Indices.Length;

        Channel(0, mesh.Positions);
        Channel(1, mesh.Normals);
        Channel(2, mesh.Colours);
        Channel(3, mesh.Uvs);
        for (uint i = 0; i < mesh.Extras.Length; i++)
            Channel(FirstExtraSlot + i, mesh.Extras[i]);

        // Uploading nothing creates the buffer and leaves it bound, as the pointers below need.
        instanceBuffer = Upload<DrawInstance>(BufferTargetARB.ArrayBuffer, []);
        for (uint i = 0; i < 4; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceSlot + i);
            gl.VertexAttribPointer(
                FirstInstanceSlot + i,
                4,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(DrawInstance),
                (void*)(i * sizeof(Vector4))
            );
            // Steps once per instance instead of once per vertex. Slot 11, for i = 2, reads from
            // byte 32 of each instance.
            gl.VertexAttribDivisor(FirstInstanceSlot + i, 1);
        }
    }

    /// <summary>What its buffers take, the instances' aside.</summary>
    public static long BytesOf(Mesh mesh) =>
        sizeof(int) * (long)mesh.Indices.Length
        + sizeof(Vector3) * (mesh.Positions.Length + mesh.Normals.Length)
        + sizeof(Vector4) * (mesh.Colours.Length + mesh.Extras.Sum(extra => (long)extra.Length))
        + sizeof(Vector2) * mesh.Uvs.Length;

    public void Draw(ReadOnlySpan<DrawInstance> instances)
    {
        gl.BindVertexArray(array);
        // What a mesh without normals or colours reads instead.
        gl.VertexAttrib3(1, 0f, 1f, 0f);
        gl.VertexAttrib4(2, 1f, 1f, 1f, 1f);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Replaces the contents but keeps the buffer's name, so the recorded pointers stay valid.
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)instances.Length
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers((ReadOnlySpan<uint>)CollectionsMarshal.AsSpan(buffers));
    }

    void Channel<T>(uint slot, T[] values)
        where T : unmanaged
    {
        // The slot stays disabled, so the shader reads the constant attribute value instead.
        if (values.Length == 0)
            return;
        Upload(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray(slot);
        // The component count comes from the type: a Vector3 of 12 bytes gives 3. A stride of zero
        // means tightly packed.
        gl.VertexAttribPointer(slot, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
    }

    uint Upload<T>(BufferTargetARB target, T[] values)
        where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, new ReadOnlySpan<T>(values), BufferUsageARB.StaticDraw);
        return buffers[^1];
    }
}
