namespace Tumbrook.Game;

/// <summary>Ejects a volley of rolling mines, one after another.</summary>
public sealed class RollerMinesWeapon : ReleaseWeapon
{
    /// <summary>Each mine of a volley sounds this much higher, up to an octave.</summary>
    const float PITCH_STEP = 0.2f;

    /// <summary>Carries a <see cref="RollerMinesController"/>.</summary>
    public required Template projectileTemplate;

    public required SceneObject spawnOrigin;

    public IEnumerator<Wait> EjectMinesRoutine()
    {
        for (int i = 0; i < weaponUpgrade.count; i++)
        {
            yield return Wait.Seconds(weaponUpgrade.delay);
            EjectMines(i);
        }
    }

    public void EjectMines(int index)
    {
        RollerMinesController mine = ParticlePool
            .InstantiateObject(projectileTemplate, spawnOrigin.position)
            .RequireComponent<RollerMinesController>();
        (mine.source, mine.exitIndex) = (this, index);
        SoundManager.PlaySound("rocket_fire", MathF.Min(1 + PITCH_STEP * index, 2));
    }

    protected override void Shoot() => StartRoutine(EjectMinesRoutine());
}
