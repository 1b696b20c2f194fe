/*
 * Finds the zombie above a given part in the scene hierarchy and reports its hit points; the
 * damage, explosion and kill methods have empty bodies, and SetConnected returns false without
 * touching the connected field.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class Zombie : BoulderDestroyable
{
    public bool connected;
    public bool wasVentilatorDamage;
    public List<Body> bodyparts = [];

    public static Zombie? FindParentZombie(SceneObject part) => part.GetComponentInParent<Zombie>();

    public static void ApplyExplosiveForce(Zombie zombie, Vector2 center, float forceIntensity) { }

    public void TakeDamage(float damage, bool playHitFlash) { }

    public void TakeDamage(float damage, int damageTier, bool playHitFlash) { }

    public bool SetConnected(bool isConnected) => false;

    public float GetInitialHP() => hp;

    public void ActivateBuildingGroup() { }

    public static void KillZombie(Zombie zombie, Vector2 position) { }

    public void DestroyPartsIfTooFar(Vector2 targetPosition) { }
}
