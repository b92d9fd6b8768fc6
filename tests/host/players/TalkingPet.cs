using Chatterpaws.App;

namespace Chatterpaws.Testing;

/// <summary>A player's steps in a talking scene.</summary>
public static class TalkingPet
{
    public static readonly Setup WithMicrophone = new()
    {
        BeforeFirstScene = () => Permissions.Grant(Permissions.RecordAudio),
    };

    extension(Headless game)
    {
        public PlayerAniController Pet => game.Find<PlayerAniController>();
        public RepeatStateMachine Repeater => game.Pet.repeatSet;

        /// <summary>The name of the animation state that the pet is in.</summary>
        public string PetState => game.Pet.Owner.Require<Animator>().Current.Name;

        /// <summary>Waits until the pet has finished what it was doing, and would hear a new phrase.</summary>
        public Headless UntilPetIsFree()
        {
            game.Step(2);
            game.Until(
                () => game.Pet.IsCanSpeak() && game.Repeater.currentState is RepeatStates.Idle or RepeatStates.Pause,
                seconds: 15
            );
            game.Run(0.6f);
            return game;
        }

        public float UntilRepeater(RepeatStates state, float seconds = 10)
        {
            var repeater = game.Repeater;
            return game.Until(() => repeater.currentState == state, seconds, $"the pet's state is {state}");
        }

        /// <summary>Taps the middle of a touch collider: "Head", "Belly", "Leg", "LeftFeet" or "RightFeet".</summary>
        public void Poke(string part) =>
            game.Tap(game.Pet.Owner.AllInChildren<Collider>().First(each => each.Owner.Name == part).Bounds.Centre);

        /// <summary>Swipes across the middle of the screen by so many pixels.</summary>
        public void Swipe(float x, float y, float seconds = 0.1f) =>
            game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(x, y), seconds);

        /// <summary>Presses a button that changes the mode, and waits for the fade to clear.</summary>
        public void SwitchBy(string button)
        {
            game.Click(button);
            game.Run(1.1f);
        }

        /// <summary>Opens a page of the talking scene, picks from it and closes it.</summary>
        public void Choose(string page, string choice)
        {
            game.Click(page);
            game.Run(0.3f);
            game.Click(choice);
            if (game.CanClick("Close"))
                game.Click("Close");
        }
    }
}
