/*
 * Turns a scene's sprites and live particles into flat pictures for the glow batch, between its
 * Begin and End. Sprites take their place and heading from their entity, while a particle's look
 * is worked out afresh from its age, so nothing is stored between frames.
 */
namespace Driftwake.Desktop;

/// <summary>Draws sprites and particles. Adding light is the same in any order, so nothing is sorted.</summary>
internal sealed class GlowPass(GlowBatch batch)
{
    /// <summary>The last share of its life, over which a particle fades away.</summary>
    private const float FadeOut = 0.35f;

    public void Draw(Scene scene, in View view)
    {
        batch.Begin(view);
        foreach (Sprite sprite in scene.Sprites)
            Add(sprite);
        foreach (ref readonly Particle particle in scene.Particles.Alive)
            Add(particle, (float)(scene.Particles.Now - particle.Born));
        batch.End();
    }

    private void Add(Sprite sprite)
    {
        Entity entity = sprite.Entity;
        // The picture lies flat, so its width follows the entity's X scale and its height the Z
        // scale.
        Vector2 size = sprite.Size * new Vector2(entity.Scale.X, entity.Scale.Z);
        batch.Add(sprite.Texture, entity.ToWorld(sprite.Offset), size, GlowBatch.Heading(entity.Forward), sprite.Colour);
    }

    private void Add(in Particle particle, float age)
    {
        ParticleLook look = particle.Look;
        float progress = age / particle.Life;
        Colour colour = look.Young.Mixed(look.Old, progress);
        // Full strength lasts until progress 0.65; at 0.825 the factor is 0.175 / 0.35 = 0.5, and
        // at 1 it is zero.
        colour = colour.WithAlpha(colour.A * Maths.Clamp01((1f - progress) / FadeOut));

        var size = new Vector2(particle.Size * float.Lerp(1f, look.Growth, progress));
        Vector2 heading;
        if (look.Streak > 0f)
        {
            size.Y += particle.VelocityAt(age).Length() * look.Streak;
            heading = GlowBatch.Heading(particle.Velocity);
        }
        else
        {
            heading = GlowBatch.Heading(particle.Turn);
        }
        batch.Add(look.Texture, particle.PositionAt(age), size, heading, colour);
    }
}
