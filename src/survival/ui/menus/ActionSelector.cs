namespace Thornvale;

/// <summary>
/// The menu of what can be done to a world object. It floats where the player used the object, faces the camera, and
/// closes when the player walks away or the object is gone.
/// </summary>
public class ActionSelector : UISlotPanel
{
    /// <summary>Beyond the object's use range times this from where the menu opened and from the object, it closes.</summary>
    const float CloseRange = 1.2f;

    /// <summary>
    /// Units the player may walk from where it stood as the menu opened before the menu closes. Only a walk it steers
    /// counts: a body that glides on after the keys are let go, or slides held still into water, has not walked off.
    /// </summary>
    const float StrayDistance = 1.2f;

    /// <summary>Seconds that a note of a lacking tool, with nothing to choose, stays up.</summary>
    const float NoteSeconds = 2.5f;

    static readonly Registry<ActionSelector> selector_list = [];

    /// <summary>Hears "Hide".</summary>
    public Animator? animator;

    /// <summary>The player the menu is bound to; none while unbound.</summary>
    public PlayerCharacter? character;

    /// <summary>The object whose actions are listed.</summary>
    public Selectable? select;

    /// <summary>Where the menu was opened, in the world.</summary>
    public Vector3 interact_pos;

    /// <summary>
    /// Shown alone when nothing listed can be done for want of a tool, with the tool's name, article and all, for the
    /// place holder: "Needs {0}".
    /// </summary>
    public string lacks_format = "Needs {0}";

    /// <summary>Shown over a sleeper once its energy is full; sleep goes on until the player moves or taps.</summary>
    public string rested_line = "Rested! Tap or move to wake";

    /// <summary>Shown alone over what the player would take, or pick, when its pockets and bag have no room for it.</summary>
    public string full_line = "Pockets full";

    Action<Vector3>? on_world_right_click;

    // Where the player stood as the menu opened, moved along with it wherever it went unsteered; where it stood the
    // frame before; whether it was busy then; and how long the menu has been up.
    Vector3 opened_from;
    Vector3 last_at;
    bool was_acting;
    float shown_timer;

    // The note stands over a sleeper and stays while it sleeps; a tap on it wakes it.
    bool sleep_note;

    // The note is about the player itself, as what a book it read taught it, and stands over it with no object; or
    // it is a remark on something only looked at, which stays its moment wherever the player walks.
    bool player_note,
        remark_note;

    // How many times it has been opened, on one object or another.
    int openings;

