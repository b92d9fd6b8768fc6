namespace Chatterpaws.Runner;

/// <summary>The coin purse: keeps the stored balance and the texts that show it.</summary>
public sealed class TotalCoins : Component
{
    public const string BalanceKey = "TotalCoins";

    /// <summary>A mission's reward waits here until the purse takes it in.</summary>
    public const string RewardKey = "AddMissionCoins";

    public static TotalCoins Static = null!;

    public Label[] TotalCoinstext = [];
    public int totalCoins;
    public int coinsIn;

    public int getCoinCount() => Store.GetInt(BalanceKey);

    public void AddCoins(int coins)
    {
        Store.SetInt(BalanceKey, getCoinCount() + coins);
        UpdateCoins();
    }

    public void SubtractCoins(int coins)
    {
        if (getCoinCount() >= coins)
            AddCoins(-coins);
    }

    public void UpdateCoins()
    {
        totalCoins = Math.Max(getCoinCount(), 0) + Store.GetInt(RewardKey);
        Store.SetInt(BalanceKey, totalCoins);
        Store.SetInt(RewardKey, 0);
        foreach (var text in TotalCoinstext)
            text.Text = $"{totalCoins}";
    }

    protected override void OnStart()
    {
        UpdateCoins();
        Static = this;
    }
}
