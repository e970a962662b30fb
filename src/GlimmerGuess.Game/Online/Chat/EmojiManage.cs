namespace GlimmerGuess.Game.Online;

/// <summary>A speech bubble that springs open around an emoji, and shuts again.</summary>
public sealed class EmojiManage : Component
{
    private const float ShutSeconds = 0.2f;

    /// <summary>The bubble's tail points left or right, at the speaker.</summary>
    public static Node Create(string name, Placement place, bool isSpeakerRight) => new Node(name, place)
    {
        new EmojiManage(),
        Ui.Image("Tail", Skins.Flat, isSpeakerRight ? Place.Right(-6, 0, 28, 28) : Place.Left(6, 0, 28, 28)).Rotated(45),
        Ui.Image("ChatBg", Skins.Card, Place.Fill()),
        Ui.Image("Emoji", null, Place.Fill(12, 10, 12, 18)).With(new Animator(Motions.Wiggle(12, 1.4f))),
    }.Hidden();

    public void Show(Picture emoji)
    {
        Get<Image>("Emoji").Sprite = emoji;
        Node.PopUp();
        After(GameplayChat.Seconds - ShutSeconds, emojiEndAnim);
    }

    /// <summary>Forgets when the current emoji was to end, so that the next one gets its full time.</summary>
    public void StopDisplay() => Cancel(emojiEndAnim);

    public void emojiEndAnim() => Node.ScaleTo(0, ShutSeconds, Ease.InBack).Then(() => Node.Active = false);
}
