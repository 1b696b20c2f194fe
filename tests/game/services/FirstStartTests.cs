/*
 * Follows a new player from the first launch to the game: a damaged save is explained first, then
 * come the legal terms, a version check, the opening scene and the tutorial. Each test starts from
 * TestGame.NewInstall, often with its own language, screen size, data folder or HTTP service, and
 * drives the game by clicks and keys. The scene name and the open popups show how far the start
 * has come. Relaunches check which answers are remembered.
 */
namespace Tumbrook.Tests;

public class FirstStartTests
{
    [SlowFact]
    public void A_new_install_goes_through_terms_opening_and_tutorial_and_then_starts_at_the_hub_without_any_request()
    {
        // Would fail every request and also records them, so the empty list at the end proves that
        // none was even tried.
        var http = new ScriptedHttp(_ => HttpResponse.NetworkError("offline"));
        using var game = TestGame.NewInstall(new() { services = set => set.Set<IHttp>(() => http) });

        game.Run(2).Click("ACCEPT_LABEL").RunUntil(() => Scene.name == GameScenes.Cutscene, 1);
        game.RunUntil(() => Scene.name == GameScenes.Main, 10).Run(2);
        // The opening leads straight into the first game in the same scene that later holds the
        // hub, so the scene name alone cannot tell the two apart.
        Assert.True(StateController.isFirstGame);

        new Bot(game).Play(withinSeconds: 60).RunUntil(() => !StateController.IsTutorialActive());

        // The first game's wipe has spared the acceptance.
        game.Relaunch().RunUntil(() => Scene.name != GameScenes.Boot, 1);
        Assert.Equal(GameScenes.Main, Scene.name);
        game.WaitForHub();
        Assert.Equal(UIController.Screen.SagaMap, UIController.instance.currentActiveScreen);
        Assert.Empty(http.requests);
    }

