/*
 * Gives animation clips methods to call by name or number: they start the listed particle systems,
 * play a sound through SoundManager or the object's own audio source, or run a listed callback.
 */
namespace Tumbrook.Game;

/// <summary>Effects, sounds and callbacks for animation clips to set off.</summary>
public sealed class CommonAnimationMethods : Component
{
    public List<ParticleSystem> particles = [];
    public List<SoundManager.AudioItem> sounds = [];
    public List<Action> callEvents = [];

    public void PlayAllParticles()
    {
        foreach (var system in particles)
            system.Play();
    }

    public void PlaySound(string name) => SoundManager.PlaySound(name, true);

    /// <summary>Plays one of <see cref="sounds"/> on the object's own audio source.</summary>
    public void PlayAudioItem(string name)
    {
        if (FindAudioItem(name) is not { } item)
        {
            Log.Warning($"[SoundManager.PlaySound] No Sound Found: {name}");
            return;
        }
        var source = RequireComponent<AudioSource>();
        source.volume = item.volume;
        source.clip = item.audioClip;
        source.Play();
    }

    /// <summary>
    /// Takes the first item whose name matches exactly, case included; a miss is logged and gives
    /// null.
    /// </summary>
    public SoundManager.AudioItem? FindAudioItem(string name)
    {
        var item = sounds.Find(candidate => candidate.name == name);
        if (item == null)
            Log.Error($"Sound not found! - {name}");
        return item;
    }

    /// <summary>
    /// The id is a position in callEvents, counted from 0, so reordering the list changes what
    /// existing clips set off.
    /// </summary>
    public void CallEvent(int id) => callEvents[id]();
}
