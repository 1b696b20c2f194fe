namespace Tumbrook.Content;

// TODO(#6): the set pieces that the levels name already. Delete each one here when it is built, and the file with the last.
static class PendingPieces
{
    /// <summary><c>coins COUNT</c> along the ground; <c>zombies COUNT</c> spaced out; <c>horde COUNT</c> packed tight.</summary>
    [SetPiece("coins")]
    [SetPiece("zombies")]
    [SetPiece("horde")]
    static void Row(Placement at) => at.options.Whole(0);

    /// <summary><c>coin-arc COUNT width= height=</c>, from the set piece's own height up and down again.</summary>
    [SetPiece("coin-arc")]
    static void Arc(Placement at) =>
        _ = (at.options.Whole(0), at.options.Number("width", 10), at.options.Number("height", 3));

    /// <summary><c>crates WIDTH</c>, a pyramid; <c>wall HEIGHT</c> in blocks; <c>tower STOREYS</c>. Wood, at most 5 units wide.</summary>
    [SetPiece("crates")]
    [SetPiece("wall")]
    [SetPiece("tower")]
    static void Stack(Placement at) => at.options.Whole(0);

    /// <summary>Wooden buildings of at most 6 (<c>hut</c>) and 10 units (<c>lodge</c>), and single things.</summary>
    [SetPiece("hut")]
    [SetPiece("lodge")]
    [SetPiece("launch-pad")]
    [SetPiece("cannon")]
    [SetPiece("booster-sack")]
    static void Single(Placement at) { }
}
