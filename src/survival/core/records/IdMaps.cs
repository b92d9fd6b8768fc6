namespace Thornvale;

/// <summary>Maps keyed by id, where an empty id means "none": it stores nothing and finds nothing.</summary>
static class IdMaps
{
    extension<T>(Dictionary<string, T> map)
    {
        public bool Has(string? id) => !string.IsNullOrEmpty(id) && map.ContainsKey(id);

        public T? Find(string? id) => !string.IsNullOrEmpty(id) && map.TryGetValue(id, out var value) ? value : default;

        public T Put(string? id, T value) => string.IsNullOrEmpty(id) ? value : map[id] = value;

        public void Drop(string? id)
        {
            if (!string.IsNullOrEmpty(id))
                map.Remove(id);
        }
    }
}
