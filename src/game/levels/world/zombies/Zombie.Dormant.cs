/*
 * Adds three effects that share little state. The freeze and the fade are routines that advance
 * only while a caller runs them; the first ends in damage and a lost grip, the second in the
 * destruction of the zombie's object. The push acts at once and is rate-limited through timeStart.
 */
namespace Tumbrook.Game;

// Freezing, fading and shoving, which no weapon or level uses yet.
public sealed partial class Zombie
{
    const float PushIntervalSeconds = 2;

    /// <summary>The strength of <see cref="PushBoulder"/>.</summary>
    public FloatReference force = 0;
    public float timeStart;

    /// <summary>What <see cref="I_FadeBodyParts"/> fades.</summary>
    public SpriteRenderer[] sprites = [];

    /// <param name="damagePercentage">A fraction of the base hit points.</param>
    public IEnumerator<Wait> FreezeZombie(SceneObject root, float damagePercentage, float seconds)
    {
        foreach (var sprite in root.GetComponentsInChildren<SpriteRenderer>())
        {
            sprite.color = new Color(0, 0, 1);
            // Destroying the spring also switches off its hinge's motor, so the limb hangs loose.
            sprite.GetComponent<HingeSpring>()?.DestroyComponent();
        }
        if (seconds > 0)
            yield return Wait.Seconds(seconds);
        if (wasVentilatorDamage)
            yield break;
        // The share is of the unscaled hit points: 0.25 of a base 40 takes 10, even where
        // difficulty has raised hp to 80.
        TakeDamage(healthPoints.Value * damagePercentage, playHitFlash: true);
        wasVentilatorDamage = true;
        SetConnected(false);
    }

    public IEnumerator<Wait> I_FadeBodyParts()
    {
        const int Steps = 20;
        yield return Wait.NextFrame;
        yield return Wait.Seconds(3);
        sprites = [.. GetComponentsInChildren<SpriteRenderer>()];
        for (int step = 0; step < Steps; step++)
        {
            foreach (var sprite in sprites)
                sprite.color = sprite.color.WithAlpha(sprite.color.a - 1f / Steps);
            yield return Wait.Seconds(0.1f);
        }
        sceneObject.Destroy();
    }

    public void PushBoulder(Vector2 point)
    {
        // After a push at second 5, calls do nothing until second 7.
        if (Time.timeSinceSceneLoad < timeStart + PushIntervalSeconds)
            return;
        timeStart = Time.timeSinceSceneLoad;
        var boulder = LevelController.boulder.rigid2d;
        boulder.AddForceAtPosition(new Vector2(-0.075f, 0.075f) * force.Value * boulder.mass, point);
    }
}
