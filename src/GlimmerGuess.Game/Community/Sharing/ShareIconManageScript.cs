namespace GlimmerGuess.Game.Community;

/// <summary>Gives its image this platform's share symbol.</summary>
public sealed class ShareIconManageScript : Component
{
    protected override void OnEnable() => Get<Image>().Sprite = Glyphs.Share;
}
