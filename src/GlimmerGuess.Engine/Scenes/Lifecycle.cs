/*
 * Drives components through their starts, frame updates and broadcasts. Component.SyncEnabled
 * enlists a component as it begins to run and delists it as it stops. RunUpdates first empties the
 * start queue, then walks the update list and removes the gaps only afterwards, so that indexes
 * hold still during the loop.
 */
namespace GlimmerGuess.Engine.Scenes;

/// <summary>Runs the start and per-frame hooks of the running components.</summary>
internal sealed class Lifecycle(Stage stage)
{
    private readonly Queue<Component> starting = new();
    private readonly List<IUpdatable?> updating = [];

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
        {
            starting.Enqueue(component);
        }

        if (component is IUpdatable updatable)
        {
            updating.Add(updatable);
        }
    }

    public void Delist(Component component)
    {
        // A gap, not a removal: this may be called from within the update loop.
        if (component is IUpdatable updatable && updating.IndexOf(updatable) is >= 0 and var index)
        {
            updating[index] = null;
        }
    }

    public void RunStarts()
    {
        // StartOnce skips a component that has stopped since it was queued; its next enable queues
        // it again.
        while (starting.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    public void RunUpdates()
    {
        RunStarts();
        // The count is taken once, so a component enlisted during an update is first updated in
        // the next call.
        for (int i = 0, count = updating.Count; i < count; i++)
        {
            if (updating[i] is { } updatable)
            {
                stage.Guard(static target => target.Update(), updatable);
            }
        }

        updating.RemoveAll(static updatable => updatable is null);
    }

    public void Broadcast(Action<Component> hook)
    {
        // The list is a snapshot because a hook may change the tree; IsRunning is therefore
        // checked again for each component.
        foreach (var component in stage.Root.Descendants<Component>().ToList())
        {
            if (component.IsRunning)
            {
                stage.Guard(hook, component);
            }
        }
    }
}
