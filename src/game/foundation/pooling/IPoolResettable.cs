namespace Tumbrook.Game;

/// <summary>A component that starts afresh whenever the <see cref="ParticlePool"/> hands its object out again.</summary>
public interface IPoolResettable
{
    void Start();
}
