/*
 * Loads a list of contents through the loader singleton, one by one or all at once, with a batch
 * that refuses a second run while one is going on.
 */
namespace PlovexTools.LoaderManager;

public sealed class MultipleSceneLoad(IReadOnlyList<ContentData> contents)
{
    private readonly ContentBatch _batch = new(contents, "Cant process loading, this instance is already loading scenes");

    /// <summary>Follows a load in order only.</summary>
    public float LoadingProgress { get; private set; }

    public void LoadInOrder(Action<float>? onProgress, Action? onEnd)
    {
        void Report(int index, float progress)
        {
            // With four contents, the third at half way gives (2 + 0.5) / 4 = 0.625.
            LoadingProgress = (index + progress) / contents.Count;
            onProgress?.Invoke(LoadingProgress);
        }

        // The index goes along with each report, so that a content's own progress lands in its
        // slice of the whole.
        _batch.RunInOrder((content, index, done) => Load(content, progress => Report(index, progress), done), onEnd);
    }

    /// <summary>The progress reported is that of the first content.</summary>
    public void LoadInParallel(Action<float>? onProgress, Action? onEnd) =>
        _batch.RunInParallel((content, index, done) => Load(content, index == 0 ? onProgress : null, done), onEnd);

    private static void Load(ContentData content, Action<float>? onProgress, Action done) =>
        LoaderManager.SLoad(content, onStartLoad: null, onProgress, _ => done());
}
