namespace Chatterpaws.App;

public sealed partial class RepeatStateMachine
{
    /// <summary>Seconds between the steps that join a phrase which went round the end of the recording.</summary>
    const float JoinStep = 0.1f;

    /// <summary>Seconds after the cut before the output is first tested for silence.</summary>
    const float LeastTail = 1;

    /// <summary>The output is silent when this many of its lowest and highest bins sum to less than the level.</summary>
    const int EdgeBins = 4;
    const float SilentLevel = 0.01f;

    readonly float[] spectrum = new float[64];
    float _Had_Ply_Secs;

    /// <summary>Where the replay stops: the phrase less a third of its quiet tail. Older sound lies beyond.</summary>
    float Cut => _Had_Rec_Secs - _AvgVol_DurationStart / 3;

    IEnumerator<Wait> Speak_EnterState()
    {
        PoseTalking(true);
        PoseListening(false);
        _Had_Ply_Secs = 0;
        _AvgVol = 0;
        if (AudioSouceListen.Exists())
        {
            AudioSouceListen.Stop();
            AudioSouceListen.Loop = AudioSouceListen.Mute = false;
        }
        Empty(AudioSoucePlay);
        if (!Microphone.IsRecording || !AudioSoucePlay.Exists() || AudioSouceListen?.Clip is not { } recording)
            yield break;

        var replay = new AudioClip("audio", recording.Length, recording.Channels, recording.Rate);
        replay.Write(recording.Samples);
        AudioSoucePlay.Clip = replay;

        if (m_rec_end_pos >= m_rec_start_pos)
            replay.Write(Excerpt(replay, m_rec_start_pos, m_rec_end_pos));
        else
        {
            float[] first = Excerpt(replay, m_rec_start_pos, replay.Length);
            yield return Wait.Seconds(JoinStep);
            float[] second = Excerpt(replay, 0, m_rec_end_pos);
            yield return Wait.Seconds(JoinStep);
            replay.Write([.. first, .. second]);
            yield return Wait.Seconds(JoinStep);
        }
        AudioSoucePlay.Play();
    }

    void Speak_StateUpdate()
    {
        if (_Had_Ply_Secs < Cut)
            _Had_Ply_Secs = AudioSoucePlay is { Clip: not null } ? AudioSoucePlay.Time : Cut;
        if (_Had_Ply_Secs < Cut)
            return;

        AudioSoucePlay?.Stop();
        _Had_Ply_Secs += Clock.Delta;
        if (_Had_Ply_Secs - LeastTail >= Cut && IsOutputSilent())
            currentState = RepeatStates.Idle;
    }

    void Speak_ExitState()
    {
        StopRoutines();
        PoseTalking(false);
        _AvgVol = 0;
    }

    static float[] Excerpt(AudioClip clip, int from, int to) =>
        clip.Samples[(from * clip.Channels)..(to * clip.Channels)].ToArray();

    bool IsOutputSilent()
    {
        Audio.ReadSpectrum(spectrum);
        float sum = 0;
        for (int i = 0; i < EdgeBins; i++)
            sum += spectrum[i] + spectrum[^(i + 1)];
        return sum < SilentLevel;
    }
}
