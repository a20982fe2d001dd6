/*
 * Adds or subtracts a set step through two buttons, writing the result with Edit and showing what
 * Value then returns.
 */
using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

/// <summary>Steps a number down and up.</summary>
public sealed class CounterAgent : Agent
{
    public Image BackwardImage = null!;
    public Image ForwardImage = null!;
    public Button BackwardButton = null!;
    public Button ForwardButton = null!;
    public Label BackwardText = null!;
    public Label ForwardText = null!;
    public Label CurrentText = null!;
    public float step;

    public void Load(float step)
    {
        Load();
        this.step = step;
        (BackwardText.Text, ForwardText.Text) = ($"-{TextOf(step)}", $"+{TextOf(step)}");
        Wire(BackwardButton, sign: -1);
        Wire(ForwardButton, sign: 1);
    }

    public override void Settings(Settings settings)
    {
        base.Settings(settings);
        (BackwardImage.Color, ForwardImage.Color) = (settings.BackColor, settings.FrontColor);
    }

    public override void Edit(object? value)
    {
        base.Edit(value);
        CurrentText.Text = TextOf(Value());
    }

    public override void Tick()
    {
        // Read again each frame while bound, so a change made by the game shows too.
        if (Valid())
            CurrentText.Text = TextOf(Value());
        base.Tick();
    }

    private void Wire(Button button, int sign)
    {
        // Keeps a second Load from making one click step twice.
        button.Clicked.ClearListeners();
        // Reads step at the click, not at wiring. An int takes it rounded, so 2.6 turns 7 into 10;
        // a value of another type is left alone.
        button.Clicked.Raised += () =>
        {
            if (Value() is float number)
                Edit(number + sign * step);
            else if (Value() is int whole)
                Edit(whole + sign * (int)MathF.Round(step));
        };
    }
}
