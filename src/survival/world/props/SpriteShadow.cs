namespace Thornvale;

/// <summary>Lets a sprite standing in the world be darkened by the shadows that fall on it, as solid things are.</summary>
public class SpriteShadow : Component
{
    protected override void OnStart()
    {
        if (Owner.Get<SpriteRenderer>() is { } sprite)
            sprite.ReceivesShadow = true;
    }
}
