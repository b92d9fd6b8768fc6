namespace Thornvale;

/// <summary>An object, such as a bridge or a gate, whose shown or hidden state is kept in the save.</summary>
public class HideShowObject : Component
{
    // Only the scene that the app starts in is checked for a missing id. Real seconds.
    const float WarningPeriod = 0.1f;

    public bool visible_at_start = true;

    UniqueID? unique_id;

    protected override void OnCreate() => unique_id = Owner.Get<UniqueID>();

    protected override void OnStart()
    {
        var record = PlayerData.player_data;
        if (HasUID() && record != null && record.HasHiddenState(unique_id!.unique_id))
            Owner.SetActive(!record.IsObjectHidden(unique_id.unique_id));
        else
            Owner.SetActive(visible_at_start);
        if (!HasUID() && Clock.RealTime < WarningPeriod)
            Log.Error("UID is empty on " + Owner.Name + ". It is required for HideShowObject");
    }

    public void Show() => unique_id?.Show();

    public void Hide() => unique_id?.Hide();

    public bool HasUID() => unique_id?.HasUID() == true;
}
