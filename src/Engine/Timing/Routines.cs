/*
 * Starts and resumes routines, each held in a global list that sets the order and in a list on its
 * owner's object. ResumeDue serves waits for time or another routine, while Resume wakes those
 * waiting for one given kind. Stopping a routine takes it out of both lists through Forget.
 */
namespace TarnWick.Engine;

/// <summary>The scheduler. Routines that are due in one frame resume in the order they were started.</summary>
internal static class Routines
{
    private static readonly LiveList<Routine> Running = new();

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, isRunning: owner.IsAlive() && owner.GameObject.IsActive);
        if (!routine.IsRunning)
        {
            Logger.Error($"A routine cannot start on {owner}, because its object is not active.");
            return routine;
        }

        // Both lists must hold the routine before its first step, which may end it at once and so
        // call Forget.
        Running.Add(routine);
        (owner.GameObject.Routines ??= []).Add(routine);
        routine.Step();
        return routine;
    }

    public static void Forget(Routine routine)
    {
        Running.Remove(routine);
        routine.Owner.GameObject.Routines!.Remove(routine);
    }

    public static void StopAll(GameObject host)
    {
        // Each Stop removes the last entry through Forget, which is what ends this loop.
        while (host.Routines is [.., Routine last])
            last.Stop();
    }

    public static void StopAll(Component owner)
    {
        if (owner.GameObject.Routines is not { } routines)
            return;

        // Backwards, since a Stop shifts only the entries after i, which are already checked.
        for (int i = routines.Count - 1; i >= 0; i--)
        {
            if (routines[i].Owner == owner)
                routines[i].Stop();
        }
    }

    public static void ResumeDue()
    {
        foreach (Routine routine in Running)
        {
            if (routine.IsDue())
                routine.Step();
        }
    }

    public static void Resume(WaitKind moment)
    {
        foreach (Routine routine in Running)
        {
            if (routine.Awaits(moment))
                routine.Step();
        }
    }
}
