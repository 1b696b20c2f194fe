/*
 * Moves the mask left by the unfilled share of its width and its children right by the same
 * amount, so the two shifts cancel out for the children.
 */
namespace Tumbrook.Game;

/// <summary>Fills a bar by sliding its mask, while what the mask shows stays put.</summary>
public sealed class MovableParentMask : Component
{
    Dictionary<SceneObject, Vector2>? _childLocalPositions;
    Vector2 _defaultAnchoredPosition;
    float _width;

    public float fillAmount
    {
        get;
        set
        {
            // Measured once, at the first assignment, while everything is still in place; children
            // added later are not compensated.
            _childLocalPositions ??= Measure();
            field = Maths.Clamp01(value);
            // At a width of 200, a fill of 0.25 gives a slide of 150.
            var slide = new Vector2((1 - field) * _width, 0);
            this.uiRect.anchoredPosition = _defaultAnchoredPosition - slide;
            foreach (var (child, place) in _childLocalPositions)
                child.localPosition = place + slide;
        }
    } = 1;

    Dictionary<SceneObject, Vector2> Measure()
    {
        (_defaultAnchoredPosition, _width) = (this.uiRect.anchoredPosition, this.uiRect.width);
        return sceneObject.children.ToDictionary(child => child, child => child.localPosition);
    }
}
