namespace Tumbrook.Game;

/// <summary>Explains what deleting the account means, and has the player tick that they have read it.</summary>
/// <param name="_animator">Hints that there is more to read.</param>
public sealed class DeleteProfilePopup(UiRect _scrollContent, Toggle _accept, ViolatorAnimator _animator) : SimplePopup
{
    const float _disableSensetive = 0.05f;

    public override void Show()
    {
        base.Show();
        _scrollContent.anchoredPosition = Vector2.Zero;
        ClearAndReport(_accept);
    }

    public void OnScrollViewInteraction(Vector2 position) =>
        _animator.sceneObject.SetActive(position.Y > _disableSensetive);

    internal static void ClearAndReport(Toggle box)
    {
        box.SetWithoutNotify(false);
        box.onValueChanged?.Invoke(false);
    }
}

public sealed class DeleteProfileDonePopup : SimplePopup;

public sealed class DeleteProfileErrorPopup : SimplePopup;
