namespace GlimmerGuess.Engine.Timing;

/// <summary>Resumes a stage's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Stops the routines of a component, or of all components of a node.</summary>
    public void Stop(object owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner || routine.Owner.Node == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Resume(bool atFrameEnd)
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].ResumeIfDue(atFrameEnd);
        }
    }
}
