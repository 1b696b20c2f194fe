using CsCheck;

namespace Tumbrook.Tests;

/// <summary>Makes damaged copies of a sound text, for property tests.</summary>
static class Mangled
{
    /// <summary>The text with one stretch, which may reach to its end, replaced by a little punctuation.</summary>
    public static Gen<string> Copies(string text) =>
        Gen.Select(
                Gen.Int[0, text.Length],
                Gen.OneOf(Gen.Int[0, 6], Gen.Const(text.Length)),
                Gen.String[Gen.Char["\",:{}[]%\\\n1e-"], 0, 3]
            )
            .Select((start, length, junk) => text[..start] + junk + text[Math.Min(start + length, text.Length)..]);
}
