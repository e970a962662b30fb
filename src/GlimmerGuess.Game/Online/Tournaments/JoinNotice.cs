/*
 * Builds the banner out of sight above the top edge, and lets Start slide it in, hold it and slide
 * it out again. The whole node is destroyed after the second slide, so the opener has nothing to
 * clean up.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>The banner that drops in when the player has first joined a tournament. It takes no input, and leaves by itself.</summary>
internal sealed class JoinNotice : Component, INamedScreen
{
    public const string Name = "LeaderboardStartNotification";

    static string INamedScreen.ScreenName => Name;

    private const float Above = 80;
    private const float SlideSeconds = 0.4f;
    private const float StaySeconds = 3;

    private static TextStyle TitleStyle => Typography.Heading.LeftAligned().OneLine() with { Size = 30 };

    public static Node Build() => new Node(Name)
    {
        new JoinNotice(),
        Ui.Image("Banner", Skins.Card, Place.Top(0, Above, 580, 112)).With(
            Ui.Image("Icon", Icons.Trophy, Place.Left(64, 4, 76, 76)),
            Ui.Label("Title", "txtTournamentJoined", TitleStyle, Place.Fill(120, 10, 20, 58)),
            Ui.Label("Message", "txtTournamentJoinedDesc", Typography.Caption.LeftAligned().OneLine(), Place.Fill(120, 54, 20, 20))),
    }.OnLayer(Layer.Toast);

    protected override void Start()
    {
        var banner = Get("Banner");
        banner.MoveYTo(-76, SlideSeconds, Ease.OutBack);
        // The delay covers the first slide too, since both moves are set up together: the way back
        // begins after 3.4 seconds and ends at 3.8.
        banner.MoveYTo(Above, SlideSeconds).Delay(SlideSeconds + StaySeconds).Then(Node.Destroy);
    }
}
