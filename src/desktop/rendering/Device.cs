/*
 * Wraps the OpenGL calls for targets, blending, drawing, buffers, textures and shader programs. A
 * caller sets up a vertex array with Upload and Describe, then in a frame calls Use before one of
 * the draw methods, which act on whatever program and vertex array are bound. That binding state
 * lives in the OpenGL context, so the order of calls matters. The draw methods also count their
 * calls, and BeginFrame starts the count afresh.
 */
using Silk.NET.OpenGL;

namespace Driftwake.Desktop;

/// <summary>How a pass lays colour on the picture: in place of what is there, added as light, or over it by premultiplied alpha.</summary>
internal enum Blend
{
    Opaque,
    Additive,
    Premultiplied,
}

/// <summary>The few OpenGL chores that all passes share.</summary>
internal sealed unsafe class Device(GL gl)
{
    public GL Gl => gl;
    public int DrawCalls { get; private set; }

    public void BeginFrame(Vector2 screen)
    {
        DrawCalls = 0;
        // Framebuffer 0 is the window itself, so a frame starts there even if the last one ended
        // on another target.
        Target(0, screen);
    }

    /// <summary>
    /// Clears colour alone, on whichever framebuffer is bound; depth is left to the pass that uses
    /// it.
    /// </summary>
    public void ClearScreen()
    {
        gl.ClearColor(0f, 0f, 0f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Target(uint framebuffer, Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
    }

    public void Use(uint program, uint vertexArray, Blend blend)
    {
        gl.UseProgram(program);
        gl.BindVertexArray(vertexArray);
        if (blend == Blend.Opaque)
        {
            gl.Disable(EnableCap.Blend);
            return;
        }
        gl.Enable(EnableCap.Blend);
        // The source factor is One in both cases, so colours must arrive already multiplied by
        // their alpha.
        gl.BlendFunc(BlendingFactor.One, blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    public void DrawTriangles(int vertexCount, int instances = 1)
    {
        gl.DrawArraysInstanced(PrimitiveType.Triangles, 0, (uint)vertexCount, (uint)instances);
        DrawCalls++;
    }

    /// <summary>
    /// The null is an offset of zero into the index buffer held by the bound vertex array. Indices
    /// are 16 bits wide, so they reach vertices 0 to 65535.
    /// </summary>
    public void DrawIndexedTriangles(int indexCount)
    {
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedShort, null);
        DrawCalls++;
    }

    /// <summary>
    /// Replaces the buffer's whole contents, whatever their former size, and leaves the buffer
    /// bound. The default usage suits data that is rewritten for each draw.
    /// </summary>
    public void Upload<T>(uint buffer, ReadOnlySpan<T> data, BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, usage);
    }

    /// <summary>Tells the bound vertex array that a buffer holds records of floats, split into attributes of these widths.</summary>
    public void Describe<T>(uint buffer, ReadOnlySpan<int> widths, uint firstLocation = 0, bool perInstance = false) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        uint location = firstLocation;
        int offset = 0;
        foreach (int width in widths)
        {
            gl.EnableVertexAttribArray(location);
            // The stride is the size of the whole record, so the widths must follow its fields in
            // order. Widths of 2, 2 and 3 give offsets 0, 8 and 16 in a record of 28 bytes.
            gl.VertexAttribPointer(location, width, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(location++, perInstance ? 1u : 0u);
            offset += width * sizeof(float);
        }
    }

    /// <summary>Makes a smoothly filtered texture that stays bound to a unit of its own, and leaves that unit active.</summary>
    public static uint CreateTexture(GL gl, TextureUnit unit, TextureMinFilter shrinking = TextureMinFilter.Linear)
    {
        uint texture = gl.GenTexture();
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // OpenGL's own default for shrinking needs mipmaps, which a texture with a single level
        // lacks. Enlarging is left at its default, which is linear.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }

    /// <summary>Builds the program of the embedded shaders <c>name.vert</c> and <c>name.frag</c>.</summary>
    public uint CreateProgram(string name)
    {
        uint program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, $"{name}.vert");
        Attach(program, ShaderType.FragmentShader, $"{name}.frag");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(name, gl.GetProgramInfoLog(program));
        return program;
    }

    private static StartupException Rejected(string shader, string report) =>
        new($"The graphics driver rejects the shader {shader}: {report.ReplaceLineEndings(" ")}");

    private void Attach(uint program, ShaderType type, string file)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, System.Text.Encoding.UTF8.GetString(Resources.Read(file)));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        // An attached shader is only marked here, and OpenGL frees it once the program no longer
        // holds it.
        gl.DeleteShader(shader);
    }
}
