/*
 * Plays crowd sounds by picking a random numbered variant from a family, then keeping that family
 * quiet for a short random rest. The static methods go through the current manager and do nothing
 * when there is none. Each family times its own rest, so a zap does not hold back a stab.
 */
namespace Tumbrook.Game;

public sealed partial class SoundManager
{
    readonly Family _zombies = new("zombie_", count: 8, shortestRest: 0.1f, longestRest: 0.3f);
    readonly Family _squishes = new("smash", count: 5, shortestRest: 0.05f, longestRest: 0.2f);
    readonly Family _zaps = new("zap", count: 4, shortestRest: 0.1f, longestRest: 0.2f);
    readonly Family _stabs = new("stab", count: 3, shortestRest: 0.1f, longestRest: 0.2f);

    public static void PlayRandomZombieSound() => Instance?._zombies.Play();

    public static void PlayRandomSquishSound() => Instance?._squishes.Play();

    public static void PlayRandomZapSound() => Instance?._zaps.Play();

    public static void PlayRandomStabSound() => Instance?._stabs.Play();

    /// <summary>Numbered variants of a sound, with a rest in game seconds after each so that a horde is not a roar.</summary>
    sealed class Family(string prefix, int count, float shortestRest, float longestRest)
    {
        /// <summary>
        /// Prefix "stab" with count 3 gives stab1, stab2 and stab3; a name without a matching audio
        /// item logs a fault when picked.
        /// </summary>
        readonly string[] _names = [.. Enumerable.Range(1, count).Select(number => prefix + number)];
        float _nextPlayTime;

        public void Play()
        {
            // A call during the rest is dropped, not queued.
            if (Time.time < _nextPlayTime)
                return;
            PlayRandomSound(_names, randomPitch: true);
            _nextPlayTime = Time.time + Rng.Range(shortestRest, longestRest);
        }
    }
}
