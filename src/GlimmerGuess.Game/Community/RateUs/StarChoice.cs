namespace GlimmerGuess.Game.Community;

/// <summary>The stars under the player's finger. Once let go they can only rise, unless all five were given.</summary>
public sealed class StarChoice
{
    public const int Most = 5;

    private int lowest;

    public int Stars { get; private set; }

    public void Slide(int value)
    {
        if (value >= lowest)
        {
            Stars = value;
        }
    }

    public void Release() => lowest = Stars == Most ? 1 : Stars;
}
