/*
 * Builds the settings dialog and the language dialog, and registers a builder for each under its
 * popup type. The settings are a grid of buttons of one size, listed by Entries, and the dialog's
 * height is worked out from their number. Plain buttons come from Entry, while the switches go
 * through Switch, which gathers the parts of a button into a Face for the component that runs it.
 * SoundSwitch is public because the pause dialog shows the same switch at another width.
 */
namespace Tumbrook.Content;

/// <summary>The settings and the choice of language.</summary>
public static class SettingsPopups
{
    /// <summary>
    /// The grid of settings depends on this width for its two columns: 2 × 560 + 16 = 1136 fits in
    /// the 1200 inside the dialog, and three columns would not.
    /// </summary>
    const float ButtonWidth = 560;

    public static void File(AssetIndex assets)
    {
        assets.AddPopup(PopupType.Settings, Settings);
        assets.AddPopup(PopupType.LanguageSelect, Languages);
    }

    /// <summary>The sound switch, which writes its own caption and picks its own colour.</summary>
    public static UiRect SoundSwitch(float width = ButtonWidth) =>
        Switch(face => new AudioToggleButton(face), "AUDIO_LABEL", "sound-on", "sound-off", width).Named("Sound");

    /// <summary>
    /// The button has to exist before its logic, since the Face is made of its parts; so the caller
    /// passes a function that turns a finished Face into the component.
    /// </summary>
    static UiRect Switch(
        Func<SettingsToggleButton.Face, Component> logic,
        string id,
        string onIcon,
        string offIcon,
        float width
    )
    {
        // The caption stays blank here because the Text goes into the Face together with the
        // string id.
        var piece = Ui.Button(Tone.Green, "", width, icon: onIcon)
            .Out(out Button button)
            .Out(out Image plate)
            .Out("Icon", out Image icon)
            .Out(out Text caption);
        // Clears the button's own hover and pressed art, which belongs to the green plate and
        // would not match when the switch shows the grey one.
        button.hoverSprite = button.pressedSprite = null;
        // Each state has its own icon, plate and caption colour. Both prefixes open a colour tag
        // that the one suffix closes, so the three strings must change together.
        var face = new SettingsToggleButton.Face(
            prefixLocID: id,
            text: caption,
            icon: icon,
            activeSprite: Ui.IconArt(onIcon),
            inactiveSprite: Ui.IconArt(offIcon),
            buttonImage: plate,
            onButtonSprite: Art.Get("ui/buttons/green"),
            offButtonSprite: Art.Get("ui/buttons/grey"),
            colorOnPrefix: ":<color=#FFF09A>",
            colorOffPrefix: ":<color=#FF9A85>",
            colorSuffix: "</color>"
        );
        return piece.With(logic(face));
    }

    /// <summary>
    /// The order here is the order of the grid. The entries that end in ClosesSettings would
    /// otherwise leave their popup hidden behind this dialog. The notice for a copied id is created
    /// inactive within its button and passed to BackendIdButton, which is added after it because it
    /// needs that reference.
    /// </summary>
    static IEnumerable<UiRect> Entries() =>
        [
            SoundSwitch(),
            Entry(Tone.Blue, "LANGUAGE_LABEL", "globe").Named("Language").Opens(PopupType.LanguageSelect),
            Entry(Tone.Blue, "CONTROLS_TITLE", "controls").Named("Controls").Opens(PopupType.Controls),
            Switch(face => new PersonalizedAdsButton(face), "PERSONALIZED_ADS_LABEL", "eye", "shield", ButtonWidth)
                .Named("PersonalizedAds"),
            Page("TERMS_OF_SERVICE_LABEL", "document", ServiceLinks.Load().terms),
            Page("PRIVACY_POLICY_LABEL", "shield", ServiceLinks.Load().privacy),
            Entry(Tone.Blue, "COPY_ID_LABEL", "copy")
                .Named("CopyId")
                .With(
                    Ui.Tag(Tone.Gold, "ID_COPIED", ButtonWidth - 40, 66)
                        .Pin(Anchor.Center, 0, 6)
                        .Grouped(out var notice)
                        .Inactive()
                )
                .With(new BackendIdButton { copiedToClipboardGroup = notice }),
            Entry(Tone.Red, "STR_ACCOUNT_DELETION_BUTTON", "trash").Opens(PopupType.DeleteProfile).ClosesSettings(),
            ShopPopups.RestoreButton(ButtonWidth),
            Entry(Tone.Red, "QUIT_LABEL", "power").Named("Quit").With(new QuitButton()).ClosesSettings(),
        ];

