namespace Chatterpaws.App;

/// <summary>Gives the particle system on its object a sound for each birth and death, and crackles after a death.</summary>
public sealed class ParticleSystemSound : Component
{
    const float CrackleSpacing = 0.1f;

    public AudioClip[] _shootSound = [];
    public float _shootPitchMax = 1.25f,
        _shootPitchMin = 0.75f,
        _shootVolumeMax = 0.75f,
        _shootVolumeMin = 0.25f;

    public AudioClip[] _explosionSound = [];
    public float _explosionPitchMax = 1.25f,
        _explosionPitchMin = 0.75f,
        _explosionVolumeMax = 0.75f,
        _explosionVolumeMin = 0.25f;

    public AudioClip[] _crackleSound = [];

    /// <summary>Seconds from an explosion to its first crackle.</summary>
    public float _crackleDelay = 0.25f;

    /// <summary>Crackles for each explosion.</summary>
    public int _crackleMultiplier = 3;
    public float _cracklePitchMax = 1.25f,
        _cracklePitchMin = 0.75f,
        _crackleVolumeMax = 0.75f,
        _crackleVolumeMin = 0.25f;

    public required SoundSource AudioSet;

    readonly Rng rng = new(1);

    /// <summary>The pitch is not applied: one source plays all the sounds, and would bend those still ringing.</summary>
    public void Play(AudioClip clip, float volume, float pitch) => AudioSet.PlayOnce(clip, volume);

    public void Play(AudioClip clip, float volume, float pitch, Vector3 position) => Play(clip, volume, pitch);

    public IEnumerator<Wait> Crackle(Vector3 position, float delay)
    {
        yield return Wait.Seconds(delay);
        PlayAny(_crackleSound, (_crackleVolumeMin, _crackleVolumeMax), (_cracklePitchMin, _cracklePitchMax), position);
    }

    protected override void OnLateFrame()
    {
        // While time stands still, a particle that was just born would be heard again on every frame.
        if (Clock.Delta == 0)
            return;
        foreach (var particle in Owner.Require<ParticleSystem>().Particles)
        {
            if (_explosionSound.Length > 0 && particle.RemainingLifetime < Clock.Delta)
                Explode(particle.Position);
            if (_shootSound.Length > 0 && particle.RemainingLifetime >= particle.StartLifetime - Clock.Delta)
                PlayAny(
                    _shootSound,
                    (_shootVolumeMin, _shootVolumeMax),
                    (_shootPitchMin, _shootPitchMax),
                    particle.Position
                );
        }
    }

    void Explode(Vector3 position)
    {
        PlayAny(
            _explosionSound,
            (_explosionVolumeMin, _explosionVolumeMax),
            (_explosionPitchMin, _explosionPitchMax),
            position
        );
        for (int i = 0; i < _crackleMultiplier && _crackleSound.Length > 0; i++)
            StartRoutine(Crackle(position, _crackleDelay + i * CrackleSpacing));
    }

    void PlayAny(AudioClip[] clips, Between volume, Between pitch, Vector3 position) =>
        Play(rng.Pick(clips), volume.Draw(rng), pitch.Draw(rng), position);
}
