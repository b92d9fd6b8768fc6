/*
 * Sells permanent power-up upgrades against the saved coin balance. Each power-up is a Ware that
 * holds only storage keys, starting numbers and a raise rule; its level and price are read from
 * Store whenever asked, so a sale counts as soon as it is written. A button name leads through
 * OnButtonClick to a buying method, and those meet in Sell, which checks, charges, saves and
 * lights the level marks. TotalCoins.Static must be set before the first purchase. OnFrame
 * refreshes the prices on screen, apart from the sale.
 */
namespace Chatterpaws.Runner;

/// <summary>The store: four levels of each power-up, for every animal at once.</summary>
public sealed class StoreMenu : Component
{
    public const int TopLevel = 4;
    /// <summary>
    /// Added to a ware's price at each sale: the magnet costs 1000, 2000, 3000 and then 4000 coins.
    /// </summary>
    const int PriceRise = 1000;

    static readonly Ware Magnet = new("MagnetPower", "MagnetCost", 1000, "MagnetCount_Ingame", 1, value => value + 1);
    /// <summary>
    /// Doubling from 1 gives 2, 4, 8 and 16 over the four levels. The first value must not be 0,
    /// which doubling would leave at 0.
    /// </summary>
    static readonly Ware Multiplier = new(
        "Multiplier",
        "MultiplierCost",
        2000,
        "MultiplierCount_Ingame",
        1,
        value => value * 2
    );
    static readonly Ware Fly = new("Fly", "FlyCost", 3000, "FlyPower_Ingame", 0, value => value + 2);
    static readonly Ware Jump = new("Jump", "JumpCost", 4000, "JumpPower_Ingame", 0, value => value + 2);

    public required SceneObject[] MagnetIndicators,
        multiplierIndicators,
        flyIndicators,
        jumpIndicators;
    public required SceneObject unSufficentCoinsParent,
        mainMenuParent,
        StoreMenuParent;
    public required Label magnetCostText,
        multiplierCostText,
        flyCostText,
        jumpCostText;
    public required Label MagnetFull,
        MultiplayerFull,
        flyFullText,
        jumpFullText;

    /// <summary>When the prices were last written out.</summary>
    public float lastTime = float.NegativeInfinity;

    public void OnButtonClick(string name)
    {
        switch (name)
        {
            case "BuyMagnet":
                Log.Info("Clicked on buy item1");
                IncraseMagnetPower();
                break;
            case "BuyMultiplier":
                Log.Info("Clicked on buy item2");
                IncraseMultipiler();
                break;
            case "BuyFlyPower":
                Log.Info("Clicked on buy item3");
                IncreaseFlyPower();
                break;
            case "BuyJumpPower":
                Log.Info("Clicked on buy item3");
                IncreaseJumpPower();
                break;
            case "Back":
                StoreMenuParent.SetActive(false);
                mainMenuParent.SetActive(true);
                break;
            default:
                return;
        }
        SoundController.Click();
    }

    public void IncraseMagnetPower()
    {
        int level = Magnet.Level;
        if (Sell(Magnet, MagnetIndicators, MagnetFull))
            foreach (var _ in MagnetIndicators)
                Log.Info($"Magnet Power1 {level}");
    }

    public void IncraseMultipiler() => Sell(Multiplier, multiplierIndicators, MultiplayerFull);

    public void IncreaseFlyPower() => Sell(Fly, flyIndicators, flyFullText);

    public void IncreaseJumpPower() => Sell(Jump, jumpIndicators, jumpFullText);

    protected override void OnStart()
    {
        Mark(Magnet, MagnetIndicators);
        Mark(Multiplier, multiplierIndicators);
        Mark(Fly, flyIndicators);
        Mark(Jump, jumpIndicators);
    }

    protected override void OnFrame()
    {
        // Against negative infinity the difference is infinite, so the first frame writes the
        // prices; a sale can take up to a second to show.
        if (Clock.Time - lastTime < 1)
            return;
        lastTime = Clock.Time;
        magnetCostText.Text = $"{Magnet.Price}";
        multiplierCostText.Text = $"{Multiplier.Price}";
        flyCostText.Text = $"{Fly.Price}";
        jumpCostText.Text = $"{Jump.Price}";
    }

    bool Sell(Ware ware, SceneObject[] marks, Label full)
    {
        if (ware.Level >= TopLevel)
        {
            full.Text = "Full";
            return false;
        }
        // A balance equal to the price is enough. The check comes first because SubtractCoins does
        // nothing when coins are short, and the upgrade would then be given free.
        if (TotalCoins.Static.getCoinCount() < ware.Price)
        {
            unSufficentCoinsParent.SetActive(true);
            StoreMenuParent.SetActive(false);
            return false;
        }

        // Charged before the price goes up: Price reads the store afresh, so the other order would
        // take 1000 coins too many.
        TotalCoins.Static.SubtractCoins(ware.Price);
        Store.SetInt(ware.PriceKey, ware.Price + PriceRise);
        Store.SetInt(ware.ValueKey, ware.Raise(Store.GetInt(ware.ValueKey, ware.FirstValue)));
        Store.SetInt(ware.LevelKey, ware.Level + 1);
        // Comes after the level is saved, because Mark reads it to light the new mark.
        Mark(ware, marks);
        return true;
    }

    static void Mark(Ware ware, SceneObject[] marks)
    {
        foreach (var mark in marks.Take(ware.Level))
            mark.SetActive(true);
    }

    sealed record Ware(
        string LevelKey,
        string PriceKey,
        int FirstPrice,
        string ValueKey,
        int FirstValue,
        Func<int, int> Raise
    )
    {
        public int Level => Store.GetInt(LevelKey);
        public int Price => Store.GetInt(PriceKey, FirstPrice);
    }
}
