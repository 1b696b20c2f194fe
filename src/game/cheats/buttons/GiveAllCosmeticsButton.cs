/*
 * Adds all items of the cosmetic loader's lists, marked as new; UnlockEverythingButton shares the
 * static method.
 */
namespace Tumbrook.Game;

public sealed class GiveAllCosmeticsButton : BaseButton
{
    public static void GiveAll()
    {
        var cosmetics = CosmeticLoader.instance;
        foreach (var item in cosmetics.lists.SelectMany(list => list.GetItems()).ToList())
            cosmetics.AddCosmetic(item, isNew: true);
    }

    public override void OnClick()
    {
        base.OnClick();
        GiveAll();
    }
}
