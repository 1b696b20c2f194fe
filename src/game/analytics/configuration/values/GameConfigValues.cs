/*
 * Closes the generic AGameConfigValue over concrete types and adds no behaviour. Each value is
 * looked up by tab, id and field in the current configuration, and gives its default until it is
 * found.
 */
namespace QModules;

// The kinds of value that a configuration can hold.

public sealed class GameConfigString : AGameConfigValue<string>;

public sealed class GameConfigStringList : AGameConfigValue<List<string>>;

public sealed class GameConfigInt : AGameConfigValue<int>;

public sealed class GameConfigIntList : AGameConfigValue<List<int>>;

/// <summary>
/// The type should match the stored one exactly, as ABaseConfigClass casts directly, and a boxed
/// int can't be unboxed as a long.
/// </summary>
public sealed class GameConfigLong : AGameConfigValue<long>;

public sealed class GameConfigLongList : AGameConfigValue<List<long>>;

public sealed class GameConfigFloat : AGameConfigValue<float>;

public sealed class GameConfigFloatList : AGameConfigValue<List<float>>;

public sealed class GameConfigDouble : AGameConfigValue<double>;

public sealed class GameConfigDoubleList : AGameConfigValue<List<double>>;

public sealed class GameConfigBool : AGameConfigValue<bool>;

public sealed class GameConfigBoolList : AGameConfigValue<List<bool>>;

/// <summary>
/// C# doesn't chain two user-defined conversions, so reading this as a float takes its value first.
/// </summary>
public sealed class GameConfigDuration : AGameConfigValue<Duration>;

public sealed class GameConfigDurationList : AGameConfigValue<List<Duration>>;

public sealed class GameConfigVector2 : AGameConfigValue<Vector2>;

public sealed class GameConfigVector2List : AGameConfigValue<List<Vector2>>;

public sealed class GameConfigVector3 : AGameConfigValue<Vector3>;

public sealed class GameConfigVector3List : AGameConfigValue<List<Vector3>>;

public sealed class GameConfigVector4 : AGameConfigValue<Vector4>;

public sealed class GameConfigVector4List : AGameConfigValue<List<Vector4>>;
