namespace Tumbrook.Game;

/// <summary>The base of everything pressable: override <see cref="OnClick"/> and call the base for the sound.</summary>
public class BaseButton : PressFeedback
{
    /// <summary>The image that grows while pressed; the button's own unless set.</summary>
    protected Image? _buttonImage;

    public bool scaleImage { get; init; } = true;

    protected override SceneObject? growingPart => _buttonImage?.sceneObject;
    protected override bool growsOnPress => scaleImage;

    public virtual void OnClick() => SoundManager.PlaySound(ClickSound, 1f);

    protected override void Start()
    {
        button.onClick += OnClick;
        _buttonImage ??= button.targetImage;
    }
}
