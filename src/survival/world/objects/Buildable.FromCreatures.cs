namespace Thornvale;

// What a placeable creature asks of its placement: whether it is still a ghost, and word when it is built.
public partial class Buildable
{
    /// <summary>Still a ghost that follows the pointer, not yet built.</summary>
    public bool building_mode;

    public Action? onBuild;
}
