namespace Tumbrook.Game;

/// <summary>One stop of a level's track on the hub: a dot, the line to the next stop that fills as the player gets there, and what it pays.</summary>
public sealed class HubLevelCheckpoint : Component
{
    public required CanvasGroup contentsGroup;
    public required Image outline;
    public required Image bg;
    public required Image dot;
    public required Sprite incompleteDotSprite;
    public required Sprite completeDotSprite;
    public required UiRect lineParent;
    public required UiRect lineContents;
    public required Image lineBG;
    public required Image lineFill;

    /// <summary>Canvas units kept clear at each end of a line.</summary>
    public required float lineOffset;
    public required float unclaimedRewardAlpha;
    public required float lockedRewardAlpha;
    public required Color activeColor;
    public required Color disabledColor;

    // The battle pass's track, under the free one.
    public required Image bpLockLogo;
    public required Image bpLogo;
    public required UiRect bpLineParent;
    public required Image bpLineBg;
    public required Image bpDot;
    public required SceneObject bpDotShadow;
    public required SceneObject bpPreview;
    public required Image bpLockIcon;
    public required CanvasGroup bpIconGroup;

    public required LevelCheckpointRewardIcon rewardsDisplay;

    /// <summary>Fills the disc of a prize that has been taken, which would otherwise stand empty.</summary>
    public required SceneObject claimedMark;

    /// <summary>A taken prize's disc shrinks to this share of its size, so that the prizes still to take stand out.</summary>
    public float claimedScale = 1;

    /// <summary>
    /// Where the caption of every other prize stands instead, from the bottom of its icon, so that the captions of
    /// neighbouring prizes keep apart: above the prize rather than under it. None keeps every caption in its place.
    /// </summary>
    public float? raisedCaptionHeight;
    public required LevelCheckpointRewardIcon bpCheckPointRewardIcon;

    HubLevelDisplay? _display;
    SceneObject? _target;
    bool _checkPointActivated;
    bool _isLevelUnlocked;
    bool _hasPrize;
    float? _captionHeight;

    public void Initialize(HubLevelDisplay display)
    {
        sceneObject.SetActive(true);
        _display = display;
    }

    /// <summary>The free track's stop.</summary>
    public void Setup(
        SceneObject target,
        SceneObject? next,
        CheckpointReward? reward,
        float localProgress,
        bool isClaimed,
        int index,
        bool isLevelUnlocked
    )
    {
        (_target, _isLevelUnlocked) = (target, isLevelUnlocked);
        _hasPrize = reward is { hasReward: true };
        ShowClaimed(_hasPrize && isClaimed);
        PlaceCaption(index);
        if (reward is null)
        {
            rewardsDisplay.SetAsStart();
        }
        else if (reward.hasReward)
        {
            SetWeaponReward(reward, rewardsDisplay, index);
            if (isClaimed)
            {
                contentsGroup.alpha = 1;
                rewardsDisplay.SetAsNoReward();
                lineFill.fillAmount = localProgress;
            }
            else
            {
                contentsGroup.alpha = isLevelUnlocked ? unclaimedRewardAlpha : lockedRewardAlpha;
            }
        }
        lineBG.sceneObject.SetActive(true);
        SetProgressValue(localProgress, wasCompleted: true, animate: false);

        lineParent.SetActive(next is not null);
        if (next is not null)
            LayLine(lineParent, lineContents, target, next, lineContents.worldScale.X);

        if (_display?.area is { } area)
            (outline.color, bg.color) = (area.outline, area.fill);
        sceneObject.SetActive(true);
    }

    /// <summary>The battle pass's stop, shown locked while the pass is not owned.</summary>
    public void Setup(SceneObject target, SceneObject? next, CheckpointReward? reward, int index, bool isLevelUnlocked)
    {
        bpPreview.SetActive(true);
        bpIconGroup.alpha = isLevelUnlocked ? 1 : lockedRewardAlpha;
        var tint = isLevelUnlocked ? activeColor : disabledColor;
        if (reward is null)
        {
            bpLockLogo.sceneObject.SetActive(true);
            bpLockLogo.color = Color.White.WithAlpha(isLevelUnlocked ? 1 : lockedRewardAlpha);
            bpLockIcon.color = tint;
            bpCheckPointRewardIcon.sceneObject.SetActive(false);
            bpCheckPointRewardIcon.SetAsStart();
            bpLineParent.SetActive(true);
            bpLockIcon.sceneObject.SetActive(true);
            bpDot.sceneObject.SetActive(false);
            bpDotShadow.SetActive(false);
            bpLineBg.color = tint;
        }
        else if (reward.hasReward)
        {
            bpLockLogo.sceneObject.SetActive(false);
            bpLockIcon.color = bpDot.color = bpLineBg.color = tint;
            bpLockIcon.sceneObject.SetActive(false);
            bpDot.sceneObject.SetActive(true);
            bpDotShadow.SetActive(true);
            bpLineParent.SetActive(true);
            bpCheckPointRewardIcon.sceneObject.SetActive(true);
            SetWeaponReward(reward, bpCheckPointRewardIcon, index);
        }

        if (next is not null)
        {
            LayLine(bpLineParent, bpLineBg.uiRect, target, next, lineParent.worldScale.X);
            bpLineParent.SetActive(true);
        }
        else
        {
            bpLineParent.SetActive(false);
            bpLockIcon.sceneObject.SetActive(false);
        }
    }

