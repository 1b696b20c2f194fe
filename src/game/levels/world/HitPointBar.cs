namespace Tumbrook.Game;

/// <summary>A pooled bar that follows something damaged until it is destroyed or left behind.</summary>
public abstract class HitPointBar : Component, IUpdatable
{
    /// <summary>The bar's x scale at full health, and the least at which it is still green.</summary>
    public const float FullScale = 1.35f,
        HealthyScale = 0.6f;

    /// <summary>World units.</summary>
    const float LeftBehindDistance = 20;

    static readonly Color _healthy = new(0, 1, 0.159f);
    static readonly Color _hurt = new(1, 0, 0);

    public required SpriteRenderer healthBar;
    public required SpriteRenderer container;

    protected abstract BoulderDestroyable? subject { get; }
    protected abstract float fullHp { get; }

    /// <param name="health">A fraction of the maximum.</param>
    public void SetHealthBar(float health)
    {
        float scale = health * FullScale;
        healthBar.sceneObject.localScale = healthBar.sceneObject.localScale.WithX(scale);
        healthBar.color = scale >= HealthyScale ? _healthy : _hurt;
    }

    public void OnUpdate()
    {
        if (
            !subject.IsAlive()
            || subject.hp <= 0
            || LevelController.boulder.position.X > sceneObject.position.X + LeftBehindDistance
        )
        {
            sceneObject.SetActive(false);
            return;
        }
        healthBar.enabled = container.enabled = MathF.Abs(subject.hp - fullHp) >= 0.01f;
        SetHealthBar(subject.hp / fullHp);
    }

    protected override void OnEnable()
    {
        SetHealthBar(1);
        this.AddToUpdater();
    }

    // Late, and from the drawn pose, or the bar would tremble against what it belongs to.
    protected override void LateUpdate()
    {
        if (subject.IsAlive())
            sceneObject.position = subject.sceneObject.drawMatrix.Translation;
    }

    protected override void OnDisable() => this.RemoveUpdater();
}
