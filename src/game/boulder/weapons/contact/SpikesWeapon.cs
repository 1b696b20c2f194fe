/*
 * Each time a push starts, brings out one ring of spikes, spawned on the first push and reused
 * after; the ring itself watches for the push's end and retracts.
 */
namespace Tumbrook.Game;

/// <summary>Spikes that stand out of the boulder while the player pushes. The push needs no charges.</summary>
public sealed class SpikesWeapon : ActiveTimeWeapon
{
    public required Template<SpikesController> spikesTemplate;

    readonly PushWatcher _push = new();
    SpikesController? _controller;

    public void ActivateSpikes()
    {
        if (_controller is null)
        {
            _controller = spikesTemplate.Spawn(Boulder.Instance.noRotateParent);
            _controller.source = this;
        }
        else
        {
            // Enabling comes first: OnEnable sets the finish trigger again if the ring was still
            // retracting, and Activate then clears it.
            _controller.sceneObject.SetActive(true);
            _controller.Activate();
        }
        SoundManager.PlaySound("phase_buttonpress", randomPitch: true);
    }

    protected override void OnWeaponActivate() => ActivateSpikes();

    /// <summary>
    /// The ring is spawned under the boulder's noRotateParent, so it is destroyed explicitly here.
    /// </summary>
    protected override void OnDestroy() => _controller.OrNull()?.sceneObject.Destroy();

    protected override void PhysicsStep()
    {
        active = PushWatcher.isPushing;
        if (_push.Poll() == PushEdge.Start)
            OnWeaponActivate();
    }
}
