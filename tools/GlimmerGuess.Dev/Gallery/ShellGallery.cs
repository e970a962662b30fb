/*
 * Staging.Visit runs each of these stagings in a game that it starts for it. The menu designs
 * differ only by a stored key that is in the options before the game starts. The kit page is built
 * by hand instead: ShowKit hides the menu, puts the nodes from Controls and Pictures on the canvas
 * and then sets the values that need a finished page.
 */
namespace GlimmerGuess.Dev.Gallery;

/// <summary>The loading scene, the menu's three designs, and the kit that every screen is made of.</summary>
internal sealed class ShellGallery : IGalleryArea
{
    public IEnumerable<Staging> Stagings =>
    [
        new(LoadingScene.SceneName, _ => { }) { StartsAtMenu = false },
        Menu(MainMenu.ScreenName, design: 0),
        Menu("MainMenu-design2", design: 1),
        Menu("MainMenu-design3", design: 2),
        new("MainMenu-reward", game => game.Wait(1).Find(MainMenu.ScreenName).Get("AchievementHelp").Active = true),
        new("Kit", _ => ShowKit()),
    ];

    /// <summary>
    /// Design counts from 0, so 1 gives the picture MainMenu-design2. The staging with the menu's
    /// own name replaces the plain one, because Staging.All keeps the first of each name.
    /// </summary>
    private static Staging Menu(string name, int design) =>
        new(name, game => game.Wait(1)) { Options = new() { Keys = { ["MainMenu_Mode_ABValue"] = design } } };

    private static void ShowKit()
    {
        // The menu is only switched off, so that it does not show behind the page. Its instance
        // exists because this staging starts at the menu.
        MainMenu.Instance!.Node.Active = false;
        var page = StackManager.Instance.UICanvas.Add(new Node("Kit") { Controls(), Pictures() });
        // Both lookups go by node name, so "Progress" and "Switch" must stay the same as in
        // Controls.
        page.Get<Slider>("Progress").Value = 0.6f;
        page.Get<SwitchView>("Switch").Show(true);
    }

    /// <summary>
    /// Handlers are empty or null, as the page is only looked at. In landscape the panel spans -280
    /// ± 270, or -550 to -10, which leaves Pictures its own half from 30 to 550.
    /// </summary>
    private static Node Controls() => Ui.Image("Controls", Skins.Panel, Place.Center(0, 220, 580, 560)).With(
        Parts.Ribbon("txtSettingsTitle", Place.Top(0, -6, 380, 92)),
        Ui.Column(
            "Column",
            Place.Fill(0, 60, 0, 20),
            Spacing.Gap,
            Ui.Row(
                "Buttons",
                Place.Sized(480, 84),
                Spacing.Gap,
                Button("txtYes", Tone.Green),
                Button("txtOk", Tone.Blue),
                Button("txtNo", Tone.Red)),
            Forms.SwitchRow("Switch", Glyphs.Sound, "txtSettingsSound", () => { }),
            Parts.ProgressBar("Progress", Tone.Gold, Place.Sized(480, 40)),
            Ui.Row(
                "Small",
                Place.Sized(480, 76),
                Spacing.Margin,
                Parts.CoinPill(() => { }, Place.Sized(190, 56)),
                Buttons.Round("Round", Glyphs.Home, Tone.Purple, null, Place.Sized(76, 80)).With(Parts.Badge("Badge", "3")),
                Ui.Image("Key", Skins.Key, Place.Sized(68, 72)).With(Ui.Text("Letter", "G", Typography.Letter, Place.Fill(0, 0, 0, 7)))),
            Forms.Field("Field", new TextField(), "txtUserId", Place.Sized(480, 70))))
        .InLandscape(Place.Center(-280, 0, 540, 560));

    /// <summary>
    /// The text id is the node's name too, so a button can be found by it.
    /// </summary>
    private static Node Button(string textId, Tone tone) => Buttons.Labelled(textId, textId, tone, null, Place.Sized(148, 84));

    private static Node Pictures()
    {
        // Ten icons, a closed and an open chest for each of three tiers, and ten leagues make 26
        // pictures, which take five rows of six columns.
        Picture[] pictures =
        [
            Icons.Logo, Icons.Coin, Icons.Hint, Icons.Swap, Icons.Delete, Icons.Speak, Icons.Life, Icons.Star, Icons.Ticket, Icons.Trophy,
            .. Enumerable.Range(1, 3).SelectMany(tier => new[] { Icons.Chest(tier), Icons.Chest(tier, isOpen: true) }),
            .. Enumerable.Range(1, 10).Select(league => Assets.Picture("Icons/league_" + league.ToText())),
        ];
        return new Node("Pictures", Place.Center(0, -290, 560, 420))
        {
            new GridLayout { CellSize = new(76), Spacing = new(Spacing.Tight), Columns = 6 },
            pictures.Select(picture => Ui.Image(picture.Name, picture, Place.Fill())),
        }.InLandscape(Place.Center(290, 0, 520, 420));
    }
}
