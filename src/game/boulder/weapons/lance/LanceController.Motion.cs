namespace Tumbrook.Game;

// How the spear goes out, comes in and whirls.
public sealed partial class LanceController
{
    /// <summary>Seconds that going out or coming in takes.</summary>
    public required float extendDuration;

    /// <summary>The y scale when out.</summary>
    public required float extendScale;

    /// <summary>The y scale when in.</summary>
    public required float retractScale;

    public required int numSpins;

    /// <summary>Seconds for all the turns of a spin attack.</summary>
    public required float spinDuration;

    Routine? _scalingRoutine;
    Routine? _spinningRoutine;
    Action? _callOnScaleComplete;

    /// <summary>Raised when a spin attack is over and the spear is back in.</summary>
    public event Action? EventSpinAttackComplete;

    /// <summary>True while the spear is out or going out.</summary>
    public bool isExtended { get; private set; }

    public bool isSpinning { get; private set; }

    RotateToForward aim => field ??= parent.RequireComponent<RotateToForward>();

    public void SetActivated(bool newState, bool forceInstant)
    {
        parent.SetActive(true);
        if (newState)
            Extend();
        else
            Retract(forceInstant);
    }

    public void Extend()
    {
        if (isExtended)
            return;
        isExtended = true;
        StartScaling(extendScale);
    }

    public void Retract(bool forceInstant)
    {
        if (!isExtended)
            return;
        isExtended = false;
        DetachAllZombies();
        _hitDestructibles.Clear();
        if (forceInstant)
            ForceRetractWeapon();
        else
            StartScaling(retractScale);
    }

    /// <summary>Snaps the spear to its resting pose, whatever it was doing.</summary>
    public void ForceRetractWeapon()
    {
        _scalingRoutine?.Stop();
        _spinningRoutine?.Stop();
        SetSpinning(false);
        FinishScaling(retractScale);
    }

    public void SpinAttack() => _spinningRoutine = StartRoutine(Spin());

    // The boulder's death ends the routines, and would leave the spear half-way for the rest of a continued run.
    protected override void OnEnable()
    {
        SetSpinning(false);
        FinishScaling(isExtended ? extendScale : retractScale);
    }

    void StartScaling(float target)
    {
        _scalingRoutine?.Stop();
        _scalingRoutine = StartRoutine(Scale(target));
    }

    IEnumerator<Wait> Scale(float target)
    {
        float length = sceneObject.localScale.Y;
        float rate = MathF.Abs(target - length) / extendDuration;
        while (length != target)
        {
            yield return Wait.PhysicsStep;
            length = Maths.MoveTowards(length, target, rate * Time.deltaTime);
            sceneObject.localScale = sceneObject.localScale.WithY(length);
        }
        FinishScaling(target);
    }

    void FinishScaling(float length)
    {
        sceneObject.localScale = sceneObject.localScale.WithY(length);
        trail.sceneObject.SetActive(false);
        Action? waiting = _callOnScaleComplete;
        _callOnScaleComplete = null;
        waiting?.Invoke();
    }

    IEnumerator<Wait> Spin()
    {
        SetSpinning(true);
        trail.sceneObject.SetActive(true);
        float total = numSpins * 360;
        for (float turned = 0; turned < total; )
        {
            yield return Wait.PhysicsStep;
            float next = MathF.Min(turned + total / spinDuration * Time.deltaTime, total);
            if ((int)(next / 360) != (int)(turned / 360))
                SoundManager.PlaySound("whoosh", randomPitch: false);
            parent.localRotation -= next - turned;
            turned = next;
        }

        SetSpinning(false);
        _callOnScaleComplete = EventSpinAttackComplete;
        Retract(forceInstant: false);
    }

    void SetSpinning(bool spinning) => (isSpinning, aim.enabled) = (spinning, !spinning);
}
