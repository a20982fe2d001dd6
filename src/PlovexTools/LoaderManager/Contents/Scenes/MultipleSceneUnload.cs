/*
 * Unloads a list of contents through the loader singleton, in order or all at once; a content with
 * no record counts as done straight away.
 */
namespace PlovexTools.LoaderManager;

public sealed class MultipleSceneUnload(IReadOnlyList<ContentData> contents)
{
    private readonly ContentBatch _batch = new(contents, "Cant process unloading, this instance is already unloading scenes");

    public void UnloadInOrder(Action? onEnd) => _batch.RunInOrder(Unload, onEnd);

    public void UnloadInParallel(Action? onEnd) => _batch.RunInParallel(Unload, onEnd);

    private static void Unload(ContentData content, int index, Action done) => LoaderManager.SUnload(content, _ => done());
}