    static UiRect Entry(Tone tone, string id, string icon) => Ui.Button(tone, id, ButtonWidth, icon: icon);

    /// <summary>
    /// Pairs the address with a string id formed from the label's own: TERMS_OF_SERVICE_LABEL gives
    /// TERMS_OF_SERVICE_LABEL_URL. Renaming a label therefore renames the id of its link as well.
    /// </summary>
    static UiRect Page(string id, string icon, string address) =>
        Entry(Tone.Blue, id, icon).With(new OpenURLButton { url = new(id + "_URL", address) });

    // For a button whose popup has a lower layer, and would be hidden by the settings.
    static UiRect ClosesSettings(this UiRect button) => button.OnClick<SettingsPopup>(popup => popup.Hide());

    /// <summary>
    /// The entries are collected into an array first, since the height depends on their count.
    /// Adding one before the whole-number division rounds up to full rows: 10 entries give 11 / 2 =
    /// 5 rows and a height of 200 + 600 = 800, and 11 entries give 6 rows and 920. The row pitch of
    /// 120 is a button of 104 plus a gap of 16.
    /// </summary>
    static SceneObject Settings()
    {
        const float RowPitch = 120;
        UiRect[] entries = [.. Entries()];
        return Ui.Dialog(
                "SETTINGS",
                1280,
                200 + (entries.Length + 1) / 2 * RowPitch,
                Ui.Grid(ButtonWidth, 104, RowPitch - 104, entries).Fill(40, 96, 40, 96),
                Ui.Label(TextStyle.Body.Sized(24))
                    .Named("Version")
                    .BottomBand(36, 44, 40)
                    .With(new BuildNumberDisplay()),
                Ui.CloseButton<SettingsPopup>(popup => popup.Hide())
            )
            .AsPopup(new SettingsPopup());
    }

    /// <summary>
    /// Each row hands back its mark, and the popup receives the marks in a list with the two
    /// pictures they can show. A new language needs both a row and a place in that list. Two rows
    /// take 2 × 148 + 18 = 314 of the 470 − 84 − 44 = 342 available, so a third needs a taller
    /// dialog. The name passed to SetLanguage also forms the flag's path, in lower case.
    /// </summary>
    static SceneObject Languages() =>
        Ui.Dialog(
                "LANGUAGE_LABEL",
                760,
                470,
                Ui.Column(
                        18,
                        Language("English", "English", out var english),
                        Language("German", "Deutsch", out var german)
                    )
                    .Fill(40, 84, 40, 44),
                Ui.CloseButton<LanguageSelectPopup>(popup => popup.Hide())
            )
            .AsPopup(
                new LanguageSelectPopup([english, german])
                {
                    enabledFlag = Ui.IconArt("check"),
                    disabledFlag = Ui.IconArt("unchecked"),
                }
            );

    /// <param name="ownName">What the language calls itself, so that its speakers find it from any other.</param>
    static UiRect Language(string name, string ownName, out Image mark) =>
        Ui.Panel(
                Surface.Slab,
                Ui.Icon("ui/flags/" + name.ToLowerInvariant(), 132).Pin(Anchor.Left, 30, 5),
                Ui.Label(TextStyle.InkHeading.Sized(48).Aligned(Anchor.Left)).Says(ownName).Fill(196, 10, 120, 20),
                Ui.Icon("unchecked").Named(name).Pin(Anchor.Right, -32, 5).Out(out mark)
            )
            .Named(name + "Button")
            .Sized(620, 148)
            .Pressable()
            .OnClick<LanguageSelectPopup>(popup => popup.SetLanguage(name));
}
