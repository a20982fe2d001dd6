namespace PlovexTools.LoaderManager;

/// <summary>Does one job on each content of a list, one run at a time.</summary>
internal sealed class ContentBatch(IReadOnlyList<ContentData> contents, string busyError)
{
    private bool _isBusy;

    /// <summary>Starts the work on one content, and calls <paramref name="done"/> when it has finished.</summary>
    public delegate void Job(ContentData content, int index, Action done);

    public void RunInOrder(Job job, Action? onEnd)
    {
        if (TryBegin())
            RunFrom(0);

        void RunFrom(int index)
        {
            if (index < contents.Count)
                job(contents[index], index, () => RunFrom(index + 1));
            else
                End(onEnd);
        }
    }

    public void RunInParallel(Job job, Action? onEnd)
    {
        if (!TryBegin())
            return;

        // One more than the jobs, counted off below, so that an empty list ends too.
        int remaining = contents.Count + 1;
        for (int index = 0; index < contents.Count; index++)
            job(contents[index], index, CountDown);
        CountDown();

        void CountDown()
        {
            if (--remaining == 0)
                End(onEnd);
        }
    }

    private bool TryBegin()
    {
        if (_isBusy)
        {
            Logger.Error(busyError);
            return false;
        }

        _isBusy = true;
        return true;
    }

    private void End(Action? onEnd)
    {
        onEnd?.Invoke();
        _isBusy = false;
    }
}
