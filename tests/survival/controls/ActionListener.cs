// In the game's namespace, so that by name alone its handler would run before the controls'.
namespace Thornvale;

/// <summary>Notes the frame in which the first player's action key is seen to go down.</summary>
sealed class ActionListener : Component
{
    public int seen_on = -1;

    protected override void OnFrame()
    {
        if (PlayerControls.GetFirst()!.IsPressAction())
            seen_on = Clock.Frame;
    }
}
