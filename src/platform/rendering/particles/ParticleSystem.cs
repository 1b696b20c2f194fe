namespace Tumbrook.Platform;

/// <summary>
/// Throws out short-lived sprites, in a burst or at a rate. Lengths are in the object's own units: world units in
/// the world, canvas units in a canvas. It draws from a generator of its own, so no effect can change a run.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    static readonly PerGame<Random> _random = new(() => new Random(Engine.Current.host.seed));

    /// <summary>Each particle shows one of these.</summary>
    public required Sprite[] sprites;

    /// <summary>Particles thrown at once when play starts, and again at each loop.</summary>
    public int burst;

    /// <summary>Particles a second while playing.</summary>
    public float rate;

    /// <summary>Seconds for which it emits, unless it loops.</summary>
    public float duration = 0.1f;

    public bool loops;
    public bool playOnEnable = true;

    /// <summary>Holds back the burst and the rate without stopping play. <see cref="Emit"/> works regardless.</summary>
    public bool emissionEnabled = true;

    /// <summary>Plays on while the game is paused.</summary>
    public bool isUnscaled;

    /// <summary>Particles travel with the object instead of staying where they were thrown. Set it in a canvas.</summary>
    public bool followsObject;

    public int maxParticles = 200;

    /// <summary>Particles start within this distance of the centre...</summary>
    public float radius;

    /// <summary>...plus anywhere in a box of this size.</summary>
    public Vector2 area;

    /// <summary>Degrees from the object's x axis, and the full width of the fan round it.</summary>
    public float direction = 90,
        spread = 360;

    public FloatRange lifetime = 0.6f;
    public FloatRange startSpeed;

    /// <summary>The longer side of the sprite.</summary>
    public FloatRange startSize = 0.3f;

    public FloatRange startRotation;

    /// <summary>Degrees a second.</summary>
    public FloatRange spin;

    public Color startColor = Color.White;

    /// <summary>When given, each particle's start colour is multiplied by one of these.</summary>
    public Color[] palette = [];

    /// <summary>Downward acceleration; smoke takes a negative one.</summary>
    public float gravity;

    /// <summary>How fast speed is lost, per second.</summary>
    public float drag;

    /// <summary>Turns each sprite's x axis along its flight.</summary>
    public bool facesVelocity;

    /// <summary>Multiplies the colour, over a life from 0 to 1.</summary>
    public Gradient colorOverLife = FadeOut;

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve? sizeOverLife;

    readonly List<Particle> _particles = [];
    float _clock;
    float _playTime;
    float _owed;
    bool _isBurstDue;
    bool _isEmitting;

    public ParticleSystem() => layer = DrawLayer.Effects;

    public static Gradient FadeOut { get; } = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    public int particleCount => _particles.Count;

    /// <summary>True while it emits or any of its particles lives.</summary>
    public bool isPlaying => _isEmitting || _particles.Count > 0;

    /// <summary>Starts from the beginning, unless it is a loop that is running already.</summary>
    public void Play(bool withChildren = true)
    {
        if (!(_isEmitting && loops))
            (_isEmitting, _isBurstDue, _playTime, _owed) = (true, true, 0, 0);
        if (withChildren)
            ForEachBelow(sceneObject, static system => system.Play(withChildren: false));
    }

    /// <summary>Emits no more; the particles in the air live out their time.</summary>
    public void Stop(bool withChildren = true)
    {
        _isEmitting = false;
        if (withChildren)
            ForEachBelow(sceneObject, static system => system.Stop(withChildren: false));
    }

    public void Clear(bool withChildren = true)
    {
        _particles.Clear();
        if (withChildren)
            ForEachBelow(sceneObject, static system => system.Clear(withChildren: false));
    }

    public void Emit(int count)
    {
        for (int i = 0; i < count && _particles.Count < maxParticles && isActiveAndEnabled; i++)
            _particles.Add(Throw(_random.Value));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _isEmitting = false;
        _particles.Clear();
    }

    // Late, so that a burst comes from where this frame's updates have put the object.
    protected override void LateUpdate()
    {
        if (!isPlaying)
        {
            _clock = 0;
            return;
        }
        float seconds = isUnscaled ? Time.unscaledDeltaTime : Time.deltaTime;
        _clock += seconds;
        DropExpired();
        if (_isEmitting)
            EmitFor(seconds);
    }

    void EmitFor(float seconds)
    {
        _owed += rate * seconds + (_isBurstDue ? burst : 0);
        if (emissionEnabled)
            Emit((int)_owed);
        _owed %= 1;

        _playTime += seconds;
        _isBurstDue = _playTime >= duration;
        if (_isBurstDue)
            (_isEmitting, _playTime) = (loops, 0);
    }

    void DropExpired()
    {
        int kept = 0;
        for (int i = 0; i < _particles.Count; i++)
        {
            if (_clock - _particles[i].bornAt < _particles[i].lifetime)
                _particles[kept++] = _particles[i];
        }
        _particles.RemoveRange(kept, _particles.Count - kept);
    }

    void ForEachBelow(SceneObject node, Action<ParticleSystem> action)
    {
        for (int i = 0; i < node.components.Count; i++)
        {
            if (node.components[i] is ParticleSystem system && system != this)
                action(system);
        }
        for (int i = 0; i < node.children.Count; i++)
            ForEachBelow(node.children[i], action);
    }
}
