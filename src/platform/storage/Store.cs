namespace Chatterpaws.Platform;

/// <summary>
/// Integers, floats and texts that last between runs. A value of another type reads as absent. Changes reach the
/// disk on scene change, pause and quit.
/// </summary>
public static class Store
{
    /// <summary>The longest store file that is read: a thousand times what the games keep in it.</summary>
    public const int LargestFile = 1 << 20;

    static StoreFile File => PerRun<StoreFile>.Value;

    public static int GetInt(string key, int absent = 0) => Get(key, absent);

    public static float GetFloat(string key, float absent = 0) => Get(key, absent);

    public static string GetString(string key, string absent = "") => Get(key, absent);

    public static void SetInt(string key, int value) => File.Set(key, value);

    public static void SetFloat(string key, float value) => File.Set(key, value);

    public static void SetString(string key, string value) => File.Set(key, value);

    public static void Delete(string key) => File.Set(key, null);

    /// <summary>Writes any changes now.</summary>
    public static void Flush() => File.Flush();

    static T Get<T>(string key, T absent) => File.Get(key) is T value ? value : absent;
}
