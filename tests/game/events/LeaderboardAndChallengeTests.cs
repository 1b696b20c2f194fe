/*
 * Checks the leaderboard popup, the challenge popup and the buttons that open them. Button tests
 * first spawn the button onto the hub with WithButton and then click it. The row test feeds
 * SetupPlayerDisplays with made-up Scores several times over, because what matters there is how
 * rows carry over from one list to the next. The description test needs no hub and calls Describe
 * on a bare popup object.
 */
namespace Tumbrook.Tests;

public sealed class LeaderboardAndChallengeTests
{
    const float Settled = BasePopup.ANIM_DURATION + 0.1f;

    static PopupController popups => PopupController.instance;
    static LeaderboardPopup board => popups.leaderboardPopup;

    static TestGame AtHub() =>
        TestGame.AtHub(level: 4).RunUntil(() => EventsController.instance is { isEventActive: true });

    /// <summary>Puts a button on the hub, which places none of these itself.</summary>
    static TestGame WithButton(TestGame game, Func<UiRect> button)
    {
        // Needs the hub screen to be in the scene, as the button becomes its child. The two frames
        // that follow let the button come up before it is used.
        new Template(() => button()).Spawn(Scene.Find<SagaMapScreen>()!.sceneObject);
        return game.Step(2);
    }

    /// <summary>
    /// Ranks run from 1 in list order and scores fall with them, 999 for the first. Only rank 2 can
    /// carry the id in mine, so the player's own row is at index 1.
    /// </summary>
    static LeaderboardScore[] Scores(int count, string name = "Rocky", string? mine = null) =>
        [
            .. Enumerable
                .Range(1, count)
                .Select(rank => new LeaderboardScore(
                    rank == 2 && mine is not null ? mine : $"player{rank}",
                    name,
                    name,
                    DateTime.UnixEpoch,
                    "",
                    1000 - rank,
                    rank,
                    count
                )),
        ];

    [Fact]
    public void The_button_opens_the_events_board_which_waits_for_scores()
    {
        using var game = WithButton(AtHub(), LeaderboardContent.Button);
        game.Click("LEADERBOARD_TITLE").Run(Settled);

        // No scores have been supplied yet, so the spinner is still up.
        Assert.Equal(
            (EventsController.instance!.eventInfo!.leaderboardKey, true, true, false),
            (
                board.leaderboardKey,
                game.IsShown("LeaderboardPopup/Loading/Spinner"),
                game.IsShown("HeaderWithRewards"),
                game.IsShown("HeaderWithoutRewards")
            )
        );
    }

    [Fact]
    public void A_shorter_list_reuses_rows_hides_the_rest_and_tints_the_players_own()
    {
        using var game = AtHub();
        // Rank 1 wins coins and gems, ranks 2 and 3 gems only. Rank 8, at rows[7], lies in no band
        // and so gets an empty reward text.
        EventsController.instance!.eventInfo!.rewards =
        [
            new(1, 1, LootboxReward.CreateSingleReward(coinReward: 500, gemReward: 5)),
            new(2, 3, LootboxReward.CreateSingleReward(gemReward: 2)),
        ];
        board.Show("sunset_stampede", isEvent: true, null);
        board.SetupPlayerDisplays(Scores(20, name: "<size=900%>Rocky"));
        // Copied to an array so that the later comparison is against the rows as they were, even
        // if the popup changes its own list.
        var rows = board.displays.ToArray();
        Assert.Equal("<size=900%>Rocky", rows[0].playerNameText.plainText);
        Assert.Equal("<sprite=0>500\n<sprite=1>5", rows[0].rewardsText?.text);
        Assert.Equal("", rows[7].rewardsText?.text);
        // A marker: rank 8 is also in the shorter list, so finding this text afterwards shows that
        // the row's reward was not written a second time.
        rows[7].rewardsText!.text = "before";

        board.SetupPlayerDisplays(Scores(12, name: "", mine: ChiliConnectLoader.instance!.nakamaID));
        game.Step(2);

        // The same 20 rows remain after a list of 12; the surplus 8 are deactivated, not removed.
        Assert.Equal(rows, board.displays);
        Assert.Equal(
            (12, 8),
            (rows.Count(row => row.sceneObject.activeSelf), rows.Count(row => !row.sceneObject.activeSelf))
        );
        // An empty name falls back to this text.
        Assert.Equal("Mystery boulder", rows[1].playerNameText.text);
        Assert.Equal((rows[1].playerColor, Color.White), (rows[1].playerNameText.color, rows[0].playerNameText.color));
        Assert.Equal("before", rows[7].rewardsText?.text);
        Assert.Equal((false, false), (game.IsShown("LeaderboardPopup/Loading"), game.IsShown("NoPlayers")));

        // A null list means the scores could not be had: the loading panel returns with its error
        // in place of the spinner.
        board.SetupPlayerDisplays(null);
        Assert.Equal(
            (true, false, true),
            (game.IsShown("Loading"), game.IsShown("Loading/Spinner"), game.IsShown("Loading/Error"))
        );
    }

