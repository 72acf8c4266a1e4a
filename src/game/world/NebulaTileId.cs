/*
 * Raises a static event with its id and name when a collider with the background trigger's tag
 * enters. NebulaController answers by recentring its grid, which calls back MoveAndChangePic on
 * the tiles that moved.
 */
namespace Driftwake.Game;

/// <summary>A tile of nebula, which shows one of several pictures and says so when the ship comes over it.</summary>
public sealed class NebulaTileId : Behaviour
{
    public int tileId;
    public Entity[] nebulaPics;
    public int pickId;
    public float randomMoveLimit = 0.3f;
    public float moveX, moveY;

    public delegate void ChangeLocations(int id, string name);

    public static event ChangeLocations? ChangeLoc;

    public void MoveAndChangePic()
    {
        pickId = LooksRng.Index(nebulaPics.Length);
        moveX = LooksRng.Float(-randomMoveLimit, randomMoveLimit);
        moveY = LooksRng.Float(-randomMoveLimit, randomMoveLimit);
        // The offset is local to the tile, at most 0.3 per axis by default, so the tile's own grid
        // position stays exact.
        nebulaPics[pickId].LocalPosition = new Vector3(moveX, moveY, 0f);
        nebulaPics[pickId].LocalRotation = Rotations.Euler(0f, 0f, LooksRng.Float(0f, 280f));
        nebulaPics.ShowOnly(pickId);
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tags.BackgroundTrigger)
            ChangeLoc?.Invoke(tileId, Entity.Name);
    }
}
