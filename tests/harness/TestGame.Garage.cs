namespace Tumbrook.Harness;

public sealed partial class TestGame
{
    /// <summary>The garage that is on screen.</summary>
    public GarageScreen garage
    {
        get
        {
            engine.MakeCurrent();
            return Scene.Find<GarageScreen>() ?? throw new InvalidOperationException("No garage is on screen.");
        }
    }

    /// <summary>Goes from the hub straight to the campaign's garage, and waits until it has come in.</summary>
    public TestGame EnterGarage()
    {
        RunUntil(() => !UIController.instance.isAnimating);
        StateController.isEventMode = false;
        UIController.instance.SetActiveScreen(UIController.Screen.MainGarage);
        return RunUntil(() => !UIController.instance.isAnimating);
    }

    /// <summary>Goes from the hub to the live event's garage, past its notice, giving a nickname when asked for one.</summary>
    public TestGame EnterEventGarage()
    {
        RunUntil(() => !UIController.instance.isAnimating);
        if (EventsController.instance is { eventInfo: null } events)
            events.LoadEvents();
        RunUntil(() => Inventory.eventInventory is not null);
        SaveController.SetInt(EventsController.HAS_SHOWN_EVENT_INFO_KEY, 1, SaveController.SaveLocation.LocalOnly);

        StateController.isEventMode = true;
        UIController.instance.SetActiveScreen(UIController.Screen.EventGarage);
        RunUntil(() => !UIController.instance.isAnimating).Run(BasePopup.ANIM_DURATION);
        if (IsShown("NicknameInputPopup"))
            Type("Rocky").Click("NicknameInputPopup/Submit");
        return RunUntil(() => CanClick("Actions/Go"));
    }

    /// <param name="name">"Weapons", "Machine", "Stats", "Pilot" or "Trail".</param>
    public TestGame OpenTab(string name) =>
        Click(name + "Tab").RunUntil(() => !garage.tabController.isScreensAnimating);

    /// <summary>Pulls a weapon's card upwards, since a flat start would scroll the list, and drops it on a mount.</summary>
    public TestGame DragOnto(WeaponType weapon, int mount)
    {
        const int Frames = 6;
        var card = UiProbe.CenterOnScreen(ScrollTo($"WeaponList/{weapon}").Find($"WeaponList/{weapon}"));
        var socket = UiProbe.CenterOnScreen(Find($"Mount{mount}/Socket"));
        PressOn($"WeaponList/{weapon}");
        for (int frame = 1; frame <= Frames; frame++)
            MovePointer(card.WithY(float.Lerp(card.Y, socket.Y, (float)frame / Frames)));
        return MovePointer(socket).ReleasePointer().Step();
    }

    /// <summary>Presses the garage's Go, and waits until the run is on.</summary>
    public TestGame PressGo() => Click("Actions/Go").RunUntil(() => StateController.isGameRunning);
}
