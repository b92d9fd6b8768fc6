namespace Thornvale;

/// <summary>Shows one of the player's attributes on the progress bar beside it, jumping to its value every frame.</summary>
public class AttributeBar : Component
{
    public AttributeType attribute;
    public PlayerUI? parent_ui;
    public ProgressBar bar = null!;

    protected override void OnCreate()
    {
        parent_ui = Owner.InParents<PlayerUI>();
        bar = Owner.Require<ProgressBar>();
    }

    protected override void OnFrame()
    {
        if (parent_ui?.GetPlayer()?.Attributes is not { } attributes)
            return;
        bar.SetMax(Maths.RoundToInt(attributes.GetAttributeMax(attribute)));
        bar.SetValue(Maths.RoundToInt(attributes.GetAttributeValue(attribute)));
    }
}
