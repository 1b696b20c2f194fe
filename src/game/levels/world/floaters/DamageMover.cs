/*
 * Shows a damage number that hops under gravity and then slides to the goal counter, where it
 * switches itself off. OnEnable resets the state, so enabling the object again replays it. Update
 * runs Rise until the hop peaks and FlyToCounter after that, while lifeTime drives both the flight
 * and the colour.
 */
using System.Globalization;

namespace Tumbrook.Game;

/// <summary>The destruction that a broken piece adds: a number that hops up and then flies into the goal counter.</summary>
public sealed class DamageMover : Component
{
    public const float FLY_CORNER_DURATION = 0.5f;
    public const float TOTAL_LIFETIME = 1;
    public const float UP_VELOCITY = 15;
    public const float GRAVITY = -60;
    /// <summary>
    /// Must match UP_VELOCITY / -GRAVITY, the time to the top of the hop: 15 / 60 = 0.25.
    /// FlyToCounter counts from here, so a shorter value would make the number jump as it sets off.
    /// </summary>
    public const float UP_DURATION = 0.25f;

    public Vector2 velocity;
    public float lifeTime;
    public Vector2 initPosition;
    public bool isFlyingToCorner;
    public Vector2 viewportTarget;
    public required WorldText text;

    /// <summary>Read from the end of its life to its start.</summary>
    public required Gradient color;

    IRunCamera? _camera;

    public void SetDamage(int damage) => text.text = damage.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        lifeTime = 0;
        initPosition = sceneObject.position;
        velocity = new(Rng.Range(-3f, 3f), UP_VELOCITY);
        isFlyingToCorner = false;
        _camera = LevelController.camera;
        viewportTarget = LevelController.screens?.GetGoalCounterViewport() ?? Vector2.One;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (!isFlyingToCorner)
            Rise(dt);
        else if (_camera.IsAlive())
            FlyToCounter();
        text.color = color.Evaluate(1 - lifeTime);
        if (lifeTime >= TOTAL_LIFETIME)
            sceneObject.SetActive(false);
        lifeTime += dt;
    }

    void Rise(float dt)
    {
        var old = velocity;
        velocity.Y += dt * GRAVITY;
        sceneObject.position += old * dt + new Vector2(0.5f, GRAVITY / 2) * (dt * dt);
        if (velocity.Y >= 0)
            return;
        initPosition = sceneObject.position;
        isFlyingToCorner = true;
    }

    void FlyToCounter()
    {
        float t = Maths.Clamp01((lifeTime - UP_DURATION) / (TOTAL_LIFETIME - UP_DURATION));
        // Worked out anew each frame, so that the number keeps heading for the counter as the
        // camera moves.
        var target = _camera!.cam.ViewportToWorldPoint(viewportTarget);
        sceneObject.position = initPosition + (target - initPosition) * t;
    }
}
