namespace Chatterpaws.Platform;

/// <summary>Says which area the ground of this object and all beneath it belongs to. Area n is bit n of an area mask.</summary>
public sealed class NavigationArea(int area) : Component
{
    /// <summary>The area of all other ground; its mask is 1.</summary>
    public const int Walkable = 0;

    /// <summary>Ground that no path crosses, whatever its mask.</summary>
    public const int NotWalkable = 1;

    public const int AllAreas = ~0;

    public int Area => area;
}
