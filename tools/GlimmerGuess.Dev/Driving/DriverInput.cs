namespace GlimmerGuess.Dev.Driving;

/// <summary>What a player does to a driven game. Points are the window's: from its upper left corner, y down.</summary>
public static class DriverInput
{
    /// <summary>Long enough for a popup to open or a cover to lift.</summary>
    private const double Patience = 3;
    private const int DragFrames = 12;

    /// <summary>Taps a node by its name, the end of its path or its text, once the pointer can reach it.</summary>
    public static GameDriver Tap(this GameDriver game, string name) => game.Tap(name, () => NodeSearch.Shown(game.Stage, name));

    public static GameDriver Tap(this GameDriver game, Node node) => game.Tap(node.ToString(), () => node.IsShown ? [node] : []);

    /// <summary>Waits for the input gate, and then taps.</summary>
    public static GameDriver Press(this GameDriver game, string name) => game.UntilReady().Tap(name);

    public static GameDriver Click(this GameDriver game, Vector2 point)
    {
        var input = game.Stage.Input;
        input.PointerDown(point);
        input.PointerUp(point);
        input.PointerLeft();
        return game.Frame();
    }

    public static GameDriver Drag(this GameDriver game, Vector2 from, Vector2 to)
    {
        var input = game.Stage.Input;
        input.PointerDown(from);
        for (var step = 1; step <= DragFrames; step++)
        {
            game.Frame();
            input.PointerMove(Vector2.Lerp(from, to, (float)step / DragFrames));
        }

        input.PointerUp(to);
        input.PointerLeft();
        return game.Frame();
    }

    /// <summary>Types into the field that was tapped last.</summary>
    public static GameDriver Type(this GameDriver game, string text)
    {
        if (game.Stage.Input.FocusedField is null)
        {
            throw new DriverException("No text field has the focus; tap one first.");
        }

        game.Stage.Input.Type(text);
        return game.Frame();
    }

    public static GameDriver Back(this GameDriver game)
    {
        game.Stage.Input.Back();
        return game.Frame();
    }

    public static GameDriver Resize(this GameDriver game, float width, float height)
    {
        game.Stage.Display.WindowSize = new Vector2(width, height);
        return game.Frame();
    }

    private static GameDriver Tap(this GameDriver game, string name, Func<List<Node>> find)
    {
        Vector2? point = null;
        if (game.TryUntil(() => (point = NodeSearch.Reach(find())) is not null, Patience))
        {
            return game.Click(game.Stage.Display.ToWindow(point!.Value));
        }

        throw new DriverException(find() is [var node, ..]
            ? $"\"{name}\" is missed: a tap hits {game.Stage.Input.HitTest(node.WorldRect.Center)?.Node.ToString() ?? "nothing"}."
            : $"Nothing shown is called or reads \"{name}\"; \"{game.Top}\" is on top.");
    }
}
