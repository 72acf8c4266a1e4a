namespace Driftwake.Game;

/// <summary>Whether the player's ship may act, be hit and earn score. It lives on across scene loads.</summary>
public sealed class PlayerState : Behaviour
{
    private static State currentState;
    private static float lastStateChange;

    public enum State
    {
        prepareToSpawn,
        spawning,
        alive,
        dead,
        waveComplete,
    }

    public static bool IsAlive => StateIs(State.alive);

    public static void SetCurrentState(State state) => (currentState, lastStateChange) = (state, Time.Now);

    public static bool StateIs(State state) => currentState == state;

    public static float GetStateTime() => Time.Now - lastStateChange;
}
