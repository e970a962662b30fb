/*
 * Plays the board by feeding SDL key and text events to KeyInput, the way the window does. The
 * nested Keyboard builds the events and lets the game run for a moment after each, and Word reads
 * the answer slots back as text. One test follows typing, backspace and blocked input step by step
 * on a known level, and the other solves whole games in several modes.
 */
using System.Runtime.InteropServices;
using GlimmerGuess.Desktop.Windowing;
using SDL;

namespace GlimmerGuess.Journeys;

/// <summary>The board played with the keyboard, from the window's own key and text events.</summary>
public sealed class KeyboardJourneys
{
    /// <summary>
    /// Empty slots show as dots, so three letters typed into a seven-letter answer read "RAI....".
    /// </summary>
    private static string Word =>
        string.Concat(Gameplay.Instance!.AnswerKeyboardList.Select(slot => slot.PutLetter is "" ? "." : slot.PutLetter));

    [Fact]
    public void Typed_letters_and_backspace_play_the_board_as_taps_do_and_reach_no_covered_board()
    {
        using var game = GameDriver.AtMenu();
        var level = game.OpenLevel(GameModes.ClassicMode, 2);
        var keys = new Keyboard(game);

        // Case does not matter, and the x finds no place on the board, so three tiles are laid and
        // not four.
        keys.Type("rAix");
        Assert.Equal(("RAI....", 3), (Word, game.Stage.Root.Descendants<LetterTile>().Count(tile => tile.Node.Name == SlotView.TileName)));
        // Reveals the last letter. It is not the player's to take back, so W stays through every
        // backspace below.
        level.RevealLetter(6);
        game.Wait(1);
        keys.Press(SDL_Keycode.SDLK_BACKSPACE);
        Assert.Equal("RA....W", Word);
        keys.Type("N");
        keys.Press(SDL_Keycode.SDLK_BACKSPACE);
        keys.Press(SDL_Keycode.SDLK_BACKSPACE);
        keys.Press(SDL_Keycode.SDLK_BACKSPACE);
        // Three backspaces take N, A and R. This fourth one finds nothing left to take and must
        // spare the revealed W.
        keys.Press(SDL_Keycode.SDLK_BACKSPACE);
        Assert.Equal("......W", Word);

        // The last letter placed goes first, wherever it stands.
        keys.Type("RAI");
        // Tapping the first tile returns the R, and the N typed next fills that gap. It is the
        // newest letter though it stands first, so backspace removes it and leaves ".AI...W".
        game.Tap(level.AnswerKeyboardList[0].BoxClone.Get(SlotView.TileName)).Wait(0.5);
        keys.Type("N");
        keys.Press(SDL_Keycode.SDLK_BACKSPACE);
        Assert.Equal(".AI...W", Word);
        keys.Press(SDL_Keycode.SDLK_BACKSPACE);
        keys.Press(SDL_Keycode.SDLK_BACKSPACE);

        game.Tap("btn_Pause").Until(PausePopup.ScreenName).Wait(1);
        keys.Type("R");
        keys.Press(SDL_Keycode.SDLK_ESCAPE);
        game.Until(Gameplay.ScreenName).UntilPlayable();
        // Typing the A uses 0.4 of these two seconds, so it falls while input is shut. The later
        // wait of 2.5 outlasts the rest.
        InputController.Instance.DisableInputForDelay(2);
        keys.Type("A");
        Assert.Equal("......W", Word);

        game.Wait(2.5);
        keys.Type("RAINBO");
        game.Until(LevelCompletedPopup.ScreenName);
    }

    [Theory]
    [InlineData(GameModes.ExpertMode, LevelCompletedPopup.ScreenName)]
    [InlineData(GameModes.DailyChallangeMode, LevelCompletedPopup.ScreenName)]
    [InlineData(GameModes.MultiplayerMode, RoundScreenPopup.ScreenName)]
    public void Every_way_of_play_is_solved_by_typing(GameModes mode, string after)
    {
        using var game = GameDriver.AtMenu(MatchDriving.Newcomer);
        if (mode is GameModes.MultiplayerMode)
        {
            game.Search().UntilRound();
        }
        else
        {
            game.OpenLevel(mode);
        }

        var keys = new Keyboard(game);
        for (var words = 0; Gameplay.IsOnTop && !Gameplay.Instance!.isLevelCompleted; words++)
        {
            // Modes differ in how many words they ask for, so the loop runs until the board is
            // done, and this bound stops one that never ends.
            Assert.True(words < 5);
            var answer = Gameplay.Instance.CurrentAnswer;
            keys.Type(answer.ToLowerInvariant());
            Assert.Equal(answer, Word);
            // Gives a finished word time to make way for the next one before the answer is read
            // again.
            game.Wait(2.5);
        }

        game.Until(after);
    }

    /// <summary>Sends keys as the window does, and gives the flights the moment that a player's next key would.</summary>
    private sealed class Keyboard(GameDriver game)
    {
        private readonly KeyInput keys = new(game.Stage.Input);

        public unsafe void Type(string text)
        {
            // The event carries a bare pointer to UTF-8 bytes. They must stay allocated while
            // Handle runs, and they are freed even if it throws.
            var bytes = Marshal.StringToCoTaskMemUTF8(text);
            try
            {
                keys.Handle(new SDL_Event { text = new SDL_TextInputEvent { type = SDL_EventType.SDL_EVENT_TEXT_INPUT, text = (byte*)bytes } });
            }
            finally
            {
                Marshal.FreeCoTaskMem(bytes);
            }

            game.Wait(0.4);
        }

        public void Press(SDL_Keycode key)
        {
            keys.Handle(new SDL_Event { key = new SDL_KeyboardEvent { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = key } });
            game.Wait(0.4);
        }
    }
}
