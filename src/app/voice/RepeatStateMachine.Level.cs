namespace Chatterpaws.App;

// The noise floor is the mean of the loudest peak in each of the last few half-second windows.
public sealed partial class RepeatStateMachine
{
    const float _RecLowLimit = 0.1f;
    const float WindowSeconds = 0.5f;
    const int Windows = 5;

    /// <summary>Seconds after going idle in which nothing is measured, so that the pet does not hear itself.</summary>
    const float DeafSeconds = 0.5f;

    /// <summary>This many samples, or fewer, are too few to judge by.</summary>
    const int TooFewSamples = 100;

    readonly float[] _RecArray = [.. Enumerable.Repeat(_RecLowLimit, Windows)];
    readonly float[] m_dataForCalAvgVol = new float[256];
    float _RecCurrent = _RecLowLimit;
    float MaxAvgVol = _RecLowLimit;
    int ArrayIndex;
    float ArrayTime;
    float _AvgVol;
    float IdleStartTime;

    /// <summary>The peak of the newest samples, or 0 if nothing was measured. It may also move the noise floor.</summary>
    public float CalAvgVol(bool setCurrent)
    {
        if (setCurrent && Clock.Time - IdleStartTime < DeafSeconds)
            return 0;

        int count = Math.Min(m_dataForCalAvgVol.Length, Microphone.Position);
        if (count <= TooFewSamples || AudioSouceListen?.Clip is not { } recording)
            return 0;

        var newest = m_dataForCalAvgVol.AsSpan(0, count);
        recording.Read(newest, Microphone.Position - count);
        _AvgVol = 0;
        foreach (float sample in newest)
            _AvgVol = MathF.Max(_AvgVol, MathF.Abs(sample));

        if (ArrayTime >= WindowSeconds)
        {
            CloseWindow();
            if (setCurrent)
                SetRecCurrent();
        }
        else
        {
            ArrayTime += Clock.Delta;
            MaxAvgVol = MathF.Max(MaxAvgVol, _AvgVol);
        }
        return _AvgVol;
    }

    public void SetRecCurrent() => _RecCurrent = _RecArray.Average();

    void CloseWindow()
    {
        ArrayIndex = (ArrayIndex + 1) % Windows;
        _RecArray[ArrayIndex] = MaxAvgVol;
        ArrayTime = 0;
        MaxAvgVol = _RecLowLimit;
    }
}
