namespace PlovexTools.MobileDebugger;

/// <summary>Edits a 2D or 3D vector, one text field to a component.</summary>
public sealed class VectorAgent : Agent
{
    private static readonly string[] Axes = ["x", "y", "z"];

    public InputFieldAgent[] Inputs = [];
    public float X;
    public float Y;
    public float Z;

    private int _count = 2;

    public void Clear()
    {
        foreach (InputFieldAgent input in Inputs)
            input.GameObject.SetActive(false);
        X = Y = Z = 0;
    }

    public override void Load()
    {
        Clear();
        base.Load();
        (Vector3 vector, _count) = Value() switch
        {
            Vector2 flat => (flat.ToVector3(), 2),
            Vector3 whole => (whole, 3),
            _ => (Vector3.Zero, 0),
        };

        (X, Y, Z) = (vector.X, vector.Y, vector.Z);
        for (int i = 0; i < _count; i++)
        {
            Inputs[i].GameObject.SetActive(true);
            Inputs[i].LoadLinked(Axes[i], vector[i]);
        }
    }

    public void Compile()
    {
        (X, Y, Z) = (ValueOf(0), ValueOf(1), ValueOf(2));
        if (_count == 3)
            Edit(new Vector3(X, Y, Z));
        else if (_count == 2)
            Edit(new Vector2(X, Y));
    }

    protected override void OnWake()
    {
        foreach (InputFieldAgent input in Inputs)
            input.Edited += Compile;
    }

    private float ValueOf(int axis) => axis < _count && Inputs[axis].Value() is float value ? value : 0;
}
