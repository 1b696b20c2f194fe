namespace Tumbrook.Game;

/// <summary>The parcel that shows where a weapon waits, and bursts when it is taken.</summary>
public sealed class GiftParcel : Component
{
    public required WeaponEquipTrigger trigger;
    public required SceneObject parcel;

    protected override void Update()
    {
        if (!trigger.isTriggered)
            return;
        ParticlePool.InstantiateObject("FX/Explosion-FinishLine", parcel.position);
        SoundManager.PlaySound("gift", false);
        parcel.SetActive(false);
        enabled = false;
    }
}
