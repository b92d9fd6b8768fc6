/*
 * Copies each power's value at the start and turns it into a drain speed, so an upgrade saved
 * later does not alter the running bars.
 */
namespace Chatterpaws.Runner;

/// <summary>Drains the bars of the running power-ups, and ends each power when its bar is empty.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>A greater value would never run out.</summary>
    const int GreatestValue = 8;

    public required Image magnetProgressBar,
        multiplierProgressBar,
        flyModeProgressBar,
        jumpModeProgressbar;
    public required PlayerController playerScript;
    public int MagnetValue,
        MultiplerValue,
        JetpackValue,
        DoubleJumpValue;

    protected override void OnStart() =>
        (MagnetValue, MultiplerValue, JetpackValue, DoubleJumpValue) = (
            Power.Magnet.Value,
            Power.Multiplier.Value,
            Power.Jetpack.Value,
            Power.Shoe.Value
        );

    protected override void OnFrame()
    {
        // RunsOut both drains and tests, and is reached only while the power is on, so an idle bar
        // keeps its fill.
        if (playerScript.isMagnetIndicator && RunsOut(magnetProgressBar, MagnetValue))
            playerScript.switchOffMagnet();
        if (playerScript.isMultiplierIndicator && RunsOut(multiplierProgressBar, MultiplerValue))
            playerScript.switchOffMultiplier();
        if (playerScript.isFlyModeIndicator && RunsOut(flyModeProgressBar, JetpackValue))
            playerScript.JetPackPowerReset();
        if (playerScript.isJumpModeIndicator && RunsOut(jumpModeProgressbar, DoubleJumpValue))
            playerScript.PowerJumpReset();
    }

    static bool RunsOut(Image bar, int value)
    {
        // A bar filled to 1 lasts about 5.6 seconds at value 0 (0.18 a second) and 50 seconds at
        // value 8 (0.02 a second).
        bar.Fill -= 0.02f * (9 - Math.Min(value, GreatestValue)) * Clock.Delta;
        // Relies on Fill stopping at exactly 0.
        return bar.Fill == 0;
    }
}
