/*
 * Puts together a complete talking pet from a species: its figure, its collision shape, its sound
 * sources and the components that run it. `Of` wraps this in a template, and `Preparations` lists
 * the models and greeting to get ready beforehand. The body comes first, because later components
 * need its mounts and its animator. Sizes follow the height of the species, and the sounds come
 * from its voice.
 */
using Chatterpaws.App;

namespace Chatterpaws.Content;

/// <summary>The animals that talk: a body, a voice and the components that make it listen, feel and walk.</summary>
static class TalkingPets
{
    /// <summary>
    /// Shared by the timer that hides the stars and the component that circles them, so both work
    /// to the same length.
    /// </summary>
    const float StarsSeconds = 2.5f;

    /// <summary>The microphone's samples a second: enough to keep the hiss of s, f and t, up to 8 kHz.</summary>
    const int RecordingRate = 16000;

    /// <summary>In the order that the stored choice counts them.</summary>
    public static readonly Species[] All = [Zoo.Fox, Zoo.Frog, Zoo.Lemur, Zoo.Owl, Zoo.Monkey, Zoo.Moose];

    public static Template Of(Species species) => new(species.Name, pet => Build(pet, species));

    /// <summary>Jobs for <see cref="Scene.Preparations"/>: the pet that the scene will open on.</summary>
    public static IEnumerable<Action> Preparations(int choice)
    {
        // `choice` must be from 0 to 5. Anything else throws at the call itself, since the list is
        // built at once and not while it is read.
        var species = All[choice];
        return
        [
            .. AnimalModel.Preparations(AnimalDetail.Close, species),
            .. AnimalModel.Preparations(AnimalDetail.Far, species),
            PetVoices.Of(species.Name).Greeting.Prepare,
        ];
    }

    static void Build(SceneObject pet, Species species)
    {
        pet.Tag = "Player";
        var figure = TalkingPetBody.Build(pet, species);
        float height = TalkingPetBody.HeightOf(species);
        // The frog, 1.72 tall, gets a radius of about .28 and a height of about 1.38.
        pet.Controller(radius: 0.16f * height, 0.8f * height);
        pet.Child("FollowTarget").Add(new FollowTarget { TargetTrans = pet });

        var voice = PetVoices.Of(species.Name);
        // `RepeatStateMachine` and `ReplayMouth` are given this same source, so the mouth follows
        // the very sound that is played back.
        var replay = pet.Add(new SoundSource { Priority = 0 });
        var crown = figure.Mount(AnimalMount.Crown);
        pet.Add(
            new RepeatStateMachine
            {
                AudioSouceListen = pet.Add(new SoundSource()),
                AudioSoucePlay = replay,
                _Mic_Rec_Freq = RecordingRate,
            }
        );
        pet.Add(new ReplayMouth(replay));
        pet.Add(new WalkDetail(figure));
        pet.Add(
            new PlayerAniController
            {
                TouchActions = voice.TouchActions,
                AudioSet = pet.Add(new SoundSource()),
                HeadPos = crown,
                EffectOffset = new(0, 0.03f * height, 0),
                ClickHeadEffect = AddStars(crown),
            }
        );
        // The cues in the head reactions call this component when their motion plays.
        pet.Add(
            new PlayerSoundControl
            {
                ClickHeadAudio = voice.HeadTap,
                HeadAudio = voice.HeadFall,
                HeadStarAudio = voice.HeadStars,
            }
        );
        // Starts disabled, so the pet does not walk until other code turns this on.
        pet.Add(
            new PlayerMoveController
            {
                Enabled = false,
                MoveSpeed = 4,
                JumpSpeed = 3.3f,
                m_MovingTurnSpeed = 80,
                m_StationaryTurnSpeed = 70,
                AudioSet = pet.Add(new SoundSource()),
                JumpClip = voice.Jump,
                StepClip = voice.Footstep,
            }
        );
    }

    static SceneObject AddStars(SceneObject crown)
    {
        var stars = crown.Child("Stars");
        // Hidden from the start, so that no stars circle until something shows them.
        stars.SetActive(false);
        stars.Add(new DelayHide { DelayTime = StarsSeconds });
        stars.Add(new CirclingStars(StarsSeconds));
        return stars;
    }
}
