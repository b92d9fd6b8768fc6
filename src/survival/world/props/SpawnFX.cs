namespace Thornvale;

/// <summary>An effect that takes itself away after a while.</summary>
public class SpawnFX : Component
{
    /// <summary>Seconds.</summary>
    public float lifetime = 5;

    protected override void OnStart() => Owner.Destroy(lifetime);
}
