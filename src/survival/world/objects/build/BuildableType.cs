namespace Thornvale;

public enum BuildableType
{
    Default = 0,

    /// <summary>Snaps to the grid and to quarter turns.</summary>
    Grid = 10,
}
