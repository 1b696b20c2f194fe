namespace Tumbrook.Game;

/// <summary>Blades round the boulder that hurt through every collider they overlap, from their "start" clip to their "finish".</summary>
/// <param name="hitsPerSecond">How many times a second the weapon's damage is dealt.</param>
public abstract class ContactBlades(float hitsPerSecond) : SubWeapon
{
    const string FINISH = "finish";

    protected bool isFinishing { get; private set; }

    Animator animator => field ??= RequireComponent<Animator>();

    /// <summary>Called by the "finish" clip at its end.</summary>
    public abstract void End();

    protected void Restart()
    {
        isFinishing = false;
        animator.ResetTrigger(FINISH);
        animator.Play("start");
    }

    protected void Finish()
    {
        isFinishing = true;
        animator.SetTrigger(FINISH);
    }

    // A death winds the animator back to "start", and blades that were going in would stay out after the continue.
    protected override void OnEnable()
    {
        if (isFinishing)
            Finish();
    }

    protected override void OnTriggerStay(Collider other) => source.Hit(other, hitsPerSecond * Time.deltaTime);
}
