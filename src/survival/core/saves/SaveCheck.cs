using System.Collections;

namespace Thornvale;

/// <summary>
/// Whether every value of a record lies in its field's domain: each float finite, each enumeration one of its named
/// values, each number in its <see cref="SavedRangeAttribute"/>. Both what is read and what is written must pass.
/// </summary>
static class SaveCheck
{
    /// <exception cref="InvalidDataException">Names the first value that does not.</exception>
    public static void Check(object record)
    {
        if (Fault(Shape.Of(record.GetType()), record, null) is { } fault)
            throw new InvalidDataException(record.GetType().Name + fault);
    }

    // What is wrong, after the path from the value to it; null if nothing is. Only a fault spends memory on words.
    static string? Fault(Shape shape, object? value, SavedRangeAttribute? range)
    {
        switch (shape, value)
        {
            case (_, null):
                return null;
            case (_, float number) when !float.IsFinite(number):
                return $" is {number}, which is no number of any size.";
            case (_, float or int) when range != null && !range.Holds(Convert.ToDouble(value)):
                return $" is {value}, outside {range.Least} to {range.Most}.";
            case (RecordShape { Type.IsEnum: true } named, _):
                return Enum.IsDefined(named.Type, value) ? null : $" is {value}, which no {named.Type.Name} is called.";
            case (RecordShape record, _):
                for (int i = 0; i < record.Members.Length; i++)
                {
                    var member = record.Members[i];
                    if (Fault(member.Shape, record.Fields[i].GetValue(value), member.Range) is { } fault)
                        return $".{member.Name}{fault}";
                }
                return null;
            case (MapShape map, IDictionary entries):
                for (var entry = entries.GetEnumerator(); entry.MoveNext(); )
                    if (
                        (
                            Fault(map.Key, entry.Key, range is { OfKeys: true } ? range : null)
                            ?? Fault(map.Value, entry.Value, range is { OfKeys: false } ? range : null)
                        ) is
                        { } fault
                    )
                        return $"[{entry.Key}]{fault}";
                return null;
            default:
                return null;
        }
    }
}
