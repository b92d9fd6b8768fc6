namespace Chatterpaws.App;

/// <summary>The talking animal: it reacts to touches, and holds the poses of listening and talking.</summary>
public sealed partial class PlayerAniController : Component
{
    const int GreetingClip = 6;

    /// <summary>Head taps this many seconds apart, or less, count as one run.</summary>
    const float HeadTapGap = 2;

    /// <summary>The head falls once more than this many taps have followed the first of a run.</summary>
    const int HeadTapsBorne = 4;
    const float HeadFallDelay = 0.5f;

    /// <summary>Head, belly, left foot, right foot, left swipe, right swipe, greeting, leg; the last is the vertical swipe's.</summary>
    public AudioClip?[] TouchActions = [];

    /// <summary>The animal's voice.</summary>
    public SoundSource AudioSet = null!;

    /// <summary>Where the stars of a head fall appear, and how far from there in the world.</summary>
    public SceneObject? HeadPos;
    public Vector3 EffectOffset;

    /// <summary>The stars. They start inactive.</summary>
    public SceneObject? ClickHeadEffect;

    public int ClickHeadNumber;

    /// <summary>When the head was last tapped; 0 is never.</summary>
    public float BeforeTime;

    public RepeatStateMachine repeatSet = null!;

    Animator playerAni = null!;
    Vector3 startPosition;
    Quaternion startRatate;

    public delegate void EventHandler(object sender, int name);

    /// <summary>Every reaction, with its touch type plus 5.</summary>
    public event EventHandler? MoveComplete;

    /// <summary>Every reaction, with its touch type.</summary>
    public event EventHandler? TouchCall;

    /// <summary>0 and 1 as listening starts and ends, 2 and 3 as talking does.</summary>
    public event EventHandler? ListenCall;

    public void ClickPartsAni(int type)
    {
        if (playerAni.Current.Tag is "BigAction" or "EnterGame")
            return;

        playerAni.Set("TouchType", type);
        repeatSet.currentState = RepeatStates.PlayAction;
        playerAni.Fire("EnterTouch");
        if (type != GetCurrentPartsType())
            PlayAudio(ClipFor(type), Repeat: true, OneShot: false);
        MoveComplete?.Invoke(this, type + 5);
        TouchCall?.Invoke(this, type);

        CancelCall(ClickHeadDelay);
        if (type != TouchTypes.Head)
            return;
        ClickHeadNumber = BeforeTime == 0 || Clock.Time - BeforeTime > HeadTapGap ? 0 : ClickHeadNumber + 1;
        BeforeTime = Clock.Time;
        CallAfter(HeadFallDelay, ClickHeadDelay);
    }

    /// <summary>Plays a clip in the animal's voice. One that is playing already starts over only with <paramref name="Repeat"/>.</summary>
    public void PlayAudio(AudioClip? clip, bool Repeat, bool OneShot)
    {
        if (clip == null || (!OneShot && !Repeat && IsSaying(clip)))
            return;

        // Changing a source's clip stops the one it plays, and a one-shot must not.
        if (!OneShot || !AudioSet.IsPlaying)
            AudioSet.Clip = clip;
        if (OneShot)
            AudioSet.PlayOnce(clip);
        else
            AudioSet.Play();
    }

    public bool IsSaying(AudioClip? clip) => AudioSet.IsPlaying && AudioSet.Clip == clip;

    public bool IsCanSpeak() => !AudioSet.IsPlaying && playerAni.Current.Tag is "Idle" or "Talk";

    public void SetSpeakState(bool IsTalk)
    {
        playerAni.Set("Speak", IsTalk);
        ListenCall?.Invoke(this, IsTalk ? 2 : 3);
    }

    public void SetListenState(bool IsListen)
    {
        playerAni.Set("Listen", IsListen);
        ListenCall?.Invoke(this, IsListen ? 0 : 1);
    }

    public int GetCurrentPartsType() =>
        playerAni.Current.Name switch
        {
            "touchHead" or "touchHead_1" => TouchTypes.Head,
            "touchBelly" => TouchTypes.Belly,
            "touchFeet1" => TouchTypes.LeftFoot,
            "touchFeet2" => TouchTypes.RightFoot,
            "turnLeft" => TouchTypes.SwipeLeft,
            "turnRight" => TouchTypes.SwipeRight,
            "touchLeg" => TouchTypes.Leg,
            _ => TouchTypes.None,
        };

    public void ResetPlayerStartPos() => (Owner.LocalPosition, Owner.LocalRotation) = (startPosition, startRatate);

    protected override void OnCreate()
    {
        Screen.NeverSleep();
        playerAni = Owner.Require<Animator>();
        repeatSet = Owner.Require<RepeatStateMachine>();
        repeatSet.currentState = RepeatStates.PlayAction;
        (startPosition, startRatate) = (Owner.LocalPosition, Owner.LocalRotation);
    }

    protected override void OnStart()
    {
        MoveDistance = DistanceTimesWidth / Screen.Width;
        playerAni.Enabled = true;
        PlayAudio(TouchActions.ElementAtOrDefault(GreetingClip), Repeat: true, OneShot: false);
    }

    AudioClip? ClipFor(int type) =>
        type == TouchTypes.SwipeVertical ? TouchActions.LastOrDefault() : TouchActions.ElementAtOrDefault(type - 1);

    void ClickHeadDelay()
    {
        if (ClickHeadNumber <= HeadTapsBorne || !ClickHeadEffect.Exists())
            return;
        ClickHeadEffect.Position = (HeadPos.Exists() ? HeadPos : Owner).Position + EffectOffset;
        ClickHeadEffect.SetActive(true);
        playerAni.Fire("HeadFall");
        repeatSet.currentState = RepeatStates.PlayAction;
        Owner.Require<PlayerSoundControl>().HeadStarSound();
    }
}
