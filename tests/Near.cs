/*
 * Compares points by straight-line distance, not per axis; a distance equal to the tolerance
 * passes.
 */
namespace Driftwake.Tests;

public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
