/*
 * Loads a scene, follows the operation frame by frame in a coroutine, then finds the SceneContent
 * under the scene's roots and adopts it. Two paths meet here: the operation's Completed event
 * stores the scene, and the coroutine's end searches that stored scene in FinishLoad. Unload
 * closes the same stored scene, or goes by build index when there is none.
 */
using PlovexTools.Core.DesignPatterns;
using PlovexTools.Core.Extensions;

namespace PlovexTools.LoaderManager;

/// <summary>A content that is a whole scene, loaded beside the open ones by build index or by address.</summary>
public class SceneData : ContentData
{
    /// <summary>
    /// The bar fills to <see cref="MIN_LOADING_RATIO"/> over these seconds, however fast the scene loads. A load that reports
    /// to no bar does not wait for one.
    /// </summary>
    public const float MIN_LOADING_DURATION = 0.3f;

    public const float MIN_LOADING_RATIO = 0.5f;

    [Serialized] internal bool _shouldBeActiveScene;
    [Serialized] internal SceneReference _sceneReference = new();

    /// <summary>The scene's address, used in place of the reference when the content is addressable.</summary>
    [Serialized] internal string? _sceneAdressableReference;

    private Scene? _loadedScene;

    public SceneReference SceneReference => _sceneReference;

    protected override void OnWake() => Log.Assert(_sceneReference is not null, "m_sceneRef must be assigned");

    /// <summary>
    /// A hook for subclasses, called when the level is adopted and switched on or off, but before
    /// the caller's finish.
    /// </summary>
    protected virtual void OnLevelCreated(Content level)
    {
    }

    /// <summary>An addressed scene ships inside the game, so its download is over after one frame.</summary>
    protected override void Preload(Action<float>? progress, Action<ContentData>? finish)
    {
        if (_contentIsAddressable)
            CoroutineService.DelayOneFrame(() => finish?.Invoke(this));
    }

    protected override void Load(Action<float>? progress, Action<ContentData>? finish, bool autoActive)
    {
        SceneOperation operation = _contentIsAddressable
            ? Scenes.LoadAsync(Scenes.BuildIndexOf(_sceneAdressableReference ?? ""))
            : _sceneReference.LoadSceneByBuildIndexAsync(SceneLoadMode.Additive);
        operation.Completed += OnSceneLoaded;
        CoroutineService.Start(FollowLoad(operation, progress, () => FinishLoad(finish, autoActive)));
    }

    protected override void Unload(Action<string>? finish)
    {
        Logger.Info($"Unload {Name}, addressableContent : {_contentIsAddressable}, assyncOp : {_loadedScene}");
        if (_contentIsAddressable && _loadedScene is not { IsLoaded: true })
        {
            Logger.Error($"Unload {Name} failed, _addressableAsyncLoadOperation isn't valid");
            return;
        }

        // With no stored scene, the one open under the reference's build index is closed. The
        // operation is null when no such scene is open.
        SceneOperation? operation =
            _loadedScene is null ? _sceneReference.UnloadSceneByBuildIndexAsync() : Scenes.UnloadAsync(_loadedScene);
        CoroutineService.Start(FollowUnload(operation, Id, finish));
    }

    private static IEnumerator<Wait> FollowUnload(SceneOperation? operation, string id, Action<string>? finish)
    {
        // A null operation has nothing to wait for, so the unload still answers finish.
        while (operation is { IsDone: false })
            yield return Wait.NextFrame;

        Log.Simple($"[LoaderManager] Scene {id} was unloaded");
        finish?.Invoke(id);
    }

    private IEnumerator<Wait> FollowLoad(SceneOperation operation, Action<float>? progress, Action finish)
    {
        float elapsed = 0, shown = 0, velocity = 0;
        // Runs only for a load by build index that has a bar to fill. It ends when the bar is
        // full, not when the operation is done, so a fast scene still waits for its bar.
        while (!_contentIsAddressable && progress is not null && shown < 1)
        {
            // Time alone drives the first half: at 0.15 s the target is 0.25. After 0.3 s the
            // operation drives the rest, its 0.5 to 0.9 stretched over 0.5 to 1, so a progress of
            // 0.7 gives 0.75.
            float target = elapsed < MIN_LOADING_DURATION
                ? MathX.Remap(elapsed, 0, MIN_LOADING_DURATION, 0, MIN_LOADING_RATIO)
                : MathX.Remap(operation.Progress, MIN_LOADING_RATIO, 0.9f, MIN_LOADING_RATIO, 1);
            shown = Maths.SmoothDamp(shown, target, ref velocity, smoothTime: 0.1f, Time.Delta);
            // Smoothing only creeps towards its target, so the last hundredth is snapped to 1 to
            // let the loop end.
            if (shown > 0.99f)
                shown = 1;

            progress(shown);
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
        }

        // Addressed loads and loads without a bar do their waiting here, with the raw progress
        // reported. After a filled bar, it covers an operation that is not quite done.
        while (!operation.IsDone)
        {
            progress?.Invoke(operation.Progress);
            yield return Wait.NextFrame;
        }

        finish();
    }

    private void OnSceneLoaded(Scene scene)
    {
        // Stored before the early return, because FinishLoad and Unload need the scene whether or
        // not it becomes the active one.
        _loadedScene = scene;
        if (!_shouldBeActiveScene)
            return;

        Scenes.SetActive(scene);
        LoaderManager.Instance!.ActiveContentData = this;
    }

    private void FinishLoad(Action<ContentData>? finish, bool autoActive)
    {
        // Roots are searched in order and the first match wins. A scene that was not stored gives
        // null as well, and so ends in the error below.
        SceneContent? content = _loadedScene?.Roots
            .Select(root => root.GetComponentInChildren<SceneContent>())
            .FirstOrDefault(found => found is not null);
        if (content is null)
        {
            Logger.Error($"Content does not exist in scene {_loadedScene?.Name ?? Id}");
            return;
        }

        // Adopting comes first, so that SetActive, OnLevelCreated and finish can already rely on
        // the links between the content and this record.
        Adopt(content);
        content.SetActive(autoActive);
        LoaderManager.Instance!.ActiveContent = content;
        OnLevelCreated(content);
        Log.Simple($"[LoaderManager] Scene {Id} loaded");
        finish?.Invoke(this);
    }
}
