/*
 * Show raises the dimmer, blocks the listed groups and tints their images; Hide reverses all
 * three. The colours to restore travel between the two in _originalColors, so Show may be repeated
 * before a single Hide.
 */
namespace Tumbrook.Game;

/// <summary>Dims the boulder behind one of its parts, and greys out controls that must wait meanwhile.</summary>
public sealed class BoulderOverlay : Component
{
    public UiRect? copySizeTransform;
    public Vector2 copySizeOffset;
    public CanvasGroup[] groupsToDisable = [];
    public SceneObject[] objectsToIgnore = [];
    public Color disabledColor = Color.White;

    readonly Dictionary<Image, Color> _originalColors = [];

    public void Show(bool setOnTop)
    {
        sceneObject.SetActive(true);
        if (copySizeTransform is not null)
            this.uiRect.size = copySizeTransform.size + copySizeOffset;
        if (setOnTop)
            sceneObject.SetAsLastSibling();

        foreach (var group in groupsToDisable)
        {
            group.interactable = false;
            foreach (var image in group.GetComponentsInChildren<Image>())
            {
                // Ignored objects only keep their colour; their group still stops taking input.
                if (objectsToIgnore.Contains(image.sceneObject))
                    continue;
                // Only the first colour seen is kept. On a second Show the image already has
                // disabledColor, and storing that would lose the real one.
                _originalColors.TryAdd(image, image.color);
                image.color = disabledColor;
            }
        }
    }

    public void Hide()
    {
        sceneObject.SetActive(false);
        foreach (var group in groupsToDisable)
            group.interactable = true;
        foreach (var (image, color) in _originalColors)
            image.color = color;
        // Emptied so that the next Show records the colours as they are then.
        _originalColors.Clear();
    }
}
