/*
 * Lists the types for which the JSON source generator writes serialisation code at build time, and
 * hands the resulting context to Json as the assembly's module loads. Fields are included because
 * the serialiser otherwise looks only at properties, and data held in public fields would be left
 * out. Lists and arrays that are themselves read or written as a whole have entries of their own
 * beside their element type.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using QModules;

namespace Tumbrook.Game;

/// <summary>The shapes of the records that the game stores, sends and reads from its settings.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AdjustEventTokens))]
[JsonSerializable(typeof(AdsModuleUserData))]
[JsonSerializable(typeof(AdSettings))]
[JsonSerializable(typeof(AnalyticsModuleSettings))]
[JsonSerializable(typeof(AnalyticsUserData))]
[JsonSerializable(typeof(ApiType))]
[JsonSerializable(typeof(AppsFlyerConversionData))]
[JsonSerializable(typeof(BaseVariantData))]
[JsonSerializable(typeof(CloudReadResponse))]
[JsonSerializable(typeof(ConstantLoader.Entry))]
[JsonSerializable(typeof(List<ConstantLoader.Entry>))]
[JsonSerializable(typeof(EEnvironment))]
[JsonSerializable(typeof(EmptyUserData))]
[JsonSerializable(typeof(EPurchaseResult))]
[JsonSerializable(typeof(ETrackingEndpoint))]
[JsonSerializable(typeof(EventDatabaseInstance.Stored))]
[JsonSerializable(typeof(FromAdjust))]
[JsonSerializable(typeof(GameConfigurationUserData))]
[JsonSerializable(typeof(InstallParameters))]
[JsonSerializable(typeof(Language))]
[JsonSerializable(typeof(MyGameUserData))]
[JsonSerializable(typeof(NakamaSettings))]
[JsonSerializable(typeof(OffersStateController.OfferStateDataArray))]
[JsonSerializable(typeof(OfferSystemServerConfig))]
[JsonSerializable(typeof(PendingPurchase))]
[JsonSerializable(typeof(List<PendingPurchase?>))]
[JsonSerializable(typeof(PendingPurchase?[]))]
[JsonSerializable(typeof(RestorePurchase))]
[JsonSerializable(typeof(Root))]
[JsonSerializable(typeof(ServerTime))]
[JsonSerializable(typeof(ShopCoreUserData))]
[JsonSerializable(typeof(ShopItemDataFactoryIos.Metadata))]
[JsonSerializable(typeof(TrackEventCacheDataQueue))]
[JsonSerializable(typeof(TumbrookUserData))]
[JsonSerializable(typeof(UserConsentUserData))]
[JsonSerializable(typeof(VersionCheckerSettings))]
sealed partial class GameShapes : JsonSerializerContext
{
#pragma warning disable CA2255 // The shapes must be known before any part of the game reads its first record.
    // The runtime calls this by itself, once, before other code in the module runs, so no caller
    // is needed. The attribute demands a static method without parameters or result that the whole
    // module can reach, so making it private would not compile.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => Json.Know(Default);
}
