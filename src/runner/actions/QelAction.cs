/*
 * Waits for one kind of moment, such as being enabled, a trigger, a contact or a notification, and
 * then runs either its callbacks or one chosen task. Each handler ends in ActOn, which compares
 * the moment with the selected one; ProcessAction adds the delay, and QelEvent finds the target
 * and changes it. For triggers and contacts, Meet first filters the other object and keeps it as
 * the target. Actions can set each other off through the static event in QelEvents.
 */
namespace Chatterpaws.Runner;

/// <summary>Does a chosen task when a chosen thing happens to its object.</summary>
public sealed class QelAction : Component, ITriggerListener, IContactListener
{
    public enum ActionState
    {
        Enabled,
        Disabled,
        TriggerEnter,
        TriggerExit,
        ContactBegin,
        ContactEnd,
        Notified,
    }

    public enum ActionType
    {
        Task,
        Callbacks,
    }

    public enum OtherObject
    {
        AnyOne,
        SpecifiedName,
        SpecifiedTag,
    }

    public enum TargetFindMedhtod
    {
        thisObject,
        byCollision,
        byTriggered,
        byTag,
        byName,
    }

    public enum TaskType
    {
        Activate,
        Deactivate,
        SendMessage,
        BroadCastMessage,
        QelActionScriptCall,
        DestroyThisObject,
        DestroyTarget,
        PlaySingleShotSound,
        PlayLoopSound,
        StopLoopSound,
        AddCoins,
        AddScore,
        /// <summary>
        /// The four Set tasks must stay in a row with SetTransfrom last, as Change picks them by
        /// range.
        /// </summary>
        SetPosition,
        SetRotation,
        SetScale,
        SetTransfrom,
        Translate,
        Rotate,
    }

    public ActionState SelectionState;
    public ActionType SelectionActionType;
    public TaskType selectedTask;
    public Action? Callbacks;

    /// <summary>Which objects count in a trigger or a contact.</summary>
    public OtherObject SelectedObject;
    public string otherObjectName = "";

    /// <summary>How the target is found; <see cref="value"/> is the tag or name.</summary>
    public TargetFindMedhtod findMethod;
    public string value = "";
    public SceneObject? Target;

    /// <summary>The notifications that it answers or sends, and the message that it sends.</summary>
    public string ScriptName = "",
        functionName = "";

    /// <summary>Seconds.</summary>
    public float DelayInAction;
    public bool isLocal;
    public Vector3 position,
        rotation,
        Scale;

    protected override void OnEnable()
    {
        ActOn(ActionState.Enabled);
        QelEvents.QelActionCall += OnQelEvent;
    }

    protected override void OnDisable()
    {
        ActOn(ActionState.Disabled);
        // The event is static, so without this it would go on calling the component and keep it in
        // memory.
        QelEvents.QelActionCall -= OnQelEvent;
    }

    public void OnTriggerEnter(Collider other) => Meet(other.Owner, ActionState.TriggerEnter);

    public void OnTriggerExit(Collider other) => Meet(other.Owner, ActionState.TriggerExit);

    public void OnContactBegin(Contact contact) => Meet(contact.Collider.Owner, ActionState.ContactBegin);

    public void OnContactEnd(Collider other) => Meet(other.Owner, ActionState.ContactEnd);

    public void OnQelEvent(object? sender, EventArgs args)
    {
        // The test asks whether ScriptName contains the sender's name, so a ScriptName of
        // "DoorLamp" answers both "Door" and "Lamp". A null sender is ignored.
        if (sender?.ToString() is { } name && ScriptName.Contains(name))
            ActOn(ActionState.Notified);
    }

    /// <summary>
    /// With no delay it acts within the call, whether or not the object is active. A delayed action
    /// needs a routine, so it is dropped when the object is inactive.
    /// </summary>
    public void ProcessAction()
    {
        if (DelayInAction == 0)
            Act();
        else if (Owner.IsActive)
            StartRoutine(QelHelper.waitThenCallback(DelayInAction, Act));
    }

    /// <summary>
    /// Runs when the task is carried out, after any delay, so a tag or name is looked up afresh
    /// each time. The two collision methods keep the Target that Meet stored or that was set
    /// beforehand; a search by tag takes the first match, or null if there is none.
    /// </summary>
    public void AssaginTarget() =>
        Target = findMethod switch
        {
            TargetFindMedhtod.thisObject => Owner,
            TargetFindMedhtod.byTag => Stage.Tagged(value).FirstOrDefault(),
            TargetFindMedhtod.byName => Stage.Find(value),
            _ => Target,
        };

    /// <summary>
    /// The first two tasks need no target and come before the search; the others do nothing when
    /// none exists.
    /// </summary>
    public void QelEvent()
    {
        if (selectedTask == TaskType.QelActionScriptCall)
            QelEvents.Call(ScriptName);
        else if (selectedTask == TaskType.DestroyThisObject)
            Owner.Destroy();
        else
        {
            AssaginTarget();
            if (Target.Exists())
                Change(Target);
        }
    }

    void ActOn(ActionState moment)
    {
        if (SelectionState == moment)
            ProcessAction();
    }

    /// <summary>
    /// The filter is a case-sensitive partial match: "Coin" lets "Coin (2)" through. Target is
    /// stored before ActOn because the task may run within that call.
    /// </summary>
    void Meet(SceneObject other, ActionState moment)
    {
        string label = SelectedObject == OtherObject.SpecifiedName ? other.Name : other.Tag;
        if (SelectedObject != OtherObject.AnyOne && !label.Contains(otherObjectName))
            return;
        Target = other;
        ActOn(moment);
    }

    void Act()
    {
        if (SelectionActionType == ActionType.Callbacks)
            Callbacks?.Invoke();
        else
            QelEvent();
    }

    void Change(SceneObject target)
    {
        switch (selectedTask)
        {
            case TaskType.Activate or TaskType.Deactivate:
                target.SetActive(selectedTask == TaskType.Activate);
                break;
            case TaskType.SendMessage:
                QelHelper.Send(target, functionName);
                break;
            case TaskType.BroadCastMessage:
                target.Descend().ForEach(each => QelHelper.Send(each, functionName));
                break;
            case TaskType.DestroyTarget:
                target.Destroy();
                break;
            case >= TaskType.SetPosition and <= TaskType.SetTransfrom:
                Pose(target);
                break;
            case TaskType.Translate:
                // The step is turned by the target's rotation first, so it follows the target's
                // own axes and not the world's.
                target.Position += target.Rotation * position;
                break;
            case TaskType.Rotate:
                target.Rotate(rotation.X, rotation.Y, rotation.Z);
                break;
        }
    }

    /// <summary>
    /// SetTransfrom passes all three tests, and each single task passes one. isLocal chooses
    /// between parent and world space for position and angles; the scale is always local. The
    /// discards only let a conditional choose which property is assigned.
    /// </summary>
    void Pose(SceneObject target)
    {
        if (selectedTask is TaskType.SetPosition or TaskType.SetTransfrom)
            _ = isLocal ? target.LocalPosition = position : target.Position = position;
        if (selectedTask is TaskType.SetRotation or TaskType.SetTransfrom)
            _ = isLocal ? target.LocalAngles = rotation : target.Angles = rotation;
        if (selectedTask is TaskType.SetScale or TaskType.SetTransfrom)
            target.LocalScale = Scale;
    }
}
