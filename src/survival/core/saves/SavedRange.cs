namespace Thornvale;

/// <summary>
/// The values a saved number may take. A file holding another is refused whole, and a record holding one is not
/// written. On a map it bounds the values, or with <see cref="OfKeys"/> the keys.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedRangeAttribute(double least, double most) : Attribute
{
    public double Least => least;
    public double Most => most;
    public bool OfKeys { get; init; }

    public bool Holds(double value) => value >= least && value <= most;
}
