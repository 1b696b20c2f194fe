/*
 * Names the kinds of tip for the results; SetTips keeps no record of the choice.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class ResultsScreen : UIScreen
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

    public void SetTips(Tip tip) { }
}
