/*
 * Checks floats and vectors against a tolerance, with both vector overloads ending in one distance
 * test.
 */
namespace Zelvoria.Testing;

/// <summary>Assertions that allow for float rounding.</summary>
public static class Near
{
    private const float DefaultTolerance = 1e-3f;

    public static void Equal(float expected, float actual, float tolerance = DefaultTolerance) =>
        Assert.Equal(expected, actual, tolerance);

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = DefaultTolerance) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);

    /// <summary>
    /// Distance combines the axes, so offsets of 0.0008 in both x and y give about 0.00113 and fail
    /// at the default.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = DefaultTolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but was {actual}.");
}
