namespace Chatterpaws.Platform;

/// <summary>Picks a number by a press or drag along its rectangle.</summary>
public sealed class Slider : PointerTarget
{
    public Slider(float min = 0, float max = 1, float value = 0)
    {
        (Min, Max) = (min, max);
        Value = value;
        Down += Follow;
        Drag += Follow;
    }

    /// <summary>Raised whenever the value changes, from code too.</summary>
    public event Action? Changed;

    public float Min { get; }
    public float Max { get; }

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Math.Clamp(value, Min, Max);
            if (field != before)
                Changed?.Invoke();
        }
    }

    /// <summary>Filled up to the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>A child that is moved to the value.</summary>
    public SceneObject? Knob { get; set; }

    // The knob's centre stops half the slider's height short of either end.
    float Travel => Owner.Require<UiRect>().Size.X - Owner.Require<UiRect>().Size.Y;

    protected override void OnLateFrame()
    {
        float x = (Maths.InverseLerp(Min, Max, Value) - 0.5f) * Travel;
        Knob?.At(x, 0, 0);
        Bar?.Fill = 0.5f + x / Bar.Owner.Require<UiRect>().Size.X;
    }

    void Follow(Pointer pointer)
    {
        if (pointer.Button == Key.MouseLeft)
            Value = Maths.Lerp(Min, Max, 0.5f + Owner.Require<UiRect>().ScreenToLocal(pointer.Position).X / Travel);
    }
}
