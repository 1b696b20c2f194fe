namespace Tumbrook.Game;

/// <summary>Forgets every menu tutorial that was seen, so that each shows again when it is due.</summary>
public sealed class UncompleteTutorials : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        if (TutorialChecker.instance.OrNull() is { } checker)
        {
            foreach (var tutorial in checker.GetComponentsInChildren<TutorialConditions>(includeInactive: true))
                SaveController.DeleteKey(tutorial.key);
        }
        CheatPanel.ReloadMainScene();
    }
}
