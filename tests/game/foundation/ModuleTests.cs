/*
 * Checks the online modules and what they rest on: work handed to the main thread, numbered
 * listeners, the local save service, and login with its settings and handlers. The dispatcher
 * tests create the dispatcher in a bare TestEngine, queue work and then step frames, because
 * queued work runs only while the game steps. The login tests start from OnlineRig, whose login
 * has not happened yet when Start returns, so handlers and faults can still be put in place before
 * it.
 */
namespace Tumbrook.Tests;

public sealed class ModuleTests
{
    [Fact]
    public void Work_and_log_lines_from_another_thread_arrive_on_the_main_one()
    {
        using var game = new TestEngine();
        MainThreadDispatcher.CreateDispatcher();
        List<int> threads = [];
        Task failing = Task.CompletedTask;
        var worker = new Thread(() =>
        {
            NakamaDebug.LogWarningFormat("Retry Number: {0}", 2);
            MainThreadDispatcher.Dispatch(() => threads.Add(Environment.CurrentManagedThreadId));
            failing = MainThreadDispatcher.DispatchAsync(() => throw new TimeoutException());
        });
        worker.Start();
        // Waiting here makes sure that everything is queued, and the failing variable assigned,
        // before a frame runs.
        worker.Join();

        game.Step(2);

        // The test's own thread steps the game, so it is the main one on which the queued work
        // must run.
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        // An exception from DispatchAsync is kept in its task; unlike one from Dispatch, as the
        // next test shows, it does not make the step fail.
        Assert.IsType<TimeoutException>(failing.Exception?.InnerException);
        Assert.Contains(
            new(LogLevel.Warning, "[<color=#DB961A>Nakama Module </color>]Retry Number: 2"),
            game.log.entries
        );
    }

    [Fact]
    public void Work_behind_a_failing_action_waits_for_the_next_frame()
    {
        using var game = new TestEngine();
        MainThreadDispatcher.CreateDispatcher();
        string done = "";
        // Queued first but expected last: the plain actions run before the asynchronous ones.
        MainThreadDispatcher.DispatchAsync(() => Task.FromResult(done += "c"));
        MainThreadDispatcher.Dispatch(() => done += "a");
        MainThreadDispatcher.Dispatch(() => throw new TimeoutException());
        MainThreadDispatcher.Dispatch(() => done += "b");

        // The first step runs "a" and breaks off at the exception. The failed action must be gone
        // from the queue by then, or the next step would throw again instead of adding "b" and
        // "c".
        Assert.Throws<GameFailure>(() => game.Step());
        Assert.Equal("a", done);
        game.Step();
        Assert.Equal("abc", done);
    }

    [Fact]
    public void Listeners_are_numbered_upward_from_their_count_and_called_in_that_order()
    {
        var changed = new Event();
        string heard = "";
        int Listen(string name) => changed.AddListener(() => heard += name);

        Assert.Equal((0, 1, 2), (Listen("a"), Listen("b"), Listen("c")));
        // Two listeners remain, but number 2 still belongs to "c", so the next free number upward
        // is 3 and no listener is overwritten.
        changed.RemoveListener(1);
        Assert.Equal(3, Listen("d"));
        changed.Notify();
        Assert.Equal("acd", heard);
    }

    [Fact]
    public void The_local_save_service_nests_documents_by_path()
    {
        using var game = new TestEngine();
        var service = new NakamaLocalSaveService();
        bool Write(string path, int value) =>
            game.Await(service.WriteAsync(path, value, ReadPermission.NoRead, WritePermission.NoWrite));

        // The first two parts of a path name the stored document, and a path with one part is
        // refused. The value of a/b sits in that document under its own last part, b, while c/d
        // becomes an object inside the same document.
        Assert.Equal((false, true, true), (Write("a", 1), Write("a/b", 2), Write("a/b/c/d", 3)));
        Assert.Equal("""{"b":2,"c":{"d":3}}""", PlayerData.store.GetString("a/b"));
        Assert.Equal(3, game.Await(service.ReadAsync<int?>("a/b/c/d")));
        // This path leads through the number stored at b, which has no members, so the answer is
        // null and not an error.
        Assert.Null(game.Await(service.ReadAsync<int?>("a/b/b/d")));
        Assert.True(game.Await(service.DeleteAsync("a", "b")));
        Assert.Null(game.Await(service.ReadAsync<int?>("a/b")));
    }

