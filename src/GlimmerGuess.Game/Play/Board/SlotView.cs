namespace GlimmerGuess.Game.Play;

/// <summary>An answer slot, and the tile that it holds.</summary>
public sealed class SlotView : Component
{
    public const string TileName = "Answer";

    public LetterTile? Tile { get; private set; }

    /// <summary>In a daily puzzle, the slots of the other words are paler, and leave a tap to their row.</summary>
    public bool IsSelected
    {
        set => (Get<Image>().Alpha, Node.ReceivesInput) = (value ? 1 : 0.5f, value);
    }

    public LetterTile Hold(string letter, Action<Node> onTap) =>
        Tile = Node.Add(BoardLayout.Tile(TileName, letter, onTap)).Get<LetterTile>();

    /// <summary>Gives up the tile, which stops where it is and is the caller's to remove. The slot can take a new one at once.</summary>
    public LetterTile? Release()
    {
        var tile = Tile;
        Tile = null;
        tile?.Node.KillTweens();
        tile?.Node.ReceivesInput = false;
        tile?.Node.Name = "Leaving";
        return tile;
    }

    public void Sparkle() => Effects.PlayOn(Node, BoardEffects.Spot);

    public void Shake() => Node.PunchRotation(7, 0.5f, vibrato: 14).Then(() => Node.Rotation = 0);

    public void Cheer(float delay) => Node.PunchScale(0.22f, 0.3f, vibrato: 6).Delay(delay);
}
