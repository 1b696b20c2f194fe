namespace Tumbrook.Content;

// TODO(#9): the set pieces that the levels name already. Delete each one here when it is built, and the file with the last.
static class PendingPieces
{
    [SetPiece("launch-pad")]
    static void Single(Placement at) { }
}
