/*
 * Extends BoulderDestroyable with a material, a cost and a damage limit of 3 by default; both
 * ApplyDamage overloads leave hp unchanged.
 */
namespace Tumbrook.Game;

// TODO(#6)
public class Destructible : BoulderDestroyable
{
    public enum MaterialType
    {
        Wood,
        Stone,
        Metal,
    }

    public MaterialType matType;

    public void ApplyDamage(float damage) { }

    public void ApplyDamage(float damage, int damageTier) { }

    public void ActivateBuildingGroup() { }

    public int damageCost;
    public float maxDamage = 3;
}
