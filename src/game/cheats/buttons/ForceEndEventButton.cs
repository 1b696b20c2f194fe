namespace Tumbrook.Game;

/// <summary>Ends the running live event, by marking the event catalog's record inactive.</summary>
public sealed class ForceEndEventButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        SaveController.SetInt(EventsController.FORCE_END_EVENT_KEY, 1, SaveController.SaveLocation.LocalOnly);
        Scene.Add(new SceneObject(nameof(EventEnder)) { new EventEnder() });
        CheatPanel.ReloadMainScene();
    }

    protected override void Start()
    {
        base.Start();
        SaveController.DeleteKey(EventsController.FORCE_END_EVENT_KEY);
    }
}
