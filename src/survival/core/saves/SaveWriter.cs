/*
 * Turns a record graph into .NET's binary serialization stream. Write makes one SaveWriter per
 * stream, and WriteStream puts out the header and then drains a queue, which starts with the root
 * and grows as WriteReference meets new objects. Referenced objects therefore never nest inside
 * their holder: the holder carries only an id, and the object follows later. Strings, structures,
 * enumerations and map pairs are written in place. The id tables, the class table and the id
 * counter are shared by all the methods, so bytes must go out in the same order as ids are handed
 * out.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Text;

namespace Thornvale;

/// <summary>Writes a record and all that it refers to, each object once and in the order of its first mention.</summary>
sealed class SaveWriter(BinaryWriter output)
{
    const int RootId = 1;
    const int LibraryId = 2;

    readonly Queue<(int Id, Shape Shape, object Value)> waiting = [];
    /// <summary>
    /// Keyed by identity, so two equal but separate objects keep separate ids, while textIds goes
    /// by content and merges equal strings.
    /// </summary>
    readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<string, int> textIds = [];

    // The record that spelled out each class's members, which later ones point to.
    readonly Dictionary<ClassShape, int> firstOfClass = [];
    /// <summary>
    /// One counter serves objects, strings and inline values. It starts at 2, so the first id
    /// handed out is 3 and none meets the root or the library.
    /// </summary>
    int lastId = LibraryId;

    enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
    }

    public static void Write(Stream stream, object root)
    {
        // Disposing the writer flushes it, and leaveOpen keeps the stream usable for the caller.
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new SaveWriter(output).WriteStream(root);
    }

    void WriteStream(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(-1); // no header array
        output.Write(1); // version 1.0
        output.Write(0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(Shape.GameLibrary);

        waiting.Enqueue((RootId, Shape.Of(root.GetType()), root));
        // Writing one object may queue others, so the loop ends only when no new object has been
        // mentioned.
        while (waiting.TryDequeue(out var next))
            WriteObject(next.Id, next.Shape, next.Value);
        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    void WriteObject(int id, Shape shape, object value)
    {
        switch (shape, value)
        {
            case (RecordShape record, _):
                BeginClass(id, record);
                for (int i = 0; i < record.Members.Length; i++)
                    WriteValue(record.Members[i].Shape, record.Fields[i].GetValue(value));
                break;
            case (MapShape map, IDictionary entries):
                WriteMap(id, map, entries);
                break;
            case (MapShape map, Pairs pairs):
                WritePairs(id, map, pairs.Map);
                break;
            // A comparer has no members, so its class header is the whole object. RecordShape is a
            // ClassShape too and must be matched earlier.
            case (ClassShape comparer, _):
                BeginClass(id, comparer);
                break;
            default:
                throw new NotSupportedException($"A {shape.Name} cannot be saved by itself.");
        }
    }

    void WriteMap(int id, MapShape shape, IDictionary map)
    {
        // Zero means never filled, and then the pairs member is left out. Otherwise the result is
        // odd and no less than the count: 4 entries give 5, 5 give 5, and an emptied map gives 1.
        int hashSize = (int)shape.Capacity.GetValue(map)! == 0 ? 0 : Math.Max(map.Count, 1) | 1;
        BeginClass(id, hashSize == 0 ? shape.NeverFilled : shape.Filled);

        // Readers only need a plausible change counter and bucket count. Taking both from the number of entries
        // keeps the bytes the same for the same contents.
        output.Write(map.Count);
        // The shape itself stands in as the comparer object, so maps of one type share a single
        // comparer in the stream.
        WriteReference(shape.Comparer, shape.Comparer);
        output.Write(hashSize);
        // The wrapper gives the entries an identity apart from the map's, and sends them through
        // the queue to WritePairs.
        if (hashSize != 0)
            WriteReference(shape, new Pairs(map));
    }

    void WritePairs(int id, MapShape shape, IDictionary map)
    {
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write((byte)0); // a plain array,
        output.Write(1); // of one dimension
        output.Write(map.Count);
        output.Write((byte)MemberKind.SystemClass);
        output.Write(shape.Pair.Name);

        for (var entry = map.GetEnumerator(); entry.MoveNext(); )
        {
            // Only the first pair spells out its members; later ones point to that pair's negative
            // id.
            BeginClass(NextInlineId(), shape.Pair);
            WriteValue(shape.Key, entry.Key);
            WriteValue(shape.Value, entry.Value);
        }
    }

    void WriteValue(Shape shape, object? value)
    {
        switch (value)
        {
            case null:
                output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case DateTime date:
                // Ticks and kind as they are: ToBinary would shift a local time to universal.
                output.Write(Unsafe.BitCast<DateTime, long>(date));
                break;
            case string text:
                WriteText(text);
                break;
            // Structures and enumerations land here, so the primitives, which are value types as
            // well, must be matched above.
            case ValueType:
                WriteObject(NextInlineId(), shape, value);
                break;
            default:
                WriteReference(shape, value);
                break;
        }
    }

    void WriteText(string text)
    {
        if (textIds.TryGetValue(text, out int id))
            Begin(SerializationRecordType.MemberReference, id);
        else
        {
            Begin(SerializationRecordType.BinaryObjectString, textIds[text] = ++lastId);
            output.Write(text);
        }
    }

    void WriteReference(Shape shape, object value)
    {
        // The id is recorded before the object is written, so objects that refer to each other in
        // a circle still end.
        if (!objectIds.TryGetValue(value, out int id))
            waiting.Enqueue((id = objectIds[value] = ++lastId, shape, value));
        Begin(SerializationRecordType.MemberReference, id);
    }

    void BeginClass(int id, ClassShape shape)
    {
        if (firstOfClass.TryGetValue(shape, out int first))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(first);
            return;
        }

        // Keyed by shape, not by name: a map's filled and never-filled forms share a name but need
        // separate member lists.
        firstOfClass[shape] = id;
        Begin(
            shape.IsOurs
                ? SerializationRecordType.ClassWithMembersAndTypes
                : SerializationRecordType.SystemClassWithMembersAndTypes,
            id
        );
        output.Write(shape.Name);
        output.Write(shape.Members.Length);
        foreach (var member in shape.Members)
            output.Write(member.Name);
        // The format wants all names, then all kinds, then all details, so these loops cannot be
        // merged.
        foreach (var member in shape.Members)
            output.Write((byte)KindOf(member.Shape));
        foreach (var member in shape.Members)
            WriteTypeDetail(member.Shape);
        if (shape.IsOurs)
            output.Write(LibraryId);
    }

    void WriteTypeDetail(Shape shape)
    {
        // A primitive needs its type code, a string nothing, and a class its name, followed by the
        // library id if it is ours.
        if (shape is PrimitiveShape primitive)
            output.Write(primitive.Code);
        else if (shape is not TextShape)
            output.Write(shape.Name);
        if (shape.IsOurs)
            output.Write(LibraryId);
    }

    static MemberKind KindOf(Shape shape) =>
        shape switch
        {
            PrimitiveShape => MemberKind.Primitive,
            TextShape => MemberKind.String,
            { IsOurs: true } => MemberKind.Class,
            _ => MemberKind.SystemClass,
        };

    void Begin(SerializationRecordType type, int id)
    {
        output.Write((byte)type);
        output.Write(id);
    }

    // Values written inside their holder have negative ids.
    int NextInlineId() => -++lastId;

    /// <summary>A map's entries, which the stream holds as an object of their own.</summary>
    sealed record Pairs(IDictionary Map);
}
