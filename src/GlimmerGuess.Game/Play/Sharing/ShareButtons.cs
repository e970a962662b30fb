namespace GlimmerGuess.Game.Play;

/// <summary>Shows the share buttons while a puzzle is unsolved, and pulses each once, in random order, before any repeats.</summary>
public sealed class ShareButtons : LevelPart
{
    private const float RestSeconds = 5;
    private const float SwellSeconds = 0.3f;

    private readonly List<int> rndNo = [];

    private Node Row => Get(ShareLayouts.RowName);

    public void ResetShareButtons(bool isShown)
    {
        Row.Active = isShown;
        if (isShown)
        {
            CheckForSharingAppsInstalled();
        }

        Restart();
    }

    protected override void Awake()
    {
        Level.Events.Loading += () => ResetShareButtons(false);
        Level.Events.Celebrating += () => ResetShareButtons(false);
        Level.Events.PlayOpened += () => ResetShareButtons(!PlayMode.IsMatch);
        Level.Events.BoardBusy += Stop;
        Level.Events.BoardIdle += Restart;
    }

    private void CheckForSharingAppsInstalled()
    {
        Get("WhatsApp_ShareBtn").Active = ShareTargets.IsInstalled(ShareTargets.WhatsApp);
        Get("Insta_ShareBtn").Active = ShareTargets.IsInstalled(ShareTargets.Instagram);
        Get("FB_ShareBtn").Active = ShareTargets.IsInstalled(ShareTargets.Facebook);
    }

    private void Restart()
    {
        Stop();
        if (Row.Active)
        {
            Run(ShareButtonsAnim());
        }
    }

    /// <summary>A pulse cut short would leave its button swollen.</summary>
    private void Stop()
    {
        StopRoutines();
        foreach (var button in Row.Children)
        {
            var parent = button.Get("ShareParent");
            parent.KillTweens();
            parent.Scale = 1;
        }
    }

    private IEnumerator<Wait> ShareButtonsAnim()
    {
        while (true)
        {
            if (rndNo.Count == 0)
            {
                rndNo.AddRange(Enumerable.Range(0, Row.Children.Count));
            }

            yield return Wait.Seconds(RestSeconds);
            var turn = Dice.Pick(rndNo);
            rndNo.Remove(turn);
            if (Row.Children[turn].Active)
            {
                var button = Row.Children[turn].Get("ShareParent");
                for (var pulse = 0; pulse < 2; pulse++)
                {
                    // Each swell and each shrink is followed by a rest of the same length.
                    button.ScaleTo(1.15f, SwellSeconds);
                    yield return Wait.Seconds(2 * SwellSeconds);
                    button.ScaleTo(1, SwellSeconds);
                    yield return Wait.Seconds(2 * SwellSeconds);
                }
            }
        }
    }
}
