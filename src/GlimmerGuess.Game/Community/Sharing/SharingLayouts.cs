/*
 * Builds the node trees for sharing: a tip with messenger buttons, a rig in which a puzzle is laid
 * out for its picture, and a banner that is drawn and captured in one call. The tip's buttons pass
 * one of the ShareTargets names to a ShareHelpPopup. The rig is built hidden, with empty frames,
 * answer row and key grid; AnswerBox, Key and KeysInRow make and count the pieces for such rows.
 * Rig and banner both start from Canvas, which places them outside the view.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>The layouts of the share tip and of the pictures that are shared. The pictures' units are pixels.</summary>
internal static class SharingLayouts
{
    private const float RigWidth = 680;
    private const float BoardWidth = 620;
    private const float KeyGap = 6;
    /// <summary>
    /// Twelve keys need ceil(12 / 9) = 2 rows and get 6 in each; twenty need 3 rows and get ceil(20
    /// / 3) = 7, with 6 left for the last row.
    /// </summary>
    private const int MostKeysInRow = 9;
    /// <summary>
    /// Exceeds both canvas sizes, 680 by 940 and 1200 by 630, so that a canvas can be on the stage
    /// without showing.
    /// </summary>
    private const float OutOfSight = -4000;

    public static Node Tip()
    {
        // Created before the buttons because their handlers call it; Build receives the same
        // instance at the end.
        var popup = new ShareHelpPopup();
        var apps = Ui.Row(
            "Apps",
            Place.Sized(Dialog.BodyWidth, 64),
            Spacing.Tight,
            App("btn_WA", "WhatsApp", Tone.Green, ShareTargets.WhatsApp),
            App("btn_IG", "Instagram", Tone.Pink, ShareTargets.Instagram),
            App("btn_FB", "Facebook", Tone.Blue, ShareTargets.Facebook));
        var share = Buttons.Labelled("btnShare", "txtShareTipAction", Tone.Green, ShareAnywhere, icon: Glyphs.Share);
        share.Get("Icon").Add(new ShareIconManageScript());
        return new Dialog("txtShareTipTitle", Assets.Picture("Art/friends"))
        {
            Body = Ui.Column("Tip", Place.Sized(Dialog.BodyWidth, 180), Spacing.Tight, Message(), apps.With(new SizeFitter(Axes.Vertical))),
            Actions = [share],
            OnClose = popup.OnCloseButtonPressed,
        }.Build(popup);

        void ShareAnywhere() => popup.OnShareButtonClicked(ShareTargets.AnyApp);

        static Node Message() => Ui.Label("Message", "txtShareTipMessage", Typography.Body, Place.Sized(Dialog.BodyWidth, 108));

        Node App(string name, string title, Tone tone, string appName) =>
            Buttons.Captioned(name, title, tone, () => popup.OnShareButtonClicked(appName), Place.Sized(154, 64));
    }

    public static Node CaptureRig() => Canvas(nameof(UserProfile.OffScreenCapture), RigWidth, 940).With(new OffScreenCapturing()).With(
        Ui.Image("Logo", Icons.Logo, Place.Top(0, -108, 320, 180)),
        Ui.Label("Question", "txtSharePuzzleQuestion", Typography.Title.OneLine() with { Size = 40 }, Place.Top(0, -234, BoardWidth, 56)),
        Ui.Row("MainImages", Place.Top(0, -436, BoardWidth, 308), Spacing.Gap, Frame("Picture1"), Frame("Picture2")),
        Ui.Row("DailyChallangePicture", Place.Top(0, -436, BoardWidth, 308), 0, Frame("Picture1")),
        Ui.Row("AnswerBoxParent", Place.Bottom(0, 280, BoardWidth, 70), KeyGap),
        new Node("KeyBoardContainer", Place.Bottom(0, 128, BoardWidth, 200)) { new GridLayout { Spacing = new(KeyGap) } }).Hidden();

    /// <summary>Draws a banner: the logo and a line of text, beside an emblem.</summary>
    public static Picture Banner(ISprite emblem, string textId)
    {
        // The banner joins the root so that it has a stage to capture it, and stays there only
        // until the picture is taken.
        var banner = Stage.Current.Root.Add(Canvas("ShareBanner", 1200, 630).With(
            Parts.Illustration(emblem, Place.Right(-250, 0, 380, 380)),
            Ui.Image("Logo", Icons.Logo, Place.Left(400, 70, 660, 370)),
            Ui.Label("Line", textId, Typography.Title.OneLine() with { Size = 52 }, Place.Left(400, -180, 700, 80))));
        var picture = banner.Stage.Capture(banner);
        banner.Destroy();
        // The picture is disposable and passes to the caller, so it is not disposed of here.
        return picture;
    }

    public static Node AnswerBox(int count)
    {
        // Boxes keep a side of 64 until the row gets too narrow: 8 boxes would allow 620 / 8 - 6 =
        // 71.5 and stay at 64, while 10 shrink to 56. The division is in floats, so a count of
        // zero gives 64 and does not throw.
        var side = Math.Min(64, (BoardWidth / count) - KeyGap);
        return Ui.Image("AnswerBox", Skins.Slot, Place.Sized(side, side));
    }

    public static Node Key(string letter) => Ui.Image("Key", Skins.Key, Place.Sized(0, 0))
        .With(Ui.Text("Letter", letter, Typography.Letter with { Size = 38 }, Place.Fill(0, 0, 0, 7)));

    /// <summary>Spreads the keys evenly over two rows, or over more where two are too few.</summary>
    public static int KeysInRow(int count) => (int)Math.Ceiling(count / Math.Max(2, Math.Ceiling((double)count / MostKeysInRow)));

    private static Node Canvas(string name, float width, float height) => new(name, Place.BottomLeft(OutOfSight, OutOfSight, width, height))
    {
        new Image(Assets.Picture("CustomiseThemeImages/Theme_0")) { Fit = ImageFit.Cover },
    };

    private static Node Frame(string name) => Ui.Image(name, Skins.Card, Place.Sized(300, 308))
        .With(new Node("OrignalImage", Place.Fill(10, 10, 10, 18)) { new Image { Fit = ImageFit.Cover, CornerRadius = 22 } });
}
