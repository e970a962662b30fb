/*
 * Shows one achievement record and animates what collecting does to it. Show copies the record
 * into the row's nodes and runs at each enabling and again inside both animations. The animations
 * expect the record to have moved on already, while the row still shows the old target, so each
 * plays its effects first and calls Show afterwards. The screen picks the animation by whether the
 * record is completed.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>One achievement in the list: its stars, its current target, and how they change after a collection.</summary>
public sealed class AchievementRow(Achievements record) : Component
{
    public const int Stars = 3;

    private const float StarInterval = 0.3f;

    public Achievements Record { get; } = record;

    private Slider Bar => Get<Slider>("progress-content");

    private Node CollectButton => Get("btn-collect");

    private Node RewardCaption => Get("txt-reward");

    public void ShowPressed() => Effects.PlayOn(CollectButton, Effects.Sparkle);

    /// <summary>The last star lands, then any that a short achievement lacks, then the check mark.</summary>
    public IEnumerator<Wait> AnimateCompletion()
    {
        // Record.star already counts the star just earned. With three targets only star 3 lands;
        // an achievement with a single target lands 1, 2 and 3.
        for (var star = Record.star; star <= Stars; star++)
        {
            LandStar(star);
            yield return Wait.Seconds(StarInterval);
        }

        // Evens out the time before the check mark: one star waits 0.3 + 0.7 s, three stars wait
        // 0.9 + 0.1 s, so both take a second.
        yield return Wait.Seconds(Math.Max(0, 0.7f - (StarInterval * (Stars - Record.star))));
        Show();
        Sounds.Ding.Play();
        Get("img-checkmark").PopIn(0.4f);
        Effects.PlayOn(Get("img-checkmark"), Effects.Sparkle with { Burst = 20, Colors = [Tone.Green.Light, Palette.Gold] });
    }

    /// <summary>The bar drains into the new star, and the next target takes the row.</summary>
    public IEnumerator<Wait> AnimateNextTarget()
    {
        Bar.SlideTo(0, 1, Ease.InSine);
        CollectButton.ScaleTo(0, 0.25f).Then(() => CollectButton.Active = false);
        RewardCaption.PopIn(0.25f).Delay(0.25f);
        yield return Wait.Seconds(0.5f);
        LandStar(Record.star);
        yield return Wait.Seconds(0.5f);
        // Tweens still running on the bar would overwrite the value that Show sets for the next
        // target.
        Bar.Node.KillTweens();
        // The button was shrunk to 0 above, and would stay invisible if Show made it active again.
        CollectButton.Scale = 1;
        Show();
        yield return Wait.Seconds(0.5f);
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        // Current is null once all is collected, so a completed row keeps its last target, with a
        // full score.
        var target = Record.Current ?? Record.target[^1];
        var score = Record.completed ? target.totalScore : target.currentScore;
        Get<Text>("txt-title").setTextWithID(Record.title);
        Get<Text>("txt-desc").setFormattedTextWithID(target.desc, TextFormation.Of(target.totalScore));
        Get<Text>("progress-content/Count").Value = FormattableString.Invariant($"{score}/{target.totalScore}");
        Get<Text>("txt-rewardValue").SetNumber(target.completionRewards[0].Value);
        // A goal of 0 would divide by zero, so it counts as a full bar; 3 of 12 gives 0.25.
        Bar.Value = target.totalScore > 0 ? score / target.totalScore : 1;
        for (var star = 1; star <= Stars; star++)
        {
            LitStar(star).Active = Record.completed || star <= Record.star;
        }

        CollectButton.Active = Record.CanCollect;
        RewardCaption.Active = !Record.CanCollect;
        Get("reward-content").Active = !Record.completed;
        Get("img-checkmark").Active = Record.completed;
    }

    private Node LitStar(int star) => Get($"star-{star}/enable-star");

    private void LandStar(int number)
    {
        var star = LitStar(number);
        (star.Active, star.Scale, star.Rotation, star.Opacity) = (true, 4, 120, 0);
        star.FadeTo(1, 0.15f);
        star.RotateTo(0, StarInterval);
        star.ScaleTo(1, StarInterval, Ease.InCubic).Then(() =>
        {
            Sounds.Star.Play();
            Effects.PlayOn(star, Effects.Sparkle);
        });
    }
}
