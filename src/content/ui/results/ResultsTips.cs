/*
 * Lays out the advice panel with its alternatives already in place. `Build` makes a hidden label
 * for each listed hint, plus a hidden box for a specific reason, and stacks them in the same area.
 * The caller gets these objects through the out parameters and has to activate what should show,
 * as nothing but the pilot's icon and the tag is visible at first.
 */
namespace Tumbrook.Content;

/// <summary>The pilot's advice after a lost run.</summary>
static class ResultsTips
{
    /// <summary>
    /// A hint listed under several kinds gets a separate label for each, so these lists yield 15
    /// labels.
    /// </summary>
    static readonly Dictionary<ResultsScreen.Tip, string[]> _textIds = new()
    {
        [ResultsScreen.Tip.Generic] = ["HINT_UPGRADE", "HINT_JUMP", "HINT_DAMAGE", "HINT_ZOMBIES", "HINT_COMBO"],
        [ResultsScreen.Tip.Zombie] = ["HINT_ROUTE", "HINT_DAMAGE"],
        [ResultsScreen.Tip.Damage] = ["HINT_STRUCTURES", "HINT_STONE"],
        [ResultsScreen.Tip.Cargo] = ["HINT_HIDDEN_CARGO", "HINT_ROUTE"],
        [ResultsScreen.Tip.Race] = ["HINT_ZOMBIES", "HINT_UPGRADE"],
        [ResultsScreen.Tip.Boss] = ["HINT_DAMAGE"],
        [ResultsScreen.Tip.Coins] = ["HINT_COINS"],
    };

    public static UiRect Build(
        out Dictionary<ResultsScreen.Tip, SceneObject[]> tips,
        out SceneObject reason,
        out Text why,
        out Text help
    )
    {
        // `ToArray` runs `Advice` once per hint, so the objects handed out are the same ones that
        // go into the panel below.
        tips = _textIds.ToDictionary(kind => kind.Key, kind => kind.Value.Select(Advice).ToArray());
        reason = Ui.Box(
                "Reason",
                Ui.Label(TextStyle.InkHeading.Sized(30).Aligned(Anchor.BottomLeft))
                    .Named("Why")
                    .Fill(224, 24, 36, 152)
                    .Out(out why),
                Ui.Label(TextStyle.Body.Sized(30).Aligned(Anchor.TopLeft))
                    .Named("Help")
                    .Fill(224, 152, 36, 24)
                    .Out(out help)
            )
            .Fill()
            .Inactive();
        return Ui.Panel(Surface.Cream, [.. tips.Values.SelectMany(kind => kind), reason])
            .Named("Tips")
            .Sized(800, 290)
            .With(
                Ui.Icon("pilots/default", 170).Pin(Anchor.Left, 30, 4),
                Ui.Tag(Tone.Blue, "RESULTS_TIP", 170, 60).PinCenter(Anchor.TopLeft, 120, -4)
            );
    }

    /// <summary>
    /// The left inset of 224 keeps the text clear of the 170-wide icon pinned at 30.
    /// </summary>
    static SceneObject Advice(string id) =>
        Ui.Label(TextStyle.Body.Sized(40).Aligned(Anchor.Left), id).Fill(224, 30, 36, 40).Inactive();
}
