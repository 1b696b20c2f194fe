namespace QModules;

/// <summary>An instant as it is stored: 100-nanosecond steps since 1601, in UTC.</summary>
public readonly record struct JsonDateTime(long value)
{
    public static implicit operator JsonDateTime(DateTime time) => new(time.Year > 1601 ? time.ToFileTimeUtc() : 0);

    public static implicit operator DateTime(JsonDateTime time) => DateTime.FromFileTimeUtc(time.value);
}
