/*
 * Sorts the visible models by mesh into batches, then draws a batch with one instanced call.
 * Collect fills the instance lists, and DrawBatches uploads and empties them, so the lists hold
 * one frame's models while the vertex arrays and buffers are kept for later frames. Depth testing,
 * culling and multisampling are switched on only for the length of Draw, since the passes share
 * one OpenGL context.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Driftwake.Desktop;

/// <summary>Draws the models that are in view, all those of one mesh in one call, and those that lie beneath the rest first.</summary>
internal sealed class ModelPass
{
    private readonly Dictionary<Mesh, Batch> batches = [], beneath = [];
    private readonly Device device;
    private readonly GL gl;
    private readonly uint program;
    private readonly int lensUniform;

    public ModelPass(Device device)
    {
        this.device = device;
        gl = device.Gl;
        program = device.CreateProgram("model");
        lensUniform = gl.GetUniformLocation(program, "lens");
        gl.FrontFace(FrontFaceDirection.CW);
    }

    public void Draw(Scene scene, in View view)
    {
        foreach (Model model in scene.Models)
            Collect(model, view);

        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Multisample);
        gl.UseProgram(program);
        // The uniform goes to the program in use, so UseProgram has to come first.
        gl.Uniform4(lensUniform, new Vector4(new Vector2(2f * view.Focal) / view.Screen, View.Near, View.Far));

        // What lies beneath keeps its own depths, then gives way to everything else.
        if (DrawBatches(beneath))
            gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawBatches(batches);

        // The other passes have soft edges of their own.
        gl.Disable(EnableCap.Multisample);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>Returns whether anything was drawn.</summary>
    private bool DrawBatches(Dictionary<Mesh, Batch> group)
    {
        bool drawn = false;
        foreach ((Mesh mesh, Batch batch) in group)
        {
            if (batch.Instances.Count == 0)
                continue;
            device.Use(program, batch.VertexArray, Blend.Opaque);
            device.Upload<Instance>(batch.InstanceBuffer, CollectionsMarshal.AsSpan(batch.Instances));
            device.DrawTriangles(mesh.Vertices.Length, batch.Instances.Count);
            // Without this, the next frame would draw these instances again. The list keeps its
            // capacity, which spares allocations.
            batch.Instances.Clear();
            drawn = true;
        }
        return drawn;
    }

    private void Collect(Model model, in View view)
    {
        Entity entity = model.Entity;
        Vector3 stretch = Vector3.Abs(entity.Scale);
        // The largest stretch keeps the sphere around the whole model: a radius of 3 under a scale
        // of (1, -2, 0.5) becomes 6.
        float radius = model.Mesh.Radius * MathF.Max(stretch.X, MathF.Max(stretch.Y, stretch.Z));
        if (radius == 0f || !view.Sees(entity.Position, radius))
            return;
        Dictionary<Mesh, Batch> group = model.Beneath ? beneath : batches;
        if (!group.TryGetValue(model.Mesh, out Batch? batch))
            group[model.Mesh] = batch = CreateBatch(model.Mesh);
        // Positions are taken relative to the eye here, so the shader gets small numbers even far
        // from the world's origin, where floats are coarse.
        batch.Instances.Add(new Instance(entity.Position - view.Eye, entity.Rotation, entity.Scale, model.Tint));
    }

    /// <summary>
    /// Makes the vertex array that pairs the mesh's fixed vertices with a buffer of instances. The
    /// latter can be described while still empty, because the array records the buffer and the
    /// layout, not the data.
    /// </summary>
    private Batch CreateBatch(Mesh mesh)
    {
        var batch = new Batch(gl.GenVertexArray(), gl.GenBuffer(), []);
        uint vertices = gl.GenBuffer();
        gl.BindVertexArray(batch.VertexArray);
        device.Upload(vertices, mesh.Vertices, BufferUsageARB.StaticDraw);
        device.Describe<MeshVertex>(vertices, [3, 3, 4]);
        // The mesh's three attributes take locations 0 to 2, so these take 3 to 6. The widths must
        // match the order of Instance's fields.
        device.Describe<Instance>(batch.InstanceBuffer, [3, 4, 3, 4], firstLocation: 3, perInstance: true);
        return batch;
    }

    private readonly record struct Instance(Vector3 FromEye, Quaternion Rotation, Vector3 Scale, Colour Tint);

    private sealed record Batch(uint VertexArray, uint InstanceBuffer, List<Instance> Instances);
}
