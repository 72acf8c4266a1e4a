/*
 * Each time it is enabled, stops its body and pushes it by the first size flag that is set, huge
 * before large; without a flag it stays halted.
 */
namespace Driftwake.Game;

/// <summary>Sets a decorative asteroid adrift.</summary>
public sealed class MenuAsteroidExplosion : Behaviour
{
    public Body rb;
    public bool huge, large, med, small;

    protected override void OnEnable()
    {
        rb.Halt();
        if (huge)
            Push(7000f, radius: 500f, jitter: 15f);
        else if (large)
            Push(300f, radius: 10f, jitter: 2f);
        else if (med || small)
            Push(med ? 200f : 100f, radius: 5f, jitter: 2f);
    }

    /// <summary>
    /// The jitter moves the blast's centre off the asteroid's own position.
    /// </summary>
    private void Push(float force, float radius, float jitter) => rb.AddExplosion(force, Entity.Position + Rng.Jitter(jitter), radius);
}
