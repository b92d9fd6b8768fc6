namespace Chatterpaws.Content;

/// <summary>A big button greys while it cannot be pressed.</summary>
sealed class DimsWhenIdle(Button button) : Component
{
    static readonly Colour Idle = new(0.75f, 0.75f, 0.75f, 0.7f);

    protected override void OnLateFrame() => Owner.Require<Image>().Colour = button.Interactable ? Colour.White : Idle;
}
