namespace Chatterpaws.App;

/// <summary>The panel of numbered buttons that lead to the store pages of our other apps.</summary>
public sealed class MorePanelController : Component
{
    public const int AppCount = 8;

    public required SceneObject MorePanel;

    public void OpenMorePanel() => MorePanel.SetActive(true);

    public void closeMorePanel() => MorePanel.SetActive(false);

    /// <summary>Each button passes its own name, a number from 1.</summary>
    public void clickPanelContent(string name)
    {
        if (int.TryParse(name, out int number) && number is >= 1 and <= AppCount)
            openMarket(Settings.Current.Text($"otherApps.{number}"));
    }

    public void openMarket(string package) => Device.OpenLink(StashboxKey.StorePage + package);
}
