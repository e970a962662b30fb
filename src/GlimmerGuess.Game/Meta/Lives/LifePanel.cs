/*
 * Shows what LifeController announces and keeps no count of its own. OnEnable subscribes to the
 * count and timer notifications and then asks the controller to announce the count, which fills
 * the texts. One text serves for both the countdown and the word for full, so ShowCount decides
 * which it holds.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The lives widget: the count on a heart, the time to the next life, and the way to a refill.</summary>
public sealed class LifePanel : ScreenBehaviour
{
    private Text txtLives => field ??= Get<Text>("Lives");

    private Text txtRefillTime => field ??= Get<Text>("Count");

    private Node addBtn => field ??= Get("Plus");

    /// <summary>A pill that suits a size of about 260 by 56.</summary>
    public static Node Create(Placement place)
    {
        var panel = new LifePanel();
        var pill = Parts.Pill(nameof(LifePanel), Icons.Life, panel.OnLifeButtonClick, place);
        pill.Get<Text>("Count").FontSize = 24;
        pill.Get("Icon").Add(Ui.Text("Lives", "", Typography.On(Tone.Red, 30).OneLine(), Place.Fill(6, 0, 6, 4)));
        return pill.With(panel);
    }

    public void OnLifeButtonClick()
    {
        // The pattern also lets the press through when there is no opponentFindScreen; only one
        // whose play button is disabled blocks it.
        if (!LifeController.instance.IsFull && opponentFindScreen.instance is not { Playbutton.Interactable: false })
        {
            Press(LifeRefillPopup.Open, PressSound.Close);
        }
    }

    protected override void OnEnable()
    {
        Listen(LifeController.OnLifeTimerUpdateEvent, time => txtRefillTime.setFormattedTextWithID("txt_lifein", TextFormation.Of(time)));
        Listen(LifeController.OnLifeCountUpdatedEvent, ShowCount);
        // Announcing the count again rewrites the texts in the new language.
        Listen(LocaleManager.OnLocaleChangedEvent, _ => LifeController.instance.UpdateLivesData());
        // Must follow the Listen calls, or this first announcement would pass unheard and the
        // texts would wait for the next change.
        LifeController.instance.UpdateLivesData();
    }

    private void ShowCount(int count, bool isFull)
    {
        txtLives.SetNumber(count);
        addBtn.Active = !isFull;
        if (isFull)
        {
            txtRefillTime.setTextWithID("txt_full");
        }
        else
        {
            // Asks for the countdown now, which returns through the timer listener, rather than
            // leaving the old text until the next tick.
            LifeController.instance.UpdateTimer();
        }
    }
}
