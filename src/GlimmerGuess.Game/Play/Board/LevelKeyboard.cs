namespace GlimmerGuess.Game.Play;

/// <summary>
/// Plays the board from the keyboard. A typed letter clicks the first free key that shows it, and Backspace the last letter
/// that the player placed, so both go through the gate, sound and flight of a tap, and neither reaches a covered board.
/// </summary>
public sealed class LevelKeyboard : LevelPart, IKeyTaker
{
    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes().Select(rune => rune.ToString()))
        {
            if (Board.Keys.Find(key => key.IsVisible && string.Equals(key.Letter, letter, StringComparison.OrdinalIgnoreCase)) is { } key)
            {
                Click(key.View.Box);
            }
        }
    }

    public void Erase()
    {
        if (Level.Moves.LastPlaced?.View.Tile is { } tile)
        {
            Click(tile.Node);
        }
    }

    protected override void OnEnable() => Stage.Input.KeyTakers.Add(this);

    protected override void OnDisable() => Stage.Input.KeyTakers.Remove(this);

    private void Click(Node node)
    {
        if (node.Find<Button>() is { } button)
        {
            Stage.Input.Click(button);
        }
    }
}
