namespace Tumbrook.Game;

/// <summary>The fuel gauge, with the count of refuelling drones. It blinks once the last tank is dry.</summary>
public sealed class FuelDisplay : Component
{
    /// <summary>Changes from one colour to the other in a second.</summary>
    const float BlinkRate = 3.5f;

    public required Image bg;
    public required Image fillImage;
    public required MovableParentMask fill;
    public required Color idleColor;
    public required Color acceleratingColor;
    public required Color bgColor;
    public required Color emptyFuelColor;
    public required SceneObject dronesContainer;
    public required Text dronesText;

    float _emptyTime;

    NumberLabel dronesLabel => field ??= new(dronesText);

    protected override void Start()
    {
        if (StateController.IsTutorialActive())
            sceneObject.SetActive(false);
    }

    protected override void Update()
    {
        var motor = Boulder.Instance.motor;
        fill.fillAmount = motor.currentFuel / motor.totalFuel;
        fillImage.color = motor.pushed ? acceleratingColor : idleColor;
        dronesContainer.SetActive(motor.totalRefuels > 0);
        dronesLabel.Show(motor.numRefuelsLeft);

        bool isDry = motor.currentFuel <= 0 && motor.numRefuelsLeft <= 0;
        _emptyTime = isDry ? _emptyTime + Time.deltaTime : 0;
        bg.color = Color.Lerp(bgColor, emptyFuelColor, Maths.PingPong(_emptyTime * BlinkRate, 1));
    }
}
