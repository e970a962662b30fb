/*
 * On Start, turns the player's league into a scroll position and moves the list there, with
 * scrolling disabled until the glide ends.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>Lists the leagues, and glides to the player's own.</summary>
public sealed class LeagueInfoPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "LeagueInfoPopup";

    static string INamedScreen.ScreenName => ScreenName;

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    protected override void Start()
    {
        var list = Get<ScrollView>("Leagues");
        // League 3 of 10 gives 2 / 9, about 0.22. The lower bound of 1 avoids dividing by zero for
        // a single row.
        var place = (UserProfile.Instance.GetUserLeague() - 1f) / Math.Max(list.Content.Children.Count - 1, 1);
        list.Enabled = false;
        Node.Animate(0, Math.Min(place, 1), 1, share => list.Progress = new Vector2(0, share), Ease.InOutSine)
            .Then(() => list.Enabled = true);
    }
}
