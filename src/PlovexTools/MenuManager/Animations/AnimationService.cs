using System.Diagnostics.CodeAnalysis;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

/// <summary>Plays animation assets, at most one on a target at a time, and hosts the interface's routines.</summary>
public sealed partial class AnimationService : Component
{
    private const string INSTANCE_NAME = "[Animation Service]";

    private static readonly Dictionary<RectTransform, AnimationInstance> _animationInstances = [];
    private static AnimationService? _instance;

    /// <summary>Made on first use. It lives as long as the menu manager or, without one, as the active scene.</summary>
    public static AnimationService Instance => _instance.IsAlive() ? _instance : _instance = Create();

    public static AnimationInstance? Play(RectTransform? rt, AnimationSettings? animationToPlay, Action? endCallBack = null) =>
        Play(rt, animationToPlay, 0, endCallBack);

    /// <summary>
    /// Whatever the target was playing first jumps to its end. A <paramref name="delay"/> of 0 or less means the asset's own.
    /// </summary>
    public static AnimationInstance? Play(
        RectTransform? rt, AnimationSettings? animationToPlay, float delay, Action? endCallBack = null)
    {
        if (!CheckTarget(rt))
            return null;

        if (!animationToPlay.IsAlive())
        {
            Logger.Warning("Trying to play a null AnimationSetting...");
            return null;
        }

        Stop(rt);
        AnimationInstance instance = animationToPlay.InstanceFromSettings(Instance, rt);
        _animationInstances[rt] = instance;
        Action forget = () => Forget(instance);
        instance.Stopped += forget;
        bool playsOnce = animationToPlay.PlayBackType == AnimationSettings.AnimationPlayBackType.PlayOnce;
        return instance.Play(delay, playsOnce ? forget + endCallBack : endCallBack);
    }

    /// <summary>Plays the asset, or with <paramref name="atOnce"/> leaves the target where it would end, calling nothing back.</summary>
    public static void PlayOrJump(RectTransform? rt, AnimationSettings? animation, bool atOnce)
    {
        Play(rt, animation);
        if (atOnce)
            Stop(rt);
    }

    /// <summary>Plays the assets one after another. The action follows the last of them.</summary>
    public static AnimationSequence? Play(RectTransform? rt, AnimationSettings[]? animationsToPlay, Action? endCallBack = null)
    {
        var endCallBacks = new Action?[animationsToPlay?.Length ?? 0];
        if (endCallBacks.Length > 0)
            endCallBacks[^1] = endCallBack;
        return Play(rt, animationsToPlay, endCallBacks);
    }

    /// <summary>Plays the assets one after another, each followed by the action at its index.</summary>
    public static AnimationSequence? Play(RectTransform? rt, AnimationSettings[]? animationsToPlay, Action?[]? endCallBacks)
    {
        if (!CheckTarget(rt))
            return null;

        if (animationsToPlay is not null)
            return new AnimationSequence(rt, animationsToPlay, endCallBacks);

        Logger.Warning("Trying to play a null AnimationSetting sequence...");
        return null;
    }

    public static Routine Play(IEnumerator<Wait> routine) => Instance.StartRoutine(routine);

    /// <summary>Leaves the target as a finished forward run would, but without calling back.</summary>
    public static void Stop(RectTransform? rt)
    {
        if (rt is not null && _animationInstances.Remove(rt, out AnimationInstance? instance))
            instance.Stop(restoreInitialState: false);
    }

    /// <summary>Stops whatever the instance's target plays now, which may be a later animation.</summary>
    public static void Stop(AnimationInstance? instance) => Stop(instance?.Rt);

    public static void Stop(Routine? routine) => routine?.Stop();

    public static void StopAllAnimations()
    {
        foreach (RectTransform rt in _animationInstances.Keys.ToArray())
            Stop(rt);
    }

    public static bool IsAnimated(RectTransform? rt) => rt is not null && _animationInstances.ContainsKey(rt);

    public static AnimationInstance[] InstancesPlayingSetting(AnimationSettings setting) =>
        [.. _animationInstances.Values.Where(instance => instance.Settings == setting)];

    /// <summary>Runs the action after that many seconds of scaled time.</summary>
    public static Routine ActionIn(Action? action, float delay) => Play(RunLater(action, delay));

    /// <summary>Takes the instance out of the registry, unless another has replaced it there.</summary>
    internal static void Forget(AnimationInstance instance)
    {
        if (_animationInstances.GetValueOrDefault(instance.Rt) == instance)
            _animationInstances.Remove(instance.Rt);
    }

    /// <summary>The routines go with this object, so nothing is animated any more.</summary>
    protected override void OnDestroy() => _animationInstances.Clear();

    private static AnimationService Create()
    {
        var host = new GameObject(INSTANCE_NAME);
        if (MenuManager.Exists)
            host.Transform.SetParent(MenuManager.Instance!.Transform, keepWorldPose: false);
        return host.Add<AnimationService>();
    }

    private static bool CheckTarget([NotNullWhen(true)] RectTransform? rt)
    {
        if (rt.IsAlive())
            return true;

        Logger.Warning("Trying to animate a null RectTransform...");
        return false;
    }

    private static IEnumerator<Wait> RunLater(Action? action, float delay)
    {
        if (action is null)
            yield break;

        yield return Wait.Seconds(delay);
        action();
    }
}