    [Fact]
    public void Login_handlers_added_and_removed_on_many_threads_at_once_are_all_kept_or_all_gone()
    {
        using var game = OnlineRig.Start();
        int calls = 0;
        const int Threads = 8,
            Each = 500;
        using var start = new Barrier(Threads);
        var workers = Enumerable
            .Range(0, Threads)
            .Select(_ => new Thread(() =>
            {
                // The engine has to be made current on each worker thread before that thread
                // touches the loader.
                game.engine.MakeCurrent();
                Action[] handlers = [.. Enumerable.Range(0, Each).Select(_ => (Action)(() => calls++))];
                Action[] removed = [.. Enumerable.Range(0, Each).Select(_ => (Action)(() => calls += 1000))];
                // The barrier lets the threads go together, so that their additions and removals
                // overlap as much as possible.
                start.SignalAndWait();
                for (int i = 0; i < Each; i++)
                {
                    ChiliConnectLoader.EventLogin += handlers[i];
                    ChiliConnectLoader.EventLogin += removed[i];
                    ChiliConnectLoader.EventLogin -= removed[i];
                }
            }))
            .ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());

        game.engine.MakeCurrent();
        game.RunUntil(() => OnlineRig.loader.isLoggedIn);
        // 8 times 500 handlers give 4000 calls. A lost handler lowers the sum by 1, and one that
        // should have been removed raises it by 1000.
        Assert.Equal(Threads * Each, calls);
    }

    [Fact]
    public void A_port_out_of_range_in_the_players_settings_is_reported_and_the_built_in_port_is_used()
    {
        using var game = OnlineRig.Start();
        // The settings are read at launch, so the relaunch is needed for the bad port to be
        // noticed.
        PlayerData.folder.WriteText(SettingsFile.Name, """{ "backend": { "host": "127.0.0.1", "port": -5 } }""");
        game.Relaunch().Run(2);

        Assert.Equal(443, Assets.Load<NakamaSettings>(NakamaSettings.SETTINGS_RESOURCE_PATH).Port);
        Assert.Contains(game.log.errors, error => error.EndsWith("is ignored: port must be from 1 to 65535."));
    }

    [Fact]
    public async Task The_server_time_asked_for_before_any_login_is_nothing_after_a_second_and_no_error()
    {
        using var game = OnlineRig.Start();
        OnlineRig.faults.Fail("AuthenticateDeviceAsync");
        var time = OnlineRig.loader.GetServerTime();

        // The run goes just past the one second that the request waits for a login, and the check
        // after it keeps the await below from hanging, as no frames run during it.
        game.Run(1.1f);
        Assert.True(time.IsCompletedSuccessfully);
        Assert.Null(await time);
        Assert.DoesNotContain(game.log.entries, entry => entry.message.Contains("time", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_its_connection_settings_the_loader_says_so_once_and_the_game_plays_offline()
    {
        // Replacing the asset before the first frame means the loader never sees its settings. The
        // long run that follows gives it time to try a login, and the count shows that it does
        // not.
        using var game = OnlineRig.Start(
            new() { beforeFirstFrame = engine => engine.assets.Replace(NakamaSettings.SETTINGS_RESOURCE_PATH, null) }
        );
        game.Run(30);

        Assert.Equal(
            (ChiliConnectLoader.InitState.None, 0),
            (OnlineRig.loader.initState, OnlineRig.faults.CallsOf("AuthenticateDeviceAsync"))
        );
        Assert.Contains(game.log.errors, error => error.Contains("The backend could not be set up"));
    }

    [Fact]
    public void A_failing_login_handler_undoes_the_login_until_the_next_attempt()
    {
        using var game = OnlineRig.Start();
        int logins = 0;
        // The handler throws at the first login and passes at the second, so the login must be
        // taken back once and then tried again without help from the test.
        ChiliConnectLoader.EventLogin += () => Assert.True(++logins > 1);

        game.RunUntil(() => logins == 1);
        Assert.False(OnlineRig.loader.isLoggedIn);
        game.RunUntil(() => OnlineRig.loader.isLoggedIn);
        Assert.Equal(2, logins);
    }
}
