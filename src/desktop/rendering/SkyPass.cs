/*
 * Draws the sky in two rounds over the same specks. Draw first fills a small off-screen picture
 * with the camera's background and the large specks, then covers the window with that picture and
 * adds the remaining specks on top. The picture's storage is kept between frames and made anew
 * only when the size it needs changes.
 */
using Silk.NET.OpenGL;

namespace Driftwake.Desktop;

/// <summary>
/// Paints the background and the backdrops. Clouds are soft and overlap many times, so they are summed in a small
/// picture that is then stretched over the window; stars are drawn on top at full sharpness.
/// </summary>
internal sealed class SkyPass
{
    private const TextureUnit CloudUnit = TextureUnit.Texture1;
    private const float CloudPictureHeight = 180f;

    /// <summary>A speck counts as a cloud from this share of the window's height.</summary>
    private const float SmallestCloud = 0.2f;

    private readonly Device device;
    private readonly GlowBatch batch;
    private readonly GL gl;
    private readonly uint program;
    private readonly uint noVertices;
    private readonly uint cloudPicture;
    private readonly uint cloudTarget;
    private Vector2 cloudSize;

    public SkyPass(Device device, GlowBatch batch)
    {
        this.device = device;
        this.batch = batch;
        gl = device.Gl;
        program = device.CreateProgram("sky");
        gl.UseProgram(program);
        // A sampler uniform takes the unit's index, here 1, and is set on the program in use, so
        // UseProgram comes first.
        gl.Uniform1(gl.GetUniformLocation(program, "clouds"), CloudUnit - TextureUnit.Texture0);
        noVertices = gl.GenVertexArray();
        cloudPicture = Device.CreateTexture(gl, CloudUnit);
        cloudTarget = gl.GenFramebuffer();
    }

    public void Draw(Scene scene, in View view)
    {
        TargetCloudPicture(view.Screen);
        Colour background = scene.Camera?.Background ?? default;
        gl.ClearColor(background.R, background.G, background.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        DrawSpecks(scene, view, clouds: true);

        device.Target(0, view.Screen);
        device.Use(program, noVertices, Blend.Opaque);
        device.DrawTriangles(3);
        DrawSpecks(scene, view, clouds: false);
    }

    private unsafe void TargetCloudPicture(Vector2 screen)
    {
        // At 1920 by 1080 the factor is 180 / 1080, which gives 320 by 180. A window less than 180
        // pixels high keeps its own size.
        Vector2 size = Vector2.Round(screen * MathF.Min(1f, CloudPictureHeight / screen.Y));
        device.Target(cloudTarget, size);
        if (size == cloudSize)
            return;
        cloudSize = size;
        gl.ActiveTexture(CloudUnit);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // This attaches to the framebuffer bound at the time, so the cloud target has to be set
        // before it.
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, cloudPicture, 0);
    }

    private void DrawSpecks(Scene scene, in View view, bool clouds)
    {
        batch.Begin(view);
        foreach (Backdrop backdrop in scene.Backdrops)
        {
            Entity entity = backdrop.Entity;
            Matrix4x4 toWorld = Matrix4x4.CreateScale(entity.Scale) * Matrix4x4.CreateFromQuaternion(entity.Rotation);
            toWorld.Translation = entity.Position;
            float scale = entity.Scale.X;
            float yaw = MathF.Atan2(entity.Forward.X, entity.Forward.Z);
            foreach (ref readonly Speck speck in backdrop.Specks)
            {
                Vector3 position = Vector3.Transform(speck.Position, toWorld);
                float size = speck.Size * scale;
                // Both rounds measure against the window, even while drawing into the small
                // picture, so each visible speck is drawn in exactly one of them.
                if (view.Sees(position, size) && IsCloud(view, position, size) == clouds)
                    batch.Add(speck.Texture, position, new(size), GlowBatch.Heading(yaw + float.DegreesToRadians(speck.Yaw)), speck.Colour);
            }
        }
        batch.End();
    }

    /// <summary>
    /// In a window 1080 pixels high, a speck must cover more than 216 pixels. A point above the eye
    /// projects at scale 0 and so does not count.
    /// </summary>
    private static bool IsCloud(in View view, Vector3 position, float size) =>
        size * view.Project(position).Scale > view.Screen.Y * SmallestCloud;
}
