namespace Driftwake.Game;

/// <summary>A tile of stars, which says so when the ship comes over it.</summary>
public sealed class TileId : Behaviour
{
    public int tileId;

    public delegate void ChangeLocations(int id, string name);

    public static event ChangeLocations? ChangeLoc;

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tags.BackgroundTrigger)
            ChangeLoc?.Invoke(tileId, Entity.Name);
    }
}
