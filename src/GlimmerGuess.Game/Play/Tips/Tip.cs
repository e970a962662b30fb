/*
 * Gives each tip the number by which HelpTipsPopup loads its step and HelpInfoPanel places its
 * bubble. The values must stay distinct, since that number alone tells tips apart in their
 * switches and on closing.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The numbers of the tips that <see cref="HelpTipsPopup"/> can show.</summary>
public static class Tip
{
    public const int Pictures = 0;
    public const int ClassicButton = 1;
    public const int TapLetter = 2;
    public const int RemoveLetter = 3;
    public const int FirstWord = 4;
    public const int Share = 5;
    public const int ExpertClock = 6;
    public const int Customize = 7;
    public const int Reveal = 8;
    public const int Swap = 9;
    public const int Delete = 10;
    public const int Speak = 11;
    public const int Gift = 12;
    public const int DailyRows = 13;
    public const int DailyLetters = 14;
}
