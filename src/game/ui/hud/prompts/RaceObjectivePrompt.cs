/*
 * Stages a collision in two steps: PrepareAnimation puts the pieces in their starting state, and
 * Intro, run as a routine, plays the charge, the recoil and the texts. PrepareAnimation must come
 * first, since it records the resting places to which Intro returns the heads. The tweens run on
 * their own while Intro only spaces out their starts.
 */
namespace Tumbrook.Game;

/// <summary>Opens a race by knocking the two rivals' heads together.</summary>
public sealed class RaceObjectivePrompt : Component
{
    /// <summary>Canvas units from which each head takes its run-up.</summary>
    const float RunUp = 300;

    const float WobbleDegrees = 15;
    const float ThrobScale = 1.2f;
    const float ShakeDegrees = 45;

    // Seconds of game time.
    const float WobbleSeconds = 0.375f;
    const float ChargeSeconds = 0.3f;
    const float ShakeSeconds = 0.6f;
    const float RecoilSeconds = 0.05f;
    const float PopSeconds = 0.25f;
    const float BeatSeconds = 0.1f;

    public required UiRect playerHead;
    public required UiRect zombieHead;
    public required UiRect vText;
    public required UiRect sText;
    public required UiRect winText;
    public required UiRect explodeText;
    public required Text challengeText;

    /// <summary>The card behind the challenge and the stakes, which pops up with the challenge.</summary>
    public required UiRect challengeCard;
    public required ParticleSystem sparkParticles;

    // Where the heads meet.
    public required float playerCenterX;
    public required float zombieCenterX;

    Vector2 _targetPlayerPosition;
    Vector2 _targetZombiePosition;

    /// <summary>
    /// Reads each resting place before shifting the head away from it: a player head resting at x =
    /// -200 starts from -500, and a zombie head at 200 from 500.
    /// </summary>
    public void PrepareAnimation()
    {
        (_targetPlayerPosition, _targetZombiePosition) = (playerHead.anchoredPosition, zombieHead.anchoredPosition);
        playerHead.anchoredPosition -= new Vector2(RunUp, 0);
        zombieHead.anchoredPosition += new Vector2(RunUp, 0);
        // Full width but no height, so the heads unfold vertically as they charge.
        playerHead.localScale = zombieHead.localScale = Vector2.UnitX;
        challengeCard.localScale =
            challengeText.sceneObject.localScale =
            winText.localScale =
            vText.localScale =
            sText.localScale =
                Vector2.Zero;
        challengeText.text = RaceText.Challenge(LevelController.instance.currentLevelManager?.enemyTag);
    }

    public void PlayAnimation() => StartRoutine(Intro());

    /// <summary>
    /// The heads meet at 0.3 seconds, the card and challenge start to grow at 0.55 and winText at
    /// 0.65, and the last pop ends at 0.9, after the routine itself has finished.
    /// </summary>
    public IEnumerator<Wait> Intro()
    {
        Wobble(explodeText);
        Charge(playerHead, playerCenterX);
        Charge(zombieHead, zombieCenterX);
        yield return Wait.Seconds(ChargeSeconds);

        // The charge tweens last exactly as long as the wait above, so the recoil takes over from
        // heads that have arrived.
        Recoil(playerHead, _targetPlayerPosition);
        Recoil(zombieHead, _targetZombiePosition);
        vText.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        sText.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        sparkParticles.Play();
        yield return Wait.Seconds(PopSeconds);

        challengeCard.TweenScale(1, PopSeconds);
        challengeText.sceneObject.TweenScale(1, PopSeconds);
        // Shorter than PopSeconds, so winText starts while the card is still growing.
        yield return Wait.Seconds(BeatSeconds);
        winText.TweenScale(1, PopSeconds);
    }

    /// <summary>
    /// The wobble loops endlessly and would not stop by itself.
    /// </summary>
    protected override void OnDisable() => explodeText.KillTweens();

    /// <summary>
    /// The throb takes half the time of a swing, so the word is largest at both ends of its tilt
    /// and back to normal size as it passes upright.
    /// </summary>
    static void Wobble(UiRect word)
    {
        (word.localRotation, word.localScale) = (-WobbleDegrees, new(ThrobScale));
        word.TweenRotate(WobbleDegrees, WobbleSeconds).Eased(Ease.InOutCirc).Looped(Tween.Endless, LoopType.Yoyo);
        word.TweenScale(1, WobbleSeconds / 2).Eased(Ease.OutCirc).Looped(Tween.Endless, LoopType.Yoyo);
    }

    /// <summary>
    /// Aims at height 0 whatever the head's resting height; Recoil restores that.
    /// </summary>
    static void Charge(UiRect head, float x)
    {
        head.TweenAnchoredMove(new(x, 0), ChargeSeconds).Eased(Ease.InCirc);
        head.TweenScale(1, ChargeSeconds).Eased(Ease.InCirc);
    }

    static void Recoil(UiRect head, Vector2 to)
    {
        // The shake outlasts the 0.05-second move back, so the head goes on rattling in its
        // resting place.
        head.ShakeRotation(ShakeSeconds, ShakeDegrees);
        head.TweenAnchoredMove(to, RecoilSeconds).Eased(Ease.InQuad);
    }
}
