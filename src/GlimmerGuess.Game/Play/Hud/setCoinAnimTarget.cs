namespace GlimmerGuess.Game.Play;

/// <summary>Puts a coin animation on its target whenever it is shown, and plays the coins' sound.</summary>
public sealed class setCoinAnimTarget(Node target) : Component
{
    /// <summary>Takes the place of the usual target.</summary>
    public Node? AnimTarget { get; set; }

    protected override void OnEnable()
    {
        After(0.5f, Sounds.Coins.Play);
        Node.WorldPosition = (AnimTarget ?? target).WorldPosition;
    }
}
