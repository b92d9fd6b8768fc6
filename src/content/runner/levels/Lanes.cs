namespace Chatterpaws.Content;

/// <summary>Where the three lanes run, and how far along them the player sees.</summary>
static class Lanes
{
    public const float Spacing = 2.2f,
        Sight = 120;

    public static float[] Places => [-Spacing, 0, Spacing];
}
