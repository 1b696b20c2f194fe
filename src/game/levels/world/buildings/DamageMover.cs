using System.Globalization;

namespace Tumbrook.Game;

/// <summary>The points of a broken piece, which hop up and then fly to the damage counter at the top of the screen.</summary>
public sealed class DamageMover : Component
{
    const float TOTAL_LIFETIME = 1;
    const float UP_VELOCITY = 15;
    const float GRAVITY = -60;

    /// <summary>Seconds of the hop before it may turn for the counter.</summary>
    const float UP_DURATION = 0.25f;

    public required WorldText text;

    /// <summary>The text's colour, read from the end of its life to the start.</summary>
    public required Gradient color;

    public Vector2 velocity;
    public float lifeTime;
    public Vector2 initPosition;
    public bool isFlyingToCorner;
    public Vector2 viewportTarget;

    Camera? _camera;

    public void SetDamage(int damage) => text.text = damage.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        lifeTime = 0;
        initPosition = sceneObject.position;
        velocity = new Vector2(Rng.Range(-3f, 3f), UP_VELOCITY);
        isFlyingToCorner = false;
        _camera = CameraFollow.Instance.OrNull()?.cam;
        viewportTarget = UIController.instance?.screenInGame.GetGoalCounterViewport() ?? Vector2.One;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (!isFlyingToCorner)
            Hop(dt);
        else if (_camera is not null)
        {
            float t = Maths.Clamp01((lifeTime - UP_DURATION) / (TOTAL_LIFETIME - UP_DURATION));
            var target = _camera.ViewportToWorldPoint(viewportTarget);
            sceneObject.position = initPosition + (target - initPosition) * t;
        }

        text.color = color.Evaluate(1 - lifeTime);
        if (lifeTime >= TOTAL_LIFETIME)
            sceneObject.SetActive(false);
        lifeTime += dt;
    }

    void Hop(float dt)
    {
        var old = velocity;
        velocity.Y += dt * GRAVITY;
        sceneObject.position += old * dt + new Vector2(0.5f, GRAVITY / 2) * dt * dt;
        if (velocity.Y >= 0)
            return;
        initPosition = sceneObject.position;
        isFlyingToCorner = true;
    }
}
