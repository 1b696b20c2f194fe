namespace Tumbrook.Harness;

// The interface by name. A target is an object's name, a path of names that may skip levels ("Garage/Go"), or a caption.
public abstract partial class Driver<TSelf>
{
    /// <summary>How long a player would wait for a transition to free a control, in seconds.</summary>
    const float Patience = 5;

    /// <summary>Pixels a frame under which a control counts as having come to rest.</summary>
    const float RestingSpeed = 2;

    /// <summary>The live object that a target means.</summary>
    public SceneObject Find(string target) =>
        Matches(target).FirstOrDefault() ?? throw Failure($"Nothing is called '{target}'.");

    /// <summary>Whether the target is live and not faded out.</summary>
    public bool IsShown(string target) => Matches(target).Any(UiProbe.IsShown);

    /// <summary>Whether a click would reach the target right now.</summary>
    public bool CanClick(string target) => Matches(target).Any(match => UiProbe.FindAim(match) is not null);

    /// <summary>What the first visible text on or below the target says, without its tags.</summary>
    public string TextOf(string target) =>
        Matches(target).SelectMany(UiProbe.ShownTextsIn).FirstOrDefault()?.plainText
        ?? throw Failure($"'{target}' shows no text.");

    /// <summary>Every text that is live and not faded out, in the order of the scene.</summary>
    public List<Text> ShownTexts()
    {
        engine.MakeCurrent();
        return [.. Scene.roots.SelectMany(UiProbe.ShownTextsIn)];
    }

    /// <summary>Whether any shown text contains these words.</summary>
    public bool Shows(string words) => ShownTexts().Any(text => text.plainText.Contains(words));

    /// <summary>Every object that a click would operate right now.</summary>
    public List<SceneObject> ClickableControls()
    {
        engine.MakeCurrent();
        return
        [
            .. Scene
                .LiveObjects()
                .Where(node => UiPointer.FindPressHandler(node) == node && UiProbe.FindAim(node) is not null),
        ];
    }

    /// <summary>Waits until the target can be reached, scrolling to it if need be, and clicks it with the pointer.</summary>
    public TSelf Click(string target, float withinSeconds = Patience) =>
        ClickAt(Reach(target, () => Matches(target), withinSeconds));

    public TSelf Click(SceneObject target, float withinSeconds = Patience) =>
        ClickAt(Reach(target.path, () => [target], withinSeconds));

    /// <summary>Puts the pointer down on the target and leaves it there until <see cref="ReleasePointer"/>.</summary>
    public TSelf PressOn(string target) => MovePointer(Reach(target, () => Matches(target), Patience)).PressPointer();

    public TSelf Hover(string target) => MovePointer(UiProbe.CenterOnScreen(Find(target)));

    public TSelf Drag(string source, string destination) => Drag(Find(source), Find(destination));

    public TSelf Drag(SceneObject source, SceneObject destination) =>
        Drag(Reach(source.path, () => [source], Patience), UiProbe.CenterOnScreen(destination));

    /// <summary>Drags from the target by a distance in screen pixels, y up.</summary>
    public TSelf Drag(string source, Vector2 by)
    {
        var from = Reach(source, () => Matches(source), Patience);
        return Drag(from, from + by);
    }

    /// <summary>Turns the wheel over the list that holds the target until the target is in view.</summary>
    public TSelf ScrollTo(string target)
    {
        var element = Find(target);
        UiLayout.Settle();
        return RunUntil(() => !ScrollTowards(element), Patience, $"'{target}' to scroll into view");
    }

    Vector2 Reach(string description, Func<List<SceneObject>> candidates, float withinSeconds)
    {
        engine.MakeCurrent();
        UiLayout.Settle();
        Vector2? lastAim = null;
        for (float waited = 0; ; waited += FrameTime)
        {
            var matches = candidates();
            var aim = matches.Select(UiProbe.FindAim).FirstOrDefault(point => point is not null);
            bool isOutOfTime = waited >= withinSeconds;
            if (
                aim is { } point
                && (isOutOfTime || (lastAim is { } last && Vector2.Distance(point, last) < RestingSpeed))
            )
                return point;
            if (isOutOfTime)
                throw Failure($"Cannot click '{description}': {UiProbe.WhyUnreachable(matches)}.");
            if (aim is null && matches is [var first, ..])
                ScrollTowards(first);
            lastAim = aim;
            Step();
        }
    }

    /// <summary>Queues a turn of the wheel if the target lies outside its list's window, and says whether it did.</summary>
    bool ScrollTowards(SceneObject target)
    {
        const float NotchesPerFrame = 0.25f;
        if (target.parent?.GetComponentInParent<ScrollView>() is not { enabled: true } list)
            return false;
        var window = list.viewport;
        var point = window.ScreenToLocal(UiProbe.CenterOnScreen(target));
        if (window.rect.Contains(point))
            return false;

        var offset = point - window.rect.center;
        input.MovePointer(UiProbe.CenterOnScreen(window));
        input.TurnWheel(NotchesPerFrame * MathF.Sign(list.wheelAxis == Axis.Vertical ? offset.Y : -offset.X));
        return true;
    }

    List<SceneObject> Matches(string target)
    {
        engine.MakeCurrent();
        string[] names = target.Split('/');
        List<SceneObject> named = [.. Scene.LiveObjects().Where(node => UiProbe.IsAtPath(node, names))];
        return named.Count > 0
            ? named
            : [.. ShownTexts().Where(text => text.plainText == target).Select(text => text.sceneObject)];
    }

    GameFailure Failure(string problem) =>
        new($"{problem}\nClickable now:{string.Concat(ClickableControls().Select(control => $"\n  {control.path}"))}");
}
