using System.Runtime.CompilerServices;

namespace Tumbrook.Platform;

/// <summary>
/// A static variable whose value belongs to the running engine, so that games in one process share nothing and a
/// new engine starts as a new process would.
/// </summary>
/// <param name="initial">Makes each game's first value, at first use. Without it the value starts as the default.</param>
public sealed class PerGame<T>(Func<T>? initial = null)
{
    readonly int _slot = PerGameSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Engine.Current.slots;
            return ref Unsafe.As<StrongBox<T>>(slots[_slot] ?? Create(slots)).Value!;
        }
    }

    // A value that other threads may reach, such as a list of handlers, must not be made twice over.
    object Create(PerGameSlots slots)
    {
        lock (slots)
        {
            if (slots[_slot] is { } made)
                return made;
            var box = new StrongBox<T>(initial is null ? default! : initial());
            slots[_slot] = box;
            return box;
        }
    }
}

/// <summary>One engine's values of all per-game variables.</summary>
sealed class PerGameSlots
{
    static int _reserved;
    object?[] _values = new object?[256];

    public static int Reserve() => Interlocked.Increment(ref _reserved) - 1;

    public object? this[int slot]
    {
        get => slot < _values.Length ? _values[slot] : null;
        set
        {
            if (slot >= _values.Length)
                Array.Resize(ref _values, slot * 2);
            _values[slot] = value;
        }
    }
}
