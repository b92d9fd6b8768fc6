namespace Chatterpaws.Content;

/// <summary>Makes a call whenever its object is shown, and another, if given one, whenever it is hidden.</summary>
sealed class WhenShown(Action shown, Action? hidden = null) : Component
{
    protected override void OnEnable() => shown();

    protected override void OnDisable() => hidden?.Invoke();
}
