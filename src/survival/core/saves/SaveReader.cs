using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;

namespace Thornvale;

/// <summary>
/// Fills our records from a decoded stream. It follows our shapes, none of which contains itself, so no cycle in a
/// file can hold it up; and it makes no more entries than the file has room for, nor allocates beyond its budget.
/// </summary>
sealed class SaveReader(int fileLength, ReadBudget budget)
{
    // The fewest bytes an entry of an array can take: a reference to a record.
    const int EntryBytes = 5;

    // Roughly what a map keeps for each entry, its buckets included.
    const int MapEntryBytes = 40;

    readonly Dictionary<(ClassRecord, Shape), object> shared = [];
    int entriesLeft = fileLength / EntryBytes;

    /// <summary>
    /// Every record of the file must be reached from the root, through any member, known to us or not; and no array
    /// may claim more entries than its bytes could hold, as nulls in a run take no room.
    /// </summary>
    public static void CheckReached(
        SerializationRecord root,
        IReadOnlyDictionary<SerializationRecordId, SerializationRecord> records,
        int fileLength,
        ReadBudget budget
    )
    {
        var reached = new HashSet<SerializationRecordId>(records.Count);

        // The records of a class share its description, and so its list of names, which is costly to walk afresh.
        var namesOfClass = new Dictionary<TypeName, string[]>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<SerializationRecord>();
        waiting.Push(root);
        int arrayEntriesLeft = fileLength / EntryBytes;
        while (waiting.TryPop(out var next))
        {
            if (!reached.Add(next.Id))
                continue;
            budget.Check();
            switch (next)
            {
                case ClassRecord record:
                    if (!namesOfClass.TryGetValue(record.TypeName, out string[]? names))
                        namesOfClass[record.TypeName] = names = [.. record.MemberNames];
                    foreach (string name in names)
                    {
                        object? value = record.GetRawValue(name);
                        if (value is SerializationRecord held)
                            waiting.Push(held);
                        else if (value is string)
                            waiting.Push(record.GetSerializationRecord(name)!);
                    }
                    break;
                case SZArrayRecord<SerializationRecord> array:
                    arrayEntriesLeft -= array.Length;
                    if (arrayEntriesLeft < 0)
                        throw new InvalidDataException("An array claims more entries than the file can hold.");
                    budget.Check((long)array.Length * IntPtr.Size);
                    foreach (var entry in array.GetArray(allowNulls: true))
                        if (entry != null)
                            waiting.Push(entry);
                    break;
                case PrimitiveTypeRecord<string>:
                    break;
                default:
                    throw new InvalidDataException($"A save holds no {next.RecordType}.");
            }
        }
        // The library that names our classes' assembly is the one record that nothing refers to, and a save names it
        // once: any other is left over.
        int libraries = records.Values.Count(each => each.RecordType == SerializationRecordType.BinaryLibrary);
        if (libraries > 1)
            throw new InvalidDataException($"{libraries - 1} libraries are named for nothing.");
        int kept = records.Count - libraries;
        if (kept != reached.Count)
            throw new InvalidDataException($"{kept - reached.Count} records are reached from nowhere.");
    }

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

        budget.Check();
        object made = RuntimeHelpers.GetUninitializedObject(shape.Type);
        for (int i = 0; i < shape.Members.Length; i++)
        {
            // Another version's file may lack members. Numbers then stay 0, and FixData supplies the maps.
            var (name, member, _) = shape.Members[i];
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
        // A map states how many buckets it had: none if it never held an entry, else at least one for each pair.
        int buckets = record.GetInt32(MapShape.HashSizeMember);
        if (!record.HasMember(MapShape.PairsMember) && buckets == 0)
            return (IDictionary)Activator.CreateInstance(shape.Type)!;
        if (record.GetRawValue(MapShape.PairsMember) is not SZArrayRecord<SerializationRecord> pairs)
            throw new InvalidDataException("A map has lost its entries.");
        if (buckets < Math.Max(pairs.Length, 1))
            throw new InvalidDataException($"A map of {pairs.Length} entries states {buckets} buckets.");

        // Its version counts its changes, each entry's addition among them; ours write the number of entries.
        int version = record.GetInt32(MapShape.VersionMember);
        if (version < pairs.Length)
            throw new InvalidDataException($"A map of {pairs.Length} entries states {version} changes.");
        if (pairs.Length > entriesLeft)
            throw new InvalidDataException("A map claims more entries than the file can hold.");
        entriesLeft -= pairs.Length;
        budget.Check((long)pairs.Length * MapEntryBytes);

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
