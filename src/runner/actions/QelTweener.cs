/*
 * Moves or scales its object from a begin value to a finish value along an easing curve. Enabling
 * leads to OnStart, which works out the two values, and beginTween, which stamps the start time.
 * OnFrame then derives the value from the clock until the duration has passed, when Finish sets
 * the end value, sends the message and starts any repeat.
 */
namespace Chatterpaws.Runner;

/// <summary>Eases its object's position or scale.</summary>
public sealed class QelTweener : Component
{
    public enum TweenerType
    {
        Position,
        Scale,
    }

    /// <summary>
    /// beginTween ignores a call that comes sooner than this after the last start, in seconds.
    /// </summary>
    const float ShortestRestart = 0.1f;

    public TweenerType selectedType;
    public Vector3 tweenBegin,
        tweenFinish;
    public Ease ease = Ease.EaseOutBounce;

    /// <summary>Seconds.</summary>
    public float timetoFinishTween = 1,
        delayTime;

    /// <summary>Comes to its own place from that place times <see cref="OutX"/> and <see cref="OutY"/>.</summary>
    public bool UseSlidersForPosition = true;
    public float OutX = 1,
        OutY = 1;

    /// <summary>Comes to its own scale from that scale times <see cref="ScaleAmount"/>.</summary>
    public bool useScaleAmount;
    public float ScaleAmount;

    public bool loopTween,
        canDisableScript;
    public int tweenRepeatCount;

    /// <summary>The message sent at the end, to <see cref="reciver"/> or else to its own object.</summary>
    public string functionName = "";
    public SceneObject? reciver;

    public SceneObject thisTransfrom = null!;
    public int enabledCount,
        tweenRepeat;
    /// <summary>
    /// The negative infinity lets the first start through that test.
    /// </summary>
    public float startTime,
        lastTime = float.NegativeInfinity;
    public bool canSendMessageOnComplete = true;

    protected override void OnEnable()
    {
        (tweenRepeat, thisTransfrom) = (tweenRepeatCount, Owner);
        // The first enabling leaves the start to the platform's own call of OnStart; later ones
        // make the call here.
        if (enabledCount++ > 0)
            OnStart();
    }

    protected override void OnStart()
    {
        UseSlidersForPosition &= selectedType == TweenerType.Position;
        if (UseSlidersForPosition)
        {
            (tweenBegin, tweenFinish) = (Owner.Position * new Vector3(OutX, OutY, 1), Owner.Position);
            // Without this the object would show at its finish until the delay is over.
            if (delayTime != 0)
                Owner.Position = tweenBegin;
        }
        if (useScaleAmount)
            (tweenBegin, tweenFinish) = (Owner.LocalScale * ScaleAmount, Owner.LocalScale);
        beginTween();
    }

    protected override void OnFrame()
    {
        // Negative during the delay, when nothing is applied.
        float time = Clock.Time - startTime - delayTime;
        if (timetoFinishTween == 0)
            Owner.Position = tweenFinish;
        else if (time > timetoFinishTween)
            Finish();
        else if (time >= 0)
            Apply(Equations.ChangeVector(time, tweenBegin, tweenFinish - tweenBegin, timetoFinishTween, ease));
    }

    public void beginTween()
    {
        if (Clock.Time - lastTime >= ShortestRestart)
            (lastTime, startTime, canSendMessageOnComplete) = (Clock.Time, Clock.Time, true);
    }

    void Finish()
    {
        // Frames seldom fall exactly on the end, so the exact value is set here.
        Apply(tweenFinish);
        if (canSendMessageOnComplete)
        {
            // Finish runs again on each later frame, so this keeps the message to one per run. It
            // is cleared before sending, so a receiver that restarts the tween keeps its new flag.
            canSendMessageOnComplete = false;
            QelHelper.Send(reciver.Exists() ? reciver : Owner, functionName);
        }
        // The count includes the first run: 3 gives two restarts.
        bool repeats = selectedType == TweenerType.Scale && tweenRepeat > 1;
        if (loopTween || repeats)
            beginTween();
        if (repeats)
            tweenRepeat--;
        if (canDisableScript && tweenRepeatCount == 1)
            Enabled = false;
    }

    void Apply(Vector3 value)
    {
        if (selectedType == TweenerType.Scale)
            Owner.LocalScale = value;
        else
            Owner.Position = value;
    }
}
