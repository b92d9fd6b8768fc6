using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Thornvale;

/// <summary>
/// Fills our records from a decoded stream. It follows our shapes, none of which contains itself, so no cycle in a
/// file can hold it up; and it makes no more entries than the file has bytes.
/// </summary>
sealed class SaveReader(int fileLength)
{
    readonly Dictionary<(ClassRecord, Shape), object> shared = [];
    int entriesLeft = fileLength;

    public object? Read(Shape shape, object? stored) =>
        (shape, stored) switch
        {
            (TextShape, string or null) => stored,
            (PrimitiveShape primitive, not null) when stored.GetType() == primitive.Type => stored,
            (MapShape or RecordShape { Type.IsValueType: false }, null) => null,
            (RecordShape ours, ClassRecord record) when record.TypeName.FullName == ours.Name => ReadRecord(
                ours,
                record
            ),
            (MapShape map, ClassRecord record)
                when record.TypeName.FullName.StartsWith(MapShape.ClassName, StringComparison.Ordinal) => ReadMap(
                map,
                record
            ),
            _ => throw new InvalidDataException($"Something else stands where a {shape.Name} belongs."),
        };

    object ReadRecord(RecordShape shape, ClassRecord record)
    {
        if (shape.Type.IsEnum)
            return Enum.ToObject(shape.Type, record.GetInt32(shape.Members[0].Name));
        if (!shape.Type.IsValueType && shared.TryGetValue((record, shape), out object? known))
            return known;

        object made = RuntimeHelpers.GetUninitializedObject(shape.Type);
        for (int i = 0; i < shape.Members.Length; i++)
        {
            // Another version's file may lack members. Numbers then stay 0, and FixData supplies the maps.
            var (name, member) = shape.Members[i];
            if (record.HasMember(name))
                shape.Fields[i].SetValue(made, Read(member, record.GetRawValue(name)));
            else if (member is TextShape)
                shape.Fields[i].SetValue(made, "");
        }
        if (!shape.Type.IsValueType)
            shared[(record, shape)] = made;
        return made;
    }

    IDictionary ReadMap(MapShape shape, ClassRecord record)
    {
        if (!record.HasMember(MapShape.PairsMember) && record.GetInt32(MapShape.HashSizeMember) == 0)
            return (IDictionary)Activator.CreateInstance(shape.Type)!;
        if (record.GetRawValue(MapShape.PairsMember) is not SZArrayRecord<SerializationRecord> pairs)
            throw new InvalidDataException("A map has lost its entries.");
        if (pairs.Length > entriesLeft)
            throw new InvalidDataException("A map claims more entries than the file can hold.");
        entriesLeft -= pairs.Length;

        // Some room even without entries, which is what tells an emptied map from one never filled.
        var map = (IDictionary)Activator.CreateInstance(shape.Type, Math.Max(pairs.Length, 1))!;
        foreach (var entry in pairs.GetArray(allowNulls: false))
        {
            var pair = (ClassRecord)entry!;
            object key = Read(shape.Key, pair.GetRawValue(MapShape.KeyMember))!;
            object? value = Read(shape.Value, pair.GetRawValue(MapShape.ValueMember));

            // An entry without its record means the same as no entry.
            if (value != null || shape.Value is TextShape)
                map.Add(key, value);
        }
        return map;
    }
}
