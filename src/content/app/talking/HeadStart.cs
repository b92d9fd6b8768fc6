namespace Chatterpaws.Content;

/// <summary>
/// Gives the slow work of the places that the talking scene leads to a head start on worker threads, a moment after
/// the pet is up, so that their loading finds their meshes made.
/// </summary>
sealed class HeadStart : Component
{
    /// <summary>Seconds after the scene starts: its own first frames come first.</summary>
    const float Delay = 1;

    public required string[] Places;

    protected override void OnStart() =>
        CallAfter(
            Delay,
            () =>
            {
                foreach (var place in Places)
                    Scenes.PrepareAhead(place);
            }
        );
}
