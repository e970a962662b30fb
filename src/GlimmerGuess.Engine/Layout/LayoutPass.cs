namespace GlimmerGuess.Engine.Layout;

/// <summary>Runs the layout components of a stage when something that they depend on has changed.</summary>
internal sealed class LayoutPass(Stage stage)
{
    /// <summary>A fitted size moves up one level of nesting a round.</summary>
    private const int MostRounds = 8;

    private bool isDirty;
    private bool isRunning;

    public void Invalidate() => isDirty = stage.NeedsRedraw = true;

    public void Flush()
    {
        if (isRunning || !isDirty)
        {
            return;
        }

        isRunning = true;
        for (var round = 0; isDirty && round < MostRounds; round++)
        {
            isDirty = false;
            Arrange(stage.Root);
        }

        isRunning = isDirty = false;
    }

    private void Arrange(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is LayoutComponent { Enabled: true } layout)
            {
                stage.Guard(static target => target.Arrange(), layout);
            }
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.IsShown)
            {
                Arrange(child);
            }
        }
    }
}
