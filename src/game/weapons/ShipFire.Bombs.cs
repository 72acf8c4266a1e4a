/*
 * Keeps the ship's stock of bombs and sets off its shock waves. Additions go through SetBombs,
 * which caps the stock and reports it through BombCount, while Bomb spends one and reports that
 * itself. RechargeBombs counts down to a free bomb.
 */
namespace Driftwake.Game;

public sealed partial class ShipFire
{
    public const int MaxBombs = 15;

    private const int BombsPerPickUp = 3;
    private const int ShockWaveParticles = 4;

    public BombSoundController bombSoundController;
    public ParticleEmitter tri_pt, tri_pt_spawn;
    public int numberOfBombs;

    /// <summary>Seconds of play for one free bomb.</summary>
    public float bombRechargeRate = 120f;
    public float power = 3000f;
    public float radius = 100f;
    public LayerMask bombMask;

    private float bombTimer;

    public void Bomb()
    {
        if (Time.IsPaused)
            return;
        if (numberOfBombs >= 1)
        {
            numberOfBombs--;
            ShockWave(tri_pt);
            bombSoundController.PlaySound();
        }
        // Raised even when the stock was empty, so listeners then hear 0 again.
        BombCount?.Invoke(numberOfBombs);
    }

    /// <summary>Clears the space around a ship that is about to appear.</summary>
    public void SpawnBomb() => ShockWave(tri_pt_spawn);

    /// <summary>
    /// Takes no bomb and shows no rings. Its last argument to Blast is half the radius, 50 by
    /// default, where ShockWave passes the whole.
    /// </summary>
    public void ShieldBomb() => Ballistics.Blast(Entity.Position, radius, bombMask, power, radius / 2f);

    public void AddBomb() => SetBombs(numberOfBombs + BombsPerPickUp);

    public void BombRefill() => SetBombs(MaxBombs);

    public void AddOneBomb()
    {
        if (numberOfBombs < MaxBombs)
        {
            SetBombs(numberOfBombs + 1);
            playerSounds.PlayPickUpNonWeapon();
        }
        // Restarted even at full stock; otherwise the timer would stay at zero and RechargeBombs
        // would call this method on every run.
        bombTimer = bombRechargeRate;
    }

    private void SetBombs(int count)
    {
        // A pick-up at 14 bombs gives 17, which is cut to 15.
        numberOfBombs = Math.Min(count, MaxBombs);
        BombCount?.Invoke(numberOfBombs);
    }

    private void RechargeBombs()
    {
        bombTimer = Time.CountDown(bombTimer);
        if (bombTimer <= 0f)
            AddOneBomb();
    }

    private void ShockWave(ParticleEmitter rings)
    {
        rings.StartRotation = shipControl.HeadingRadians;
        rings.Emit(ShockWaveParticles);
        Ballistics.Blast(Entity.Position, radius, bombMask, power, radius);
    }
}
