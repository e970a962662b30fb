namespace GlimmerGuess.Dev.Soak;

/// <summary>Notices a game in which no input has worked for a minute.</summary>
internal sealed class DeadEndWatch(GameDriver game)
{
    private const double QuietSeconds = 30;
    private const double DeadSeconds = 60;
    private const double GateSeconds = 3;

    private string state = "";
    private double since;

    /// <summary>What an accepted input changes: the screen, the letters placed, or at least the count of sounds played.</summary>
    private string State =>
        $"{game.Top} {game.Sounds.Count} {string.Concat(Gameplay.Instance?.AnswerKeyboardList.Select(slot => slot.PutLetter) ?? [])}";

    private double Now => game.Stage.Clock.Real;

    public void Check()
    {
        if (game.IsRunning && State == state && Now - since > QuietSeconds && !RespondsToAnything())
        {
            var stack = string.Join('>', StackManager.Instance.GameWindowStack.Reverse().Select(screen => screen.Name));
            throw new DriverException($"No input works on {stack} (the gate is {(InputController.canInput ? "open" : "closed")}).");
        }

        if (game.IsRunning && (State != state || Now - since > QuietSeconds || Now < since))
        {
            (state, since) = (State, Now);
        }
    }

    /// <summary>A state that moves on by itself within the minute, as a countdown does, is no dead end either.</summary>
    private bool RespondsToAnything()
    {
        for (var end = Now + DeadSeconds; Now < end; game.Wait(2))
        {
            if (game.ReachableControls().Any(control => Works(() => game.Click(control.Point))) || Works(() => game.Back()))
            {
                return true;
            }
        }

        return !game.IsRunning || State != state;
    }

    /// <summary>A player waits for the gate that an earlier press closed, so each try waits for it too, for a while.</summary>
    private bool Works(Action input)
    {
        game.TryUntil(() => InputController.canInput, GateSeconds);
        var (wasCovered, before) = (game.Stage.IsInBackground, game.ReachableControls().Count);
        input();
        game.Wait(0.3);
        return !game.IsRunning || State != state || game.Stage.IsInBackground != wasCovered || game.ReachableControls().Count != before;
    }
}
