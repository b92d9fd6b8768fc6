/*
 * Runs the states that hear a phrase through the microphone and play it back. PlayAction waits
 * until the animal can speak, Idle measures the room, Listen bounds the phrase, and Speak replays
 * it and returns to Idle. A change through currentState runs the old state's exit and then the new
 * state's entry, while OnFrame runs the update of the present state. The states share the level
 * fields, the microphone and two sources: one holds the live recording, the other a copy to
 * replay. StopRecord goes round this path and forces Pause without an exit or entry.
 */
namespace Chatterpaws.App;

/// <summary>Makes the animal listen to a phrase and say it back.</summary>
public sealed partial class RepeatStateMachine : Component
{
    /// <summary>
    /// The looping clip is longer than the longest phrase, 20 seconds against 15, so new samples do
    /// not overwrite the start of a phrase still being heard.
    /// </summary>
    const int MicrophoneSeconds = 20;

    /// <summary>The microphone's samples a second.</summary>
    public int _Mic_Rec_Freq = 10000;

    /// <summary>The longest phrase, in seconds.</summary>
    public int _Mic_Max_Rec_Sec = 15;

    /// <summary>Seconds of quiet still needed to end the phrase.</summary>
    public float _AvgVol_Duration = 1;

    /// <summary>Seconds of quiet that end a phrase.</summary>
    public float _AvgVol_DurationStart = 0.8f;

    /// <summary>Holds the microphone's clip, and never plays it.</summary>
    public SoundSource? AudioSouceListen;

    /// <summary>Plays the phrase back. Its output group is the voice.</summary>
    public SoundSource? AudioSoucePlay;

    PlayerAniController? PlayerAni;
    RepeatStates state = RepeatStates.Pause;
    bool IsPaused;
    bool IsActive;
    RepeatStates stateAfterPause;

    public RepeatStates currentState
    {
        get => state;
        set
        {
            // Setting the present state again does nothing. Restart is never stored, so it passes
            // this test even in Idle, and runs Idle's entry afresh.
            if (value == state || (state == RepeatStates.Stop && value != RepeatStates.Restart))
                return;
            ExitState();
            // Stored before the entry runs, because an entry may itself set currentState: Idle
            // without permission moves on to Pause, and that inner change must find Idle as the
            // state it leaves.
            state = value == RepeatStates.Restart ? RepeatStates.Idle : value;
            EnterState();
        }
    }

    static bool MayRecord => Permissions.IsGranted(Permissions.RecordAudio);

    /// <summary>Falls silent, drops the poses and makes sure that the microphone runs.</summary>
    public void StopReset()
    {
        _AvgVol = 0;
        Empty(AudioSoucePlay);
        AudioSouceListen?.Stop();
        DropPoses();
        if (MayRecord && Microphone.IsPresent && !Microphone.IsRecording)
        {
            Log.Info("Start Record");
            Record(loop: true);
        }
    }

    /// <summary>Pauses whatever the state, and lets go of the microphone.</summary>
    public void StopRecord()
    {
        // Written to the field, since the setter would run Pause's entry, whose StopReset could
        // start the microphone again, and would refuse to leave Stop. With Speak's exit skipped
        // too, StopRoutines below must end a replay that is still being joined.
        state = RepeatStates.Pause;
        StopRoutines();
        Empty(AudioSouceListen);
        Empty(AudioSoucePlay);
        if (Microphone.IsRecording)
        {
            Log.Info("End Record");
            Microphone.Stop();
        }
    }

    protected override void OnEnable()
    {
        IsActive = true;
        currentState = RepeatStates.PlayAction;
    }

    protected override void OnStart() =>
        PlayerAni = Owner.Get<PlayerAniController>() ?? Stage.Find<PlayerAniController>();

    protected override void OnFrame()
    {
        switch (state)
        {
            case RepeatStates.Idle:
                Idle_StateUpdate();
                break;
            case RepeatStates.Listen:
                Listen_StateUpdate();
                break;
            case RepeatStates.Speak:
                Speak_StateUpdate();
                break;
            case RepeatStates.PlayAction:
                PlayAction_StateUpdate();
                break;
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!IsActive)
            return;
        if (paused)
        {
            Log.Info(" ======= Enter Pause");
            IsPaused = true;
            // Read before StopRecord overwrites the state. A phrase or replay under way is given
            // up for a fresh Idle, and a machine resting in Pause for want of permission tests it
            // again on return.
            stateAfterPause = state == RepeatStates.Stop ? RepeatStates.Stop : RepeatStates.Idle;
            StopRecord();
        }
        else if (IsPaused)
        {
            Log.Info(" ======= Exit Pause");
            IsPaused = false;
            currentState = stateAfterPause;
        }
    }

    protected override void OnDisable()
    {
        Log.Info($"{Owner.Name} stops repeating");
        IsActive = false;
        StopRecord();
    }

    static void Empty(SoundSource? source)
    {
        if (!source.Exists())
            return;
        source.Stop();
        source.Clip = null;
    }

    void EnterState()
    {
        switch (state)
        {
            case RepeatStates.Idle:
                Idle_EnterState();
                break;
            case RepeatStates.Listen:
                Listen_EnterState();
                break;
            case RepeatStates.Speak:
                // This entry can take several frames, so it runs as a routine while
                // Speak_StateUpdate is already being called; Speak's exit stops it.
                StartRoutine(Speak_EnterState());
                break;
            case RepeatStates.PlayAction:
                PlayAction_EnterState();
                break;
            case RepeatStates.Pause:
                Pause_EnterState();
                break;
            case RepeatStates.Stop:
                Stop_EnterState();
                break;
        }
    }

    void ExitState()
    {
        switch (state)
        {
            case RepeatStates.Idle:
                Idle_ExitState();
                break;
            case RepeatStates.Listen:
                Listen_ExitState();
                break;
            case RepeatStates.Speak:
                Speak_ExitState();
                break;
            case RepeatStates.PlayAction:
                PlayAction_ExitState();
                break;
        }
    }

    // These two states leave nothing to undo.
    static void Idle_ExitState() { }

    static void PlayAction_ExitState() { }

    /// <summary>
    /// Entered through the setter, Pause keeps the microphone running where permission allows,
    /// unlike StopRecord.
    /// </summary>
    void Pause_EnterState() => StopReset();

    void Stop_EnterState() => StopReset();

    void PlayAction_EnterState()
    {
        DropPoses();
        AudioSoucePlay?.Stop();
    }

    void PlayAction_StateUpdate()
    {
        if (PlayerAni.Exists() && PlayerAni.IsCanSpeak())
            currentState = RepeatStates.Idle;
    }

    /// <summary>
    /// Without a listening source the right-hand side is not evaluated, so the microphone is not
    /// started either.
    /// </summary>
    void Record(bool loop) => AudioSouceListen?.Clip = Microphone.Start(loop, MicrophoneSeconds, _Mic_Rec_Freq);

    void DropPoses()
    {
        PoseTalking(false);
        PoseListening(false);
    }

    void PoseTalking(bool on)
    {
        if (PlayerAni.Exists())
            PlayerAni.SetSpeakState(on);
    }

    void PoseListening(bool on)
    {
        if (PlayerAni.Exists())
            PlayerAni.SetListenState(on);
    }
}
