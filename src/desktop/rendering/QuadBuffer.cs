using Silk.NET.OpenGL;

namespace Driftwake.Desktop;

/// <summary>Collects quads, with corners in pixels, and draws them in one call.</summary>
internal sealed class QuadBuffer<TVertex> where TVertex : unmanaged
{
    /// <summary>As many as 16-bit indices can reach.</summary>
    private const int MostQuads = 16384;

    private readonly TVertex[] vertices = new TVertex[MostQuads * 4];
    private readonly Device device;
    private readonly Blend blend;
    private readonly uint program;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly int screenUniform;
    private int quads;

    public QuadBuffer(Device device, string shader, Blend blend, ReadOnlySpan<int> attributeWidths)
    {
        this.device = device;
        this.blend = blend;
        GL gl = device.Gl;
        program = device.CreateProgram(shader);
        screenUniform = gl.GetUniformLocation(program, "screen");
        vertexArray = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        device.Describe<TVertex>(buffer, attributeWidths);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        ushort[] indices = new ushort[MostQuads * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>The size, in the quads' pixels, of what is drawn on.</summary>
    public Vector2 Screen { get; set; }

    /// <summary>The four corners of a new quad, to be filled in order around it.</summary>
    public Span<TVertex> Next()
    {
        if (quads == MostQuads)
            Flush();
        return vertices.AsSpan(quads++ * 4, 4);
    }

    public void Flush()
    {
        if (quads == 0)
            return;
        device.Use(program, vertexArray, blend);
        device.Gl.Uniform2(screenUniform, Screen);
        device.Upload<TVertex>(buffer, vertices.AsSpan(0, quads * 4));
        device.DrawIndexedTriangles(quads * 6);
        quads = 0;
    }
}
