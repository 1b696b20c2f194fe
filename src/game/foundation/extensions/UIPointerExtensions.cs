namespace Tumbrook.Game;

/// <summary>Tells a press on the interface from one on the world behind it.</summary>
public static class UIPointerExtensions
{
    public static bool IsTouchOverUIObject() => UiPointer.isOverUi;
}
