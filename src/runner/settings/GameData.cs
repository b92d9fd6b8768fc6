namespace Chatterpaws.Runner;

/// <summary>What the runner remembers for as long as the app runs.</summary>
public static class GameData
{
    public const string SoundKey = "SoundOn";
    public const string MusicKey = "MusicOn";

    public static bool Sound_state = true;
    public static bool Music_state = true;

    /// <summary>The price of a continue.</summary>
    public static int Coin_relive = 50;
    public static int isShowMoreAppPanel;
    public static int clickSelectScene;
    public static int restartGameNum;
    public static bool loadInternalAds;

    public static void LoadSoundSettings() =>
        (Sound_state, Music_state) = (Store.GetInt(SoundKey, 1) == 1, Store.GetInt(MusicKey, 1) == 1);
}