    /// <summary>With the battle pass owned, its rewards are on the free track and this one goes.</summary>
    public void DisableBattlePass(CheckpointReward? reward, bool isClaimed, SceneObject? next)
    {
        bpPreview.SetActive(false);
        if (reward is not null)
            return;
        bpLogo.sceneObject.SetActive(next is not null);
        rewardsDisplay.text.sceneObject.SetActive(next is null);
        if (!isClaimed)
            bpLogo.color = bpLogo.color.WithAlpha(_isLevelUnlocked ? 1 : lockedRewardAlpha);
    }

    /// <summary>A weapon that the player has outgrown pays coins instead, or gems to the owner of its galaxy edition.</summary>
    /// <remarks>The campaign's own inventory decides, even while the hub is still in the live event's mode.</remarks>
    public void SetWeaponReward(CheckpointReward reward, LevelCheckpointRewardIcon icon, int index)
    {
        if (reward.weaponRewards is [var prize, ..])
        {
            if (WeaponController.GetWeapon(prize.weaponIndex) is not { weaponType: var type })
                return;
            var inventory = Inventory.mainInventory;
            if (!inventory.IsWeaponOfHigherOrEqualLevelOwned(type, prize.starRating))
                icon.SetAsWeaponReward(reward, index, true, !icon.IsBattlePassIcon);
            else if (inventory.GetAnyWeaponOfType(type) is { isGalaxyWeapon: true })
                icon.SetAsGalaxyGemReward(WeaponController.instance.galaxyWeaponUnlockGemAmount.Value, false);
            else
                icon.SetAsCoinReward(reward, false);
        }
        else if (reward.gemReward > 0)
        {
            icon.SetAsGemReward(reward, false, _isLevelUnlocked);
        }
        else if (reward.coinReward > 0)
        {
            icon.SetAsCoinReward(reward, false);
        }
        else
        {
            // Checkpoints are reused from level to level: show nothing rather than the last level's prize.
            icon.Reset();
            icon.SetAsNoReward();
        }
    }

    public void SetProgressValue(float localProgress, bool wasCompleted, bool animate)
    {
        lineFill.sceneObject.SetActive(localProgress > 0);
        lineFill.fillAmount = Maths.Clamp01(localProgress);
        if (localProgress < 0)
        {
            dot.sprite = incompleteDotSprite;
            contentsGroup.alpha = _isLevelUnlocked ? unclaimedRewardAlpha : lockedRewardAlpha;
            _checkPointActivated = false;
            return;
        }

        dot.sprite = completeDotSprite;
        if (_checkPointActivated)
            return;
        contentsGroup.alpha = 1;
        _checkPointActivated = true;
        if (animate)
            rewardsDisplay.AnimateActivation(hideIconOnActivate: !wasCompleted, playSound: !wasCompleted);
        if (animate && !wasCompleted && _hasPrize)
            ShowClaimed(true);
    }

    void PlaceCaption(int index)
    {
        if (raisedCaptionHeight is not { } raised || rewardsDisplay.text.sceneObject is not UiRect caption)
            return;
        _captionHeight ??= caption.anchoredPosition.Y;
        caption.anchoredPosition = new(caption.anchoredPosition.X, index % 2 == 1 ? raised : _captionHeight.Value);
    }

    void ShowClaimed(bool isClaimed)
    {
        claimedMark.SetActive(isClaimed);
        contentsGroup.sceneObject.localScale = new(isClaimed ? claimedScale : 1);
    }

    public void OnUpdate()
    {
        if (_target is not null && _display is { worldCamera: { } camera, canvas: { } canvas })
            sceneObject.position = UIHelper.WorldToCanvasPoint(camera, canvas, _target.position);
    }

    void LayLine(UiRect parent, UiRect contents, SceneObject from, SceneObject to, float scale)
    {
        if (_display is not { worldCamera: { } camera, canvas: { } canvas })
            return;
        var start = UIHelper.WorldToCanvasPoint(camera, canvas, from.position);
        var end = UIHelper.WorldToCanvasPoint(camera, canvas, to.position);
        parent.localRotation = (end - start).Angle();
        contents.width = Vector2.Distance(start, end) / scale - 2 * lineOffset;
    }
}