    /// <summary>
    /// A multiplier of exactly 1 gets no line, and 1.5 reads as +50%. 1.001 still gets its line
    /// although the change rounds to zero. Halves go to the even number, so 1.025 gives +2% and
    /// 1.035 gives +4%. A coin multiplier of 0.5 adds no coin line, while the bonus is shown
    /// whenever it is above zero in these cases.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 0, "\n<size=120%>R</size>EWARD\n")]
    [InlineData(
        1.5f,
        0.75f,
        1f,
        1f,
        0,
        "-Zombies have +50% health\n-Zombies slow you down -25% more\n\n<size=120%>R</size>EWARD\n"
    )]
    [InlineData(
        1.001f,
        1f,
        1.025f,
        1.035f,
        0,
        "-Zombies have -0% health\n-Structures have +2% health\n\n<size=120%>R</size>EWARD\n+4% coins"
    )]
    [InlineData(1f, 1f, 1f, 2f, 250, "\n<size=120%>R</size>EWARD\n+100% coinsBonus +<sprite=0> 250")]
    [InlineData(1f, 1f, 1f, 0.5f, 40, "\n<size=120%>R</size>EWARD\nBonus +<sprite=0> 40")]
    public void The_challenge_describes_its_modifiers_as_signed_percents(
        float health,
        float drag,
        float structures,
        float coins,
        int bonus,
        string expected
    )
    {
        // The game assets supply the text tables that the expected English comes from.
        using var engine = new TestEngine(withGameAssets: true);
        var popup = new ChallengeLevelPopup
        {
            descriptionText = null!,
            zombieHealthMultiplier = health,
            zombieDamageMultiplier = 3,
            zombieDragMultiplier = drag,
            destructibleHealthMultiplier = structures,
            coinRewardMultiplier = coins,
            coinRewardBonus = bonus,
        };
        Assert.Equal(expected, popup.Describe());
    }

    [Fact]
    public void The_challenge_button_loses_its_badge_once_opened_and_its_run_takes_up_only_drag_and_coins()
    {
        using var game = WithButton(AtHub(), ChallengeContent.HubButton);
        Assert.True(game.IsShown("Challenge/Badge"));

        game.Click("Challenge").Run(Settled);
        // Opening the popup both hides the badge and stores 1 under the opened key.
        Assert.Equal(
            (false, 1),
            (game.IsShown("Challenge/Badge"), SaveController.GetInt(ChallengeLevelButton.CHALLENGE_LEVEL_OPENED))
        );
        Assert.StartsWith("-Zombies slow you down +50% more", game.TextOf("ChallengeLevelPopup/Description"));

        game.Click("ChallengeLevelPopup/Go").RunUntil(() => LevelController.instance.hasLevelSpawned, 10);
        var run = LevelController.instance;
        // The drag of 1.5 is the +50% that the description promised.
        Assert.Equal((true, 1.5f, 2f), (run.isChallenge, run.zombieDragMultiplier, run.coinRewardMultiplier));
        // The challenge mark must not remain in the save once the run has started.
        Assert.False(SaveController.HasKey("LEVEL_IS_CHALLENGE"));
    }
}
