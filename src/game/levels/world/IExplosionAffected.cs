namespace Tumbrook.Game;

/// <summary>Something that a blast damages.</summary>
public interface IExplosionAffected
{
    void TakeDamage(float amount);
}
