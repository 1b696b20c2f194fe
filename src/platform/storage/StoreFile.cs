using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;

namespace Tumbrook.Platform;

/// <summary>The SQLite database behind the key-value store.</summary>
sealed class StoreFile(DataFolder folder) : IDisposable
{
    const string Name = "store.db";
    const string JournalName = Name + "-wal";
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;

    // The folder lock already keeps other games out, and an exclusive connection needs no shared-memory file.
    const string SetUp = """
        PRAGMA locking_mode = EXCLUSIVE;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY, value) WITHOUT ROWID;
        """;

    SqliteConnection? _connection;

    /// <summary>Set when this game found the save damaged and moved it aside, under this name in the folder.</summary>
    public string? damagedSaveKeptAs { get; private set; }

    /// <exception cref="DataFolderException">A save exists, and can be neither read nor moved aside.</exception>
    public Dictionary<string, object> Load()
    {
        if (!folder.Exists(Name))
            return [];
        try
        {
            return Read();
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            Dispose();

            // Starting with an empty store would look like a first game, which erases the save.
            if (!IsDamage(error) || !SetAside(error.Message))
                throw new DataFolderException($"The save in {folder.root} cannot be read: {error.Message}", error);
            return [];
        }
    }

    /// <summary>Stores the given keys' values, and removes those keys that have none.</summary>
    public bool TryWrite(
        HashSet<string> keys,
        Dictionary<string, object> values,
        [NotNullWhen(false)] out string? problem
    )
    {
        try
        {
            if (_connection == null)
                folder.CreatePrivateFile(Name);
            var connection = _connection ??= OpenForWriting();
            using var transaction = connection.BeginTransaction();
            foreach (string key in keys)
                Write(connection, key, values.GetValueOrDefault(key));
            transaction.Commit();
            problem = null;
            return true;
        }
        catch (Exception error) when (error is SqliteException || DataFolder.IsDiskError(error))
        {
            Dispose();
            problem = error.Message;
            return false;
        }
    }

    public void Dispose()
    {
        _connection?.Dispose();
        _connection = null;
    }

    static bool IsDamage(Exception error) =>
        error is InvalidDataException or SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase };

    static void Write(SqliteConnection connection, string key, object? value)
    {
        using var command = connection.CreateCommand();
        command.CommandText = value is null
            ? "DELETE FROM entries WHERE key = $key"
            : "REPLACE INTO entries VALUES ($key, $value)";
        command.Parameters.AddWithValue("$key", key);

        // SQLite has no way to store "not a number" but as null.
        command.Parameters.AddWithValue("$value", value is null or float.NaN ? DBNull.Value : value);
        command.ExecuteNonQuery();
    }

    Dictionary<string, object> Read()
    {
        try
        {
            return ReadAll(_connection = OpenForWriting());
        }
        catch (SqliteException error) when (!IsDamage(error) && !folder.Exists(JournalName))
        {
            // In a read-only folder the game can still be played from the last save.
            Dispose();
            using var readOnly = Open(new Uri(folder.PathOf(Name)).AbsoluteUri + "?immutable=1", setUp: "");
            return ReadAll(readOnly);
        }
    }

    static Dictionary<string, object> ReadAll(SqliteConnection connection)
    {
        using var command = new SqliteCommand("SELECT key, value FROM entries", connection);
        using var row = command.ExecuteReader();
        Dictionary<string, object> values = [];
        while (row.Read())
        {
            string key = row[0] as string ?? throw new InvalidDataException("An entry has no key.");
            values[key] = row[1] switch
            {
                long number => (int)number,
                double number => (float)number,
                DBNull => float.NaN,
                string text => text,
                _ => throw new InvalidDataException($"The entry {key} has an unknown type."),
            };
        }
        return values;
    }

    SqliteConnection OpenForWriting() => Open(folder.PathOf(Name), SetUp);

    static SqliteConnection Open(string source, string setUp)
    {
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(address.ConnectionString);
        try
        {
            connection.Open();
            using var command = new SqliteCommand(setUp, connection);
            command.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    bool SetAside(string reason)
    {
        damagedSaveKeptAs = folder.SetAside(Name, reason);
        return damagedSaveKeptAs is not null
            && (!folder.Exists(JournalName) || folder.SetAside(JournalName, reason) is not null);
    }
}
