/*
 * Lays out the screens on which a player accepts the terms, chooses about personalised ads and
 * reaches the legal pages. Each public method creates the screen's behaviour first, binds its
 * handlers to the buttons and then passes it to Build, so the handlers and the built screen share
 * one instance. The private helpers hold what several screens have in common: the on/off offer,
 * the confirmation, the pair of legal links and the list rows. Some node names are also lookup
 * keys for the behaviours, so renaming one here means renaming it there.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>The layouts of the terms screen, the ads choice and the legal screen.</summary>
internal static class ConsentLayouts
{
    private const float Width = Dialog.BodyWidth;
    private const float RowHeight = 88;

    /// <summary>
    /// Looked up at each use instead of being kept in a static field.
    /// </summary>
    private static Picture Ads => Assets.Picture("Art/ads_choice");

    /// <summary>
    /// The terms screen is assembled from a Popup directly, since it has a logo, a body that moves
    /// in landscape and its own background. Nothing here closes it: the player leaves by accepting,
    /// or opens the ads choice on the way.
    /// </summary>
    public static Node Terms()
    {
        var popup = new NewGdprPopup();
        // The body has no height of its own, so its children are placed by offsets from its centre
        // and must be kept apart by hand. The links, 52 high at -112, end at -138; the accept
        // button, 100 high at -204, begins at -154, which leaves 16 between them.
        var body = new Node("Body", Place.Center(0, -40, Width, 0))
        {
            Ui.Label("Tagline", "txtTermsTagline", Typography.Heading, Place.Center(0, 62, Width, 90)),
            Ui.Label("Message", "txtTermsMessage", Typography.Body with { Size = 25 }, Place.Center(0, -36, Width, 84)),
            Links(popup, Place.Center(0, -112, Width, 52)),
            Buttons.Labelled("AcceptTerms_btn", "txtTermsAccept", Tone.Green, popup.OnAcceptButtonPressed, Place.Center(0, -204, 400, 100)),
            SmallLink("PersonalizationAds", "txtTermsAdChoices", popup.OnTermsAndPolicyButtonPressed, Place.Center(0, -292, 400, 48)),
        };
        var screen = new Popup("txtTermsWelcome", new(570, 770), new(940, 550)).Build(
            popup,
            Ui.Image("Logo", Icons.Logo, Place.Top(0, -190, 420, 235)).InLandscape(Place.Left(222, -6, 390, 218)),
            body.InLandscape(Place.Right(-272, 90, Width, 0)));
        // Starts at size zero because GDPR_BG sizes it as soon as it is enabled, and again
        // whenever the screen is resized or turned.
        var backdrop = Ui.Image("mainBG", Assets.Picture("CustomiseThemeImages/Theme_0"), Place.Sized(0, 0)).With(new GDPR_BG());
        // A newly added node would come last and cover the screen, so it takes over the main
        // content's place in the sibling order and lies behind it.
        screen.Add(backdrop).SiblingIndex = screen.Get(ScreenParts.MainContent).SiblingIndex;
        return screen;
    }

    /// <summary>
    /// "PersonalizeOn" and "Personalizeoff" are the names by which the behaviour finds its two
    /// toggles, odd capitals included.
    /// </summary>
    public static Node AdsBeforeTerms()
    {
        var popup = new PersonalizeOfferTermsAndPolicy();
        return new Dialog("txtAdsChoiceTitle", Ads)
        {
            MessageId = "txtAdsChoiceMessage",
            Actions =
            [
                Choice("PersonalizeOn", "txtAdsChoicePersonal", popup.OnPersonalizeAccept),
                Choice("Personalizeoff", "txtAdsChoiceGeneral", popup.OnDeniedPersonalize),
                Links(popup),
            ],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
    }

    /// <summary>
    /// Looks the same as OffConfirmation but has another behaviour: agreeing here stores the choice
    /// on the device only, while agreeing there sends it as well.
    /// </summary>
    public static Node ConfirmationBeforeTerms()
    {
        var popup = new TermsAndPolicyConfirmation();
        return Confirmation(popup, popup.OnAgreeButtonPressed);
    }

    /// <summary>
    /// Used once the terms are accepted, both from the offer and from the switch-off screen.
    /// </summary>
    public static Node OffConfirmation()
    {
        var popup = new PersonalizeOfferOffConfirmation();
        return Confirmation(popup, popup.OnAgreeButtonPressed);
    }

    /// <summary>
    /// The message is empty because PersonalizeOfferAccept joins it from several texts in Start. No
    /// OnClose is given, and the behaviour refuses the back key until a button has been pressed, so
    /// the player has to answer.
    /// </summary>
    public static Node Offer()
    {
        var popup = new PersonalizeOfferAccept();
        return new Dialog("txtAdsChoiceTitle", Ads)
        {
            Body = Ui.Text("Message", "", Typography.Body with { Size = 26 }, Place.Sized(Width, 260)),
            Actions =
            [
                Buttons.Labelled("btnAccept", "txtTermsAccept", Tone.Green, popup.OnAcceptButtonPressed),
                Buttons.Link("btnThanks", "txtDeclineThanks", popup.OnThanksButtonPressed),
            ],
        }.Build(popup);
    }

    /// <summary>
    /// Shown while ads are personalised; the button only leads on to a confirmation.
    /// </summary>
    public static Node SwitchOff()
    {
        var popup = new PersonalizeOfferOff();
        return AdsSwitch(popup, "txtAdsAreOn", Buttons.Labelled("btnOff", "txtAdsTurnOff", Tone.Blue, popup.OnOffButtonPressed));
    }

    /// <summary>
    /// The counterpart of SwitchOff, whose button takes effect at once, without a confirmation.
    /// </summary>
    public static Node SwitchOn()
    {
        var popup = new PersonalizeOfferOn();
        return AdsSwitch(popup, "txtAdsAreOff", Buttons.Labelled("btnOn", "txtAdsTurnOn", Tone.Green, popup.OnOnButtonPressed));
    }

    /// <summary>
    /// The first row serves as the dialog's body and the other two as its actions. The erase row
    /// opens the request screen, or the screen about a filed request if there is one.
    /// </summary>
    public static Node Legal()
    {
        var popup = new PersonalizeLegal();
        return new Dialog("txtLegalTitle", Assets.Picture("Art/legal"))
        {
            Body = LegalRow("btnPrivacyPolicy", Glyphs.Lock, "txtLegalPrivacy", popup.OnPrivacyPolicyButtonPressed),
            Actions =
            [
                LegalRow("btnTermsOfServices", Glyphs.Info, "txtLegalTerms", popup.OnTermsButtonPressed),
                LegalRow("btnDataRequest", Glyphs.Trash, "txtLegalErase", popup.OnDataRequestButtonPressed),
            ],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);
    }

    /// <summary>
    /// The close handler is virtual, so a screen that overrides it, as PersonalizeOfferOff does,
    /// gets its own version although the parameter has the base type.
    /// </summary>
    private static Node AdsSwitch(PrivacyScreen popup, string messageId, Node button) => new Dialog("txtAdsChoiceTitle", Ads)
    {
        MessageId = messageId,
        MessageHeight = 150,
        Actions = [button, Links(popup)],
        OnClose = popup.OnCloseButtonPressed,
    }.Build(popup);

    /// <summary>
    /// The agree action is a parameter of its own because PrivacyScreen declares no such handler;
    /// going back is simply the shared close handler.
    /// </summary>
    private static Node Confirmation(PrivacyScreen popup, Action agree) => new Dialog("txtAdsConfirmTitle", Assets.Picture("Art/pondering"))
    {
        MessageId = "txtAdsConfirmMessage",
        Actions =
        [
            Buttons.Labelled("btnAgree", "txtAdsConfirmAgree", Tone.Green, agree),
            Buttons.Labelled("btnGoBack", "txtPrivacyGoBack", Tone.Blue, popup.OnCloseButtonPressed),
        ],
    }.Build(popup);

    /// <summary>
    /// Without a place the row gets only a size, for a dialog that arranges its actions itself; the
    /// terms screen passes a fixed place.
    /// </summary>
    private static Node Links(PrivacyScreen popup, Placement? place = null) => Ui.Row(
        "Links",
        place ?? Place.Sized(Width, 52),
        Spacing.Gap,
        SmallLink("btnTermsOfServices", "txtLegalTerms", popup.OnTermsButtonPressed, Place.Sized(230, 52)),
        SmallLink("btnPrivacyPolicy", "txtLegalPrivacy", popup.OnPrivacyPolicyButtonPressed, Place.Sized(230, 52)));

    private static Node SmallLink(string name, string textId, Action onClick, Placement place) =>
        Buttons.Link(name, textId, onClick, place, Typography.Heading with { Size = 25, Color = Palette.LinkInk });

    /// <summary>
    /// The toggle's new value is dropped: a tap calls the row's method whatever the state, and that
    /// method sets both toggles so that just one dot shows. Present ties the dot's visibility to
    /// the toggle's value.
    /// </summary>
    private static Node Choice(string name, string textId, Action onChosen) => Parts.ListRow(name, RowHeight)
        .With(new Toggle(_ => onChosen()) { Present = (row, isOn) => row.Get("Dot").Active = isOn })
        .With(
            Ui.Image("Ring", Skins.Field with { Radius = Shape.Round }, Place.Left(50, 2, 48, 48))
                .With(Ui.Image("Dot", Skins.Disc, Place.Fill(9), Tone.Green.Base)),
            RowLabel(textId));

    private static Node LegalRow(string name, ISprite glyph, string textId, Action onClick) => Parts.ListRow(name, RowHeight, onClick).With(
        Ui.Image("Icon", glyph, Place.Left(50, 2, 44, 44), Tone.Purple.Base),
        RowLabel(textId),
        Ui.Image("Arrow", Glyphs.Next, Place.Right(-36, 2, 28, 28), Tone.Slate.Base));

    private static Node RowLabel(string textId) =>
        Ui.Label("Label", textId, Typography.Heading.LeftAligned().OneLine() with { Size = 30 }, Place.Fill(92, 6, 60, 10));
}
