/*
 * Fills a service set with one factory for each service interface. All are fixed choices except
 * the backend, where the settings decide between the embedded one and a remote host.
 */
namespace Tumbrook.Providers;

/// <summary>The providers that a player gets: local ones, unless the settings name a server.</summary>
public static class DefaultProviders
{
    public static ServiceSet Create()
    {
        var services = new ServiceSet();
        services.Set<IHttp>(() => new WebHttp());
        // The service type is inferred from the method's return type, so this registers under
        // IBackend. Changing that return type would change the registration.
        services.Set(Backends.FromSettings);
        services.Set<IAdMediation>(() => new HouseAds());
        services.Set<IProductAnalytics>(() => new LocalProductAnalytics());
        services.Set<IAppAnalytics>(() => new LocalAppAnalytics());
        services.Set<ISocialAnalytics>(() => new LocalSocialAnalytics());
        services.Set<IAttributionService>(() => new LocalAttribution());
        services.Set<IStore>(() => new SandboxStore());
        services.Set<IStoreReview>(() => new LocalStoreReview());
        services.Set<INotifications>(() => new LocalNotifications());
        return services;
    }
}
