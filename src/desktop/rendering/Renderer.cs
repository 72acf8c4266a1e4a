using Silk.NET.OpenGL;

namespace Driftwake.Desktop;

/// <summary>Draws a scene from back to front: sky, lit models, everything that glows, and the interface.</summary>
internal sealed class Renderer
{
    private readonly Device device;
    private readonly SkyPass sky;
    private readonly ModelPass models;
    private readonly GlowPass glows;
    private readonly InterfacePass ui;

    public Renderer(GL gl, Font font)
    {
        device = new Device(gl);
        var atlas = new Atlas(gl);
        var glowBatch = new GlowBatch(device, atlas);
        sky = new SkyPass(device, glowBatch);
        models = new ModelPass(device);
        glows = new GlowPass(glowBatch);
        ui = new InterfacePass(new InterfaceBatch(device, atlas), font);
    }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => device.DrawCalls;

    public void Draw(Scene scene, Display screen)
    {
        device.BeginFrame(screen.Size);
        var view = View.Of(scene.Camera, screen.Size);
        // The loader has no camera and so no sky. Skipping it spares the first frame the building of the sky's shaders.
        if (scene.Camera == null)
            device.ClearScreen();
        else
            sky.Draw(scene, view);
        models.Draw(scene, view);
        glows.Draw(scene, view);
        ui.Draw(scene.Canvas, screen);
    }
}
