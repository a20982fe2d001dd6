using PlovexTools.Core.DesignPatterns.Helpers;

namespace PlovexTools.Core.DesignPatterns;

/// <summary>Events by class: subclass an action, and anyone can raise it or listen. Listeners stay until removed.</summary>
public static class EventBus
{
    private static readonly EventBusHub Hub = new();

    public static T Get<T>()
        where T : BaseEventBusAction, new() => Hub.Get<T>();

    public abstract class EventBusAction : BaseEventBusAction
    {
        private Action? _callback;

        public void AddListener(Action handler) => _callback += handler;

        public void RemoveListener(Action handler) => _callback -= handler;

        public void RemoveAllListener() => _callback = null;

        public void Invoke() => _callback?.Invoke();
    }

    public abstract class EventBusAction<T> : BaseEventBusAction
    {
        private Action<T>? _callback;

        public void AddListener(Action<T> handler) => _callback += handler;

        public void RemoveListener(Action<T> handler) => _callback -= handler;

        public void RemoveAllListener() => _callback = null;

        public void Invoke(T argument) => _callback?.Invoke(argument);
    }

    public sealed class EventBusHub
    {
        private readonly Dictionary<Type, BaseEventBusAction> _actions = [];

        public T Get<T>()
            where T : BaseEventBusAction, new() => (T?)_actions.GetValueOrDefault(typeof(T)) ?? Bind<T>();

        public T Bind<T>()
            where T : BaseEventBusAction, new() => (T)Bind(typeof(T));

        public BaseEventBusAction Bind(Type eventBusActionType)
        {
            if (!_actions.TryGetValue(eventBusActionType, out BaseEventBusAction? bound))
                return _actions[eventBusActionType] = (BaseEventBusAction)Activator.CreateInstance(eventBusActionType)!;

            Logger.Error($"EventBusAction already registered for type {eventBusActionType.Name}");
            return bound;
        }
    }
}
