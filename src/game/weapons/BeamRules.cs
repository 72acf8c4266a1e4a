namespace Driftwake.Game;

/// <summary>What a beam does with the things that enter it.</summary>
public interface IBeamTouch
{
    void AsteroidTouch(Collider asteroid);

    void HugeAsteroidTouch(Collider asteroid);

    /// <summary>The beam only pays for a fighter; ships take beam damage on their own side.</summary>
    void EnemyTouch(Vector3 position);
}

/// <summary>
/// The hit rules of every beam. Its colliders are off during a hit and on again after it, so whatever stays inside enters,
/// and is hit, again at the next step.
/// </summary>
/// <param name="AllFighters">Whether it heeds every kind of fighter, or only the basic one.</param>
/// <param name="Hulls">Whether it heeds allied ships and bosses.</param>
/// <param name="Rearms">Whether it goes on after its first hit.</param>
public readonly record struct BeamRules(bool AllFighters, bool Hulls, bool Rearms)
{
    public static readonly BeamRules Standard = new(AllFighters: true, Hulls: true, Rearms: true);
    public static readonly BeamRules Released = Standard with { AllFighters = false, Rearms = false };
    public static readonly BeamRules Dormant = Standard with { AllFighters = false, Hulls = false };

    /// <summary>One point of damage from a beam that lies still. A huge asteroid is chipped at <paramref name="tip"/>.</summary>
    public static void Burn(Collider asteroid, Entity beam, Vector3 tip) =>
        AsteroidId.Strike(asteroid, 1, tip, 0f, beam.Forward, player: true);

    public static void Switch(ReadOnlySpan<Collider> colliders, bool on)
    {
        foreach (Collider collider in colliders)
            collider.Enabled = on;
    }

    /// <summary>Tells whether the beam heeded what entered it.</summary>
    public bool Apply(IBeamTouch beam, ReadOnlySpan<Collider> colliders, Collider other)
    {
        string tag = other.Tag;
        bool fighter = AllFighters ? tag.IsFighter() : tag == Tags.EnemyShip;
        if (!fighter && !tag.IsAsteroid() && !(Hulls && tag.IsHull()))
            return false;

        Switch(colliders, on: false);
        if (tag == Tags.HugeAsteroid)
            beam.HugeAsteroidTouch(other);
        else if (tag.IsAsteroid())
            beam.AsteroidTouch(other);
        else if (fighter)
            beam.EnemyTouch(other.Entity.Position);
        Switch(colliders, Rearms);
        return true;
    }
}
