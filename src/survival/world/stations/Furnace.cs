namespace Thornvale;

/// <summary>Turns a batch of one item into another over some game hours; the batch is saved as it goes.</summary>
public class Furnace : Component
{
    // Batches shorter than this show no bar, in game hours; sounds carry this far from the camera's target, in units.
    const float BarMinDuration = 0.1f;
    const float HearingRange = 10;
    const float Volume = 0.8f;
    const string Channel = "furnace";

    static readonly Registry<Furnace> furnace_list = [];

    /// <summary>Where finished items appear.</summary>
    public SceneObject? spawn_point;

    /// <summary>How many items one batch may hold.</summary>
    public int quantity_max = 1;

    /// <summary>Shown while a batch is in progress.</summary>
    public SceneObject? active_fx;
    public AudioClip? put_audio;
    public AudioClip? finish_audio;

    /// <summary>A bar that shows how far the batch has come.</summary>
    public Template? progress_prefab;

    public ItemData? prev_item;

    /// <summary>The item being made; null when idle.</summary>
    public ItemData? current_item;
    public int current_quantity;

    /// <summary>Game hours.</summary>
    public float timer,
        duration;

    Selectable? select;
    UniqueID? unique_id;
    Animator? animator;
    ActionProgress? progress;

    protected override void OnCreate()
    {
        furnace_list.Add(this);
        select = Owner.Get<Selectable>();
        unique_id = Owner.Get<UniqueID>();
        animator = Owner.InChildren<Animator>();
    }

    protected override void OnDestroy() => furnace_list.Remove(this);

    protected override void OnStart()
    {
        if (PlayerData.player_data is { } record && ItemData.Get(record.GetCustomString(Key("item"))) is { } item)
        {
            timer = record.GetCustomFloat(Key("timer"));
            duration = record.GetCustomFloat(Key("duration"));
            current_quantity = record.GetCustomInt(Key("quantity"));
            current_item = item;
            ShowProgress();
        }
        ShowActive(HasItem());
    }

    protected override void OnFrame()
    {
        if (TheGame.Find() is not { } game || game.IsPaused() || !HasItem())
            return;
        timer += game.GetGameTimeSpeedPerSec() * Clock.Delta;
        PlayerData.player_data?.SetCustomFloat(Key("timer"), timer);
        if (timer > duration)
            FinishItem();
        else
            progress?.manual_value = timer / duration;
    }

    /// <summary>
    /// Starts or tops up a batch and says how many of <paramref name="quantity"/> it took. Topping up starts the
    /// batch's hours again.
    /// </summary>
    public int PutItem(ItemData item, ItemData create, float duration, int quantity)
    {
        if ((current_item != null && current_item != create) || quantity <= 0 || current_quantity >= quantity_max)
            return 0;
        int accepted = Math.Min(quantity_max - current_quantity, quantity);
        (prev_item, current_item, timer, this.duration) = (item, create, 0, duration);
        current_quantity += accepted;

        var record = PlayerData.player_data;
        record?.SetCustomFloat(Key("timer"), 0);
        record?.SetCustomFloat(Key("duration"), duration);
        record?.SetCustomInt(Key("quantity"), current_quantity);
        record?.SetCustomString(Key("item"), create.id);

        ShowProgress();
        ShowActive(true);
        if (select?.IsNearCamera(HearingRange) == true)
            TheAudio.Get()?.PlaySFX(Channel, put_audio, Volume, true);
        return accepted;
    }

    /// <summary>Lays the batch out as one stack and goes idle.</summary>
    public void FinishItem()
    {
        if (current_item == null)
            return;
        var at = spawn_point != null ? spawn_point.Position : Owner.Position;
        Item.Create(current_item, at, current_quantity);
        (prev_item, current_item, current_quantity, timer) = (null, null, 0, 0);

        var record = PlayerData.player_data;
        record?.RemoveCustomString(Key("item"));
        record?.RemoveCustomFloat(Key("timer"));
        record?.RemoveCustomFloat(Key("duration"));
        record?.RemoveCustomInt(Key("quantity"));

        ShowActive(false);
        if (progress.Exists())
            progress.Owner.Destroy();
        progress = null;
        if (select?.IsNearCamera(HearingRange) == true)
            TheAudio.Get()?.PlaySFX(Channel, finish_audio, Volume, true);
    }

    public int CountItemSpace() => quantity_max - current_quantity;

    public bool HasItem() => current_item != null;

    public static Furnace? GetNearestInRange(Vector3 pos, float range) => furnace_list.Nearest(pos, range);

    public static Registry<Furnace> GetAll() => furnace_list;

    /// <summary>"" without a unique id, so that nothing is saved.</summary>
    string Key(string suffix) => unique_id?.GetSubUID(suffix) ?? "";

    // A batch that is topped up keeps the bar it has.
    void ShowProgress()
    {
        if (progress_prefab == null || duration <= BarMinDuration || progress.Exists())
            return;
        progress = progress_prefab.Place(Owner).Get<ActionProgress>();
        if (progress == null)
            return;
        progress.manual = true;
        progress.manual_value = timer / duration;
    }

    void ShowActive(bool active)
    {
        if (active_fx != null && active_fx.ActiveSelf != active)
            active_fx.SetActive(active);
        animator?.Set("Active", active);
    }
}
