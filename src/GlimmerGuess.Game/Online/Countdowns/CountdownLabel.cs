namespace GlimmerGuess.Game.Online;

/// <summary>Shows a countdown in its node's text, or that the time is over.</summary>
public abstract class CountdownLabel(Notification<string> ticks) : Component
{
    public const string OverId = "txtTournamentOver";

    public static string OverText => LocalizationExtention.GetTextFromID(OverId);

    /// <summary>Null when nothing is running.</summary>
    protected abstract double? SecondsLeft { get; }

    protected override void OnEnable()
    {
        Listen(ticks, _ => Draw());
        Listen(LocaleManager.OnLocaleChangedEvent, _ => Draw());
        Draw();
    }

    private void Draw() => Get<Text>().Value = SecondsLeft is > 0 and { } seconds ? ServerTime.ConvertSectoDay(seconds) : OverText;
}
