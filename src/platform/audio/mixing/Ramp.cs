namespace Chatterpaws.Platform;

/// <summary>A gain that slides instead of jumping, which would click. It starts at its first target.</summary>
struct Ramp
{
    const float StepPerSample = 1 / (0.008f * Audio.Rate);

    bool hasStarted;

    public float Value { get; private set; }

    public float Towards(float target)
    {
        if (Value != target)
            Value = hasStarted ? Maths.MoveTowards(Value, target, StepPerSample) : target;
        hasStarted = true;
        return Value;
    }
}
