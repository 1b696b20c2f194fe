/*
 * Plays a confetti effect with its sound, first giving the viewport-placed parts the camera of
 * their canvas, or the shared one if there is none.
 */
namespace Tumbrook.Game;

/// <summary>Confetti and a cheer for a reward just taken.</summary>
static class Celebration
{
    public static void Play(SceneObject confettiParent, string sound)
    {
        var camera = Canvas.Of(confettiParent)?.camera ?? Canvas.sharedCamera;
        foreach (var placement in confettiParent.GetComponentsInChildren<PositionInViewport>(includeInactive: true))
            placement.camera = camera;
        // Activated after the cameras are assigned and before the particles are told to play.
        confettiParent.SetActive(true);
        SoundManager.PlaySound(sound, randomPitch: true);
        foreach (var particles in confettiParent.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            particles.Play();
    }
}
