namespace Chatterpaws.Content;

/// <summary>Makes the buttons of its scene click as loudly as a game's own effects source plays.</summary>
sealed class ClickLevel(SoundSource effects) : Component
{
    public float Volume => effects.Mute ? 0 : effects.Volume;
}
