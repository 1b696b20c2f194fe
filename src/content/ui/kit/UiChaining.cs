namespace Tumbrook.Content;

/// <summary>Calls that place, wire or adorn a piece of the kit. Each returns the piece.</summary>
public static class UiChaining
{
    /// <summary>Hands out the piece itself, or its first component of a type, for a field of the logic.</summary>
    public static UiRect Out<T>(this UiRect piece, out T found)
        where T : class
    {
        found = Within<T>(piece);
        return piece;
    }

    /// <summary>The same, from the first part of the piece with that name.</summary>
    public static UiRect Out<T>(this UiRect piece, string partName, out T found)
        where T : class
    {
        found = Within<T>(piece.SelfAndDescendants().First(part => part.name == partName));
        return piece;
    }

    /// <summary>Sets the piece, at the size that it has, against a side or corner of its parent. Offsets are y up.</summary>
    public static UiRect Pin(this UiRect piece, Anchor anchor, float x = 0, float y = 0) =>
        piece.Place(anchor, x, y, piece.width, piece.height).Pivot(Anchor.Center);

    /// <summary>Sets the piece's centre at an offset from a point of its parent.</summary>
    public static UiRect PinCenter(this UiRect piece, Anchor anchor, float x = 0, float y = 0) =>
        piece.CenterAt(anchor, x, y, piece.width, piece.height);

    /// <summary>Where the children of a row, column or grid gather.</summary>
    public static UiRect Aligned(this UiRect layout, Anchor anchor)
    {
        layout.RequireComponent<LayoutGroup>().alignment = anchor;
        return layout;
    }

    /// <summary>Gives the piece's first text words that need no translation.</summary>
    public static UiRect Says(this UiRect piece, string words)
    {
        Within<Text>(piece).text = words;
        return piece;
    }

    public static UiRect Tinted(this UiRect piece, Color color)
    {
        Within<Graphic>(piece).color = color;
        return piece;
    }

    /// <summary>Lets the piece fade as a whole.</summary>
    public static UiRect Grouped(this UiRect piece, out CanvasGroup group) => piece.With(group = new CanvasGroup());

    /// <summary>Makes a card, a picture or any other piece a button.</summary>
    public static UiRect Pressable(this UiRect piece)
    {
        (piece.GetComponent<Image>() ?? piece.Add(new Image { color = Color.Clear })).raycastTarget = true;
        return piece.With(new Button());
    }

    /// <summary>For a button without a <see cref="BaseButton"/> of its own; it gets the usual sounds and press.</summary>
    public static UiRect OnClick(this UiRect button, Action action)
    {
        if (button.GetComponent<BaseButton>() is null)
            button.Add(new BaseButton());
        button.RequireComponent<Button>().onClick += action;
        return button;
    }

    /// <summary>Calls the nearest <typeparamref name="T"/> on or above the button, which need not exist yet.</summary>
    public static UiRect OnClick<T>(this UiRect button, Action<T> action)
        where T : class =>
        button.OnClick(() =>
            action(
                button.GetComponentInParent<T>(includeInactive: true)
                    ?? throw new InvalidOperationException($"{button.path} is not part of a {typeof(T).Name}.")
            )
        );

    /// <summary>For a popup that is an <see cref="ISimplePopup"/>.</summary>
    public static UiRect Opens(this UiRect button, PopupType type) => button.With(new OpenPopupButton { type = type });

    /// <summary>Lets Escape press the button while nothing covers it.</summary>
    public static UiRect OnEscape(this UiRect button, int priority = 0) =>
        button.With(new BackButtonTrigger { priority = priority });

    /// <summary>Lets keys press the button while nothing covers it.</summary>
    public static UiRect OnKey(this UiRect button, params Key[] keys) => button.With(new KeyShortcut(keys));

    public static UiRect Pulsing(this UiRect piece) =>
        piece.With(new CallToActionAnimator { amount = 1.07f, duration = 0.2f });

    public static UiRect Wiggling(this UiRect piece) =>
        piece.With(new CallToActionAnimator { type = CallToActionAnimator.CTAType.Rotate, amount = 8 });

    public static UiRect Bobbing(this UiRect piece, float distance = 10) => piece.With(new ViolatorAnimator(distance));

    public static UiRect Blinking(this UiRect piece) => piece.With(new CanvasGroup(), new BlinkerAnimator());

    static T Within<T>(SceneObject piece)
        where T : class =>
        piece as T
        ?? piece.GetComponentInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{piece.path} has no {typeof(T).Name}.");
}
