namespace Tumbrook.Game;

/// <summary>Switches a group of objects on or off together, as the first of them says.</summary>
public sealed class BGToggleButton : BaseButton
{
    public required Text text;
    public string prefix = "";
    public SceneObject[] targets = [];

    bool isOn => targets.Length > 0 && targets[0].activeSelf;

    public override void OnClick()
    {
        base.OnClick();
        bool turnOn = !isOn;
        foreach (var target in targets)
            target.SetActive(turnOn);
        UpdateText();
    }

    protected override void Start()
    {
        base.Start();
        UpdateText();
    }

    void UpdateText() => text.text = prefix + (isOn ? "ON" : "OFF");
}
