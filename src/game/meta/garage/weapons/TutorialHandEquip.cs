/*
 * Plays a hand that drags a weapon picture from a card to a mount, once or in a loop.
 * PlayAnimation stores a request and wakes the object; StartIfFree, called there and on each
 * Update, starts Animate once the garage is still and no earlier hand is in the way. Animate
 * repeats Pass and ends in StopAnimation, whose fade leads to FinishHiding. That starts a waiting
 * request or switches the object off.
 */
namespace Tumbrook.Game;

/// <summary>A hand that shows how a weapon is dragged from its card onto a mount.</summary>
public sealed class TutorialHandEquip : Component
{
    sealed record Request(UiRect from, UiRect to, Sprite sprite, float delay, bool showVignette, bool shouldLoop);

    // Seconds.
    const float ShowAndHideTime = 0.5f;
    const float PauseBetweenPasses = 1;

    public required CanvasGroup group;
    public required HandAnimator hand;
    public required Image weapon;
    public required CanvasGroup vignette;
    public required float targetVignetteAlpha;

    // Seconds.
    public required float dragDuration;
    public required float fadeDuration;

    /// <summary>
    /// Stays set after its animation has begun, because Animate reads it again before each pass.
    /// Whether a request still waits is told by _isAnimationQueued alone.
    /// </summary>
    Request? _request;
    bool _isAnimationQueued;
    Routine? _animationRoutine;

    /// <summary>
    /// True from the start of Animate, its delay included, until StopAnimation. Then
    /// isAnimatingHide takes over until the fade is done, and StartIfFree refuses while either is
    /// set.
    /// </summary>
    public bool isAnimating { get; private set; }
    public bool isAnimatingHide { get; private set; }

    static Inventory inventory => Inventory.activeInventory;

    /// <summary>Plays as soon as the garage is in and an earlier hand has gone. A later request replaces this one.</summary>
    public void PlayAnimation(UiRect from, UiRect to, Sprite sprite, float delay, bool showVignette, bool shouldLoop)
    {
        _request = new(from, to, sprite, delay, showVignette, shouldLoop);
        _isAnimationQueued = true;
        // Must come before StartIfFree, which does nothing on an inactive object.
        sceneObject.SetActive(true);
        StartIfFree();
    }

    public void PlayAnimation(
        UiRect from,
        WeaponVariable weapon,
        float delay,
        bool playEvenIfFull,
        bool showVignette,
        bool shouldLoop
    )
    {
        // Stops at the first obstacle: no free slot (unless playEvenIfFull), then no preferred
        // slot. A slot without a mount on the boulder ends it too, but without a log line.
        if (!playEvenIfFull && !inventory.HasFreeEquipSlot())
            Log.Warning("No available slot");
        else if (inventory.GetPreferredEquippableSlot() is var slot && slot == Weapon.NO_SLOT)
            Log.Error($"[TutorialHandEquip] Could not find a suitable place to equip {weapon.name}.");
        else if (MountAt(slot) is { } to)
            PlayAnimation(from, to, weapon.GetBoulderSprite(1), delay, showVignette, shouldLoop);
    }

    public void PlayWeaponAnimation(
        WeaponType type,
        float delay,
        bool showVignette,
        bool shouldLoop,
        bool playEvenIfFull
    )
    {
        // An offer's card has a null slot and so never matches. If no card matches, nothing plays.
        var entry = Array.Find(this.garage.inventoryList.GetActiveSlots(), card => card.slot?.anyWeapon.type == type);
        if (!playEvenIfFull && !inventory.HasFreeEquipSlot())
            Log.Warning("[TutorialHandEquip] No empty slot.");
        else if (inventory.GetPreferredEquippableSlot() is var slot && slot == Weapon.NO_SLOT)
            Log.Warning("[TutorialHandEquip] No equippable slot.");
        else if (MountAt(slot) is { } to && entry is { slot.anyWeapon: var owned })
            PlayAnimation(entry.uiRect, to, owned.GetBoulderSprite(), delay, showVignette, shouldLoop);
    }

