using System.Reflection;
using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

/// <summary>A button that calls a method, with an editor for each argument.</summary>
public sealed class MethodAgent : Agent
{
    private static readonly object[] Zeros = [false, 0, 0f, Vector2.Zero, Vector3.Zero];

    public Button ExecuteButton = null!;

    private object?[] _arguments = [];
    private string _description = "";
    private float _titledAtSize;

    private MobileDebuggerGUI Panel => Minion!.Panel;

    public void Load(MethodInfo method, Component component, MobileDebugger.Command command)
    {
        (Target, Field, _description) = (component, method.Name, command.description);
        ParameterInfo[] parameters = method.GetParameters();
        _arguments = Array.ConvertAll(parameters, FirstValueOf);
        foreach (ParameterInfo parameter in parameters)
            AddEditor(parameter);

        Load();
        ExecuteButton.Transform.SetAsLastSibling();
        ExecuteButton.Clicked.Raised += () => Execute(method);
    }

    public override void Settings(Settings settings)
    {
        base.Settings(settings);
        float header = settings.HeaderFontSize * settings.Size, paragraph = settings.ParagraphFontSize * settings.Size;
        Title.Text =
            FormattableString.Invariant($"<size={header}>{Field}</size>\n<size={paragraph}><color=#808080>{_description}</size>");
        _titledAtSize = settings.Size;
    }

    public override void Tick()
    {
        if (Panel.Settings.Size != _titledAtSize)
            Settings(Panel.Settings);
    }

    /// <summary><see cref="Missing.Value"/> for a type that the console cannot make up a value of.</summary>
    private static object? FirstValueOf(ParameterInfo parameter)
    {
        Type type = parameter.ParameterType;
        if (parameter.HasDefaultValue)
            return parameter.DefaultValue ?? (type.IsValueType ? Activator.CreateInstance(type) : null);
        if (type.IsEnum)
            return Enum.GetValues(type).Cast<object>().FirstOrDefault(Missing.Value);
        if (type == typeof(string))
            return "string";
        return Array.Find(Zeros, zero => zero.GetType() == type) ?? Missing.Value;
    }

    private void AddEditor(ParameterInfo parameter)
    {
        object? argument = _arguments[parameter.Position] ?? (parameter.ParameterType == typeof(string) ? "" : null);
        GameObject? template = argument switch
        {
            bool => Panel.ToggleAgent,
            float or int or string => Panel.FieldAgent,
            Enum => Panel.DropAgent,
            Vector2 or Vector3 => Panel.VectorAgent,
            _ => null,
        };
        if (template is null)
            return;

        Agent editor = MobileDebuggerGUI.Create(template, Self);
        (editor as DropAgent)?.Type = argument!.GetType();
        editor.Edited += () => _arguments[parameter.Position] = editor.Value();
        editor.LoadLinked(parameter.Name ?? "", argument);
    }

    private void Execute(MethodInfo method)
    {
        if (!Valid())
            Logger.Warning($"{Field} cannot be called: its component has been destroyed.");
        else if (Array.IndexOf(_arguments, Missing.Value) is >= 0 and int lacking)
            Logger.Warning($"{Field} cannot be called: {method.GetParameters()[lacking].Name} has no editor and no default.");
        else
            method.Invoke(Target, BindingFlags.DoNotWrapExceptions, binder: null, _arguments, culture: null);
    }
}
