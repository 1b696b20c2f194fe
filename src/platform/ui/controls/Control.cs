namespace Tumbrook.Platform;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something that the player operates with the pointer, and whose image answers hover, press and being disabled.</summary>
public abstract class Control
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler
{
    bool _isHovered;
    bool _isPressed;

    public bool interactable = true;

    /// <summary>The image that shows the state; the one on the same object unless set.</summary>
    public Image? targetImage
    {
        get => field ?? sceneObject.GetComponent<Image>();
        set;
    }

    /// <summary>Shown under the pointer; without one the image lights up.</summary>
    public Sprite? hoverSprite;

    /// <summary>Shown while pressed; without one the image darkens.</summary>
    public Sprite? pressedSprite;

    /// <summary>Shown while <see cref="interactable"/> is off; without one the image turns grey.</summary>
    public Sprite? disabledSprite;

    /// <summary>Off for a control whose image must stay as it is, such as a backdrop that closes a popup.</summary>
    public bool showsState = true;

    /// <summary>Whether it answers the pointer: it is interactable, and so is every group above it.</summary>
    public bool isOperable => interactable && enabled && CanvasGroup.AllowsInteraction(sceneObject);

    /// <summary>How it looks. A group that is not interactable only stops the answer, or whole screens would flicker grey.</summary>
    public ControlState state =>
        !interactable ? ControlState.Disabled
        : _isPressed ? ControlState.Pressed
        : _isHovered && isOperable ? ControlState.Hovered
        : ControlState.Normal;

    public void OnPointerEnter(PointerEvent pointer)
    {
        _isHovered = true;
        _isPressed |= pointer.pressed == sceneObject && isOperable;
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        _isHovered = false;
        _isPressed &= pointer.isDragging;
    }

    public virtual void OnPointerDown(PointerEvent pointer) => _isPressed = isOperable;

    public void OnPointerUp(PointerEvent pointer) => _isPressed = false;

    protected override void OnEnable()
    {
        if (targetImage is { } image)
            image.control = this;
    }

    protected override void OnDisable() => _isHovered = _isPressed = false;
}
