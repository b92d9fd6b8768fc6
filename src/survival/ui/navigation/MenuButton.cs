namespace Thornvale;

/// <summary>
/// A button of a simple vertical menu, such as the pause menu, that a gamepad steps through with up and down, an arrow
/// marking the chosen one. The first button of a group leads it.
/// </summary>
public class MenuButton : UISlot
{
    static readonly Registry<MenuButton> button_list = [];

    /// <summary>Buttons with the same name form one menu.</summary>
    public string group = "";

    /// <summary>Made beside the button as its arrow marker.</summary>
    public Template? menu_arrow;

    /// <summary>The menu's choice when it opens.</summary>
    public bool starting;

    public UiRect? arrow;
    public bool is_leader;

    /// <summary>The leader's chosen place in its group.</summary>
    public int selection;

    /// <summary>The button's height on its canvas, read at creation.</summary>
    public float height;

    public int start_index;
    public List<MenuButton> group_list = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        is_leader = button_list.First(group, static (each, name) => each.group == name) == null;
        button_list.Add(this);
        height = rect?.Offset.Y ?? 0;
        if (menu_arrow != null && rect != null)
        {
            var made = menu_arrow.Place(Owner);
            arrow = made.Get<UiRect>();
            if (arrow != null)
                arrow.Offset = new(-rect.Size.X / 2 - arrow.Size.X / 2, 0);
            made.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        button_list.Remove(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!is_leader)
            return;
        group_list = GetGroup(group);
        group_list.Sort(static (a, b) => b.height.CompareTo(a.height));
        for (int i = 0; i < group_list.Count; i++)
        {
            group_list[i].index = i;
            if (group_list[i].starting)
                selection = i;
        }
        start_index = GetGroupStart(group) is { } start ? group_list.IndexOf(start) : 0;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!is_leader || !PlayerControls.IsAnyGamePad())
            return;
        if (!IsVisible())
        {
            selection = start_index;
            return;
        }
        foreach (var controls in PlayerControls.GetAll())
        {
            if (controls.IsMenuPressUp())
                selection = Math.Max(selection - 1, 0);
            if (controls.IsMenuPressDown())
                selection = Math.Min(selection + 1, group_list.Count - 1);
            if (controls.IsPressMenuAccept() && selection >= 0 && selection < group_list.Count)
                group_list[selection].Click();
        }
        foreach (var each in group_list)
            each.SetArrow(each.index == selection);
    }

    /// <summary>Clicks the button as a press would, when it is on and interactable.</summary>
    public void Click() => button?.Press();

    public void SetArrow(bool visible) => arrow?.Owner.SetActive(visible);

    /// <summary>A new list of the group's buttons, in the order they were made.</summary>
    public static List<MenuButton> GetGroup(string group) =>
        button_list.AllOf(group, static (each, name) => each.group == name);

    public static MenuButton? GetGroupStart(string group) =>
        button_list.First(group, static (each, name) => each.group == name && each.starting);
}
