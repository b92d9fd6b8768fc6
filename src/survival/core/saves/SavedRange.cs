namespace Thornvale;

/// <summary>
/// The values a saved number may take. A file holding another is refused whole, and a record holding one is not
/// written. On a map it bounds the values, or with <see cref="OfKeys"/> the keys.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedRangeAttribute(double least, double most) : Attribute
{
    /// <summary>
    /// The most a saved count may hold: far beyond any game, and far enough below the largest number that what play
    /// adds to it can never wrap it round to a negative one that no save would take.
    /// </summary>
    public const double MostCount = 1_000_000_000;

    /// <summary>The most days a save may have lasted: a game day is an hour of play, so over a century.</summary>
    public const double MostDays = 1_000_000;

    public double Least => least;
    public double Most => most;
    public bool OfKeys { get; init; }

    public bool Holds(double value) => value >= least && value <= most;
}
