namespace Tumbrook.Game;

/// <summary>Marks a tab of a <see cref="TabScroller"/>.</summary>
public sealed class TabButton : Component;

/// <summary>Glides a scroll view to a tab, until the player takes over.</summary>
public sealed class TabScroller : Component
{
    /// <summary>World units left free beside the tab.</summary>
    const float Margin = 2.3f;

    public required UiRect contentObject;
    public required ScrollView scroller;

    /// <summary>The share of the remaining way that is covered in a second.</summary>
    public required float lerpSpeed;
    public TabButton? currentButton;
    public bool lerping;
    public Vector2 targetPos;

    public void SnapTo(SceneObject target)
    {
        UiLayout.Settle();
        var view = scroller.sceneObject;
        targetPos =
            view.InverseTransformPoint(contentObject.position)
            - view.InverseTransformPoint(target.position - new Vector2(Margin, 0));
        lerping = true;
    }

    // Not in the physics step, which some frames go without.
    protected override void Update() => lerping &= !Input.wasPointerPressed;

    protected override void PhysicsStep()
    {
        if (!lerping)
            return;
        scroller.StopMovement();
        contentObject.anchoredPosition = Maths.Lerp(
            contentObject.anchoredPosition,
            targetPos,
            Time.deltaTime * lerpSpeed
        );
    }
}
