namespace Driftwake.Engine;

/// <summary>The running engine's facilities by their short names. Scripts import these with <c>using static</c>.</summary>
public static class Facilities
{
    public static Clock Time => Runtime.Current.Time;
    public static RandomSource Rng => Runtime.Current.Rng;
    public static RandomSource LooksRng => Runtime.Current.LooksRng;
    public static InputState Input => Runtime.Current.Input;
    public static Display Screen => Runtime.Current.Screen;
    public static PhysicsWorld Physics => Runtime.Current.Scene.Physics;
    public static SceneLoader Stage => Runtime.Current.Scenes;
    public static ILog Log => Runtime.Current.Platform.Log;
    public static IIntegerStore Storage => Runtime.Current.Platform.Storage;
    public static IAdvertService Adverts => Runtime.Current.Platform.Adverts;
    public static ILinkOpener Links => Runtime.Current.Platform.Links;

    /// <summary>Seconds of sound mixed so far. It runs on through a pause.</summary>
    public static double AudioTime => Runtime.Current.Mixer.Seconds;
}
