/*
 * Builds both talking scenes with one recipe, Build, which takes a setting, the name of the other
 * scene and a source for the pet. Define also lists the work to prepare before the scene is shown.
 * Build sets up the world, the sound and the cameras first, then UIMainScene, the hub that holds
 * the panels and cameras. The pet, buttons and pages come after it because they read those fields.
 */
using Chatterpaws.App;

namespace Chatterpaws.Content;

/// <summary>The two scenes where the pet talks. They differ in their setting and in where their pet comes from.</summary>
static class TalkingScenes
{
    /// <summary>Above every panel, and below the banners.</summary>
    const int FadeOrder = 50;

    /// <summary>Degrees; wide enough to keep the pet's feet above the row of buttons.</summary>
    const float TalkingView = 64;

    public static readonly Scene First = Define(
        "MainScene",
        Setting.Meadow,
        other: "MainScene2",
        new(AnimalChooser.Add, () => SelectPlayer.StoredChoice(TalkingPets.All.Length))
    );
    public static readonly Scene Second = Define(
        "MainScene2",
        Setting.Cove,
        other: "MainScene",
        new(RunnerAsPet.Add, () => Runner.PlayerChange.StoredIndex)
    );

    /// <summary>
    /// Preparations is a function, so the stored choice is read when the list is asked for, not
    /// when this class is initialised. It then covers the pet chosen by that time.
    /// </summary>
    static Scene Define(string name, Setting setting, string other, PetSource pets) =>
        new(name, scene => Build(scene, setting, other, pets))
        {
            Preparations = () =>
                [
                    .. TalkingPets.Preparations(pets.Choice()),
                    .. setting.Preparations(),
                    .. WalkAttractions.Preparations(setting),
                ],
        };

    static void Build(SceneObject scene, Setting setting, string otherScene, PetSource pets)
    {
        setting.Build(scene);
        AddSound(scene);
        var (talkCamera, walkCamera) = AddCameras(scene);

        var canvas = scene.Canvas("Talking Canvas");
        // The groups follow the order of VoiceNames, as do the toggles that SettingsPages makes
        // for the same mixer. Keep the two in step.
        var mixer = canvas.Add(
            new UIMixer { Group = [.. UIMixer.VoiceNames.Select(voice => AppMixers.Voices[voice])] }
        );
        // The panels are made inside the initializer, so they exist before the component is added.
        // Only the talking panel starts in view.
        var main = canvas.Add(
            new UIMainScene
            {
                CameraSet1 = talkCamera,
                CameraSet2 = walkCamera,
                MixSet = mixer,
                TalkingPanel = canvas.Element("Talking Panel", Spot.Fill()),
                MovePanel = canvas.Element("Move Panel", Spot.Fill()).Hidden(),
                MorePanel = canvas.Element("More Panel", Spot.Fill()).Hidden(),
                RatePanel = canvas.Veil("Rate Panel").Hidden(),
            }
        );
        var weather = canvas.Add(new UIWeather { Panel_Common = main.TalkingPanel });
        // Needs main with its cameras set, and yields the action that the Animal button runs, so
        // it stands between the two.
        var showAnimals = pets.Add(scene, main);

        TalkingControls.AddButtons(main.TalkingPanel, main, weather, showAnimals, otherScene);
        TalkingControls.AddWalkControls(main);
        WalkAttractions.Build(scene, setting, main.MovePanel);
        TalkingControls.AddRating(main);
        // These three calls give the mixer and the weather their pages and controls. The buttons
        // made above hold only callbacks, so they can come first, but no such page exists until
        // its call here has run.
        SettingsPages.AddVoices(canvas, mixer);
        SettingsPages.AddWeathers(canvas, weather);
        SettingsPages.AddTimes(canvas, weather);
        PhotoPanel.Add(canvas, main.TalkingPanel);
        Carousel.Add(main, scene.Child("Carousel"));
        WalkFriends.Add(main, scene.Child("Friends"), setting.FriendSpots);
        scene.Child("Head Start").Add(new HeadStart { Places = [Homestead.Name] });

        // A canvas of its own, because the order that lifts the cover above the panels belongs to
        // a whole canvas. It starts opaque, so the scene is not seen before the fade.
        var cover = scene.Canvas("Fade Canvas", FadeOrder).Image("Fade", Spot.Fill(), null);
        cover.Owner.Add(new FadeIn { AutoDestroy = false, BaseColor = Skin.Dusk with { A = 1 } });
    }

    static void AddSound(SceneObject scene)
    {
        var holder = scene.Child("Audio Manager");
        // The sound source is added to the same holder while the initializer runs, before the
        // manager itself.
        var audio = holder.Add(
            new AudioManager
            {
                AudioSet = holder.Add(new SoundSource { Output = AppMixers.Sound["Sound"] }),
                ClickClip = InterfaceSounds.Click,
                MixerSound = AppMixers.Sound,
                MixerMusic = AppMixers.Music,
            }
        );

        // The pet listens again only once the whole output is silent.
        audio.MuteAllAudio();
    }

    static (VirtualCamera Talk, VirtualCamera Walk) AddCameras(SceneObject scene)
    {
        // Has the same field of view as the talking camera below, so the view doesn't change width
        // when that one takes over. The walk's is slightly wider.
        scene.MainCamera(new(0, 2, 4.5f), new(0, 1.75f, 0), TalkingView).Owner.Add(new CameraDirector());
        var rig = scene.Child("Camera Rig");
        rig.Add(new MixingCamera(20, 0));
        // The order matters to Build, which hands the first to CameraSet1 and the second to
        // CameraSet2.
        return (
            rig.Child("Talking Camera").Add(new VirtualCamera { FieldOfView = TalkingView }),
            rig.Child("Walk Camera").Add(new VirtualCamera { FieldOfView = 66 })
        );
    }

    /// <param name="Add">Brings the pet in, and returns what opens the page that changes it.</param>
    sealed record PetSource(Func<SceneObject, UIMainScene, Action> Add, Func<int> Choice);
}
