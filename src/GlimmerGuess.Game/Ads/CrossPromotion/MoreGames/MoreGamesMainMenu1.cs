namespace GlimmerGuess.Game.Ads;

/// <summary>The More Games screen for as long as the downloaded catalogue is not complete.</summary>
[ShownOnce]
public sealed class MoreGamesMainMenu1 : BuiltInGamesScreen, INamedScreen
{
    public const string ScreenName = "MoreGamesOfflineFinal";

    static string INamedScreen.ScreenName => ScreenName;

    public static MoreGamesMainMenu1? instance => Instances<MoreGamesMainMenu1>.Current;

    protected override void Awake() => Instances<MoreGamesMainMenu1>.Register(this);
}
