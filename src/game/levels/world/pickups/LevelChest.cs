/*
 * Shows a bobbing, glowing chest until the boulder touches it, unless the save already marks it as
 * collected. The touch hands the chest to LevelController as collectedLevelChest and starts a
 * one-second fade and growth, after which the object switches off. Meanwhile Update fixes it to
 * the boulder. The class itself only reads the saved mark.
 */
namespace Tumbrook.Game;

/// <summary>A level's hidden chest. Finding it is announced and recorded for the run; nothing pays out its content.</summary>
public sealed class LevelChest : Component
{
    public const string LEVEL_CHEST_PREFIX_KEY = "SINGLE_CHEST_";

    const float CollectSeconds = 1;

    public required string chestID;
    public required SpriteRenderer chestRenderer;
    public required SpriteRenderer glowRenderer;
    public required Vector2 bobOffset;
    public required float bobDuration;
    public required float glowScale;
    public required float glowDuration;
    public ChestType lootboxChestType = ChestType.Green;
    public WeaponReward[] weaponRewards = [];
    public CosmeticReward[] cosmeticRewards = [];
    public int coinReward;
    public bool isCollected;

    /// <summary>
    /// Changing the prefix or a chestID makes a found chest appear again, and two chests with the
    /// same ID share one mark.
    /// </summary>
    public string GetPlayerPrefID() => LEVEL_CHEST_PREFIX_KEY + chestID;

    public bool IsAlreadyCollected() => SaveController.GetInt(GetPlayerPrefID()) == 1;

    protected override void Start()
    {
        if (IsAlreadyCollected())
            sceneObject.SetActive(false);
        chestRenderer.sceneObject.TweenLocalMove(bobOffset, bobDuration).Looped(Tween.Endless, LoopType.Yoyo);
        glowRenderer.sceneObject.TweenScale(glowScale, glowDuration).Looped(Tween.Endless, LoopType.Yoyo);
    }

    protected override void Update()
    {
        var boulder = LevelController.boulder;
        // A boulder coming from the left touches the chest before their middles meet, so the chest
        // waits in place until the boulder's x reaches its own.
        if (!isCollected || boulder.position.X < sceneObject.position.X)
            return;
        sceneObject.SetParent(boulder.noRotateParent);
        (sceneObject.localPosition, sceneObject.localRotation) = (Vector2.Zero, 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isCollected || other.sceneObject.tag != Tags.Player)
            return;
        isCollected = true;
        LevelController.instance.collectedLevelChest = this;
        LevelController.screens!.ShowCombo(GameLocalization.GetTranslation("HIDDEN_CHEST_FOUND"), 0, true);
        // Riding along, the trigger would become part of the boulder and collect coins for it.
        GetComponent<Collider>()?.enabled = false;
        chestRenderer.TweenFade(0, CollectSeconds);
        glowRenderer.TweenFade(0, CollectSeconds);
        // Lasts as long as the fades, so the chest has faded out by the time it switches off.
        sceneObject.TweenScale(2, CollectSeconds).OnComplete(() => sceneObject.SetActive(false));
    }
}
