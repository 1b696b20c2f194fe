/*
 * Base for things with hit points; IsDead ignores hp unless overridden.
 */
namespace Tumbrook.Game;

// TODO(#6)
public abstract class BoulderDestroyable : Component
{
    public float hp { get; set; }

    public virtual bool IsDead() => false;
}
