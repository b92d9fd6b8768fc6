namespace Thornvale;

/// <summary>Berries on a bush, fish in a pond: it holds a few items that the player can take, and grows them back.</summary>
public class ItemProvider : Component
{
    // Real seconds that taking one item holds the player.
    const float TakeDuration = 0.5f;
    const float Volume = 0.8f;

    /// <summary>Game hours for one item to grow back.</summary>
    public float item_spawn_time = 2;
    public int item_max = 3;

    /// <summary>What it gives.</summary>
    public ItemData[] items = [];

    /// <summary>Using the object takes an item.</summary>
    public bool auto_take = true;

    /// <summary>One shown for each item held.</summary>
    public SceneObject[] item_models = [];
    public AudioClip? take_sound;

    /// <summary>Said over it when it is used with nothing left to give; none says nothing.</summary>
    public string empty_line = "";

    /// <summary>Items held now.</summary>
    public int nb_item = 1;

    /// <summary>Game hours since the last item grew back; not saved, so a reload starts it again.</summary>
    public float item_progress;

    Selectable? select;
    UniqueID? unique_id;

    protected override void OnCreate()
    {
        select = Owner.Get<Selectable>();
        unique_id = Owner.Get<UniqueID>();
    }

    protected override void OnStart()
    {
        if (PlayerData.player_data is { } record && record.HasCustomInt(AmountKey()))
            nb_item = record.GetCustomInt(AmountKey());
        if (auto_take)
            select?.onUse += OnUse;
        ShowModels();
    }

    protected override void OnFrame()
    {
        if (TheGame.Find() is not { } game || game.IsPaused())
            return;
        item_progress += game.GetGameTimeSpeedPerSec() * Clock.Delta;
        if (item_progress > item_spawn_time)
        {
            nb_item = Math.Min(nb_item + 1, item_max);
            item_progress = 0;
            PlayerData.player_data?.SetCustomInt(AmountKey(), nb_item);
        }
        ShowModels();
    }

    void OnUse(PlayerCharacter player)
    {
        if (nb_item <= 0)
        {
            if (empty_line != "")
                ActionSelector
                    .Get(player.player_id)
                    ?.ShowNote(player, select, select!.GetClosestInteractPoint(player.GetPosition()), empty_line);
            return;
        }
        if (!HasRoom(player))
            return;
        string anim = player.Owner.Get<PlayerCharacterAnim>()?.take_anim ?? "";
        player.TriggerAnim(anim, Owner.Position, TakeDuration);
        player.TriggerAction(
            TakeDuration,
            () =>
            {
                RemoveItem();
                GainItem(player, 1);
                PlayTakeSound();
            }
        );
    }

    // Nothing is taken that the pockets and the bag have no room for: the player is told so instead.
    bool HasRoom(PlayerCharacter player) =>
        player.Inventory is not { } pockets || Array.TrueForAll(items, item => pockets.HasRoomFrom(select, item, 1));

    public bool HasItem() => nb_item > 0;

    public int GetNbItem() => nb_item;

    public void RemoveItem()
    {
        if (nb_item > 0)
            nb_item--;
        PlayerData.player_data?.SetCustomInt(AmountKey(), nb_item);
    }

    /// <summary>Gives the player <paramref name="quantity"/> of one of its items, drawn at random.</summary>
    public void GainItem(PlayerCharacter player, int quantity)
    {
        if (items.Length > 0)
            player.Inventory?.GainItem(Dice.Pick(items), quantity, Owner.Position);
    }

    public void PlayTakeSound() => TheAudio.Get()?.PlaySFX("item", take_sound, Volume, true);

    string AmountKey() => unique_id?.GetSubUID("amount") ?? "";

    void ShowModels()
    {
        for (int i = 0; i < item_models.Length; i++)
            if (item_models[i] is { } model && model.ActiveSelf != i < nb_item)
                model.SetActive(i < nb_item);
    }
}
