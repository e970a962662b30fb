namespace GlimmerGuess.Game.Online;

/// <summary>What a match adds to the level screen, by name.</summary>
public sealed class MatchHud : Component
{
    public RoundMarkers Me => field ??= Get<RoundMarkers>("Multi_imgDifferenceCircle_ME");

    public RoundMarkers Opponent => field ??= Get<RoundMarkers>("Multi_imgDifferenceCircle_Other");

    public TimerManag MultiPlayerTimer => field ??= Get<TimerManag>(nameof(MultiPlayerTimer));

    public Node RushTime => field ??= Get(nameof(RushTime));

    public ClientCountdownTimer Loadingbar => field ??= Get<ClientCountdownTimer>(nameof(Loadingbar));

    public EmojiChat Chat => Get<EmojiChat>();

    /// <summary>Keeps the two players' scores in sight while the round popup covers the rest.</summary>
    public void LiftAbovePopups(bool isLifted) => Get("Players").SortingOrder = isLifted ? MatchParts.ScoreLayer : null;

    public void ShowRound(int index) =>
        Get<Text>("RoundLabel").Value = $"{LocalizationExtention.GetTextFromID("txtLevelCaps")} {index + 1}/{OnlineMatch.Rounds}";

    public void ShowOpponentLeft() => Get("youLose").Active = true;
}
