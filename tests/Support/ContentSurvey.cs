/*
 * Walks the graph of objects breadth-first from the game's icon, a kit button, the built scenes
 * and the named resources. The constructor does the whole walk, so the queries afterwards only
 * look through the finished _owners map, which is both the set of visited objects and the note of
 * which component led to each. PartsOf decides where a value leads, and Read follows fields by
 * reflection, with the choice of fields kept per type in Links. Contents uses the same PartsOf but
 * needs no map.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using PlovexTools.Menus;
using TarnWick.Content;
using TarnWick.Content.Kit;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Audio;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;

namespace Tests;

/// <summary>Everything that the game's scenes and resources lead to, with every template built.</summary>
public sealed class ContentSurvey
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The fields of each type that can lead to other objects.</summary>
    private static readonly Dictionary<Type, FieldInfo[]> Links = [];

    /// <summary>
    /// Maps each object met to the component through which it was first reached, or null if there
    /// was none. Keys compare by reference, so two equal records stay two entries.
    /// </summary>
    private readonly Dictionary<object, Component?> _owners = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> _waiting = [];

    public ContentSurvey(HeadlessHost host)
    {
        GameDefinition game = TarnWickGame.Define(console: true);
        // The host starts with the scene list of a blank definition; the game's own scenes are
        // registered only after that.
        host.Start(game with { Scenes = new GameDefinition().Scenes });
        foreach (SceneDefinition scene in game.Scenes)
            Scenes.Register(scene);

        object?[] roots =
        [
            game.Icon,

            // The kit offers this one, though no screen has it.
            ScreenRoot.Canvas("Kit", order: 0).AddRewardedVideoButton("kit", "KIT"),
            .. game.Scenes.SelectMany(scene => scene.Build()),
            .. Resources.Names.Select(Resources.Load<EngineObject>),
        ];
        // The array is itself met as one object, and PartsOf then spreads it as a sequence.
        Meet(roots, owner: null);
        while (_waiting.TryDequeue(out object? found))
        {
            // A component owns what it leads to, and anything else passes its own owner on: a
            // record in a list in a component's field still names that component.
            foreach (object? part in PartsOf(found))
                Meet(part, found as Component ?? _owners[found]);
        }
    }

    public IEnumerable<T> All<T>() => _owners.Keys.OfType<T>();

    /// <summary>Each designer-set field that holds nothing.</summary>
    public IEnumerable<(object Holder, FieldInfo Field)> EmptyFields() =>
        from holder in _owners.Keys
        where IsOurs(holder.GetType())
        from field in StoredType.Of(holder.GetType()).Fields.ToArray()
        where !field.FieldType.IsValueType && field.GetValue(holder) is null
        select (holder, field);

    /// <summary>Such as "Enemy._controller in Boss20001".</summary>
    public string Describe(object holder, FieldInfo field) =>
        $"{holder.GetType().Name}.{field.Name} in {(holder as Component ?? _owners[holder])?.Transform.Root.Name}";

    /// <summary>What a value holds, directly or in its records and lists, short of what other objects and assets hold.</summary>
    public static IEnumerable<object> Contents(object holder) => PartsOf(holder).OfType<object>()
        .SelectMany(part => part is MenuTemplate or (EngineObject and not StateGraph) ? [part] : Contents(part).Prepend(part));

    /// <summary>An isolated run loads the game's assemblies, and no others, so that they can be unloaded.</summary>
    private static bool IsOurs(Type type) => type.Assembly.IsCollectible;

    /// <summary>
    /// The order of the arms matters: a string is also a sequence of characters, so it has to be
    /// stopped before the IEnumerable arm. Reading a Lazy's Value runs its factory, which brings
    /// deferred content into the walk. Tuples are named apart because their types belong to the
    /// runtime, which IsOurs turns down.
    /// </summary>
    private static IEnumerable<object?> PartsOf(object holder) => holder switch
    {
        string or Sprite or SoundClip or Font or Delegate => [],
        GameObject node => [.. node.Components.ToArray(), .. node.Transform.Children.ToArray()],
        Transform transform => [transform.GameObject],
        Component component => [component.GameObject, .. Read(component)],
        MenuTemplate menu => [menu.Prefab],
        IEnumerable items => items.Cast<object?>(),
        _ when holder.GetType().Name == typeof(Lazy<>).Name => [holder.GetType().GetProperty("Value")!.GetValue(holder)],
        _ when IsOurs(holder.GetType()) || holder is ITuple => Read(holder),
        _ => [],
    };

    private static IEnumerable<object?> Read(object holder)
    {
        Type type = holder.GetType();
        if (!Links.TryGetValue(type, out FieldInfo[]? links))
        {
            IEnumerable<FieldInfo> fields = holder is Component ? StoredType.Of(type).Fields.ToArray() : FieldsOf(type);
            // An array is judged by its elements, so an int[] is dropped as an int would be if
            // that counts as plain.
            Links[type] = links = [.. fields.Where(field => !IsPlainValue(field.FieldType.GetElementType() ?? field.FieldType))];
        }

        return links.Select(field => field.GetValue(holder));
    }

    private static bool IsPlainValue(Type type) => type.IsValueType && StoredType.Of(type).IsShared;

    /// <summary>
    /// Climbs the base types one by one, since reflection leaves a base class's private fields out
    /// of a derived type's list.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    private void Meet(object? found, Component? owner)
    {
        // Only the first meeting queues an object, which ends cycles such as a node and its
        // components, and keeps the first owner.
        if (found is not null && _owners.TryAdd(found, owner))
            _waiting.Enqueue(found);
    }
}
