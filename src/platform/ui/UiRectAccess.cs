namespace Tumbrook.Platform;

/// <summary>Gives any component on a <see cref="UiRect"/> its box.</summary>
public static class UiRectAccess
{
    extension(Component component)
    {
        public UiRect uiRect =>
            component.sceneObject as UiRect
            ?? throw new InvalidOperationException(
                $"{component.GetType().Name} needs '{component.sceneObject.name}' to be a {nameof(UiRect)}."
            );
    }
}
