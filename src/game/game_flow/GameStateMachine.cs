namespace Driftwake.Game;

/// <summary>Whether the title screen is showing or a game is running. It lives on across scene loads.</summary>
public sealed class GameStateMachine : Behaviour
{
    private static GameState currentState;
    private static float lastStateChange;

    public enum GameState
    {
        waveComplete,
        escortEvent,
        rescueEvent,
        deliveryEvent,
        motherShipEvent,
        starDestroyerEvent,
        spaceFace,
        standard,
        homeScreen,
    }

    public static bool OnTitleScreen => StateIs(GameState.homeScreen);

    public static void SetCurrentState(GameState state) => (currentState, lastStateChange) = (state, Time.Now);

    public static bool StateIs(GameState state) => currentState == state;

    public static float GetStateTime() => Time.Now - lastStateChange;
}
