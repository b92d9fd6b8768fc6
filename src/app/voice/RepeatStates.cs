namespace Chatterpaws.App;

public enum RepeatStates
{
    /// <summary>Measuring the room, waiting for a sound.</summary>
    Idle,
    Listen,

    /// <summary>Replaying the phrase, then waiting for silence.</summary>
    Speak,

    /// <summary>The animal is busy.</summary>
    PlayAction,
    Pause,

    /// <summary>Left only by <see cref="Restart"/>.</summary>
    Stop,

    /// <summary>A command that leads to <see cref="Idle"/>; the machine never rests in it.</summary>
    Restart,
}
