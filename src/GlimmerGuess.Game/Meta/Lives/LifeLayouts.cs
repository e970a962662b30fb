/*
 * Builds the two dialogs around a refill of lives, the offer and the confirmation. Several texts
 * are left empty here because LifeRefillPopup and ThanksForLife fill them in by node name, so the
 * names must match on both sides.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The layouts of the refill popups.</summary>
internal static class LifeLayouts
{
    public static Node Refill()
    {
        var popup = new LifeRefillPopup();
        var coins = Buttons.Price("btnCoins", Tone.Green, popup.OnPlayOnButtonPressed);
        var look = VideoLook.YellowOrRed(RemoteConfig.Values.abtest_outoflife_ux_update);
        // There is no fixed title, since LifeRefillPopup.ShowLives picks one by the number of
        // lives. YouHave and NoEnergy occupy the same band for the same reason: only one of them
        // is active at a time.
        return new Dialog(TitleId: null, Icons.Life)
        {
            Body = new Node("Lives", Place.Sized(Dialog.BodyWidth, 100))
            {
                Ui.Text("YouHave", "", Typography.Heading.OneLine(), Place.TopBand(50)),
                Ui.Label("NoEnergy", "txtEnergyNone", Typography.Heading.OneLine(), Place.TopBand(50)),
                Ui.Text("Offer", "", Typography.Body, Place.BottomBand(50)),
            },
            Actions = VideoOffer.IsSwitchedOn
                ? [VideoLook.Button(look, "txtRewardFree", popup.OnGetItFreeButtonPressed), coins]
                : [coins],
            OnClose = popup.OnCloseButtonPressed,
            Outside = [CoinCounter.Create(popup.OnAddCoinButtonPressed)],
        }.Build(popup);
    }

    public static Node Thanks()
    {
        var popup = new ThanksForLife();
        return new Dialog("txtEnergyRefilled", Icons.Life)
        {
            Body = Ui.Text("Amount", "", Typography.On(Tone.Red, 80).OneLine(), Place.Sized(Dialog.BodyWidth, 110)),
            Actions = [Buttons.Labelled("btnOk", "txtOk", Tone.Green, popup.OnOkButtonPressed)],
        }.Build(popup);
    }
}
