namespace Tumbrook.Game;

/// <summary>Makes the boulder jump, and shows how long until it can again.</summary>
public sealed class JumpButton : Component
{
    public required Animator anim;
    public required Image cooldownImage;

    static BoulderMotor motor => Boulder.Instance.motor;

    public void Touched()
    {
        if (!motor.canJump)
            return;
        anim.SetTrigger("fire");
        motor.JumpButtonPressed();
    }

    protected override void Update() => cooldownImage.fillAmount = motor.jumpCooldownProgress;
}