    public void StopAnimation()
    {
        if (!isAnimating)
            return;

        (isAnimating, isAnimatingHide) = (false, true);
        // The routine stops before the tweens are killed, or its next step could fade the hand in
        // again during the hide.
        _animationRoutine?.Stop();
        group.KillTweens();
        vignette.KillTweens();
        vignette.TweenFade(0, ShowAndHideTime);
        group.TweenFade(0, ShowAndHideTime).OnComplete(FinishHiding);
    }

    /// <summary>Stops, and forgets a request that waits: the card it starts from may be about to leave.</summary>
    void Cancel()
    {
        // Cleared first, so that FinishHiding finds nothing waiting and switches the object off.
        _isAnimationQueued = false;
        StopAnimation();
    }

    public void KillAllTweens()
    {
        group.KillTweens();
        weapon.KillTweens();
        hand.sceneObject.KillTweens();
        vignette.KillTweens();
    }

    /// <summary>
    /// Polls, because a request may have to wait for the garage to stop animating.
    /// </summary>
    protected override void Update() => StartIfFree();

    protected override void OnDisable() => Cancel();

    UiRect? MountAt(int slot) => this.garage.boulderUI.GetWeaponSlotByIndex(slot)?.weaponImage.uiRect;

    void StartIfFree()
    {
        if (isAnimating || isAnimatingHide || !sceneObject.activeInHierarchy)
            return;

        if (!_isAnimationQueued || _request is null)
            sceneObject.SetActive(false);
        else if (!this.garage.isAnimating)
            _animationRoutine = StartRoutine(Animate(_request));
    }

    void FinishHiding()
    {
        // Must be reset before StartIfFree, which would otherwise return at once and leave the
        // waiting request to the next Update.
        isAnimatingHide = false;
        vignette.SetShown(false);
        KillAllTweens();
        StartIfFree();
    }

    IEnumerator<Wait> Animate(Request request)
    {
        KillAllTweens();
        (_isAnimationQueued, isAnimating, group.alpha) = (false, true, 0);
        yield return Wait.NextFrame;
        if (request.delay > 0)
            yield return Wait.Seconds(request.delay);

        if (request.showVignette)
        {
            vignette.alpha = 0;
            vignette.SetShown(true);
            vignette.TweenFade(targetVignetteAlpha, ShowAndHideTime);
        }

        hand.UntapImmediate();
        do
        {
            // A request made in the meantime takes over here, at the start of a pass, and its
            // shouldLoop then decides whether another follows. Its delay and vignette are not
            // applied to the running animation.
            request = _request ?? request;
            yield return Wait.For(Pass(request));
        } while (request.shouldLoop);
        StopAnimation();
    }

    /// <summary>
    /// One drag from card to mount. With a fadeDuration of 0.3 and a dragDuration of 1, the waits
    /// come to 0.3 + 0.3 + 1 + 1 = 2.6 seconds, plus the tap and its release.
    /// </summary>
    IEnumerator<Wait> Pass(Request request)
    {
        (group.alpha, weapon.alpha, weapon.sprite) = (0, 0, request.sprite);
        weapon.SetNativeSize();
        this.garage.inventoryList.LookAtSlot(request.from);
        yield return Wait.Seconds(fadeDuration);

        hand.sceneObject.position = request.from.position;
        group.TweenFade(1, fadeDuration);
        yield return Wait.Seconds(fadeDuration);

        // The position is read anew, in case the card moved while the hand faded in.
        hand.sceneObject.position = request.from.position;
        yield return Wait.For(hand.TapAndHold());

        weapon.TweenFade(1, fadeDuration);
        hand.sceneObject.TweenMove(request.to.position, dragDuration);
        yield return Wait.Seconds(dragDuration);

        weapon.TweenFade(0, fadeDuration);
        yield return Wait.For(hand.Untap());

        group.TweenFade(0, fadeDuration);
        yield return Wait.Seconds(PauseBetweenPasses);
    }
}
