namespace Driftwake.Game;

/// <summary>Picks a target for each missile of a salvo from the cone ahead of the ship.</summary>
public sealed class MissileTargeting(int largestSalvo)
{
    private const float SearchRadius = 40f;
    private const float SearchLead = 10f;
    private const float NarrowCone = 40f;
    private const float WideCone = 60f;
    private const int MostFightersConsidered = 5;

    private readonly List<Entity> targets = new(64);
    private readonly List<Entity> unassigned = new(64);
    private readonly Entity?[] returnTargets = new Entity?[largestSalvo];

    /// <summary>The target of a slot of the salvo; without one the missile flies straight.</summary>
    public Entity? this[int slot] => returnTargets[slot];

    public void Assign(Entity ship, int missiles)
    {
        FindTargets(ship);
        Array.Clear(returnTargets);
        if (targets.Count == 0)
            return;

        unassigned.Clear();
        unassigned.AddRange(targets);
        for (int slot = 0; slot < missiles; slot++)
            returnTargets[slot] = targets.Count <= missiles ? targets[slot % targets.Count] : unassigned.TakeNearest(ship);

        // The last missile goes for a fighter whenever there is one.
        int fighters = 0;
        foreach (Entity target in targets)
        {
            if (target.Tag == Tags.EnemyShip && fighters++ < MostFightersConsidered)
                returnTargets[missiles - 1] = target;
        }
    }

    private static bool IsCandidate(Entity ship, Collider collider, float cone) =>
        (collider.Tag.IsAsteroid() || collider.Tag == Tags.EnemyShip) && ship.AngleTo(collider.Entity.Position) < cone;

    /// <summary>The narrow cone says how many targets there are; the wide one fills the list, going round when it has more.</summary>
    private void FindTargets(Entity ship)
    {
        ReadOnlySpan<Collider> nearby = Physics.Overlap(ship.Position + ship.Forward * SearchLead, SearchRadius, LayerMask.All);
        targets.Clear();
        foreach (Collider collider in nearby)
        {
            if (IsCandidate(ship, collider, NarrowCone))
                targets.Add(collider.Entity);
        }

        int written = 0;
        foreach (Collider collider in nearby)
        {
            if (targets.Count > 0 && IsCandidate(ship, collider, WideCone))
                targets[written++ % targets.Count] = collider.Entity;
        }
    }
}
