namespace GlimmerGuess.Game.Play;

/// <summary>Lowers the middle of the daily challenge on an extra-tall device, when asked to.</summary>
public sealed class DailyChallangeMiddle_Pos_Win : Component
{
    public void ChangeLayout() => Node.Position = new Vector2(0, OrientationDetector.Instance.isExtraTallResolutionDetected ? -50 : 0);
}
