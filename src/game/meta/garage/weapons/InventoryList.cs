namespace Tumbrook.Game;

/// <summary>The row of weapon cards: what the player owns and what is on offer, in bands of ten levels.</summary>
public sealed partial class InventoryList : Component
{
    /// <summary>Seconds.</summary>
    const float LookTime = 0.1f;

    public required EntryPool<InventorySlotDisplay> entries;
    public required EntryPool<Text> separators;
    public required SceneObject highlighter;

    UiRect? _firstElementToScroll;
    InventorySlotDisplay? _currentHighlightSlot;
    Inventory? _watchedInventory;

    public ScrollView scrollRect => field ??= RequireComponent<ScrollView>();

    static Inventory inventory => Inventory.activeInventory;

    public void SetupInventory()
    {
        InventorySlot[] owned = [.. inventory.slots.OrderBy(slot => slot.anyWeapon.power).ThenBy(slot => slot.isNew)];
        var firstOfTopTier = Array.Find(
            owned,
            slot => slot.anyWeapon.tierFromLevel == owned[^1].anyWeapon.tierFromLevel
        );
        UpdatingTierWeapons();

        _firstElementToScroll = null;
        entries.BeginRebuild();
        separators.BeginRebuild();
        for (int band = 1; band <= LevelController.instance.maxLevelCount; band++)
        {
            var slots = Array.FindAll(
                owned,
                slot => WeaponVariable.GetGenericTierFromLevel(slot.anyWeapon.level) == band
            );
            var separator = AddBand(band, slots);
            if (slots.Contains(firstOfTopTier))
                _firstElementToScroll = separator;
        }

        entries.EndRebuild();
        separators.EndRebuild();
    }

    public void ForceUpdate()
    {
        Log.Info("Force weapon Update");
        SetupInventory();
    }

    public InventorySlotDisplay[] GetActiveSlots() => [.. entries.used];

    public InventorySlotDisplay? GetSlot(Weapon? weapon) =>
        entries.used.FirstOrDefault(entry => weapon is not null && (entry.slot?.IsSameWeapon(weapon) ?? false));

    /// <summary>The first offer of that weapon.</summary>
    public InventorySlotDisplay? GetSlot(WeaponVariable? weapon) =>
        entries.used.FirstOrDefault(entry => entry.weaponTier is { } offer && offer.weaponVariable == weapon);

    public InventorySlotDisplay? GetSlot(WeaponTierInfo offer) =>
        entries.used.FirstOrDefault(entry => offer.Equals(entry.weaponTier));

    public InventorySlotDisplay? GetSlot(InventorySlot slot) =>
        entries.used.FirstOrDefault(entry =>
            entry.slot?.anyWeapon is { } held
            && (held.index, held.tierNumber) == (slot.anyWeapon.index, slot.anyWeapon.tierNumber)
        );

    public void HighlightWeapon(Weapon? weapon) => HighlightSlot(GetSlot(weapon));

    public void HighlightWeapon(WeaponVariable? weapon) => HighlightSlot(GetSlot(weapon));

    public void HighlightWeapon(WeaponTierInfo offer) => HighlightSlot(GetSlot(offer));

    public void HighlightWeapon(InventorySlot slot) => HighlightSlot(GetSlot(slot));

    public void HighlightSlot(InventorySlotDisplay? entry)
    {
        _currentHighlightSlot?.HighlightSlot(false);
        _currentHighlightSlot = entry;
        entry?.HighlightSlot(true);
        highlighter.Frame(entry);
    }

    /// <summary>Scrolls until the entry stands two cards in from the left, or as near to that as the list's ends allow.</summary>
    public void LookAtSlot(UiRect target)
    {
        UiLayout.Rebuild(sceneObject);
        float range = scrollRect.content.width - scrollRect.viewport.width;
        float wanted = range > 0 ? Maths.Clamp01((target.localPosition.X - 2 * target.width) / range) : 0;
        Tweens.To(
            this,
            () => scrollRect.horizontalNormalizedPosition,
            value => scrollRect.horizontalNormalizedPosition = value,
            wanted,
            LookTime
        );
    }

    public void SetItemDragEnabled(bool isEnabled)
    {
        foreach (var entry in entries.used)
            entry.dragger.AllowDrag(isEnabled);
    }

    public void SetScrollRectEnabled(bool isEnabled) => scrollRect.enabled = isEnabled;

    protected override void OnEnable()
    {
        _watchedInventory = inventory;
        _watchedInventory.EventEquippedChange += SetupInventory;
        _watchedInventory.EventInventoryChange += SetupInventory;
        SetupInventory();
        this.CallNextFrame(ScrollToTopBand);
    }

    protected override void OnDisable()
    {
        _watchedInventory?.EventEquippedChange -= SetupInventory;
        _watchedInventory?.EventInventoryChange -= SetupInventory;
    }

    /// <returns>The band's separator, if it has one.</returns>
    UiRect? AddBand(int band, InventorySlot[] slots)
    {
        bool isInReach = band <= LevelController.instance.lastUnlockedLevelNumber + 1;
        WeaponTierInfo[] offers = isInReach
            ? [.. upcomingWeapons.Concat(purchasableWeapons).Where(offer => offer.tier == band)]
            : [];
        var separator = isInReach && slots.Length + offers.Length > 0 ? separators.Next() : null;
        int power = PowerDisplay.LevelToPower((band - 1) * WeaponVariable.LEVELS_PER_TIER);
        separator?.text = $"<size=75%>{GarageText.Of(Identifiers.POWER_LABEL)}</size>\n{power}";

        foreach (var slot in slots)
        {
            slot.anyWeapon.ValidateValues();
            entries.Next().SetInventorySlot(slot, GarageScreen.HasFreeUpgrade(slot.anyWeapon));
        }

        foreach (var offer in offers)
            entries.Next().SetInventorySlot(offer);
        return separator?.uiRect;
    }

    // A band's header fades as it slides under an edge of the list, so that it never shows as cut-off letters.
    protected override void LateUpdate()
    {
        const float FadeShare = 0.3f;
        var window = scrollRect.viewport;
        foreach (var header in separators.used)
        {
            var box = header.uiRect;
            float left = window.ScreenToLocal(box.LocalToScreen(box.rect.min)).X;
            float right = window.ScreenToLocal(box.LocalToScreen(box.rect.max)).X;
            float hidden = MathF.Max(0, MathF.Max(window.rect.xMin - left, right - window.rect.xMax));
            if (header.GetComponent<CanvasGroup>() is { } group)
                group.alpha = Maths.Clamp01(1 - hidden / (FadeShare * (right - left)));
        }
    }

    void ScrollToTopBand()
    {
        if (_firstElementToScroll is not { } separator)
            return;

        UiLayout.Rebuild(sceneObject);
        var content = scrollRect.content;
        float inset = content.RequireComponent<LayoutGroup>().padding.left;
        float furthest = MathF.Max(0, content.width - scrollRect.viewport.width);
        float wanted = separator.localPosition.X - separator.width / 2 - inset;
        content.anchoredPosition = content.anchoredPosition.WithX(-Math.Clamp(wanted, 0, furthest));
    }
}
