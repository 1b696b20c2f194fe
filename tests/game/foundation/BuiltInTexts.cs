/*
 * Builds a GameSetup that, before the first frame, replaces the local config asset with a test's
 * own texts plus the built-in catalogs, then runs the caller's launch hook.
 */
namespace Tumbrook.Tests;

/// <summary>Starts a game with some of its built-in tables and catalogs swapped for a test's own.</summary>
static class BuiltInTexts
{
    public static GameSetup With(Dictionary<string, string> texts, Action? atLaunch = null) =>
        new()
        {
            beforeFirstFrame = engine =>
            {
                // The replacement drops the whole asset, so the catalogs are added back, each
                // keyed by its file name without extension.
                ConfigLocalData[] entries =
                [
                    .. texts.Select(text => new ConfigLocalData(text.Key, text.Value)),
                    .. BuiltInFiles
                        .List("catalogs")
                        .Select(file => new ConfigLocalData(
                            Path.GetFileNameWithoutExtension(file),
                            BuiltInFiles.ReadText(file)
                        )),
                ];
                engine.assets.Replace(LocalConfigsHolder.AssetPath, () => new LocalConfigsHolder(entries, entries));
                atLaunch?.Invoke();
            },
        };
}
