namespace Thornvale.WorldGen;

/// <summary>Gives the shared generator back the state it had, once a seeded generation is done with it.</summary>
readonly struct DiceRestore() : IDisposable
{
    readonly ulong state = Dice.State;

    public void Dispose() => Dice.State = state;
}
