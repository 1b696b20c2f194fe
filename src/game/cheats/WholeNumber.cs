using System.Globalization;

namespace Tumbrook.Game;

/// <summary>Reads the number that a developer typed into a cheat's field.</summary>
public static class WholeNumber
{
    /// <returns>False, and a warning in the log, for text that is not a decimal integer.</returns>
    public static bool TryRead(TextInput field, out int number)
    {
        if (int.TryParse(field.text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number))
            return true;
        Log.Warning($"[Cheats] '{field.text}' is not a whole number.");
        return false;
    }
}
