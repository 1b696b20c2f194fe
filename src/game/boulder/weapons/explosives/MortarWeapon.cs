namespace Tumbrook.Game;

/// <summary>Lobs a bundle of shells on high arcs.</summary>
public sealed class MortarWeapon : ReleaseWeapon
{
    /// <summary>The blast radius of a shell of natural size, and the most that a shell is enlarged.</summary>
    const float PLAIN_RANGE = 3,
        LARGEST_SHELL = 3;

    /// <summary>Carries a <see cref="MortarController"/>.</summary>
    public required Template mortarTemplate;

    public required SceneObject mortarFireTransform;

    public void FireMortar()
    {
        for (int i = 0; i < weaponUpgrade.count; i++)
        {
            SceneObject shell = ParticlePool.InstantiateObject(mortarTemplate, mortarFireTransform.position);
            shell.localScale = new Vector2(Maths.Clamp(weaponUpgrade.range / PLAIN_RANGE, 1, LARGEST_SHELL));
            shell.RequireComponent<SubWeapon>().source = this;
        }
        SoundManager.PlaySound("rocket_fire", randomPitch: true);
    }

    protected override void Shoot() => FireMortar();
}
