namespace Tumbrook.Game;

/// <summary>The game's user properties. Each is read live for every event; only <see cref="level"/> is stored.</summary>
public sealed class TumbrookUserData : AUserData
{
    public const string TOTAL_TIMES_PLAYED_KEY = "RVX_TOTAL_TIMES_PLAYED";
    public const string TOTAL_WINS_KEY = "RVX_TOTAL_WINS";
    public const string LOSSES_IN_A_ROW_KEY = "RVX_LOSSES_IN_A_ROW";
    public const string WINS_IN_A_ROW_KEY = "RVX_WINS_IN_A_ROW";

    public int level;

    public override string ToString() => "[TumbrookUserData] implement!!";

    public override void InitializeUserData() => level = 0;

    public override bool IsValid() => true;

    // TODO(#10): describe the player.
    public override void Populate(Dictionary<string, object?> userData) { }
}
