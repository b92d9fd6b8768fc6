using static Chatterpaws.App.PlayerAniController;

namespace Chatterpaws.App;

/// <summary>The app's state that outlasts a scene, and its stored preferences.</summary>
public static class StashboxKey
{
    /// <summary>The animals, from the first, that have an app in the store.</summary>
    public const int CompanionCount = 25;

    /// <summary>The weather id that stands for automatic weather, or for no choice yet.</summary>
    public const int NoWeatherChosen = 11;

    public const string StorePage = "market://details?id=";

    const int LastWeatherID = 9;
    const int StartingCoins = 50;

    /// <summary>Seconds after a panel changed in which a touch is still taken to belong to it.</summary>
    const float PanelGrace = 0.5f;

    /// <summary>The talking scene to return to.</summary>
    public static string BeforeScene = "MainScene";

    public static int changeMoreNumber;
    public static int changeMoreShowAdsNumber;

    /// <summary>When a settings panel last changed or closed.</summary>
    public static float MoreCloseTime;

    static Rect safeArea = new(0, 0, 480, 800);
    static Vector2 safeAreaScreen = new(480, 800);

    public static event Action? OnCoinChange;

    /// <summary>The upright screen's safe area in pixels. It keeps its margins when the window is resized.</summary>
    public static Rect SafeArea
    {
        get
        {
            var growth = UprightScreen - safeAreaScreen;
            return new(safeArea.X, safeArea.Y, safeArea.Width + growth.X, safeArea.Height + growth.Y);
        }
        set => (safeArea, safeAreaScreen) = (value, Screen.Size);
    }

    /// <summary>Each companion app's store link, by <see cref="PlayerType"/>.</summary>
    public static string[] AnimalUrl => field ??= [.. Companions("package").Select(package => StorePage + package)];

    public static bool IsMouseOverPlexui =>
        Clock.Time - MoreCloseTime <= PanelGrace
        || (Input.Touches.Count > 0 && Pointers.IsFingerOverInterface(Input.Touches[0].FingerId));

    public static int WeatherID
    {
        get =>
            Store.GetInt("WeatherID", NoWeatherChosen) is >= 0 and <= LastWeatherID and var id ? id : NoWeatherChosen;
        set => Store.SetInt("WeatherID", value);
    }

    public static bool IsAutoWeather
    {
        get => Store.GetInt("IsAutoWeather") == 0;
        set => Store.SetInt("IsAutoWeather", value ? 0 : 1);
    }

    public static bool CanShowMore =>
        changeMoreNumber
        >= (changeMoreShowAdsNumber == 0 ? 0 : (changeMoreShowAdsNumber + 2) * (changeMoreShowAdsNumber + 1) / 2);

    static Vector2 UprightScreen => new(Math.Min(Screen.Width, Screen.Height), Math.Max(Screen.Width, Screen.Height));

    /// <summary>The <see cref="PlayerType"/> of the running app's own animal.</summary>
    public static int GetBuildIndex() => Math.Max(Array.IndexOf([.. Companions("product")], Device.ProductName), 0);

    public static int GetGameCoins() => Store.GetInt("GameCoins", StartingCoins);

    public static void AddGameCoins(int Coins)
    {
        Store.SetInt("GameCoins", Math.Max(0, GetGameCoins() + Coins));
        OnCoinChange?.Invoke();
    }

    static IEnumerable<string> Companions(string detail) =>
        Enumerable.Range(0, CompanionCount).Select(i => Settings.Current.Text($"companions.{(PlayerType)i}.{detail}"));
}
