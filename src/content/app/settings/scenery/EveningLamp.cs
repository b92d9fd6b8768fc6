/*
 * Hangs a light on a prop and, each frame, sets its intensity from how far night has come.
 */
namespace Chatterpaws.Content;

/// <summary>A pool of warm light that comes on at dusk.</summary>
sealed class EveningLamp(Light light) : Component
{
    public static void Add(SceneObject parent, Vector3 place)
    {
        var lamp = parent.Child("Lamplight").At(place);
        lamp.Add(
            new EveningLamp(
                lamp.Add(
                    new Light
                    {
                        Colour = new(1, 0.72f, 0.34f),
                        Range = 8,
                        Intensity = 0,
                    }
                )
            )
        );
    }

    /// <summary>
    /// A Night of 0.5 gives 0.325; without a current Sky the lamp stays dark.
    /// </summary>
    protected override void OnFrame() =>
        light.Intensity = Sky.Current is { } sky ? 0.65f * Daylight.At(sky.TimeOfDay, sky.Weather).Night : 0;
}
