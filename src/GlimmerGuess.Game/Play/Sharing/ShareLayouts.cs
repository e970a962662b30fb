namespace GlimmerGuess.Game.Play;

/// <summary>The level's row of share buttons, and the stuck popup.</summary>
internal static class ShareLayouts
{
    public const string RowName = "ShareButtons";

    private const float Height = 56;

    public static Node Panel()
    {
        var sharing = new LevelSharing();
        var wide = Place.Sized(220, Height);
        var ask = Buttons.Labelled("ShareParent", "txtAskFriend", Tone.Purple, Send(ShareTargets.AnyApp), wide, Glyphs.Share);
        var row = Ui.Row(
            RowName,
            Place.Sized(0, Height),
            Spacing.Gap,
            Holder("Default_ShareBtn", ask),
            App("WhatsApp_ShareBtn", Glyphs.Chat, Tone.Green, ShareTargets.WhatsApp),
            App("Insta_ShareBtn", Assets.Picture("Glyphs/camera"), Tone.Pink, ShareTargets.Instagram),
            App("FB_ShareBtn", Glyphs.User, Tone.Blue, ShareTargets.Facebook));
        return new Node("SharingPanel", Place.Sized(0, 0))
        {
            sharing,
            new ShareButtons(),
            row.With(new SizeFitter(Axes.Horizontal)).With(new Animator(Motions.PopIn())).Hidden(),
        };

        Action Send(string appName) => () => sharing.OnStuckButtonPressed(appName);

        Node App(string name, ISprite glyph, Tone tone, string appName) =>
            Holder(name, Buttons.Round("ShareParent", glyph, tone, Send(appName), Place.Sized(Height - 4, Height)));
    }

    public static Node Stuck()
    {
        var popup = new StuckOnLevelPopup();
        var low = Place.Bottom(0, 88, 380, 92);
        return new Popup("txtStuckShareHdr", new(560, 790), new(880, 560)) { OnClose = popup.OnCloseButtonPressed }.Build(
            popup,
            Ui.Image("Frame", Skins.Well, Place.Top(0, -310, 360, 470)).InLandscape(Place.Left(220, -20, 340, 430))
                .With(Ui.Image("screenImg", null, Place.Fill())),
            Ui.Label("Message", "txtShareTipMessage", Typography.Body, Place.Bottom(0, 196, Dialog.BodyWidth, 100))
                .InLandscape(Place.Right(-240, 50, 400, 180)),
            Buttons.Labelled("btnShare", "txtShareTipAction", Tone.Green, popup.OnShareButtonPressed, low, Glyphs.Share)
                .InLandscape(Place.Right(-240, -110, 380, 92)));
    }

    private static Node Holder(string name, Node button) => new(name, Place.Sized(button.SizeDelta.X, Height)) { button };
}
