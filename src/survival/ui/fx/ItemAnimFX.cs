/*
 * Listens to the wearer's animation trigger from OnStart to OnDestroy and, when the triggered name
 * equals `anim`, switches `fx` on for the duration that came with it.
 */
namespace Thornvale;

/// <summary>An effect on an equipped item's model, shown while its wearer plays one animation.</summary>
public class ItemAnimFX : Component
{
    /// <summary>The animation it answers.</summary>
    public string anim = "";

    public SceneObject? fx;
    public EquipItem? item;

    PlayerCharacter? wearer;

    protected override void OnCreate() => item ??= Owner.InParents<EquipItem>();

    protected override void OnStart()
    {
        fx?.SetActive(false);
        wearer = item?.GetCharacter();
        wearer?.onTriggerAnim += OnAnim;
    }

    protected override void OnDestroy()
    {
        // The wearer may be missing or already destroyed by now, and then there is nothing to
        // unsubscribe from.
        if (wearer.Exists())
            wearer.onTriggerAnim -= OnAnim;
    }

    public void OnAnim(string anim, float duration)
    {
        if (anim == this.anim && fx != null)
            StartRoutine(Play(duration));
    }

    IEnumerator<Wait> Play(float duration)
    {
        fx!.SetActive(true);
        yield return Wait.Seconds(duration);
        fx.SetActive(false);
    }
}
