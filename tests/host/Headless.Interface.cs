namespace Chatterpaws.Testing;

public sealed partial class Headless
{
    /// <summary>Clicks the element of that name once a player could: when it is shown and nothing covers it.</summary>
    public void Click(string name, Key button = Key.MouseLeft)
    {
        Until(() => Reachable(name) != null, seconds: 3, $"\"{name}\" can be clicked");
        Click(Reachable(name)!, button);
    }

    public void Click(SceneObject element, Key button = Key.MouseLeft) =>
        Tap(element.Require<UiRect>().OnScreen.Centre, button);

    /// <summary>Whether an element of that name is shown and nothing covers it.</summary>
    public bool CanClick(string name) => Reachable(name) != null;

    /// <summary>Whether any shown label contains a text.</summary>
    public bool Shows(string text) => Stage.FindAll<Label>().Exists(label => label.IsLive && label.Text.Contains(text));

    /// <summary>Drags a slider's knob to a share of its length.</summary>
    public void Slide(string name, float share)
    {
        var area = Find(name).Require<UiRect>().OnScreen;
        Drag(area.Centre, area.Centre + new Vector2((share - 0.5f) * (area.Width - area.Height), 0));
    }

    static SceneObject? Reachable(string name) =>
        Stage
            .FindAll<UiRect>()
            .Find(rect =>
                rect.Owner.Name == name && Pointers.ElementAt(rect.OnScreen.Centre)?.IsWithin(rect.Owner) == true
            )
            ?.Owner;
}
