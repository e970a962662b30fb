namespace GlimmerGuess.Game.Play;

/// <summary>A letter on its tile, and the looks that it takes in a slot.</summary>
public sealed class LetterTile : Component
{
    private const string RevealedMark = "RevealedMark";
    private const float PlacedFontSize = 50;
    private const float WrongDelay = 0.1f;

    private Image Face => Get<Image>("imgDefault");

    private Text Letter => Get<Text>("Letter");

    /// <summary>A placed letter no longer follows the player's tile style.</summary>
    public void ShowPlaced()
    {
        Face.Node.Find<ThemeImagesChanger>()?.RemoveSelf();
        Face.Sprite = BoardStyle.almostWordBox;
        Letter.Color = BoardStyle.answerLetterColor;
        Letter.FontSize = PlacedFontSize;
    }

    /// <summary>A revealed letter cannot be taken back, and wears the bulb to say why.</summary>
    public void ShowRevealed()
    {
        ShowPlaced();
        Node.Add(Ui.Image(RevealedMark, Icons.Hint, Place.TopRight(-10, -4, 30, 30)));
    }

    public void ShowNormal(Color ink, float seconds) => Blend(correct: 0, wrong: 0, ink, seconds);

    public void ShowWrong(float seconds) => Blend(correct: 0, wrong: 1, Palette.White, seconds, WrongDelay);

    public void ShowCorrect(float seconds) => Blend(correct: 1, wrong: 0, Palette.White, seconds);

    /// <summary>A solved daily word steps back while the others are played.</summary>
    public void SetSubdued(bool isSubdued)
    {
        Face.Enabled = !isSubdued;
        Get<Image>("imgCorrect").Alpha = isSubdued ? 0.5f : 1;
        Letter.Node.Opacity = isSubdued ? 0.8f : 1;
    }

    private void Blend(float correct, float wrong, Color ink, float seconds, float delay = 0)
    {
        foreach (var part in Node.Children)
        {
            part.KillTweens();
        }

        Node.Find(RevealedMark)?.Active = correct == 0;
        Get<Image>("imgCorrect").FadeTo(correct, seconds).Delay(delay);
        Get<Image>("imgTryAgain").FadeTo(wrong, seconds).Delay(delay);
        Letter.ColorTo(ink, seconds).Delay(delay);

        // White on a bright tile needs an outline to be read.
        Letter.Outline = correct > 0 ? (Tone.Green.Deep, 2.5f) : wrong > 0 ? (Tone.Red.Deep, 2.5f) : default;
    }
}
