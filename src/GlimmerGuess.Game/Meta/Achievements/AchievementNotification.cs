/*
 * Builds a card from code and lets one animation clip drive its whole life. Announce has the toast
 * shown, fills in its picture and texts through Instance, and plays a sound. The clip moves the
 * card vertically by Presence, and its end event calls OnComplete, which destroys the node.
 */
namespace GlimmerGuess.Game.Meta;

/// <summary>The toast that drops in when a target is completed. There is one at a time, and it shows the latest.</summary>
[ShownOnce]
public sealed class AchievementNotification : Component, INamedScreen
{
    public const string ScreenName = "AchievementNotification";

    static string INamedScreen.ScreenName => ScreenName;

    private const float Seconds = 3.6f;
    private const float HiddenY = 110, ShownY = -84;

    public static AchievementNotification? Instance => Instances<AchievementNotification>.Current;

    public Text titelText => Get<Text>("Title");

    public Text disText => Get<Text>("Description");

    public static Node Build()
    {
        var toast = new AchievementNotification();
        var slide = new AnimationClip(Seconds, (card, t) => card.Position = new(0, float.Lerp(HiddenY, ShownY, Presence(t))))
        {
            Events = [(Seconds, _ => toast.OnComplete())],
        };
        var card = Ui.Image("Card", Skins.Panel with { Radius = 32 }, Place.Top(0, HiddenY, 570, 132)).With(new Animator(slide)).With(
            Parts.Illustration(Icons.Trophy, Place.Left(74, 6, 108, 108)),
            Ui.Text("Title", "", Typography.Heading.LeftAligned().OneLine(), Place.Fill(140, 14, 24, 72)),
            Ui.Text("Description", "", Typography.Caption.LeftAligned(), Place.Fill(140, 56, 24, 20)));
        return new Node(ScreenName) { toast, card }.OnLayer(Layer.Toast);
    }

    /// <summary>
    /// The record must still have a current target. AchievementStore calls this after Advance and
    /// before any collection, so Current is the target just completed.
    /// </summary>
    public static void Announce(Achievements record)
    {
        // Comes first because Awake registers the Instance that the next lines fill.
        Screens.ShowOutsideStack<AchievementNotification>();
        Instance?.Get<Image>("Picture").Sprite = AchievementLayouts.EmblemOf(record);
        Instance?.titelText.setTextWithID(record.title);
        Instance?.disText.setFormattedTextWithID(record.Current!.desc, TextFormation.Of(record.Current.totalScore));
        Sounds.Notification.Play();
    }

    public void OnComplete() => Node.Destroy(0.1f);

    protected override void Awake() => Instances<AchievementNotification>.Register(this);

    /// <summary>
    /// Rises from 0 to 1 until t is 0.12, holds, then falls back between 0.9 and 1, so the card's y
    /// runs 110, -84, 110.
    /// </summary>
    private static float Presence(float t) => AnimationClip.Span(t, 0, 0.12f, Ease.OutBack) - AnimationClip.Span(t, 0.9f, 1, Ease.InBack);
}
