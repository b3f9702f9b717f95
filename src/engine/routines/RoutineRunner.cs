namespace TorvanX.Engine;

/// <summary>Holds every waiting routine and resumes those that are due, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<StepRoutine> _routines = [];
    private readonly List<StepRoutine> _endOfFrame = [];

    public StepRoutine Start(Component owner, Steps steps)
    {
        var routine = new StepRoutine(owner, steps);
        if (!owner.Owner.IsActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on \"{owner.Name}\", which is switched off");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopAll(Component owner)
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].Owner == owner)
                _routines[i].Stop();
        }
    }

    public void Resume()
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsRunning)
                _routines[i].StepIfDue();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void ResumeAtEndOfFrame()
    {
        // Gathered first, so that a routine which asks for the end of the frame now gets the next one.
        foreach (var routine in _routines)
        {
            if (routine.WaitsForEndOfFrame)
                _endOfFrame.Add(routine);
        }

        foreach (var routine in _endOfFrame)
        {
            if (routine.IsRunning)
                routine.Step();
        }

        _endOfFrame.Clear();
    }
}
