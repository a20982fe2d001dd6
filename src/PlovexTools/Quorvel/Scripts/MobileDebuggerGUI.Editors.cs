using System.Reflection;
using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

public sealed partial class MobileDebuggerGUI
{
    public GameObject ToggleAgent = null!;
    public GameObject FieldAgent = null!;
    public GameObject DropAgent = null!;
    public GameObject SliderAgent = null!;
    public GameObject CounterAgent = null!;
    public GameObject MinionAgent = null!;
    public GameObject VectorAgent = null!;
    public GameObject ColorAgent = null!;
    public GameObject MethodAgent = null!;

    /// <summary>Receives the groups.</summary>
    public RectTransform Content = null!;

    private readonly List<Minion> _minions = [];

    /// <summary>Clones an editor's template, and switches the clone on.</summary>
    public static Agent Create(GameObject template, Transform? parent = null)
    {
        GameObject clone = template.Clone(parent);
        clone.SetActive(true);
        return clone.Require<Agent>();
    }

    /// <summary>Builds one folded group for each subscribed component.</summary>
    public void Refresh()
    {
        Clear();
        Self.SetOffsets(Vector2.Zero, Vector2.Zero);
        Self.SetAsLastSibling();

        MobileDebugger.Scan([.. MobileDebugger.Monos]);
        foreach (MobileDebugger.Minion record in MobileDebugger.Minions)
        {
            Minion group = MinionAgent.Clone(Content).Require<Minion>();
            group.Load(this, record.mono.GetType().Name);
            record.methods.ForEach(method => AddMethod(group, record.mono, method));
            record.fields.ForEach(field => AddField(group, record.mono, field));
            group.GameObject.SetActive(true);
            group.Fold(true);
            _minions.Add(group);
        }

        CallRebuild();
    }

    public void Clear()
    {
        _minions.ForEach(group => Discard(group.GameObject));
        _minions.Clear();
    }

    public void CallRebuild() => StartRoutine(Rebuild());

    public void Resize(float size)
    {
        Settings.Size = size;
        _minions.ForEach(group => group.ApplySize());
        Logs.Resize(Settings.HeaderFontSize * size);
    }

    /// <summary>An editor bound to the field and chosen by its present value, or null when no kind suits that.</summary>
    public Agent? Agent(Component component, string fieldName, MobileDebugger.Command command)
    {
        Agent? agent = component.GetType().GetField(fieldName)?.GetValue(component) switch
        {
            float => NumberEditor(command.rangeFloat, command.stepFloat),
            int => NumberEditor(command.rangeInt, command.stepInt),
            string => Create(FieldAgent),
            bool => Create(ToggleAgent),
            Enum => Create(DropAgent),
            Vector2 or Vector3 => Create(VectorAgent),
            Color => Create(ColorAgent),
            _ => null,
        };
        if (agent is null)
            return null;

        (agent.Target, agent.Field) = (component, fieldName);
        if (!string.IsNullOrEmpty(command.description))
            agent.Edited += () => Application.Post(() => CallByName(component, command.description));
        agent.Load();
        return agent;
    }

    /// <summary>The group goes with its last editor.</summary>
    public void Destroy(Agent? agent)
    {
        if (agent is null)
            return;

        agent.GameObject.Destroy();
        if (agent.Minion is { } group && group.agents.Remove(agent) && group.agents.Count == 0)
            Destroy(group);
    }

    public void Destroy(Minion group)
    {
        _minions.Remove(group);
        group.GameObject.Destroy();
    }

    /// <summary>Switched off first, or it would share the page with its successor for a frame.</summary>
    internal static void Discard(GameObject old)
    {
        old.SetActive(false);
        old.Destroy();
    }

    private static void CallByName(Component component, string name)
    {
        if (!component.IsAlive())
            return;

        if (component.GetType().GetMethod(name, MobileDebugger.InstanceMembers, Type.EmptyTypes) is { } method)
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
        else
            Logger.Warning($"{component.GetType().Name} has no method {name}() to call after an edit.");
    }

    private Agent NumberEditor((float Min, float Max) range, float step)
    {
        if (new Vector2(range.Min, range.Max).LengthSquared() >= 1e-10f)
        {
            var slider = (SliderAgent)Create(SliderAgent);
            slider.Load(range.Min, range.Max);
            return slider;
        }

        if (step == 0)
            return Create(FieldAgent);

        var counter = (CounterAgent)Create(CounterAgent);
        counter.Load(step);
        return counter;
    }

    private void AddMethod(Minion group, Component component, MobileDebugger.MethodReference method)
    {
        if (MethodAgent.GetComponent<MethodAgent>() is null)
        {
            Logger.Info($"Something went wrong when referencing {method}");
            return;
        }

        var agent = (MethodAgent)Create(MethodAgent, group.Self);
        group.Add(agent);
        agent.Load(method.info, component, method.attribute);
    }

    private void AddField(Minion group, Component component, MobileDebugger.FieldReference reference)
    {
        if (Agent(component, reference.field, reference.attribute) is { } agent)
        {
            group.Add(agent);
            agent.Settings(Settings);
            agent.Self.SetParent(group.FieldHolder, keepWorldPose: false);
            return;
        }

        var field = component.GetType().GetField(reference.field)!;
        Type type = field.GetValue(component)?.GetType() ?? field.FieldType;
        Logger.Info($"{type.FullName} isn't supported (yet) in the Quorvel inspector.");
    }

    private IEnumerator<Wait> Rebuild()
    {
        yield return Wait.NextFrame;
        foreach (Label label in Content.GetComponentsInChildren<Label>(includeInactive: true))
            label.Font = Settings.BasicFont;
        Layout.Rebuild(Self);
        Layout.Rebuild(Content);
    }
}
