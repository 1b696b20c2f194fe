namespace Tumbrook.Game;

/// <summary>
/// A price with its currency's icon, drawn in red while the wallet cannot pay it. Coins and gems look short the same way,
/// and a tag on a text keeps its colour up to date as the wallet fills, say after a trip to the shop.
/// </summary>
public sealed class PriceTag : Component
{
    /// <summary>Reads on the dark cards and on the green buttons alike.</summary>
    public const string SHORT_COLOR = "#FF8A7A";

    Text? _text;
    CurrencyTracker? _wallet;
    int _amount;
    string _before = "";
    string _gap = "";

    public static string Of(CurrencyTracker wallet, int amount, string gap = "")
    {
        string price = wallet.type.GetSpriteString() + gap + amount.ToCommaString();
        return wallet.Get() < amount ? $"<color={SHORT_COLOR}>{price}</color>" : price;
    }

    /// <param name="before">Words that go ahead of the price, such as the verb of a button.</param>
    public static void Show(Text text, CurrencyTracker wallet, int amount, string before = "", string gap = "")
    {
        var tag = text.GetComponent<PriceTag>() ?? text.sceneObject.Add(new PriceTag());
        tag.Watch(null);
        (tag._text, tag._amount, tag._before, tag._gap) = (text, amount, before, gap);
        tag.Watch(wallet);
        tag.Write();
    }

    /// <summary>For a text that stops showing a price, so that no later change of the wallet writes one back.</summary>
    public static void Forget(Text text) => text.GetComponent<PriceTag>()?.Watch(null);

    protected override void OnEnable()
    {
        if (_wallet is not null)
        {
            _wallet.EventChanged -= Write;
            _wallet.EventChanged += Write;
            Write();
        }
    }

    protected override void OnDisable() => _wallet?.EventChanged -= Write;

    void Watch(CurrencyTracker? wallet)
    {
        _wallet?.EventChanged -= Write;
        _wallet = wallet;
        if (wallet is not null && isActiveAndEnabled)
            wallet.EventChanged += Write;
    }

    void Write()
    {
        if (_text is not null && _wallet is not null)
            _text.text = _before + Of(_wallet, _amount, _gap);
    }
}
