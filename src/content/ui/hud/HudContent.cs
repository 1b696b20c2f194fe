/*
 * Assembles the screen of a run from the pieces that HudBanners, HudGauges, HudMarkers,
 * RunChestContent and HudControls build, and hands the changing parts to one InGameScreen. Each
 * piece gives up its references through out variables while the tree is composed, so the logic
 * object comes last. Display and input are kept apart: the readouts let presses through, while the
 * pause button and the controls sit beside them and take their own.
 */
namespace Tumbrook.Content;

/// <summary>The screen of a run: gauges along the top, controls along the bottom, and banners between them.</summary>
public static class HudContent
{
    /// <summary>
    /// The controls hint is built before the tree, although it is placed in the middle of it,
    /// because the combo banner comes earlier in the list and needs its ControlsText.
    /// </summary>
    public static InGameScreen Screen(MainScene scene)
    {
        var hint = HudBanners.ControlsHint().Out(out ControlsText controlsText);

        // A press on a gauge or a banner pushes the boulder, as one on the hill does.
        var readouts = Ui.Box(
                "Readouts",
                HudMarkers.BestDistance().Out(out MatchWorldToCanvas bestDistance),
                HudMarkers.Edges(),
                HudGauges.Fuel().Pin(Anchor.TopLeft, 70, -30),
                HudMarkers.MapLine(out var minimap, out var minimapTrack).Pin(Anchor.Top, 0, -30),
                Ui.Row(56, HudGauges.Distance(), HudGauges.Goals(out var counters).Out(out UiRect goals))
                    .Place(Anchor.Top, 0, -94, 760, 90),
                HudGauges.Coins().Pin(Anchor.TopRight, -158, -32),
                RunChestContent.Meter(scene).Pin(Anchor.TopRight, -158, -120),
                HudBanners.FuelWarning().Grouped(out var fuelGroup).Out(out Text fuelText),
                HudBanners.Combo(controlsText).Out(out ComboText combo),
                hint,
                HudBanners.Objective(),
                Ui.Row(10)
                    .Named("Boosters")
                    .Aligned(Anchor.Left)
                    .Place(Anchor.TopLeft, Ui.Margin, -124, 600, 84)
                    .Out(out UiRect boosters)
            )
            .With(new CanvasGroup { blocksRaycasts = false });

        // Kept out of the readouts, whose canvas group blocks no raycasts, as a press on it would
        // otherwise go through to the hill. Escape works it too; the pause dialog's Resume button
        // is its counterpart, with pauseGame false.
        var pause = Ui.IconButton(Tone.Blue, "pause")
            .Named("Pause")
            .Pin(Anchor.TopRight, -Ui.Margin, -20)
            .With(new PauseButton { pauseGame = true })
            .OnEscape();

        // The letterbox and the prompt stand outside "Widgets", so fading or hiding that group
        // through InGameScreen leaves them on show. They also follow it in the list, which puts
        // them in front of the gauges and buttons. The row of goals fills two fields,
        // goalContainer and objectiveText, so both act on the same object. Boosters are not built
        // here: the screen gets an empty row and a template that makes one.
        return Ui.Box(
                "Hud",
                Ui.Box("Widgets", readouts, pause, HudControls.Build()).Grouped(out var widgets),
                HudBanners.Letterbox(),
                HudBanners.Prompt().Out(out OnScreenPrompt prompt)
            )
            .AsScreen(
                UIController.Screen.InGame,
                new InGameScreen
                {
                    group = widgets,
                    comboText = combo,
                    onScreenPrompt = prompt,
                    bestDistanceIndicator = bestDistance,
                    controlsText = controlsText,
                    pauseButton = pause,
                    goalContainer = goals,
                    goalCounters = counters,
                    minimap = minimap,
                    minimapTrack = minimapTrack,
                    objectiveText = goals,
                    boosterContainer = boosters,
                    boosterTemplate = new(HudGauges.Booster),
                    normalBoosterColor = Palette.Selected,
                    upgradeBoosterColor = Palette.Gold,
                    normalBoosterSprite = Art.Get("ui/hud/booster-disc"),
                    upgradeBoosterSprite = Art.Get("ui/hud/booster-seal"),
                    fuelWarningContainer = fuelGroup.sceneObject,
                    fuelGroup = fuelGroup,
                    fuelText = fuelText,
                    fuelWarningColor = Palette.Gold,
                    fuelEmptyColor = Palette.Red,
                }
            );
    }
}
