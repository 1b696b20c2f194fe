namespace Tumbrook.Game;

/// <summary>A gate that the boulder sets off once as it rolls through, and that tells what it is wired to.</summary>
public sealed class ActivationGate : Component
{
    public Action? OnActivate;

    /// <summary>Its glow while it waits.</summary>
    public ParticleSystem? particle1,
        particle2;

    /// <summary>Its burst as it goes off.</summary>
    public ParticleSystem? actParticle1,
        actParticle2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<IRoller>() is null)
            return;
        OnActivate?.Invoke();
        particle1?.Stop();
        particle2?.Stop();
        actParticle1?.Play();
        actParticle2?.Play();
        GetComponent<BoxCollider>()?.enabled = false;
    }
}
