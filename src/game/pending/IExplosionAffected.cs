/*
 * Lets a caller deal damage without knowing the type that takes it.
 */
namespace Tumbrook.Game;

// TODO(#6)
public interface IExplosionAffected
{
    void TakeDamage(float amount);
}
