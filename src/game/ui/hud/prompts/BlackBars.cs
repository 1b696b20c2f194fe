/*
 * Slides two bars in from opposite sides when cinematic mode begins and out again when it ends.
 * OnCreate records where the bars rest and subscribes to the event; Start then switches the object
 * off until the handler calls Show. Both directions go through Slide, so a new move replaces the
 * one a bar was making.
 */
namespace Tumbrook.Game;

/// <summary>The letterbox of a cinematic moment.</summary>
public sealed class BlackBars : Component
{
    static readonly PerGame<BlackBars?> _instance = new();

    public required UiRect top;
    public required UiRect bottom;

    /// <summary>Real seconds.</summary>
    public required float slideDuration;

    Vector2 _topRest;
    Vector2 _bottomRest;

    public static BlackBars? instance => _instance.Value.OrNull();

    public bool isShown => sceneObject.activeInHierarchy;

    static Vector2 across => new(UIController.instance.canvas.uiRect.width, 0);

    public void Show()
    {
        sceneObject.SetActive(true);
        (top.anchoredPosition, bottom.anchoredPosition) = (_topRest + across, _bottomRest - across);
        Slide(top, _topRest);
        Slide(bottom, _bottomRest);
    }

    /// <summary>
    /// The bars leave by the side opposite to their entry: the top one comes from the right and
    /// goes on to the left, the bottom one the reverse.
    /// </summary>
    public void Hide()
    {
        Slide(top, _topRest - across);
        Slide(bottom, _bottomRest + across).OnComplete(() => sceneObject.SetActive(false));
    }

    protected override void OnCreate()
    {
        _instance.Value = this;
        (_topRest, _bottomRest) = (top.anchoredPosition, bottom.anchoredPosition);
        SlowMoController.EventCinematicMode += OnCinematicMode;
    }

    protected override void OnDestroy() => SlowMoController.EventCinematicMode -= OnCinematicMode;

    void OnCinematicMode(bool isCinematic)
    {
        if (isCinematic)
            Show();
        else
            Hide();
    }

    protected override void Start() => sceneObject.SetActive(false);

    Tween Slide(UiRect bar, Vector2 to)
    {
        // Dropping the old tween drops its OnComplete too, so a Show that interrupts a Hide is not
        // switched off midway.
        bar.KillTweens();
        return bar.TweenAnchoredMove(to, slideDuration).Unscaled();
    }
}
