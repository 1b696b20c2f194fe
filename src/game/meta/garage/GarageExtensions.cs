namespace Tumbrook.Game;

/// <summary>Small things that many parts of the garage do alike.</summary>
public static class GarageExtensions
{
    const float PulseScale = 1.15f;

    /// <summary>Seconds for each way.</summary>
    const float PulseTime = 0.175f;

    extension(Component part)
    {
        /// <summary>The garage that this is a part of. The scene holds two.</summary>
        public GarageScreen garage =>
            part.GetComponentInParent<GarageScreen>(includeInactive: true)
            ?? throw new InvalidOperationException($"{part} is not part of a garage.");

        public void SetShown(bool isShown) => part.sceneObject.SetActive(isShown);
    }

    /// <summary>Swells and shrinks once, to say that the thing has just got better.</summary>
    public static void Pulse(this SceneObject target)
    {
        target.KillTweens();
        target.localScale = Vector2.One;
        target.TweenScale(PulseScale, PulseTime).Looped(2, LoopType.Yoyo);
    }

    /// <summary>Puts a selection frame round an entry, where it stays through scrolling; without one, hides it.</summary>
    public static void Frame(this SceneObject highlighter, Component? entry)
    {
        if (entry is not null)
            highlighter.SetParent(entry.sceneObject, keepWorldPose: false);
        highlighter.SetAsFirstSibling();
        highlighter.SetActive(entry is not null);
    }
}
