namespace Thornvale;

/// <summary>The root of a survival scene's interface.</summary>
public partial class TheUI : Component
{
    static TheUI? _instance;

    /// <summary>A survival scene always has one; elsewhere this is null.</summary>
    public static TheUI Get() => _instance!;

    protected override void OnCreate() => _instance = this;

    /// <summary>Whether a panel that takes the world's input away is open.</summary>
    public bool IsBlockingPanelOpened() => false;

    public void ShowGameOver() { }
}
