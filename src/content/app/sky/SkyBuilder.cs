/*
 * Holds the weather presets and assembles the sky's objects under a parent. Build creates the
 * parts in order of need: Sky holds time and weather, Lightning reads it, SkyLighting turns both
 * into light, and the drawing, sounds and particles take their colours or levels from those.
 */
namespace Chatterpaws.Content;

/// <summary>Puts a sky over a scene.</summary>
public static class SkyBuilder
{
    /// <summary>In the order of the stored weather ids.</summary>
    public static readonly WeatherPreset[] Presets =
    [
        new("Clear", new(Clouds: 0.22f, Wind: 0.1f), Chance: 6),
        new("Fair", new(Clouds: 0.5f, Gloom: 0.05f, Wind: 0.2f), Chance: 4),
        new("Breezy", new(Clouds: 0.65f, Gloom: 0.12f, Wind: 0.6f), Chance: 2),
        new("Cloudy", new(Clouds: 0.8f, Gloom: 0.25f, Wind: 0.3f), Chance: 1.5f),
        new("Overcast", new(Clouds: 1, Gloom: 0.45f, Wind: 0.3f)),
        new("Fog", new(Clouds: 0.3f, Gloom: 0.4f, Fog: 1), Chance: 0.4f),
        new("Rain", new(Clouds: 0.9f, Gloom: 0.65f, Fog: 0.15f, Rain: 0.65f, Wind: 0.4f)),
        new("Storm", new(Clouds: 1, Gloom: 1, Fog: 0.2f, Rain: 1, Lightning: 1, Wind: 1), Chance: 0.2f),
        new("Snow", new(Clouds: 0.7f, Gloom: 0.3f, Fog: 0.2f, Snowfall: 1, Wind: 0.2f), Chance: 6),
    ];

    public static IEnumerable<Action> Preparations() => SkyArt.Preparations();

    /// <summary>Returns the light of the sun and the moon.</summary>
    public static Light Build(SceneObject parent)
    {
        var owner = parent.Child("Sky");
        var sky = owner.Add(new Sky { Presets = Presets });
        // The direction is only a start; SkyLighting turns the sun each frame.
        var sun = owner.Sun(Vector3.Up);
        var lightning = owner.Add(new Lightning(sky));
        // The night light has its own child object because SkyLighting keeps moving it to stay
        // near the pet.
        var lighting = owner.Add(new SkyLighting(sky, lightning, sun, owner.Child("Night light").Add(new Light())));
        owner.Add(new Firmament(sky, lighting, lightning) { CastsShadow = false });
        owner.Add(new SkySounds(sky, lighting, lightning, owner.Child("Sounds")));
        var air = owner.Child("Air");
        // Air is passed in as well as being the owner, so that the emitters hang below the object
        // that Precipitation moves.
        air.Add(new Precipitation(sky, lighting, air));
        return sun;
    }
}
