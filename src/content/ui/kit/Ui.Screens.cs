namespace Tumbrook.Content;

public static partial class Ui
{
    /// <summary>Below this a canvas keeps its reference width, and grows taller.</summary>
    const float NarrowAspect = 1.7f;

    /// <summary>An empty canvas.</summary>
    public static UiRect Screenful(string name, int sortingOrder = 0) => Box(name).AsCanvas(sortingOrder);

    /// <summary>Makes a box fill the window, at no less than 1920 by 1080 units.</summary>
    public static UiRect AsCanvas(this UiRect root, int sortingOrder = 0) =>
        root.With(
            new Canvas { sortingOrder = sortingOrder },
            new UpdateableCanvasScaler(),
            new CanvasSettings(new CanvasSettings.ScalerSettings(NarrowAspect, match: 0))
        );

    // Seconds of a screen's entry and exit.
    const float EntryTime = 0.35f;
    const float ExitTime = 0.22f;

    /// <summary>
    /// Makes a box one of the five screens. It fades in and out, together with whatever in it
    /// <see cref="SlidesFrom"/> a side or <see cref="PopsIn"/>.
    /// </summary>
    public static T AsScreen<T>(this UiRect root, UIController.Screen type, T screen)
        where T : UIScreen
    {
        var group = root.GetComponent<CanvasGroup>() ?? root.Add(new CanvasGroup());
        var fade = root.Add(new CanvasGroupTransition(group) { showDuration = ExitTime, hideDuration = ExitTime });
        ITransition[] parts =
        [
            fade,
            .. root.GetComponentsInChildren<ScreenPart>(includeInactive: true).Select(part => part.transition),
        ];
        screen.type = type;
        screen.canvasGroup = group;
        screen.transition = root.Add(
            new ScreenTransition(
                showTransitions: [.. parts.Select(part => new ScreenTransition.Transition(part, playShow: true))],
                hideTransitions: [.. parts.Select(part => new ScreenTransition.Transition(part, playShow: false))]
            )
        );
        return root.Inactive().Add(screen);
    }

    /// <summary>Slides a piece in from a side with its screen. Not for the children of a row: slide the row.</summary>
    /// <param name="distance">A fraction of the screen.</param>
    public static UiRect SlidesFrom(this UiRect piece, Anchor side, float delay = 0, float distance = 0.3f)
    {
        var offset = (side.ToPoint() * 2 - Vector2.One) * distance;
        return piece.Entering(
            new MoveTransition { viewportStartPositionOffset = offset, viewportExitPositionOffset = offset },
            Ease.OutCubic,
            delay
        );
    }

    /// <summary>Grows a piece out of nothing with its screen.</summary>
    public static UiRect PopsIn(this UiRect piece, float delay = 0) =>
        piece.Entering(new ScaleTransition(), Ease.OutBack, delay);

    static UiRect Entering(this UiRect piece, ObjectTransition transition, Ease ease, float delay)
    {
        (transition.showDuration, transition.showEaseType, transition.showDelay) = (EntryTime, ease, delay);
        (transition.hideDuration, transition.hideEaseType) = (ExitTime, Ease.InQuad);
        return piece.With(transition, new ScreenPart(transition));
    }

    /// <summary>Tells a transition that plays with its screen from one that code plays.</summary>
    sealed class ScreenPart(ITransition transition) : Component
    {
        public ITransition transition { get; } = transition;
    }
}
