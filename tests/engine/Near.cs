/*
 * Compares vectors by distance, within 0.01, so rounding does not matter.
 */
namespace TorvanX.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}");
}
