namespace Tumbrook.Platform;

/// <summary>Calls back when it is clicked.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    public Action? onClick;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (isOperable)
            onClick?.Invoke();
    }
}
