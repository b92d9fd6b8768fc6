using System.Globalization;

namespace Thornvale;

/// <summary>A bar that shows a value between two bounds, jumping to it or rolling there over two seconds.</summary>
public class ProgressBar : Component
{
    /// <summary>Share of a roll done per second.</summary>
    const float RollSpeed = 0.5f;

    public Image? bar_fill;
    public Label? bar_text;
    public int max_value = 100;
    public int min_value;
    public int target_value;
    public int current_value;
    public int start_value;
    public float current_value_float;

    /// <summary>Seconds since the roll started.</summary>
    public float timer;

    protected override void OnStart() => start_value = current_value;

    protected override void OnFrame()
    {
        if (current_value == target_value)
            start_value = current_value;
        else
        {
            timer += Clock.UnscaledDelta;
            float t = Maths.Clamp01(timer * RollSpeed);
            current_value_float = start_value + (target_value - start_value) * t;
            current_value = Maths.RoundToInt(current_value_float);
        }
        bar_fill?.Fill = (current_value_float - min_value) / (max_value - min_value);
        bar_text?.Text = current_value.ToString(CultureInfo.InvariantCulture);
    }

    public void SetMax(int max) => max_value = max;

    public void SetMin(int min) => min_value = min;

    public void SetValue(int val)
    {
        (target_value, current_value, start_value, current_value_float, timer) = (val, val, val, val, 0);
    }

    public void SetValueRoll(int val) => (target_value, timer) = (val, 0);
}
