namespace Driftwake.Game;

/// <summary>The dust and splinters of a large or huge asteroid's break.</summary>
public sealed class AsteroidParticleController : Behaviour
{
    public ParticleEmitter pt_Huge, pt_Huge_a;

    public void Huge(Vector3 position)
    {
        Entity.Position = position;
        pt_Huge.Emit(10);
        pt_Huge_a.Emit(50);
    }
}
