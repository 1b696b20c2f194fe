namespace Tumbrook.Harness;

public sealed partial record GameSetup
{
    /// <summary>The same device, with a version service that always gives this answer.</summary>
    public GameSetup WithVersionService(HttpResponse answer) =>
        this with
        {
            services = services + (set => set.Set<IHttp>(() => new ScriptedHttp(_ => answer))),
            beforeFirstFrame =
                beforeFirstFrame + (_ => VersionChecker.settings.productionAddress = "https://versions.test"),
        };
}
