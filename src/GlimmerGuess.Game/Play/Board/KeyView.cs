namespace GlimmerGuess.Game.Play;

/// <summary>A key's place on the keyboard, and the face that leaves it with its letter.</summary>
public sealed class KeyView : Component
{
    public const string FaceName = "Box";

    public Node Box => Get(FaceName);

    public void HideFace(float seconds) => ScaleFace(0, seconds);

    public void ShowFace(float seconds) => ScaleFace(1, seconds);

    public void Sparkle() => Effects.PlayOn(Node, BoardEffects.Spot);

    public void Wiggle() => Node.PunchRotation(8, 0.4f);

    private void ScaleFace(float scale, float seconds)
    {
        Box.KillTweens();
        Box.ScaleTo(scale, seconds);
    }
}
