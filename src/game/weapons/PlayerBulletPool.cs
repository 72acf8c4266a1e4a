/*
 * Places, scales and activates the first free segment of a fixed set; when none is free, the
 * request is silently dropped.
 */
namespace Driftwake.Game;

/// <summary>The pool of released laser segments.</summary>
public sealed class PlayerBulletPool : Behaviour
{
    public Entity[] beamLaser;

    public void ReleaseBeamLaser(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (beamLaser.FirstFree() is not { } segment)
            return;
        segment.Place(position, rotation);
        segment.LocalScale = scale;
        segment.Activate();
    }
}
