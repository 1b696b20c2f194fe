/*
 * Builds the purchase and preview dialogs for weapons and files them, together with the weapon
 * films, in the asset index. File is the way in: it hands over Purchase and Preview as builders,
 * one for each popup type. Each builder lays out its controls and catches the ones that change in
 * local variables, then passes them to the popup component that drives the dialog. The two button
 * methods are public, and attach no click handler of their own.
 */
namespace Tumbrook.Content;

/// <summary>The dialogs that sell a checkpoint's weapon and preview one.</summary>
static class WeaponPopups
{
    public static void File(AssetIndex assets)
    {
        assets.AddPopup(PopupType.WeaponPurchase, Purchase);
        assets.AddPopup(PopupType.WeaponPreview, Preview);
        // Films are keyed by the preview popup's prefix plus the weapon's name: a picture named
        // clips/bow/00 files a film for "bow". A weapon without a frame 00 gets no entry.
        WeaponClips.File(assets);
    }

    /// <summary>
    /// Out sets the label while the button's arguments are evaluated, before With runs, so
    /// BuyWeaponButton holds the very text that the button shows.
    /// </summary>
    public static UiRect BuyButton() =>
        Ui.BlankButton(Tone.Green, 340, 112, Ui.Label(TextStyle.Heading.Sized(34)).Named("Price").Out(out Text label))
            .Named("Buy")
            .With(new BuyWeaponButton { label = label });

    public static UiRect PreviewButton() => Ui.Button(Tone.Blue, "PREVIEW_WEAPON", 300, 112, "play").Named("Preview");

    /// <summary>
    /// The title label is made inside Ui.Dialog, so it is fetched by its name, "Title", while the
    /// other controls are caught as they are created. PowerDisplay goes on the power label's own
    /// object.
    /// </summary>
    static SceneObject Purchase() =>
        Ui.Dialog(
                "",
                900,
                740,
                Ui.Rays(420).PinCenter(Anchor.Top, 0, -230),
                Ui.Icon("question", 240).PinCenter(Anchor.Top, 0, -230).Out(out Image icon),
                Ui.Label(TextStyle.InkHeading.Sized(52).OneLine()).BottomBand(64, 280, 40).Out(out Text power),
                Ui.Label(TextStyle.Body).BottomBand(110, 166, 50).Out(out Text description),
                Ui.Footer(
                    PreviewButton()
                        .OnClick<WeaponPurchasePopup>(popup => popup.PreviewWeapon())
                        .Out(out SceneObject preview),
                    BuyButton().Out(out BuyWeaponButton buy)
                ),
                Ui.CloseButton<WeaponPurchasePopup>(popup => popup.Hide())
            )
            .Out("Title", out Text title)
            .AsPopup(
                new WeaponPurchasePopup
                {
                    icon = icon,
                    titleText = title,
                    descriptionText = description,
                    powers = power.sceneObject.Add(new PowerDisplay { text = power }),
                    buyButton = buy,
                    previewButton = preview,
                }
            );

    static SceneObject Preview()
    {
        // Kept in a local because the loader and the layout must share one instance, as with the
        // screen below.
        var waiting = Ui.Panel(Surface.Well, Ui.Spinner(90));
        var screen = new Image { raycastTarget = false, preserveAspect = true };
        var loader = new VideoLoader
        {
            loadingBlocker = waiting,
            playWhenEnabled = false,
            screen = screen,
        };
        // Shadow and frame are the same picture, the dim one set 6 to the right and 8 lower; a
        // change to one's size or place needs the same change to the other.
        return Ui.Dialog(
                "WEAPON_PREVIEW_POPUP",
                1060,
                700,
                Ui.Box("Clip", new UiRect("Screen") { screen }.Fill(), waiting)
                    .Fill(50, 90, 50, 60)
                    .With(new ClipPlayer(), loader),
                Ui.Icon("weapons/frame", 170)
                    .PinCenter(Anchor.BottomLeft, 76, 62)
                    .Tinted(Palette.Dim)
                    .Out(out Image shadow),
                Ui.Icon("weapons/frame", 170)
                    .PinCenter(Anchor.BottomLeft, 70, 70)
                    .Tinted(Palette.Blue)
                    .Out(out Image frame),
                Ui.Icon("question", 130).PinCenter(Anchor.BottomLeft, 70, 74).Out(out Image icon),
                Ui.CloseButton<WeaponPreviewPopup>(popup => popup.Hide())
            )
            .AsPopup(
                new WeaponPreviewPopup
                {
                    videoLoader = loader,
                    weaponShadowBG = shadow,
                    weaponBG = frame,
                    weaponIcon = icon,
                    weaponNameLocVariable = new("weaponName"),
                }
            );
    }
}