    [Theory]
    [InlineData("English", "kept as")]
    [InlineData("German", "liegt unter")]
    public void A_damaged_save_is_explained_with_its_place_before_the_terms_that_a_new_player_meets(
        string language,
        string words
    )
    {
        string folder = Directory.CreateTempSubdirectory("tumbrook-").FullName;
        // Plain text under the database's name, so the game finds a file that it cannot open as a
        // database.
        File.WriteAllText(Path.Combine(folder, "store.db"), "Coins: 5000, in no database at all");
        try
        {
            // Declared inside the try, so the game is disposed before the finally block deletes
            // its folder.
            using var game = TestGame.NewInstall(new() { dataFolder = folder, systemLanguage = language }).Run(0.5f);
            string kept = Path.Combine(folder, "store.db.damaged-1");

            Assert.True(File.Exists(kept));
            Assert.Equal((true, false), (game.IsShown("DamagedSavePopup"), game.IsShown("LegalTermsPopup")));
            Assert.True(game.Shows(words) && game.Shows(kept));
            // The message contains the full path, which can be long, so every text of the popup
            // must still fit its box.
            Assert.DoesNotContain(
                game.Find("DamagedSavePopup").GetComponentsInChildren<Text>(),
                text => text.isOverflowing
            );

            game.Click("CONTINUE_LABEL").Run(0.5f);
            Assert.Equal((false, true), (game.IsShown("DamagedSavePopup"), game.IsShown("LegalTermsPopup")));
            // The damaged file has been moved away by now, so the next start has nothing left to
            // explain.
            game.Relaunch().Run(0.5f);
            Assert.False(game.IsShown("DamagedSavePopup"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(1280, 720, "English")]
    [InlineData(1024, 768, "German")]
    [InlineData(2560, 1080, "English")]
    [InlineData(2560, 1080, "German")]
    public void The_terms_and_their_note_on_ads_sit_evenly_between_the_picture_and_the_buttons(
        int width,
        int height,
        string language
    )
    {
        using var game = TestGame.NewInstall(new() { screenSize = (width, height), systemLanguage = language });
        game.Run(0.5f);

        // From the top down: picture, terms, the note on ads, buttons; no blank band taller than a button.
        float button = UiProbe.Bounds(game.Find("ACCEPT_LABEL")).height;
        // Holds pairs of an upper and a lower edge, three gaps in all, which is why the loop moves
        // in steps of two. An element added in between must bring both its top and its bottom.
        // Screen Y grows upward, so upper minus lower is positive unless the parts overlap.
        float[] edges =
        [
            UiProbe.Bounds(game.Find("LegalTermsPopup/Brand")).yMin,
            .. WordsOf(game.Find("Terms")),
            .. WordsOf(game.Find("AdsNote")),
            UiProbe.Bounds(game.Find("LegalTermsPopup/Footer")).yMax,
        ];
        for (int gap = 0; gap < edges.Length; gap += 2)
            Assert.InRange(edges[gap] - edges[gap + 1], button * 0.15f, button * 0.9f);
    }

    /// <summary>The top and the bottom of the words as drawn, on screen.</summary>
    static float[] WordsOf(SceneObject label)
    {
        var text = label.RequireComponent<Text>();
        // Measures the drawn words and not the label's rectangle, so unused room inside a label
        // counts as part of the gap.
        var drawn = text.textBounds;
        return [text.uiRect.LocalToScreen(drawn.max).Y, text.uiRect.LocalToScreen(drawn.min).Y];
    }

    [Fact]
    public void Declining_the_terms_quits_and_they_are_put_again()
    {
        using var game = TestGame.NewInstall();

        // Neither press of Escape may quit by itself; the request comes only with the click on
        // DENY_LABEL.
        game.Step().Press(Key.Escape).Run(1).Press(Key.Escape).Run(1);
        Assert.False(game.engine.isQuitRequested);
        game.Click("DENY_LABEL");
        Assert.True(game.engine.isQuitRequested);

        // The refusal is not remembered as an answer, so the accept button is there again. Space
        // then cuts the opening short.
        game.Relaunch().Click("ACCEPT_LABEL").Run(0.5f).Press(Key.Space).Step(2);
        Assert.Equal(GameScenes.Main, Scene.name);
    }

    /// <summary>
    /// A minimum above the installed version forces nothing unless the latest version is newer too,
    /// as the first row shows. A further ".0" already makes a version newer. A readable body counts
    /// even with status 500, while an unreadable version or body gives no notice.
    /// </summary>
    [Theory]
    [InlineData("""{"last":"1.0.0","min":"9.0"}""", 200, null)]
    [InlineData("""{"last":"1.0.0.0","min":"1.0.0"}""", 200, typeof(NotifyOptionalUpdatePopup))]
    [InlineData("""{"last":"9.0","min":"9.0"}""", 500, typeof(NotifyForceUpdatePopup))]
    [InlineData("""{"last":"soon"}""", 200, null)]
    [InlineData("<html>", 404, null)]
    public void Only_a_forced_update_keeps_the_player_from_the_game(string body, int status, Type? notice)
    {
        body = body.Replace("1.0.0", Device.appVersion);
        using var game = TestGame.NewInstall(new GameSetup().WithVersionService(HttpResponse.Answer(body, status)));

        game.Click("ACCEPT_LABEL").Run(1);
        Assert.Equal(notice, Scene.Find<NotifyUpdatePopup>()?.GetType());

        game.Press(Key.Escape).Run(1);
        // Escape dismisses the optional notice and the start goes on, but the forced one holds the
        // game in the boot scene.
        Assert.Equal(notice == typeof(NotifyForceUpdatePopup), Scene.name == GameScenes.Boot);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("<html>oops</html>", 503)]
    [InlineData("{\"last\":", 200)]
    public void A_version_service_that_fails_or_never_answers_only_delays_the_start(string? body, int status)
    {
        string? asked = null;
        using var server = new LoopbackServer(async context =>
        {
            asked = context.Request.RawUrl;
            // With a null body the handler returns without replying, which plays the service that
            // never answers.
            if (body is not null)
                await LoopbackServer.Reply(context, body, status);
        });
        using var game = TestGame.NewInstall();
        (VersionChecker.settings.productionAddress, VersionChecker.settings.productionConfigServerAppId) = (
            server.address,
            7
        );

        game.Click("ACCEPT_LABEL").WaitUntil(() => Scene.name == GameScenes.Cutscene);

        // Shows that the service was really asked, so the start did not get through merely by
        // skipping the check.
        Assert.Equal(
            "/configuration-feeder/config?protocolVersion=2.0&coordinate.appId=7&coordinate.platform=android",
            asked
        );
        Assert.Null(Scene.Find<NotifyUpdatePopup>());
    }

    [Theory]
    [InlineData("English", "Privacy policy", "Terms of use")]
    [InlineData("German", "Datenschutz", "Nutzungsbedingungen")]
    public void The_links_in_the_terms_show_the_shipped_pages_in_the_game_unless_the_quit_question_is_open(
        string language,
        string privacy,
        string terms
    )
    {
        using var game = TestGame.NewInstall(new() { systemLanguage = language }).Run(0.5f);
        var body = game.Find("Terms").RequireComponent<Text>();
        // Aims at the middle character of the link: half its length past the first character, then
        // the centre of that glyph, converted from the label's space to the screen. The click thus
        // lands on the words in either language.
        Vector2 On(string id)
        {
            var link = body.links.First(link => link.id == id);
            var glyph = body.glyphs[link.firstCharacter + link.length / 2];
            return body.uiRect.LocalToScreen((glyph.bottomLeft + glyph.topRight) / 2);
        }

        List<string> read = [];
        foreach (string id in new[] { LegalTermsPopup.LINK_PRIVACY_POLICY, LegalTermsPopup.LINK_TOS })
        {
            game.ClickAt(On(id)).Run(0.3f);
            var page = Scene.Find<PageViewer>()!;
            read.Add(page.titleText.text);
            // No markup of the page may reach the player as text.
            Assert.DoesNotContain("<", page.bodyText.text);
            Assert.True(page.bodyText.text.Length > 100, page.bodyText.text);
            // Escape closes the page alone; the terms' own question waits for a press of its own.
            if (id == LegalTermsPopup.LINK_TOS)
                game.Press(Key.Escape).Run(0.3f);
            else
                game.Click("PageViewer/CLOSE_LABEL").Run(0.3f);
            Assert.Null(Scene.Find<PageViewer>());
            Assert.Null(Scene.Find<ConfirmationPopup>());
        }
        Assert.Equal([privacy, terms], read);

        // This press opens the quit question. The link is then selected by a direct call, which
        // must be ignored while the question is open.
        game.Press(Key.Escape).Run(1);
        Scene.Find<LegalTermsPopup>()!.OnLinkSelection(LegalTermsPopup.LINK_TOS, "terms of use", 0);
        Assert.Null(Scene.Find<PageViewer>());
        Assert.Empty(game.shell.openedLinks);
    }
}
