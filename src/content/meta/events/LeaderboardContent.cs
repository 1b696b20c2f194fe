/*
 * Builds the leaderboard popup, with a header, a scrolling list and a loading overlay, and a menu
 * button for it. Header and rows place their cells from one shared set of column spans, so a
 * column is moved in one place. Each comes in two forms, with and without rewards, and the popup
 * component receives both pairs. Rows are supplied as templates, because the list itself is built
 * empty.
 */
namespace Tumbrook.Content;

/// <summary>The leaderboard's popup, its rows, and a button that opens it.</summary>
public static class LeaderboardContent
{
    const float ListWidth = 1180;
    /// <summary>
    /// Cells are 12 lower than the row, 72 of 84, which leaves 6 free above and below when centred.
    /// </summary>
    const float RowHeight = 84;

    // Where each column starts, and how wide it is.
    static readonly (float x, float width) _place = (20, 130);
    /// <summary>
    /// Spans 170 to 730, which leaves 20 after the place column's end at 150 and 20 before the
    /// score at 750.
    /// </summary>
    static readonly (float x, float width) _name = (170, 560);
    static readonly (float x, float width) _score = (750, 210);
    /// <summary>
    /// Ends at 970 + 190 = 1160, exactly the width of a row (ListWidth - 20). Widening it means
    /// narrowing another column or raising ListWidth.
    /// </summary>
    static readonly (float x, float width) _rewards = (970, 190);

    /// <summary>Opens the live event's board. The game shows it nowhere, since no board has scores.</summary>
    public static UiRect Button() =>
        Ui.MenuButton(Tone.Blue, "podium", "LEADERBOARD_TITLE")
            .With(new LeaderboardButton { showNicknamePopup = true });

    public static SceneObject Popup()
    {
        var rows = Ui.Column(10).Named("Players");
        var list = Ui.Scroll(rows, 0).Fill(40, 176, 40, 40);
        // Has the same insets as the list so that it covers just that area; change the two
        // together. It starts in the loading state, with the spinner active and the error
        // inactive, and hiding the overlay hides both.
        var overlay = Ui.Box(
                "Loading",
                Ui.Sliced("panels/well").Fill(),
                Ui.Spinner(130).Pin(Anchor.Center).Out(out SceneObject spinner),
                Ui.Label(TextStyle.Heading.Sized(38).Colored(Palette.Lavender), "LEADERBOARD_ERROR")
                    .Named("Error")
                    .Fill(60)
                    .Inactive()
                    .Out(out SceneObject error)
            )
            .Fill(40, 176, 40, 40);
        // Both headers are placed in the same band, and this method hides neither. The component
        // gets them alongside the matching row templates, so a header must be swapped together
        // with its template to keep titles over the right cells.
        return Ui.Dialog(
                Surface.Purple,
                Tone.Blue,
                "LEADERBOARD_TITLE",
                1280,
                900,
                Header(withRewards: true).Out(out SceneObject withRewards),
                Header(withRewards: false).Out(out SceneObject withoutRewards),
                Ui.Label(TextStyle.Heading.Sized(38).Colored(Palette.Lavender), "NO_PLAYERS")
                    .Named("NoPlayers")
                    .Fill(60, 300, 60, 300)
                    .Inactive()
                    .Out(out SceneObject noPlayers),
                list,
                overlay,
                Ui.CloseButton<LeaderboardPopup>(popup => popup.Hide())
            )
            .AsPopup(
                new LeaderboardPopup
                {
                    playerTemplateWithRewards = new(() => Row(withRewards: true)),
                    playerTemplateWithoutRewards = new(() => Row(withRewards: false)),
                    headerWithRewards = withRewards,
                    headerWithoutRewards = withoutRewards,
                    noPlayersFound = noPlayers,
                    listContainer = rows,
                    overlay = overlay,
                    errorText = error,
                    loadingIcon = spinner,
                }
            );
    }

    static UiRect Header(bool withRewards)
    {
        var header = Ui.Box(
                withRewards ? "HeaderWithRewards" : "HeaderWithoutRewards",
                Column(TextStyle.Caption.Sized(26), _place, "LEADERBOARD_RANK"),
                Column(TextStyle.Caption.Sized(26).Aligned(Anchor.Left), _name, "LEADERBOARD_NICKNAME"),
                Column(TextStyle.Caption.Sized(26), _score, "LEADERBOARD_SCORE")
            )
            .Place(Anchor.Top, 0, -104, ListWidth, 56);
        // The fourth column is only appended; the first three stay where they are, so both forms
        // line up with the same rows.
        if (withRewards)
            header.Add(Column(TextStyle.Caption.Sized(26), _rewards, "LEADERBOARD_REWARDS"));
        return header;
    }

    /// <summary>
    /// Makes one player's line with empty texts and hands the references to
    /// LeaderboardPlayerDisplay. The row also carries both background sprites, so either can be
    /// used without rebuilding it.
    /// </summary>
    static SceneObject Row(bool withRewards)
    {
        var line = TextStyle.Heading.Sized(36).OneLine();
        var row = Ui.Box(
                "Player",
                Ui.Sliced("panels/well").Out(out Image bg),
                Column(line, _place).Out(out Text place),
                Column(line.Aligned(Anchor.Left), _name).Out(out Text name),
                Column(line, _score).Out(out Text score)
            )
            .Sized(ListWidth - 20, RowHeight);
        // Other players choose their names: a name is shown as typed, never read as markup.
        name.richText = false;
        // Stays null in a row without rewards, and the display component receives that null, so
        // its code must allow for a missing rewards text.
        Text? rewards = null;
        if (withRewards)
        {
            row.Add(Column(TextStyle.Heading.Sized(30), _rewards).Out(out Text column));
            rewards = column;
        }
        return row.With(
            new LeaderboardPlayerDisplay
            {
                bg = bg,
                evenBgSprite = Art.Get("ui/panels/well"),
                oddBgSprite = Art.Get("ui/panels/well-light"),
                playerColor = Palette.Selected,
                placeText = place,
                playerNameText = name,
                scoreText = score,
                rewardsText = rewards,
            }
        );
    }

    /// <summary>
    /// Serves both header and row cells: headers pass a text id, while rows leave it empty and
    /// capture the label to be written later.
    /// </summary>
    static UiRect Column(TextStyle style, (float x, float width) column, string id = "") =>
        Ui.Label(style, id).Place(Anchor.Left, column.x, 0, column.width, RowHeight - 12);
}
