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
        // The card that the player is working on stays where it is, though an upgrade moves it along the row: the card
        // whose level has just changed, wherever the upgrade was pressed, or else the highlighted one.
        var shown = entries
            .used.Where(entry => entry.sceneObject.activeInHierarchy && entry.slot is not null)
            .Select(entry => (weapons: entry.slot!.weapons, level: entry.slot.anyWeapon.level, x: PlaceInView(entry)))
            .ToList();
        var upgraded = shown.FirstOrDefault(card => card.weapons.Any(weapon => weapon.level != card.level));
        var held =
            upgraded.weapons is { } raised
                ? (weapon: raised.First(weapon => weapon.level != upgraded.level), upgraded.x)
            : _currentHighlightSlot is { slot.anyWeapon: { } weapon } entry && entry.sceneObject.activeInHierarchy
                ? (weapon, x: PlaceInView(entry))
            : default;
        Rebuild();
        float x = scrollRect.content.anchoredPosition.X;
        if (
            held.weapon is not null
            && entries.used.FirstOrDefault(entry => entry.slot?.weapons.Contains(held.weapon) ?? false) is { } moved
        )
            x += held.x - PlaceInView(moved);
        ScrollTo(x);
    }

    void Rebuild()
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

    /// <summary>
    /// Scrolls until the entry stands two cards in from the left, or as near to that as the list's ends allow, and
    /// there onto the edge of the card that the window would cut.
    /// </summary>
    public void LookAtSlot(UiRect target)
    {
        UiLayout.Rebuild(sceneObject);
        float range = scrollRect.content.width - scrollRect.viewport.width;
        float wanted = range > 0 ? Maths.Clamp01((target.localPosition.X - 2 * target.width) / range) : 0;
        float snapped = range > 0 ? Maths.Clamp01(-Uncut(-wanted * range) / range) : 0;
        Tweens.To(
            this,
            () => scrollRect.horizontalNormalizedPosition,
            value => scrollRect.horizontalNormalizedPosition = value,
            snapped,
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
        ScrollTo(content.anchoredPosition.X + inset - PlaceInView(separator));
    }

    /// <summary>How far the piece's left edge stands from the left edge of the list's window.</summary>
    float PlaceInView(UiRect piece)
    {
        UiLayout.Rebuild(sceneObject);
        var window = scrollRect.viewport;
        return window.ScreenToLocal(piece.LocalToScreen(piece.rect.min)).X - window.rect.xMin;
    }

    float PlaceInView(InventorySlotDisplay entry) => PlaceInView(entry.uiRect);

    /// <summary>
    /// Moves the content as near to the position as its ends allow, and from there onto the nearer edge of the card
    /// that the window's left edge would cut, so that the row never rests between cards.
    /// </summary>
    void ScrollTo(float x)
    {
        float furthest = MathF.Max(0, scrollRect.content.width - scrollRect.viewport.width);
        scrollRect.StopMovement();
        scrollRect.content.anchoredPosition = scrollRect.content.anchoredPosition.WithX(
            Uncut(Math.Clamp(x, -furthest, 0), furthest)
        );
    }

    /// <summary>
    /// The content position nearest to <paramref name="x"/> at which no card or band is cut on the left: the cut
    /// piece is shown whole, or pushed out of sight when less of it shows, as the list's ends allow.
    /// </summary>
    float Uncut(float x, float furthest = float.PositiveInfinity)
    {
        var content = scrollRect.content;
        float shift = x - content.anchoredPosition.X;
        float inset = content.RequireComponent<LayoutGroup>().padding.left;
        var lefts = entries
            .used.Select(entry => entry.uiRect)
            .Concat(separators.used.Select(header => header.uiRect))
            .Where(piece => piece.activeInHierarchy)
            .Select(piece => (left: PlaceInView(piece) + shift, piece.width))
            .ToList();
        if (
            lefts
                .Where(piece => piece.left < 0 && piece.left + piece.width > 0)
                .Select(piece => (float?)piece.left)
                .FirstOrDefault()
            is not { } left
        )
            return x;
        float whole = x + inset - left;
        float next = lefts.Where(piece => piece.left > 0).Select(piece => piece.left).DefaultIfEmpty(float.NaN).Min();
        float past = x + inset - next;
        return past >= -furthest && whole - x > x - past ? past : whole;
    }
}
