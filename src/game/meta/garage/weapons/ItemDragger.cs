namespace Tumbrook.Game;

/// <summary>Tells a click on a weapon card from a scroll of the list and from a drag towards the boulder.</summary>
public sealed class ItemDragger : BaseButton, IDragHandler, IEndDragHandler
{
    /// <summary>Degrees from the horizontal within which a gesture scrolls.</summary>
    public const float SCROLL_ANGLE = 35;

    const float DraggedAlpha = 0.6f;

    static readonly PerGame<Action?> _dragStart = new();
    static readonly PerGame<Action?> _dragEnd = new();

    public required ItemDragFollower follower;

    bool _hasBegunDrag;
    bool _wasDrag;
    bool _wasScroll;

    public static ref Action? EventDragStart => ref _dragStart.Value;
    public static ref Action? EventDragEnd => ref _dragEnd.Value;

    /// <summary>Off while the weapon popup is open. A drag is never refused for it: the popup makes way.</summary>
    public bool allowDrag { get; private set; } = true;

    InventorySlotDisplay entry => field ??= RequireComponent<InventorySlotDisplay>();
    ScrollView scrollRect => this.garage.inventoryList.scrollRect;

    public void AllowDrag(bool allow) => allowDrag = allow;

    public override void OnClick()
    {
        base.OnClick();
        if (_wasDrag || _wasScroll)
            return;

        scrollRect.StopMovement();
        entry.ClickDisplay();
    }

    public void OnDrag(PointerEvent pointer)
    {
        TryStartDrag(pointer);
        if (_wasScroll)
            scrollRect.OnDrag(pointer);
        else if (_wasDrag)
            follower.sceneObject.position = UIHelper.ScreenToCanvasPoint(
                UIController.instance.canvas,
                pointer.position
            );
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        bool wasScroll = _wasScroll;
        _hasBegunDrag = _wasDrag = _wasScroll = false;
        if (wasScroll)
        {
            scrollRect.OnEndDrag(pointer);
            return;
        }

        // The drop has had its turn. A weapon left here would be equipped by the next scroll that ends over a mount.
        ItemSlot.draggedWeapon = null;
        this.garage.boulderUI.grid.HideGrid();
        follower.isEnabled = true;
        entry.selector.alpha = 0;
        EventDragEnd?.Invoke();
    }

    public void TryStartDrag(PointerEvent pointer)
    {
        if (_hasBegunDrag || !DPIHelper.IsDrag(pointer.position - pointer.pressPosition))
            return;

        _hasBegunDrag = true;
        float degreesFromHorizontal = Vector2.Abs(pointer.delta).Angle();
        if (scrollRect.enabled && degreesFromHorizontal < SCROLL_ANGLE)
        {
            _wasScroll = true;
            scrollRect.OnBeginDrag(pointer);
        }
        else if (entry.slot is { } slot && HasCopyToDrag(slot))
        {
            StartDrag(slot);
        }
    }

    // A key can start the run in the middle of a drag, which then never ends.
    protected override void OnDestroy() => ItemSlot.draggedWeapon = null;

    /// <summary>Points out the mounts that hold the weapon when there is no copy to spare.</summary>
    bool HasCopyToDrag(InventorySlot slot)
    {
        if (!slot.isAllEquipped)
            return true;

        entry.PlayCountChangedAnimation();
        var mounts = this.garage.boulderUI.GetWeaponSlotsOfWeapon(slot.anyWeapon);
        Array.ForEach(mounts, mount => mount.FlashWeapon(flashRed: false));
        if (mounts.Length > 0)
            return false;

        // It is filed under a slot that this chassis lacks.
        slot.anyWeapon.UnequipWeapon(triggerEvent: false);
        return true;
    }

    void StartDrag(InventorySlot slot)
    {
        _wasDrag = true;
        this.garage.boulderUI.grid.ShowUnlockedSlots();
        follower.isEnabled = false;
        entry.selector.alpha = DraggedAlpha;
        slot.SetAsNotNew();
        ItemSlot.draggedWeapon = slot.GetUnequippedWeapon();
        EventDragStart?.Invoke();
    }
}
