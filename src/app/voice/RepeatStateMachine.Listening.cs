/*
 * Turns the measured level into the bounds of one phrase. Idle waits until the newest peak rises
 * above the noise floor, Listen runs until quiet or length ends the phrase, and leaving Listen
 * fixes the end position for the replay. Both positions are offsets into the microphone's clip, so
 * a start beyond the end means that the phrase wrapped round a looping recording.
 */
namespace Chatterpaws.App;

public sealed partial class RepeatStateMachine
{
    /// <summary>Seconds kept from before the sound that began the phrase.</summary>
    const float PreRoll = 0.5f;

    /// <summary>A phrase ends this many seconds short of the longest.</summary>
    const float LengthMargin = 0.6f;

    float _Had_Rec_Secs;
    int m_rec_start_pos;
    int m_rec_end_pos;

    void Idle_EnterState()
    {
        DropPoses();
        if (!MayRecord)
        {
            currentState = RepeatStates.Pause;
            return;
        }
        StopReset();
        IdleStartTime = Clock.Time;
    }

    void Idle_StateUpdate()
    {
        if (!MayRecord || !Microphone.IsRecording)
            return;
        CalAvgVol(setCurrent: true);
        m_rec_start_pos = Microphone.Position;
        if (_RecCurrent < _AvgVol)
            currentState = RepeatStates.Listen;
    }

    void Listen_EnterState()
    {
        PoseListening(true);
        _Had_Rec_Secs = 0;
        _AvgVol = 0;
        _AvgVol_Duration = _AvgVol_DurationStart;
        AudioSoucePlay?.Stop();

        if (Microphone.IsRecording && AudioSouceListen?.Clip is { } recording)
        {
            _Had_Rec_Secs = PreRoll;
            m_rec_start_pos = Microphone.Position - (int)(_Mic_Rec_Freq * PreRoll);
            // At 10000 samples a second and position 2000, the start is 2000 - 5000 = -3000, which
            // a clip of 200000 samples brings round to 197000.
            if (m_rec_start_pos < 0)
                m_rec_start_pos += recording.Length;
        }
        else
        {
            Record(loop: false);
            m_rec_start_pos = m_rec_end_pos = 0;
        }
    }

    void Listen_StateUpdate()
    {
        if (PlayerAni.Exists() && !PlayerAni.IsCanSpeak())
        {
            currentState = RepeatStates.PlayAction;
            return;
        }

        // A microphone that has gone leaves its last level behind, which must not count as sound.
        CalAvgVol(setCurrent: false);
        bool isSound = Microphone.IsRecording && _AvgVol >= _RecCurrent;
        _Had_Rec_Secs += Clock.Delta;
        _AvgVol_Duration = isSound ? _AvgVol_DurationStart : _AvgVol_Duration - Clock.Delta;
        // The pre-roll counts towards the length: with a longest phrase of 15, listening ends at
        // 14.4 seconds, about 13.9 after the sound was noticed.
        if (_AvgVol_Duration <= 0 || _Had_Rec_Secs + LengthMargin >= _Mic_Max_Rec_Sec)
            currentState = RepeatStates.Speak;
    }

    void Listen_ExitState()
    {
        m_rec_end_pos = Microphone.Position;
        PoseListening(false);
    }
}
