/*
 * Brings the ship to life at the start of a game and again after a death, in routines that run
 * over many frames. GameStarted leads to SpawningIn; Respawn leads to ReSpawningIn, which first
 * brakes the wreck and later blinks the new ship through a period of grace. Both take the player
 * state through spawning to alive, and both set canDie only some time after that.
 */
namespace Driftwake.Game;

public sealed partial class ShipControl
{
    /// <summary>A spawn takes two such halves: the ship appears after the first.</summary>
    private const float HalfSpawnSeconds = 0.75f;
    private const float RespawnGraceSeconds = 1f;

    public WaveController waveController;
    public BackgroundTileController backgroundTileController;
    public PlayerShipCollision playerShipCollision;
    public ShipFire shipFire;
    public Entity autoBombObj;

    /// <summary>How hard the wreck brakes, in units per second per second.</summary>
    public float smoothOutSpeed = 10f;

    /// <summary>Shown when a respawned ship comes alive. Entries 1 to 3 blink with it.</summary>
    public Entity[] respawnOnObj;
    public Entity[] respawnOffObj;
    public Collider playerShipCollider;
    public Visual[] rndrs;

    /// <summary>Lets the blinking ship collect pick-ups while its own collider is still off.</summary>
    public Entity spawningCollider;

    private static readonly Listeners<ReSpawner> RespawnListeners = new(handler => handler());

    public delegate void ReSpawner();

    public static event ReSpawner Respawned { add => RespawnListeners.Add(value); remove => RespawnListeners.Remove(value); }

    public void GameStarted()
    {
        StoreStats();
        StartRoutine(SpawningIn());
    }

    public void Respawn()
    {
        PlayerState.SetCurrentState(PlayerState.State.prepareToSpawn);
        StoreStats();
        StartRoutine(ReSpawningIn());
    }

    /// <summary>Shows or hides everything that blinks.</summary>
    public void ShowShip(bool shown)
    {
        rndrs.SetEnabled(shown);
        // Entry 0 takes no part in the blinking, and the array needs at least four entries.
        for (int i = 1; i <= 3; i++)
            respawnOnObj[i].SetActive(shown);
    }

    private IEnumerator<Delay> SpawningIn()
    {
        AnnounceSpawn();
        yield return Delay.Seconds(HalfSpawnSeconds);
        ComeAlive();
        yield return Delay.Seconds(HalfSpawnSeconds);
        playerShipCollision.canDie = true;
        backgroundTileController.FindCurrentTile();
    }

    private IEnumerator<Delay> ReSpawningIn()
    {
        // Ends only when the velocity is exactly zero, so smoothOutSpeed has to be above 0. At 10,
        // a wreck drifting at 8 units per second stops after about 0.8 seconds.
        while (playerRb.Velocity != Vector3.Zero)
        {
            playerRb.Velocity = playerRb.Velocity.MovedToward(Vector3.Zero, smoothOutSpeed * Time.Delta);
            yield return Delay.Frame;
        }

        shipFire.Respawn();
        AnnounceSpawn();
        yield return Delay.Seconds(HalfSpawnSeconds);

        waveController.WipeAll();
        respawnOffObj.SetActive(false);
        respawnOnObj.SetActive(true);
        shipFire.ShipMeshChange(ShipFire.PlainModel);
        // Idle may have left thrustStarted set because thrust was on when the ship died. Clearing
        // it before the ship is alive lets a key that is still held light the engine at once.
        thrustStarted = revThrustStarted = false;
        spawningCollider.Activate();
        ComeAlive();

        var blinker = Blinker.StartingDark();
        // 0.75 + 1 = 1.75 seconds of blinking, during which the state is already alive and the
        // ship can be flown.
        for (float left = HalfSpawnSeconds + RespawnGraceSeconds; left > 0f; left = Time.CountDown(left))
        {
            ShowShip(blinker.IsLit());
            yield return Delay.Frame;
        }

        // The blinking can stop on a dark frame, so the ship is shown once more for good.
        ShowShip(true);
        // The ship's own collider comes on before the spawning one goes off, so pick-ups can be
        // collected throughout.
        playerShipCollider.Enabled = true;
        spawningCollider.Deactivate();
        backgroundTileController.FindCurrentTile();
        RespawnListeners.Raise();
        playerShipCollision.canDie = true;
    }

    private void AnnounceSpawn()
    {
        shipFire.SpawnBomb();
        playerSounds.PlaySpawnSound();
        PlayerState.SetCurrentState(PlayerState.State.spawning);
    }

    private void ComeAlive()
    {
        playerShipMesh.Activate();
        autoBombObj.Activate();
        PlayerState.SetCurrentState(PlayerState.State.alive);
    }
}
