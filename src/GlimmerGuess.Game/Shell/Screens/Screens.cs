namespace GlimmerGuess.Game.Shell;

/// <summary>Short forms of what nearly every caller asks of the screen stack.</summary>
public static class Screens
{
    /// <summary>The name of the top screen; empty when there is none.</summary>
    public static string Top => Instances<StackManager>.Current?.PeekScreenName() ?? "";

    /// <summary>Opens a screen whose name is known only when the game runs; one with a behaviour opens by its type.</summary>
    public static Node? Open(string name) => StackManager.Instance.SpawnUIScreen(name, requireLoading: false, setUIParent: true);

    /// <summary>Opens the screen of this behaviour and hands the behaviour back, with its start hook yet to run.</summary>
    public static T? Open<T>()
        where T : Component, INamedScreen => Open(T.ScreenName)?.Find<T>();

    /// <summary>The stack's back step, whatever the input gate says.</summary>
    public static void StepBack() => StackManager.Instance.OnBackButtonPressed(ignoreInput: true);

    /// <summary>The back step, unless another screen has come on top meanwhile.</summary>
    public static void CloseIfOnTop(string name)
    {
        if (Top == name)
        {
            StepBack();
        }
    }

    /// <summary>Creates a toast, banner or overlay on the canvas, outside the stack.</summary>
    public static Node? ShowOutsideStack(string name) =>
        ScreenCatalog.Create(name) is { } node ? StackManager.Instance.UICanvas.Add(node) : null;

    /// <inheritdoc cref="ShowOutsideStack(string)"/>
    public static T? ShowOutsideStack<T>()
        where T : Component, INamedScreen => ShowOutsideStack(T.ScreenName)?.Find<T>();
}
