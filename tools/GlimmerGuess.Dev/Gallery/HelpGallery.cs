/*
 * Stages the help tips, the help films and the speech power. Most entries go through a small
 * factory: Unseen for tips that open on entering a level, InLevel for those that need an action in
 * an open level, Film for animations and Speak for speech. A tip shows only while its saved key
 * says it has not been seen, so the stagings that wait for one set that key to 0 in their options,
 * before the game is driven.
 */
using GlimmerGuess.Adapters.Speech;

namespace GlimmerGuess.Dev.Gallery;

/// <summary>The tips as a newcomer meets them, the help animations in mid-play, and a speech attempt.</summary>
internal sealed class HelpGallery : IGalleryArea
{
    public IEnumerable<Staging> Stagings =>
    [
        Unseen(HelpTipsPopup.ScreenName, LevelLoader.FirstWordHelpKey, GameModes.ClassicMode, 1, game => game.Wait(3)),
        Unseen("Tip-clock", TipKeys.ExpertClock, GameModes.ExpertMode, 8),
        Unseen("Tip-share", TipKeys.Share, GameModes.ClassicMode, 20),
        Unseen("Tip-daily-rows", DailyWords.HelpDoneKey, GameModes.DailyChallangeMode, 12),
        Unseen("Tip-daily-letters", DailyWords.HelpDoneKey, GameModes.DailyChallangeMode, 12, ReachDailyLetters),
        Unseen(ComboPowerHelpPopup.ScreenName, TipKeys.Combo, GameModes.ClassicMode, 5),
        InLevel("Tip-pictures", (game, level) => level.Tips.OnPictureHelp()),
        InLevel("Tip-reveal", (game, level) => game.Spell("WOBNIAR").Until(HelpTipsPopup.ScreenName)) with
        {
            Options = new() { Keys = { [RevealPower.TipDoneKey] = 0 } },
        },
        InLevel("Tip-swap", (game, level) => game.Tap(level.View.btn_SwapPower.Node).Until(HelpTipsPopup.ScreenName)),
        new("Tip-customize", ReturnToMenu) { Options = new() { Keys = { [TipKeys.Customize] = 0 } } },
        Speak("Speech-listening", ""),
        Speak("Speech-wrong", "snowman"),
        Film(ModeVideoHelpPopup.ClassicScreenName, 3),
        Film(ModeVideoHelpPopup.ExpertScreenName, 4),
        Film(ModeVideoHelpPopup.SpeechScreenName, 4.3),
        InLevel(StuckOnLevelPopup.ScreenName, ShowStuck),
    ];

    /// <summary>
    /// The key is part of the options rather than the script, so the tip already counts as unseen
    /// when the level is entered.
    /// </summary>
    private static Staging Unseen(string name, string key, GameModes mode, int number, Action<GameDriver>? play = null) => new(name, game =>
    {
        game.EnterLevel(mode, number);
        // The level stops being on top once the tip covers it, so play starts with the tip open.
        game.Until(() => !Gameplay.IsOnTop);
        play?.Invoke(game);
    })
    { Options = new() { Keys = { [key] = 0 } } };

    /// <summary>
    /// Opens level 2 unless told otherwise, and passes on both the driver and the opened level so
    /// that scripts can reach its buttons.
    /// </summary>
    private static Staging InLevel(string name, Action<GameDriver, Gameplay> play, int number = 2) =>
        new(name, game => play(game, game.OpenLevel(number: number)));

    /// <summary>
    /// The settle time picks the moment of the film that is pictured, such as 4.3 seconds in for
    /// speech.
    /// </summary>
    private static Staging Film(string name, double seconds) => new(name, game => game.Open(name)) { SettleSeconds = seconds };

    private static Staging Speak(string name, string words) => InLevel(
        name,
        (game, level) =>
        {
            // The recognizer gets its words before the tap that starts listening.
            game.Service<ScriptedRecognizer>().Says = words;
            game.Tap(level.View.btn_SpeakPower.Node).Wait(1.6);
        },
        number: 4);

    /// <summary>
    /// Starts from the rows tip that Unseen has waited for; the two presses on the backdrop lead on
    /// to the letters.
    /// </summary>
    private static void ReachDailyLetters(GameDriver game) =>
        game.Press(ScreenParts.BlackBg).Press(ScreenParts.BlackBg).Wait(3);

    private static void ReturnToMenu(GameDriver game)
    {
        // This tip belongs to the menu and comes after a level is left, so a level is opened just
        // to leave it.
        game.OpenLevel().Leave();
        game.Until(HelpTipsPopup.ScreenName);
    }

    private static void ShowStuck(GameDriver game, Gameplay level)
    {
        // Sharing is what writes the picture copied next; the pause gives it time, and Back closes
        // what sharing opened.
        game.Tap(level.Sharing.Default_ShareBtn).Wait(2).Back();
        // File.Copy throws if the target exists, so this must run before anything else puts a
        // picture there.
        File.Copy(OffScreenCapturing.PicturePath, StuckOnLevelPopup.PicturePath);
        game.Open(StuckOnLevelPopup.ScreenName);
        game.Wait(0.5);
    }
}
