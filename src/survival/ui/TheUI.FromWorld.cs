namespace Thornvale;

public partial class TheUI
{
    /// <summary>Whether a panel that covers the whole screen is open; there are none yet.</summary>
    public bool IsFullPanelOpened() => false;
}
