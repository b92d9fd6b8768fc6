namespace Thornvale;

/// <summary>
/// The icon of something the player used up, given away or laid down: it rises from the player and fades, with the
/// number of units beside it when there was more than one, to a sound of letting go.
/// </summary>
public class ItemUseFX : Component
{
    /// <summary>Seconds it shows.</summary>
    public float lifetime = 1.1f;

    /// <summary>Units above the player's feet where it starts, and how far it rises.</summary>
    const float Start = 1.6f;
    const float Rise = 0.9f;

    const float Volume = 0.7f;

    public SpriteRenderer? icon;
    public Label? count;
    public AudioClip? use_audio;

    /// <summary>Units apart, across the view, of the icons of several things used up at once.</summary>
    const float Apart = 0.75f;

    static (int Frame, int Count) started;

    float timer;

    protected override void OnCreate() => icon ??= Owner.InChildren<SpriteRenderer>();

    protected override void OnStart() => TheAudio.Get()?.PlaySFX("item", use_audio, Volume, priority: true);

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        float done = Maths.Clamp01(timer / lifetime);
        Owner.Position += Vector3.Up * (Rise / lifetime * Clock.Delta);
        float shown = 1 - done * done;
        icon?.Colour = Colour.White with { A = shown };
        count?.Owner.InParents<UiGroup>()?.Opacity = shown;
        FacesCamera.Face(Owner);
        if (done >= 1)
            Owner.Destroy();
    }

    /// <summary>Shows units of an item leaving the player; nothing without the template or the item.</summary>
    public static void DoUseFX(PlayerCharacter player, ItemData? item, int quantity)
    {
        if (item == null || quantity <= 0 || TheData.Get()?.assets.item_use_fx is not { } template)
            return;
        // Several at once, such as what a recipe takes, stand side by side rather than on top of one another.
        started = started.Frame == Clock.Frame ? (started.Frame, started.Count + 1) : (Clock.Frame, 0);
        var across = TheCamera.Get() is { } camera && camera.Exists() ? camera.GetFacingRight() : Vector3.UnitX;
        float side = started.Count == 0 ? 0 : (started.Count % 2 == 1 ? 1 : -1) * ((started.Count + 1) / 2) * Apart;
        var made = template.Spawn(player.GetPosition() + Vector3.Up * Start + across * side, Quaternion.Identity);
        if (made.Get<ItemUseFX>() is { } fx)
        {
            fx.icon?.Sprite = item.icon;
            if (fx.count != null && quantity > 1)
                (fx.count.Text, fx.count.Enabled) = ($"{quantity}", true);
        }
    }
}
