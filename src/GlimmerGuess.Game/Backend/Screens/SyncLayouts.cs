/*
 * Builds the node trees shown around a cloud synchronisation. The dialogs are described first and
 * then built around the component that drives them, while the overlay and the indicator are plain
 * nodes that hold their component beside its pictures. Node names are a contract: SyncIndicator
 * looks up its two states by path, so a rename here must be made there as well.
 */
namespace GlimmerGuess.Game.Backend;

/// <summary>What the player sees of the cloud.</summary>
internal static class SyncLayouts
{
    private static Picture Cloud => Assets.Picture("Icons/cloud_sync");

    private static ParticleStyle CoinFountain => new(Icons.Coin)
    {
        Burst = 18,
        MostParticles = 18,
        Life = (1, 1.6f),
        Size = (44, 64),
        Speed = (600, 1100),
        Direction = (60, 120),
        Gravity = 1600,
    };

    public static Node Reward()
    {
        // The component exists before the dialog because the button takes its handler from this
        // instance, and Build must get the same one.
        var popup = new FacebookCollectCoin();
        return new Dialog("txtAccountLinked", Icons.Coins)
        {
            Body = Ui.Column(
                "Reward",
                Place.Sized(Dialog.BodyWidth, 190),
                Spacing.Tight,
                Ui.Text("NumberText", "", Typography.Hero, Place.Sized(Dialog.BodyWidth, 88)),
                Ui.Text("SucessText", "", Typography.Body, Place.Sized(Dialog.BodyWidth, 88))),
            Actions = [Buttons.Labelled("btnGreat", "txtLinkedGreat", Tone.Green, popup.OnGreatButtonPressed)],
            Outside = [Effects.Emitter("CoinAnim", CoinFountain).Hidden()],
        }.Build(popup);
    }

    public static Node AlreadyClaimed()
    {
        var popup = new AlreadyClaimedReward();
        return new Dialog("txtAccountKnown", Assets.Picture("Icons/cloud_saved"))
        {
            MessageId = "txtAccountKnownDesc",
            MessageHeight = 160,
            Actions = [Buttons.Labelled("btnOk", "txtOk", Tone.Green, popup.OnCloseButtonPressed)],
        }.Build(popup);
    }

    /// <summary>
    /// The action slot holds a spinner instead of a button, and S_FacebookSync closes the dialog
    /// from its own coroutine.
    /// </summary>
    public static Node Waiting() => new Dialog("txtSyncTitle", Cloud) { Actions = [Parts.Spinner(Place.Sized(84, 84), Palette.Ink)] }
        .Build(new S_FacebookSync());

    /// <summary>
    /// SyncOverlay switches this whole node on and off, so the backdrop and the plate come and go
    /// together.
    /// </summary>
    public static Node Overlay() => new(SyncOverlay.Name)
    {
        new SyncOverlay(),
        Popup.Backdrop(),
        Ui.Image("Plate", Skins.Glass with { Fill = Palette.Night }, Place.Sized(340, 250)).With(
            Parts.Spinner(Place.Center(0, 32, 110, 110)),
            Ui.Label("Message", "txtSyncWait", Typography.Light, Place.Bottom(0, 50, 300, 48))),
    };

    // The circle hangs below the level number. In landscape the top centre belongs to the logo and the pictures.
    public static Node Indicator() => new Node(SyncIndicator.Name, Place.Top(0, -90, 56, 56))
    {
        new SyncIndicator(),
        Ui.Image("RoundCircle", Skins.GlassPill, Place.Center(0, -30, 44, 44)).With(
            new Node("Sync-Continue") { Parts.Spinner(Place.Sized(32, 32)) },
            Ui.Image("SyncDone", Glyphs.Check, Place.Sized(28, 28)).Hidden()),
    }.InLandscape(Place.BottomRight(-44, Spacing.Banner + 64, 56, 56));
}
