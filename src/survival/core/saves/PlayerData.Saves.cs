namespace Thornvale;

// Which record is loaded. It outlives scene changes, and reaches the disk only through Save.
public partial class PlayerData
{
    const string DefaultSaveName = "player";

    /// <summary>The loaded record; null before the first load.</summary>
    public static PlayerData? player_data;

    /// <summary>The save name that the loaded record belongs to.</summary>
    public static string file_loaded = "";

    // A save that could not be read, and stays on disk, of which the player has yet to be told.
    static string refused_save = "";

    /// <summary>The loaded record. A survival scene always has one; elsewhere this may be null.</summary>
    public static PlayerData Get() => player_data!;

    public static bool IsLoaded() => player_data != null && !string.IsNullOrEmpty(file_loaded);

    /// <summary>The stored name of the last save, or the default when none is stored or the stored one is no save name.</summary>
    public static string GetLastSave() =>
        SaveSystem.GetLastSave() is var name && SaveSystem.IsValidFilename(name) ? name : DefaultSaveName;

    public static bool HasLastSave() => HasSave(GetLastSave());

    public static bool HasSave(string filename) => SaveSystem.DoesFileExist(filename);

    public static PlayerData NewGame() => NewGame(GetLastSave());

    /// <summary>Starts a new record in memory; no file is touched.</summary>
    public static PlayerData NewGame(string filename)
    {
        file_loaded = filename;
        return player_data = new(filename);
    }

    /// <summary>
    /// Reads a save unless it is the one in memory; the record then bears that name, whatever name its file held. If
    /// it cannot be read, no record is loaded.
    /// </summary>
    public static PlayerData? Load(string filename)
    {
        if (player_data != null && file_loaded == filename)
            return player_data;
        player_data = SaveSystem.LoadFile<PlayerData>(filename);
        if (player_data == null && HasSave(filename))
            refused_save = filename;
        if (player_data != null)
        {
            (file_loaded, player_data.filename) = (filename, filename);
            player_data.FixData();
        }
        return player_data;
    }

    /// <summary>The record in memory, whatever its name; else that save; else a new game under that name.</summary>
    public static PlayerData AutoLoad(string filename) => player_data ?? Load(filename) ?? NewGame(filename);

    public static PlayerData LoadLast() => AutoLoad(GetLastSave());

    /// <inheritdoc cref="Save(string, PlayerData?)"/>
    public bool Save() => Save(file_loaded, this);

    /// <summary>False when nothing was written: the earlier file and the name of the last save then stay as they were.</summary>
    public static bool Save(string filename, PlayerData? data)
    {
        if (data == null || string.IsNullOrEmpty(filename))
            return false;
        data.Stamp(filename);
        (player_data, file_loaded) = (data, filename);
        if (!SaveSystem.SaveFile(filename, data))
            return false;
        SaveSystem.SetLastSave(filename);
        return true;
    }

    /// <summary>The name of a save that could not be read since this was last asked, or empty.</summary>
    public static string TakeRefusedSave()
    {
        string name = refused_save;
        refused_save = "";
        return name;
    }

    public static void Unload() => (player_data, file_loaded) = (null, "");

    /// <summary>Deleting the loaded save also starts its record afresh.</summary>
    public static void Delete(string filename)
    {
        if (file_loaded == filename)
            NewGame(filename);
        SaveSystem.DeleteFile(filename);
    }
}
