namespace Chatterpaws.Runner;

/// <summary>Where a power-up's strength is stored: what the store sold, and the animal's own level.</summary>
sealed record Power(string Word, string ValueKey)
{
    public static readonly Power Magnet = new("Magnet", "MagnetCount_Ingame"),
        Multiplier = new("Multi", "MultiplierCount_Ingame"),
        Jetpack = new("Fly", "FlyPower_Ingame"),
        Shoe = new("Jump", "JumpPower_Ingame");

    public int Value => Store.GetInt(ValueKey, 1) + Store.GetInt($"Player{PlayerChange.StoredIndex}{Word}");
}
