namespace Chatterpaws.Platform;

/// <summary>A button that stays on: by itself a switch, in a group one choice of several.</summary>
public sealed class Toggle : Button
{
    public Toggle(ToggleGroup? group = null)
    {
        Group = group;
        group?.Members.Add(this);
        Clicked += () =>
        {
            IsOn = Group != null || !IsOn;
            if (IsOn)
                SwitchedOn?.Invoke();
        };
    }

    /// <summary>Raised when the user chooses it, never when code does.</summary>
    public event Action? SwitchedOn;

    public ToggleGroup? Group { get; }

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set => (field = value)?.SetActive(IsOn);
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.SetActive(value);
            if (value && Group != null)
                foreach (var other in Group.Members.Where(other => other != this))
                    other.IsOn = false;
        }
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}
