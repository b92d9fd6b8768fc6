using System.Collections;

namespace Thornvale;

/// <summary>
/// The live components of one kind, in the order they were added. Range queries are strict: something exactly at the
/// range is not found, and of equal distances the earlier entry wins. A query hands its <c>argument</c> on to the
/// filter, so that a static lambda does and nothing is allocated:
/// <code>item_list.CountInRange(pos, range, data, static (item, data) => item.data == data)</code>
/// </summary>
public sealed class Registry<T> : IReadOnlyList<T>
    where T : Component
{
    readonly List<T> entries = [];

    public int Count => entries.Count;

    public T this[int index] => entries[index];

    public void Add(T entry) => entries.Add(entry);

    /// <summary>Does nothing for an entry that has left already.</summary>
    public void Remove(T entry)
    {
        // From the end, because scenes are taken down last first.
        if (entries.LastIndexOf(entry) is >= 0 and var index)
            entries.RemoveAt(index);
    }

    public void Clear() => entries.Clear();

    public T? First() => entries.Count > 0 ? entries[0] : null;

    public T? First(Func<T, bool> filter) => First(filter, Passes);

    public T? First<TArgument>(TArgument argument, Func<T, TArgument, bool> filter) =>
        FirstAmong(entries.GetEnumerator(), argument, filter);

    /// <summary>The first entry with that unique id; an empty id finds nothing.</summary>
    public T? ByUID(string? uid, Func<T, string> uidOf) => ByUIDAmong(entries.GetEnumerator(), uid, uidOf);

    /// <summary>The first entry that belongs to that player.</summary>
    public T? ByPlayer(int player_id, Func<T, int> playerOf) =>
        First((player_id, playerOf), static (entry, key) => key.playerOf(entry) == key.player_id);

    /// <summary>A new list of the entries that pass.</summary>
    public List<T> AllOf<TArgument>(TArgument argument, Func<T, TArgument, bool> filter) =>
        entries.FindAll(entry => filter(entry, argument));

    public T? Nearest(Vector3 pos, float range, Func<T, bool>? filter = null) => Nearest(pos, range, filter, Passes);

    public T? Nearest<TArgument>(Vector3 pos, float range, TArgument argument, Func<T, TArgument, bool> filter) =>
        NearestBy(
            range,
            (pos, argument, filter),
            static (entry, query) => query.filter(entry, query.argument) ? Distance(entry, query.pos) : null
        );

    /// <summary>The nearest by a measure of the caller's own, which gives null for an entry that does not qualify.</summary>
    public T? NearestBy<TArgument>(float range, TArgument argument, Func<T, TArgument, float?> measure) =>
        NearestAmong(entries.GetEnumerator(), range, argument, measure);

    public int CountInRange(Vector3 pos, float range, Func<T, bool>? filter = null) =>
        CountInRange(pos, range, filter, Passes);

    /// <summary>Those that pass within the range; <paramref name="level"/> measures on the ground plane, height aside.</summary>
    public int CountInRange<TArgument>(
        Vector3 pos,
        float range,
        TArgument argument,
        Func<T, TArgument, bool> filter,
        bool level = false
    )
    {
        int count = 0;
        foreach (var entry in entries)
            if (
                filter(entry, argument)
                && (level ? (entry.Owner.Position - pos).Flat.Length() : Distance(entry, pos)) < range
            )
                count++;
        return count;
    }

    public List<T>.Enumerator GetEnumerator() => entries.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // The walks themselves, also over entries kept elsewhere, such as a set of the active ones. They take the
    // collection's own enumerator, so that nothing is allocated.

    public static T? FirstAmong<TEntries, TArgument>(
        TEntries entries,
        TArgument argument,
        Func<T, TArgument, bool> filter
    )
        where TEntries : struct, IEnumerator<T>
    {
        while (entries.MoveNext())
            if (filter(entries.Current, argument))
                return entries.Current;
        return null;
    }

    public static T? ByUIDAmong<TEntries>(TEntries entries, string? uid, Func<T, string> uidOf)
        where TEntries : struct, IEnumerator<T> =>
        string.IsNullOrEmpty(uid)
            ? null
            : FirstAmong(entries, (uid, uidOf), static (entry, key) => key.uidOf(entry) == key.uid);

    public static T? NearestAmong<TEntries, TArgument>(
        TEntries entries,
        float range,
        TArgument argument,
        Func<T, TArgument, float?> measure
    )
        where TEntries : struct, IEnumerator<T>
    {
        T? nearest = null;
        while (entries.MoveNext())
            if (measure(entries.Current, argument) is { } distance && distance < range)
                (nearest, range) = (entries.Current, distance);
        return nearest;
    }

    static bool Passes(T entry, Func<T, bool>? filter) => filter == null || filter(entry);

    static float Distance(T entry, Vector3 pos) => Vector3.Distance(entry.Owner.Position, pos);
}
