namespace GlimmerGuess.Dev.Soak;

internal static class ControlSearch
{
    /// <summary>Every control that a tap on its middle reaches, with that point of the window.</summary>
    public static List<(string Name, Vector2 Point)> ReachableControls(this GameDriver game)
    {
        var stage = game.Stage;
        return
        [
            .. from target in stage.Root.Descendants<PointerTarget>()
               where target.IsRunning && target is { IsClickable: true } or InputBlocker { IsRunning: true, Clicked: not null }
               let middle = target.Node.WorldRect.Center
               where stage.Root.Rect.Contains(middle) && stage.Input.HitTest(middle) == target
               select (target.Node.Name, stage.Display.ToWindow(middle)),
        ];
    }
}
