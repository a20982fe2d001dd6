/*
 * Queues targets with due times; DestroyDue ends the due ones and packs the rest forward.
 */
namespace TarnWick.Engine;

internal static class Destruction
{
    private static readonly List<(EngineObject Target, double Due)> Pending = [];

    public static void Schedule(EngineObject target, float delay) => Pending.Add((target, Time.ExactNow + delay));

    public static void DestroyDue()
    {
        // The list can grow meanwhile: what a destruction callback destroys goes in the same frame.
        int kept = 0;
        for (int i = 0; i < Pending.Count; i++)
        {
            (EngineObject target, double due) = Pending[i];
            // Scheduled twice or already ended: the entry is dropped.
            if (target.IsDestroyed)
                continue;

            if (Time.HasReached(Time.ExactNow, due))
                target.DestroyNow();
            else
                Pending[kept++] = Pending[i];
        }

        // Of three entries with only the second still waiting, kept is 1 and two go.
        Pending.RemoveRange(kept, Pending.Count - kept);
    }
}
