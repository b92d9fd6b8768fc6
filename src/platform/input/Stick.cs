namespace Chatterpaws.Platform;

/// <summary>The one steering stick: a finger on the on-screen stick, WASD, the arrows and the gamepad all move it.</summary>
public static class Stick
{
    /// <summary>x right and y up, at most 1 long. Of several sources, the one pushed furthest counts.</summary>
    public static Vector2 Value => Further(Touched, Further(Keys, Input.LeftStick));

    /// <summary>Whether the on-screen stick shows and takes fingers. It starts off; keys and gamepad work either way.</summary>
    public static bool TouchControlsOn
    {
        get => Now.TouchControlsOn;
        set => Now.TouchControlsOn = value;
    }

    internal static Vector2 Touched
    {
        get => TouchControlsOn ? Now.Touched : Vector2.Zero;
        set => Now.Touched = value;
    }

    static State Now => PerRun<State>.Value;

    static Vector2 Keys =>
        new Vector2(
            Held(Key.D, Key.Right, Key.PadRight) - Held(Key.A, Key.Left, Key.PadLeft),
            Held(Key.W, Key.Up, Key.PadUp) - Held(Key.S, Key.Down, Key.PadDown)
        ).Normalized;

    static int Held(Key letter, Key arrow, Key pad) =>
        Input.IsHeld(letter) || Input.IsHeld(arrow) || Input.IsHeld(pad) ? 1 : 0;

    static Vector2 Further(Vector2 first, Vector2 second) => first.Length() >= second.Length() ? first : second;

    sealed class State
    {
        public bool TouchControlsOn;
        public Vector2 Touched;
    }
}
