namespace Tumbrook.Game;

// TODO(#6)
public sealed class ResultsScreen : Component
{
    public enum Tip
    {
        None,
        Generic,
        Zombie,
        Damage,
        Cargo,
        Race,
        Boss,
        Coins,
    }

    public ResultsScreenTransition transition = new();

    public void SetTips(Tip tip) { }
}
