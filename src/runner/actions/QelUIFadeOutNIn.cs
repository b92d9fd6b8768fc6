/*
 * Raises the alpha of the images below its object from 0 to 1 in a routine, while labels are set
 * directly. Each enabling after the first calls OnStart itself, so the fade plays again.
 */
namespace Chatterpaws.Runner;

/// <summary>Fades in the images below its object. Texts show at once.</summary>
public sealed class QelUIFadeOutNIn : Component
{
    /// <summary>Real seconds.</summary>
    public float TimeToFadeIN = 4;
    public int enabledCount;

    protected override void OnEnable()
    {
        if (enabledCount++ > 0)
            OnStart();
    }

    protected override void OnStart()
    {
        SetTexts(0);
        fadeIn();
    }

    public void fadeIn()
    {
        SetTexts(1);
        StartRoutine(Fade(Owner.AllInChildren<Image>()));
    }

    IEnumerator<Wait> Fade(List<Image> images)
    {
        // Unscaled time keeps the fade going while the game clock is stopped. With 4 seconds, one
        // second gives 0.25; a duration of zero gives 1 at once.
        for (float time = 0, alpha = 0; alpha < 1; time += Clock.UnscaledDelta)
        {
            alpha = time < TimeToFadeIN ? time / TimeToFadeIN : 1;
            foreach (var image in images)
                image.Colour = image.Colour with { A = alpha };
            yield return Wait.Frame;
        }
    }

    void SetTexts(float alpha)
    {
        foreach (var label in Owner.AllInChildren<Label>())
        {
            Log.Info(label.Owner.Name);
            label.Colour = label.Colour with { A = alpha };
        }
    }
}
