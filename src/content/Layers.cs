namespace Chatterpaws.Content;

/// <summary>The layers that objects stand on, for cameras, rays and collisions.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int Interface = 5;
    public const int Floor = 9;

    /// <summary>The talking pet's touch colliders.</summary>
    public const int PlayerAni = 10;

    /// <summary>Flowers, raindrops and whatever else is too small to show in a reflection.</summary>
    public const int Undergrowth = 13;

    /// <summary>Keeps walkers out of deep water.</summary>
    public const int WaterWall = 14;

    /// <summary>
    /// A creature's head held out ahead of its body: solid against walls, things and other bodies, but never against
    /// the ground or water, so that up a slope or at a shore it neither props the animal up nor shoves it aside.
    /// </summary>
    public const int Head = 15;

    /// <summary>
    /// A body that only stands in the way: walkers meet it, and a tap passes through it to whatever it finds there, so
    /// that a thing drawn wider than the spot it is tapped by blocks as wide as it is drawn.
    /// </summary>
    public const int Obstacle = 16;

    /// <summary>The layers that never touch one another.</summary>
    public static readonly (int, int)[] Apart = [(Head, Floor), (Head, Water)];

    /// <summary>The layers that game code asks for by name.</summary>
    public static readonly Dictionary<string, int> ByName = new() { ["Default"] = Default, ["PlayerAni"] = PlayerAni };
}
