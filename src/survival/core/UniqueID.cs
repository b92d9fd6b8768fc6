namespace Thornvale;

/// <summary>The id under which the save record remembers an object.</summary>
public class UniqueID : Component
{
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    // Only the scene that the app starts in is checked for missing ids. Real seconds.
    const float WarningPeriod = 0.1f;

    static readonly Dictionary<string, UniqueID> dict_id = [];

    /// <summary>Put in front of generated ids.</summary>
    public string uid_prefix = "";

    /// <summary>Empty for an object that keeps no state.</summary>
    public string unique_id = "";

    readonly Dictionary<string, string> sub_dict = [];

    protected override void OnCreate() => Register();

    protected override void OnDestroy() => dict_id.Drop(unique_id);

    protected override void OnStart()
    {
        if (PlayerData.player_data?.IsObjectHidden(unique_id) == true)
            Owner.SetActive(false);
        if (!HasUID() && Clock.RealTime < WarningPeriod)
            Log.Warning($"UID is empty on {Owner.Name}. Make sure to generate UIDs with Thornvale->Generate UID");
    }

    public bool HasUID() => !string.IsNullOrEmpty(unique_id);

    public void SetUID(string uid)
    {
        dict_id.Drop(unique_id);
        unique_id = uid;
        Register();
        sub_dict.Clear();
    }

    public void GenerateUID() => SetUID(uid_prefix + GenerateUniqueID());

    /// <summary>Gives an id without registering it.</summary>
    public void GenerateUIDEditor() => unique_id = uid_prefix + GenerateUniqueID();

    /// <summary>The key of one of this object's custom values; empty without an id. Cached, so fit for every frame.</summary>
    public string GetSubUID(string sub_tag)
    {
        if (sub_dict.TryGetValue(sub_tag, out string? known))
            return known;
        return HasUID() ? sub_dict[sub_tag] = SubUID(unique_id, sub_tag) : "";
    }

    /// <summary>The key of one custom value of the object with that id.</summary>
    public static string SubUID(string unique_id, string sub_tag) => $"{unique_id}_{sub_tag}";

    public void Hide()
    {
        PlayerData.Get().HideObject(unique_id);
        Owner.SetActive(false);
    }

    public void Show()
    {
        PlayerData.Get().ShowObject(unique_id);
        Owner.SetActive(true);
    }

    /// <summary>Random letters and digits: at least <paramref name="min"/> and fewer than <paramref name="max"/>.</summary>
    public static string GenerateUniqueID(int min = 11, int max = 17)
    {
        var letters = new char[Dice.Range(min, max)];
        for (int i = 0; i < letters.Length; i++)
            letters[i] = Alphabet[Dice.Range(0, Alphabet.Length)];
        return new(letters);
    }

    /// <summary>Gives new ids to those that have none or repeat an earlier one's. Registers nothing.</summary>
    public static void GenerateAll(IReadOnlyList<UniqueID> objs)
    {
        HashSet<string> taken = [];
        foreach (var each in objs)
            if (each.HasUID() && !taken.Add(each.unique_id))
                each.unique_id = "";

        foreach (var each in objs.Where(each => !each.HasUID()))
        {
            string id = GenerateUniqueID();
            while (!taken.Add(id))
                id = GenerateUniqueID();
            each.unique_id = each.uid_prefix + id;
        }
    }

    public static void ClearAll(IReadOnlyList<UniqueID> objs)
    {
        foreach (var each in objs)
            each.unique_id = "";
    }

    public static bool HasID(string id) => dict_id.Has(id);

    public static SceneObject? GetByID(string id) => dict_id.Find(id)?.Owner;

    void Register() => dict_id.Put(unique_id, this);
}