    protected override void OnCreate()
    {
        base.OnCreate();
        selector_list.Add(this);
        animator = Owner.Get<Animator>();
        foreach (var slot in slots)
            if (slot is not ActionSelectorButton)
                throw new InvalidOperationException($"Every slot of the action menu {Owner.Name} must be a button.");
        Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (PlayerControlsMouse.Get() is { } mouse)
        {
            on_world_right_click = OnMouseClick;
            mouse.onRightClick += on_world_right_click;
        }
        onClickSlot += OnClick;
        onPressAccept += OnAccept;
        onPressCancel += OnCancel;
        onPressUse += OnCancel;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        selector_list.Remove(this);
        if (on_world_right_click != null && PlayerControlsMouse.Get() is { } mouse)
            mouse.onRightClick -= on_world_right_click;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!visible)
            return;
        shown_timer += Clock.Delta;
        if (character.Exists() && player_note)
        {
            bool strayed = (opened_from - character.GetPosition()).Flat.Length() > StrayDistance;
            if (shown_timer > NoteSeconds || (strayed && !remark_note))
                Hide(false);
        }
        else if (character.Exists() && select.Exists())
        {
            // It goes once the player walks off, or once something is done, however chosen: by a key, by a tap or by
            // the object itself; a note with nothing to choose goes after a moment.
            var at = character.GetPosition();
            if (!character.IsSteered() || character.IsHeldStill())
                opened_from += at - last_at;
            last_at = at;
            bool acting = character.IsDoingAction();
            if (
                (
                    Vector3.Distance(interact_pos, at) > select.use_range * CloseRange
                    && !select.IsInReach(at, CloseRange)
                )
                || (opened_from - at).Flat.Length() > StrayDistance
                || (acting && !was_acting)
                || (shown_timer > NoteSeconds && !OffersAny() && !sleep_note)
                || (sleep_note && !character.IsSleeping())
            )
                Hide(false);
            was_acting = acting;
        }
        if (TheCamera.Get().Exists())
            Owner.Rotation = Quaternion.Look(TheCamera.Get().GetFacingDir(), Vector3.Up);
        if (visible && !select.Exists() && !player_note)
            Hide(false);
        if (visible && !focused && PlayerControls.IsAnyGamePad())
            Focus();
    }

    public static ActionSelector? Get(int player_id)
    {
        foreach (var selector in selector_list)
        {
            if (!selector.character.Exists())
                selector.character = PlayerCharacter.Get(player_id);
            if (selector.character.Exists() && selector.character.player_id == player_id)
                return selector;
        }
        return null;
    }

    public static new Registry<ActionSelector> GetAll() => selector_list;

    public Selectable? GetSelectable() => select.Exists() ? select : null;

    public PlayerCharacter? GetPlayer() => character.Exists() ? character : null;

    public void Show(PlayerCharacter? character, Selectable? select, Vector3 pos)
    {
        if (!character.Exists() || !select.Exists())
            return;
        if (visible && this.select == select && this.character == character && !sleep_note)
            return;
        // A menu with nothing in it says nothing: it is not shown, and one showing for something else goes.
        if (!Lists(character, select))
        {
            Hide(false);
            return;
        }
        (this.character, this.select) = (character, select);
        RefreshSelector();
        Open(pos);
    }

    /// <summary>A line over the object with nothing to choose, such as what it wants; it goes after a moment.</summary>
    public void ShowNote(PlayerCharacter? character, Selectable? select, Vector3 pos, string line)
    {
        if (!character.Exists() || !select.Exists())
            return;
        (this.character, this.select) = (character, select);
        foreach (var button in slots)
            button.Owner.SetActive(false);
        if (slots.Length > 0)
            ((ActionSelectorButton)slots[0]).SetNote(line);
        Open(pos);
    }

    /// <summary>A line over an object that is only looked at, from wherever the player is; it goes after a moment.</summary>
    public void ShowRemark(PlayerCharacter? character, Selectable? select, string line)
    {
        if (!character.Exists() || !select.Exists())
            return;
        ShowNote(character, select, select.GetPosition(), line);
        (player_note, remark_note) = (true, true);
    }

    /// <summary>A line over the player about itself, with no object to it; it goes after a moment.</summary>
    public void ShowLine(PlayerCharacter? character, string line)
    {
        if (!character.Exists())
            return;
        (this.character, select) = (character, null);
        foreach (var button in slots)
            button.Owner.SetActive(false);
        if (slots.Length > 0)
            ((ActionSelectorButton)slots[0]).SetNote(line);
        Open(character.GetPosition());
        player_note = true;
    }

    /// <summary>Tells a sleeper that it is rested, over where it lies, until it wakes.</summary>
    public void ShowRested(PlayerCharacter character, Selectable bed)
    {
        ShowNote(character, bed, character.GetPosition(), rested_line);
        sleep_note = visible;
    }

    /// <summary>Says over the object, alone, that the player has no room for what it would have from it.</summary>
    public void ShowNoRoom(PlayerCharacter? character, Selectable? select)
    {
        if (character.Exists() && select.Exists())
            ShowNote(character, select, select.GetClosestInteractPoint(character.GetPosition()), full_line);
    }

    void Open(Vector3 pos)
    {
        (sleep_note, player_note, remark_note) = (false, false, false);
        openings++;
        animator?.Reset();
        Owner.Position = pos;
        interact_pos = pos;
        (opened_from, was_acting, shown_timer) = (character!.GetPosition(), character.IsDoingAction(), 0);
        last_at = opened_from;
        Owner.SetActive(true);
        selection_index = 0;
        Show(false);
    }

    public override void Hide(bool instant = false)
    {
        if (!visible)
            return;
        base.Hide(instant);
        (character, select, sleep_note, player_note, remark_note) = (null, null, false, false, false);
        animator?.Fire("Hide");
    }

    void RefreshSelector()
    {
        foreach (var button in slots)
            button.Owner.SetActive(false);
        if (!select.Exists() || character == null)
            return;
        int j = 0;
        foreach (var action in select.actions)
        {
            if (j >= slots.Length)
                break;
            if (action.IsAuto() || !action.CanDoAction(character, select))
                continue;
            ((ActionSelectorButton)slots[j]).SetButton(action);
            j++;
        }
        if (j > 0 || slots.Length == 0)
            return;
        if (select.ToolWanted(character) is { } tool)
            ((ActionSelectorButton)slots[0]).SetNote(string.Format(lacks_format, WithArticle(tool.title)));
    }

    // Whether the menu would list anything for the object: an action that can be done, or the tool it wants.
    static bool Lists(PlayerCharacter character, Selectable select) =>
        Array.Exists(select.actions, action => !action.IsAuto() && action.CanDoAction(character, select))
        || select.ToolWanted(character) != null;

    // Whether any of its buttons is an action rather than a note.
    bool OffersAny()
    {
        foreach (var slot in slots)
            if (slot.Owner.ActiveSelf && ((ActionSelectorButton)slot).action != null)
                return true;
        return false;
    }

    static string WithArticle(string name)
    {
        string lower = name.ToLowerInvariant();
        return ("aeiou".Contains(lower.FirstOrDefault()) ? "an " : "a ") + lower;
    }

    void OnClick(UISlot slot)
    {
        if (slot is not ActionSelectorButton button)
            return;
        if (button.action == null)
        {
            if (sleep_note)
                character?.StopSleep();
            Hide(false);
        }
        else
            OnClickAction(button.action);
    }

    public void OnClickAction(SAction? action)
    {
        if (!visible || action == null || !select.Exists() || !character.Exists())
            return;
        character.FaceTorward(interact_pos);
        // What the action says in the menu, as that there is no room for what it would take, stays to be read.
        int before = openings;
        if (action.CanDoAction(character, select))
            action.DoAction(character, select);
        if (openings == before)
            Hide(false);
    }

    void OnAccept(UISlot slot)
    {
        OnClick(slot);
        UnfocusAll();
    }

    void OnCancel(UISlot slot) => Hide(false);

    void OnMouseClick(Vector3 pos) => Hide(false);
}
