/*
 * Hands out one shared UnsupportedAdId, created when the class is initialised.
 */
namespace QModules;

// TODO(#10)
public static class UserConsentModule
{
    public static AAdvertisingIdentifier advertisingIdentifier { get; } = new UnsupportedAdId();
}
