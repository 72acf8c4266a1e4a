/*
 * Runs two countdowns from OnEnable and checks them every frame. The first only restarts itself;
 * the second calls its listeners and then restarts.
 */
namespace Driftwake.Game;

/// <summary>Two repeating timers for whoever wants them. Only the asteroid timer is announced.</summary>
public sealed class TimeCheck : Behaviour
{
    public float waitTime = 2f;
    public float asteroidWait = 10f;

    private float timer;
    private float asteroidTimer;

    public delegate void Timer();

#pragma warning disable CS0067 // Declared for listeners, but never raised.
    public static event Timer? TimeChecker;
#pragma warning restore CS0067
    public static event Timer? AsteroidTimeChecker;

    protected override void OnEnable()
    {
        timer = Time.After(waitTime);
        asteroidTimer = Time.After(asteroidWait);
    }

    protected override void OnFrame()
    {
        if (Time.IsPast(timer))
            timer = Time.After(waitTime);
        // Without listeners the timer stays expired, so one that joins late is called on the next
        // frame instead of after a full wait.
        if (Time.IsPast(asteroidTimer) && AsteroidTimeChecker != null)
        {
            AsteroidTimeChecker();
            asteroidTimer = Time.After(asteroidWait);
        }
    }
}
