/*
 * Answers from the registry, from constants and straight from Input, not from the flags that
 * OnFrame fills.
 */
namespace Thornvale;

public partial class PlayerControls
{
    public static Registry<PlayerControls> GetAll() => controls_list;

    /// <summary>Gamepad mode is never switched on.</summary>
    public static bool IsAnyGamePad() => false;

    public bool IsGamePad() => false;

    public bool IsPressPause() => Input.WasPressed(Key.Escape);
}
