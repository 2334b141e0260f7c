/*
 * Asserts that two points lie within a straight-line distance of each other; the flat overload
 * goes through the spatial one.
 */
namespace Warden.Tests;

public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected}, found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float within = 1e-3f) =>
        Equal(expected.XY0, actual.XY0, within);
}
