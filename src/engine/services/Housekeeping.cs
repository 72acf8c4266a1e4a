namespace Driftwake.Engine;

public static class Housekeeping
{
    /// <summary>
    /// Asks for memory to be tidied at a moment when the player will not notice. Assets are ordinary managed objects,
    /// so the one collection also releases those that nothing refers to.
    /// </summary>
    public static void Tidy() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
}
