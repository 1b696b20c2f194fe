namespace Tumbrook.Playtest;

/// <summary>Copies of a game's data folder, for playing on from a save without touching it.</summary>
static class Folders
{
    /// <summary>Copies every file below one folder to the same place below another, but the file named <paramref name="except"/>.</summary>
    public static void Copy(string from, string to, string? except = null)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file) == except)
                continue;
            var target = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            target.Directory?.Create();
            File.Copy(file, target.FullName, overwrite: true);
        }
    }
}
