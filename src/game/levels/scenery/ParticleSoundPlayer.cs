/*
 * Compares its particle system's count with that of the frame before, and plays a random sound
 * from one list when it rises and from the other when it falls.
 */
namespace Tumbrook.Game;

/// <summary>Plays a sound when its particle system gives birth to particles, and another when they die.</summary>
public sealed class ParticleSoundPlayer : Component
{
    public string[] birthSounds = [];
    public string[] deathSounds = [];
    public bool playOnlyOnFirstBirth = true;
    public bool playOnlyOnFirstDeath = true;

    ParticleSystem? _parentParticleSystem;
    int _currentNumberOfParticles;
    bool _hasPlayedBirth;
    bool _hasPlayedDeath;

    protected override void Start()
    {
        if (!TryGetComponent(out _parentParticleSystem))
            Log.Error("Missing ParticleSystem!");
    }

    protected override void Update()
    {
        int count = _parentParticleSystem?.particleCount ?? 0;
        // Only the net change counts: if two particles are born and two die between frames,
        // neither sound plays.
        if (count > _currentNumberOfParticles)
            Play(birthSounds, playOnlyOnFirstBirth, ref _hasPlayedBirth);
        else if (count < _currentNumberOfParticles)
            Play(deathSounds, playOnlyOnFirstDeath, ref _hasPlayedDeath);
        _currentNumberOfParticles = count;
    }

    static void Play(string[] sounds, bool onlyOnce, ref bool hasPlayed)
    {
        if (sounds.Length == 0 || (onlyOnce && hasPlayed))
            return;
        SoundManager.PlaySound(sounds.RandomElement(), true);
        // Set only once a sound has been played, so an empty list leaves it false.
        hasPlayed = true;
    }
}
