/*
 * Adds two independent effects to a tap: a log line naming the top screen and the button, and a
 * brief shrink and return. Dipping holds the buttons in mid-animation, and a button in it is not
 * animated again until its timer removes it.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>What accompanies a button's sound: its dip, and a breadcrumb for crash reports.</summary>
internal static class ButtonFeedback
{
    private const float Dip = 0.1f;
    private const float HalfSeconds = 0.1f;

    private static readonly PerGame<HashSet<Node>> Dipping = new(() => []);

    public static void LeaveBreadcrumb(Node? button, bool includeLetters)
    {
        // A name that says little alone takes its parent's: button "3" under "Levels" gives
        // "Levels-3". Letter keys and tiles leave nothing unless the caller asks for them.
        var crumb = button?.Name switch
        {
            "btn-buy" => button.Parent?.Name,
            "1" or "2" or "3" or "4" or "5" or "7" or "8" or "11" => $"{button.Parent?.Name}-{button.Name}",
            KeyView.FaceName or SlotView.TileName when !includeLetters => null,
            var name => name,
        };
        if (crumb is not null)
        {
            FirebaseController.LogCrashlyticsLogs($"{Screens.Top}_{crumb}");
        }
    }

    public static void PlayButtonClickAnimation(Node? button)
    {
        // A second dip would take the dipped scale for the resting one.
        Dipping.Value.RemoveWhere(node => node.IsDestroyed);
        if (button is null || !Dipping.Value.Add(button))
        {
            return;
        }

        var rest = button.ScaleXY;
        // Only an animator that was enabled is paused, so one that was already off is not switched
        // on afterwards.
        var animator = button.Find<Animator>() is { Enabled: true } running ? running : null;
        animator?.Enabled = false;
        button.ScaleTo(rest - new Vector2(Dip), HalfSeconds, Ease.Linear).Loop(2, yoyo: true);
        // Down and back take 0.1 s each, so the button is released after 0.2 s.
        UIAudioController.Instance.After(2 * HalfSeconds, () =>
        {
            Dipping.Value.Remove(button);
            animator?.Enabled = true;
        });
    }
}
