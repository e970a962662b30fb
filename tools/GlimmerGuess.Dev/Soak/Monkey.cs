using GlimmerGuess.Adapters.Cloud;

namespace GlimmerGuess.Dev.Soak;

/// <summary>Does one random thing at a time to a game, mostly what a player would.</summary>
internal sealed class Monkey(GameDriver game, Random random)
{
    private static readonly Vector2[] Sizes = [new(540, 960), new(540, 1170), new(768, 1024), new(1024, 768), new(1280, 720)];
    private static readonly int[] Levels = [1, 1, 4, 9, 24, 40, 98, 199, 298];
    private static readonly int[] Purses = [0, 0, 400, 20_000];
    private static readonly double[] Pauses = [0, 0.1, 0.3, 0.8, 0.8, 0.8, 1.5];
    private static readonly double[] Absences = [1, 20, 200, 1000, 90_000];
    private static readonly string[] Words = ["Ada", "ada@example.org", "<color=#ff0000>", "Ünï 漢字", "' \"\\", "12345"];

    private readonly string wayOn = random.GetItems(["btnClassicMode", "btnExpertMode", "btnMultiplayerMode"], 1)[0];

    /// <summary>Drawn once, so that some players roam the screens, some keep solving, and some let the clocks run out.</summary>
    private (int Weight, Action<Action<string>> Do)[] Repertoire => field ??=
    [
        (Pick([100, 560]), TapAControl),
        (Pick([200, 600]), PlayTheBoard),
        (Pick([0, 20]), log => Note(log, "idle").Wait(random.Next(30, 90))),
        (60, log => Note(log, "back").Back()),
        (50, log => Note(log, "click").Click(AnyPoint())),
        (15, log => Note(log, "drag").Drag(AnyPoint(), AnyPoint())),
        (60, log => Note(log, "wait").Wait(random.Next(2, 14))),
        (18, Resize),
        (12, Leave),
        (8, log => Note(log, game.IsOnline ? "offline" : "online").IsOnline = !game.IsOnline),
        (12, log => Note(log, "online").IsOnline = true),
        (8, UpsetTheCloud),
        (5, Restart),
    ];

    /// <summary>Gives the player some progress and coins, so that the later parts of the game are reached.</summary>
    public void SetUpPlayer()
    {
        game.Until(() => Instances<UserProfile>.Current is not null);
        UserProfile.Instance.LastUnlockLevel = Pick(Levels);
        UserProfile.Instance.UpdateTotalCoin(Pick(Purses), CoinType.freeCoins);
    }

    /// <summary>Says what it is about to do before doing it, so that the trail ends with the action that failed.</summary>
    public void Act(Action<string> log)
    {
        var draw = random.Next(Repertoire.Sum(entry => entry.Weight));
        var act = game.IsRunning ? Repertoire.First(entry => (draw -= entry.Weight) < 0).Do : Restart;
        act(log);
        game.Wait(Pick(Pauses));
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private Vector2 AnyPoint() => game.Stage.Display.WindowSize * new Vector2(random.NextSingle(), random.NextSingle());

    private GameDriver Note(Action<string> log, string what)
    {
        log(what);
        return game;
    }

    private void TapAControl(Action<string> log)
    {
        if (game.Stage.Input.FocusedField is not null && random.Next(2) == 0)
        {
            Note(log, "type").Type(Pick(Words));
        }
        else if (game.ReachableControls() is [_, ..] controls)
        {
            // Keys outnumber everything else on the board, so each name gets the same chance.
            var (name, point) = Pick(Pick([.. controls.GroupBy(control => control.Name)]).ToList());
            Note(log, name).Click(point);
        }
    }

    /// <summary>Taps the right keys without waiting for anything, as random ones would never solve a level.</summary>
    private void PlayTheBoard(Action<string> log)
    {
        if (Gameplay.Instance is not { TakesInput: true } level)
        {
            var (name, point) = game.ReachableControls().Find(control => control.Name == wayOn || control.Name is "btnModePlay" or "nextContinueButton");
            _ = name is null ? Note(log, "wait") : Note(log, name).Click(point);
            return;
        }

        log("spell");
        for (var taps = random.Next(1, 20); taps > 0 && game.IsRunning && !level.IsDestroyed; taps--)
        {
            var slot = level.AnswerKeyboardList.Find(candidate => candidate.PutLetter != candidate.AnswerLetter);
            var target = slot is { PutLetter.Length: 0 } && level.Board.FreeKey(slot.AnswerLetter) is { } key
                ? key.BoxClone
                : level.AnswerKeyboardList.Find(other => other.PutLetter.Length > 0 && other.PutLetter != other.AnswerLetter)?.BoxClone;
            if (target is not { IsDestroyed: false })
            {
                return;
            }

            game.Click(game.Stage.Display.ToWindow(target.WorldRect.Center)).Wait(0.1);
        }
    }

    private void Resize(Action<string> log)
    {
        var size = Pick(Sizes);
        Note(log, $"resize({size.X}x{size.Y})").Resize(size.X, size.Y);
    }

    private void Leave(Action<string> log)
    {
        var seconds = Pick(Absences);
        Note(log, $"away({seconds})").Away(seconds);
    }

    private void UpsetTheCloud(Action<string> log)
    {
        var script = game.Service<CloudGateway>().Script;
        var mood = random.Next(5);
        log(mood switch { 0 => "cloud-fails", 1 => "cloud-slow", _ => "cloud-well" });
        script.Fails = mood == 0 ? _ => random.Next(2) == 0 : null;
        script.Delay = TimeSpan.FromSeconds(mood == 1 ? random.Next(1, 20) : 0);
    }

    private void Restart(Action<string> log)
    {
        var kills = random.Next(2) == 0;
        log(kills ? "kill" : "restart");
        if (kills)
        {
            game.Kill();
        }

        game.Restart(TimeSpan.FromSeconds(Pick(Absences)));
    }
}
