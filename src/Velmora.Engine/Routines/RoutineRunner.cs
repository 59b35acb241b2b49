/*
 * Gives a new routine its first step inside Start, then steps the whole list on each call and
 * drops those that have ended.
 */
namespace Velmora.Engine;

/// <summary>Steps a scene's routines, oldest first.</summary>
sealed class RoutineRunner(GameTime time, Log log)
{
    readonly List<Routine> routines = [];

    public Routine Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.StepIfDue(time, log);
        return routine;
    }

    public void Step()
    {
        // A step may start another routine and so grow the list, which would make a foreach throw.
        for (var i = 0; i < routines.Count; i++) routines[i].StepIfDue(time, log);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
