namespace Thornvale;

/// <summary>Taps, holds, drags and two-finger gestures, turned into the player's events.</summary>
public partial class PlayerControlsMouse : Component
{
    static PlayerControlsMouse? _instance;

    /// <summary>The camera's turn asked for by two fingers this frame.</summary>
    public float rotate_value;

    public static PlayerControlsMouse? Get() => _instance;

    protected override void OnCreate() => _instance = this;
}
