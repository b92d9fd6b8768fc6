/*
 * Lays out the voice, weather and time pages and connects them to UIMixer and UIWeather, which
 * hold the behaviour. Each method makes a hidden drawer, stores its page and controls in the
 * component's fields, and routes taps and slider moves back to that component. The toggles of a
 * page share one group. Their place in the stored array carries meaning, so the tables here can't
 * be reordered freely.
 */
using Chatterpaws.App;
using static Chatterpaws.Content.Drawers;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The pages for the voice, the weather and the time of day.</summary>
static class SettingsPages
{
    /// <summary>Decibels.</summary>
    const float QuietestVoice = -10,
        LoudestVoice = 15;

    /// <summary>Each with its preset of the sky.</summary>
    static readonly (string Name, Sprite Picture, int Id)[] Weathers =
    [
        ("Sunny", SkyPictures.Sunny, 0),
        ("Cloudy", SkyPictures.Cloudy, 1),
        ("Foggy", SkyPictures.Foggy, 5),
        ("Rainy", SkyPictures.Rainy, 6),
        ("Stormy", SkyPictures.Stormy, 7),
        ("Snowy", SkyPictures.Snowy, 8),
        ("Surprise", SkyPictures.Rainbow, StashboxKey.NoWeatherChosen),
    ];

    /// <summary>
    /// The position is what ChangeTimeClick receives, from 0 for Morning to 3 for Night, so the
    /// order is part of the meaning.
    /// </summary>
    static readonly (string Name, Sprite Picture)[] Bands =
    [
        ("Morning", SkyPictures.Morning),
        ("Noon", SkyPictures.Sunny),
        ("Afternoon", SkyPictures.Afternoon),
        ("Night", SkyPictures.Night),
    ];

    public static void AddVoices(SceneObject canvas, UIMixer mixer)
    {
        (mixer.MixerPanel, var card) = canvas.Drawer("Voice Page", "Voices", Rose, 322, mixer.HidePanel);
        var group = new ToggleGroup();
        var names = UIMixer.VoiceNames;
        // Toggles and pictures are both matched to VoiceNames by position, so InPanelOrder needs a
        // picture for each name. Five columns take 5 * 86 + 4 * 9 = 466 of the card's 500.
        mixer.PlexuiToggles =
        [
            .. names.Select(
                (name, i) =>
                    card.Choice(
                        name,
                        Cell(i, names.Length, 5, new(86, 100)),
                        VoicePictures.InPanelOrder[i],
                        group,
                        () => mixer.ChangedToggle(name),
                        name
                    )
            ),
        ];

        card.Image("Quiet", Spot.BottomLeft(46, 37, 38, 38), ButtonPictures.Quiet);
        card.Image("Loud", Spot.BottomRight(-44, 37, 44, 44), ButtonPictures.Loud);
        mixer.VolumeSlider = card.Slider(
            "Volume",
            Spot.Bottom(-2, 37, 360, 46),
            Rose,
            QuietestVoice,
            LoudestVoice,
            UIMixer.UsualVolume
        );
        // Attached after the slider has its starting value, so only later changes reach the mixer.
        mixer.VolumeSlider.Changed += mixer.OnVolumeChanged;
    }

    public static void AddWeathers(SceneObject canvas, UIWeather weather)
    {
        (weather.Panel_Weather, var card) = canvas.Drawer("Weather Page", "Weather", Blue, 282, weather.Hide);
        var group = new ToggleGroup();
        // Indexed by weather id, not by tile. The ids skip 2 to 4, so those entries stay null and
        // a reader must allow for that. NoWeatherChosen has to be the highest id, or the store
        // below would run past the end.
        weather.WeatherToggles = new Toggle?[StashboxKey.NoWeatherChosen + 1];
        foreach (var (i, (name, picture, id)) in Weathers.Index())
        {
            Action choose = id == StashboxKey.NoWeatherChosen ? weather.AutoWeather : () => weather.SetWeatherID(id);
            // Seven tiles in four columns leave three for the second row, which Cell centres at x
            // = -117, 0 and 117.
            weather.WeatherToggles[id] = card.Choice(
                name,
                Cell(i, Weathers.Length, 4, new(108, 106)),
                picture,
                group,
                choose,
                name
            );
        }
    }

    public static void AddTimes(SceneObject canvas, UIWeather weather)
    {
        (weather.Panel_Time, var card) = canvas.Drawer("Time Page", "Time", Violet, 330, weather.Hide);
        weather.ImagerSet = SkyPictures.Views;
        // 459 is the width of the row of tiles, 4 * 108 + 3 * 9, so the picture, the slider and
        // the tiles line up at both sides.
        weather.ImageBack = card.Image("View", Spot.Top(0, -98, 459, 112), SkyPictures.Views[0]);
        weather.sliderTime = card.Slider("Hour", Spot.Top(0, -180, 459, 46), Violet);
        weather.sliderTime.Changed += weather.ChangeTimeSlider;

        var group = new ToggleGroup();
        // The picture ends 154 below the card's top and the slider at 203, so the tiles start at
        // 208 to clear them.
        weather.TimeToggles =
        [
            .. Bands.Select(
                (band, i) =>
                    card.Choice(
                        band.Name,
                        Cell(i, Bands.Length, 4, new(108, 102), top: 208),
                        band.Picture,
                        group,
                        () => weather.ChangeTimeClick(i),
                        band.Name
                    )
            ),
        ];
    }
}
