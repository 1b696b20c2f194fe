using System.Text;

namespace Tumbrook.Platform;

/// <summary>The folder that holds a player's files, locked for as long as one game uses it.</summary>
/// <remarks>Files are named relative to the folder, with "/" between the parts. No name can reach outside it.</remarks>
public sealed class DataFolder : IDisposable
{
    const string LockFile = "lock";
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Without a byte-order mark, and replacing a broken character instead of throwing.</summary>
    static readonly UTF8Encoding _utf8 = new();

    readonly FileStream? _lock;

    /// <summary>Files whose last change the disk refused, so that a full disk does not fill the log as well.</summary>
    readonly HashSet<string> _refusedNames = [];

    /// <exception cref="DataFolderException">Another game uses the folder, or it cannot be made.</exception>
    public DataFolder(string path)
    {
        root = Path.GetFullPath(path);
        try
        {
            CreatePrivate(root);
            MakeAllPrivate(root);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw new DataFolderException($"The data folder {root} cannot be created: {error.Message}", error);
        }
        _lock = TakeLock();
    }

    /// <summary>The system's usual per-user place for the files of an application.</summary>
    public static string DefaultPath(string productName) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            productName
        );

    public string root { get; }

    /// <summary>The last change to a file failed on a full, read-only or failing disk.</summary>
    public bool hasRefusedChange { get; private set; }

    /// <summary>Whether an exception is one that a full, read-only or failing disk causes.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    public static bool IsSafeName(string name) => name.Split('/').All(IsSafePart);

    /// <exception cref="ArgumentException">The name is not safe.</exception>
    public string PathOf(string name) =>
        IsSafeName(name)
            ? Path.Combine([root, .. name.Split('/')])
            : throw new ArgumentException($"\"{name}\" cannot name a file in the data folder.", nameof(name));

    public bool Exists(string name) => IsSafeName(name) && File.Exists(PathOf(name));

    /// <summary>The file's text, or null when there is no such file.</summary>
    public string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Replaces the file in one step, so that a crash leaves either the old text or the new.</summary>
    /// <returns>False, with a logged error, when the disk refuses.</returns>
    public bool WriteText(string name, string text) =>
        Change(
            name,
            path =>
            {
                CreateParentOf(path);
                string draft = path + ".new";
                try
                {
                    using (var writer = new StreamWriter(draft, _utf8, PrivateFile(FileMode.Create)))
                        writer.Write(text);
                    File.Move(draft, path, overwrite: true);
                }
                catch (Exception error) when (IsDiskError(error))
                {
                    // A half-written draft would only take up the room that the next try needs.
                    File.Delete(draft);
                    throw;
                }
            }
        );

    /// <summary>Adds a line to a journal. A full journal replaces its one predecessor, "name.old", and starts again.</summary>
    public bool AppendLine(string name, string line, long maxBytes) =>
        Change(
            name,
            path =>
            {
                CreateParentOf(path);
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                // Unbuffered, so that a write that fails half-way fails here and can be taken back.
                var options = PrivateFile(FileMode.Append);
                (options.Share, options.BufferSize) = (FileShare.Read, 0);
                using var journal = new FileStream(path, options);
                long end = journal.Length;
                try
                {
                    journal.Write(_utf8.GetBytes(line + "\n"));
                }
                catch (IOException)
                {
                    // Half a line would spoil the next one too.
                    journal.SetLength(end);
                    throw;
                }
            }
        );

    /// <summary>Deletes a file, or a folder with everything in it, if there is one.</summary>
    public bool Delete(string name) =>
        Change(
            name,
            path =>
            {
                if (Directory.Exists(path))
                    Directory.Delete(path, recursive: true);
                else if (File.Exists(path))
                    File.Delete(path);
            }
        );

    /// <summary>Moves a damaged file out of the way, never over one that was set aside before.</summary>
    /// <returns>The name that it is kept under; null when the folder refused the move.</returns>
    public string? SetAside(string name, string reason)
    {
        string keptAs = name;
        bool wasMoved = Change(
            name,
            path =>
            {
                int number = 1;
                while (File.Exists($"{path}.damaged-{number}"))
                    number++;
                File.Move(path, $"{path}.damaged-{number}");
                keptAs = $"{name}.damaged-{number}";
                Log.Error($"[DataFolder] {name} is damaged and was set aside as {keptAs}: {reason}");
            }
        );
        return wasMoved ? keptAs : null;
    }

    /// <summary>Makes an empty file that only the user can read, unless the file is there already.</summary>
    public void CreatePrivateFile(string name)
    {
        string path = PathOf(name);
        CreateParentOf(path);
        File.Open(path, PrivateFile(FileMode.OpenOrCreate)).Dispose();
    }

    /// <summary>
    /// Readies a folder of the player's for files that the game writes itself: a link in its place or among its files
    /// is removed, so that nothing is written through it elsewhere, and the folder and its files are made the user's
    /// alone.
    /// </summary>
    public static void PreparePrivateFolder(string path)
    {
        RemoveLink(path);
        CreatePrivate(path);
        foreach (var entry in new DirectoryInfo(path).EnumerateFileSystemInfos())
            RemoveLink(entry.FullName);
        MakeAllPrivate(path);
    }

    /// <summary>Makes a subfolder that no other user of the machine can look into.</summary>
    public DirectoryInfo CreatePrivateFolder(string name) => CreatePrivate(PathOf(name));

    public void Dispose() => _lock?.Dispose();

    static bool IsSafePart(string part) =>
        part.Length > 0
        && part[^1] is not ('.' or ' ')
        && part.All(letter => char.IsLetterOrDigit(letter) || letter is '.' or '-' or '_' or ' ');

    static DirectoryInfo CreatePrivate(string path) =>
        OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, OwnerOnly);

    /// <summary>A folder that existed before the game may be open to others, and so may what an older game left in it.</summary>
    /// <remarks>What cannot be changed, as in a read-only folder, stays as it is: nobody can write there either.</remarks>
    static void MakeAllPrivate(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var everything = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = FileAttributes.ReparsePoint,
        };
        try
        {
            var all = new DirectoryInfo(folder).EnumerateFileSystemInfos("*", everything);
            foreach (var entry in all.Prepend(new DirectoryInfo(folder)))
                MakePrivate(entry);
        }
        catch (Exception error) when (IsDiskError(error)) { }
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    static void MakePrivate(FileSystemInfo entry)
    {
        var wanted = entry is DirectoryInfo ? OwnerOnly : UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            if (entry.UnixFileMode != wanted)
                entry.UnixFileMode = wanted;
        }
        catch (Exception error) when (IsDiskError(error)) { }
    }

    /// <summary>A link in the player's folder is not the game's: it is removed, never written through.</summary>
    static void RemoveLink(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is null)
            return;
        if (Directory.Exists(path))
            Directory.Delete(path);
        else
            entry.Delete();
    }

    // The folder may have existed before the game, and be open to others.
    static FileStreamOptions PrivateFile(FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }

    /// <summary>Makes the folders down to the file, each the user's alone, and replaces a link to a file or a folder
    /// on the way, so that nothing that the game writes leaves the data folder.</summary>
    void CreateParentOf(string path)
    {
        string folder = root;
        foreach (string part in Path.GetRelativePath(root, path).Split(Path.DirectorySeparatorChar)[..^1])
        {
            folder = Path.Combine(folder, part);
            RemoveLink(folder);
            CreatePrivate(folder);
        }
        RemoveLink(path);
    }

    bool Change(string name, Action<string> change)
    {
        try
        {
            change(PathOf(name));
            _refusedNames.Remove(name);
            hasRefusedChange = false;
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            if (_refusedNames.Add(name))
                Log.Error($"[DataFolder] Could not change {name}: {error.Message}");
            hasRefusedChange = true;
            return false;
        }
    }

    // The system drops the lock with the process, so a crash never leaves a stale one behind.
    FileStream? TakeLock()
    {
        string path = PathOf(LockFile);
        try
        {
            RemoveLink(path);
            var options = PrivateFile(FileMode.OpenOrCreate);
            (options.Access, options.Share) = (FileAccess.Read, FileShare.None);
            return new FileStream(path, options);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new DataFolderException($"The data folder {root} is in use by another running game.", error);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // Nobody can save into this folder, so there is nothing to guard; every failed write says so.
            return null;
        }
    }
}

/// <summary>The game cannot start on this data folder; the message is one line for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
