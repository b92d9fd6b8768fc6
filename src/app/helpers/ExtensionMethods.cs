namespace Chatterpaws.App;

public static class ExtensionMethods
{
    /// <summary>Takes a value from one range to the same place in another, also beyond its ends.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;
}
