/*
 * Makes one template per kind of editor. Each method calls Tile for the common shell, which
 * returns an agent of the wanted type and an empty row, then puts its controls in the row, stores
 * them on the agent and returns the tile's object. Text and Vector also pass their fields through
 * Reading, which ties the field's events to an agent. The templates start with blank titles and
 * values.
 */
using PlovexTools.MobileDebugger;
using TarnWick.Content.Kit;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Console;

/// <summary>The editors' templates: tiles that stretch with their cell, with a title and a pin over a row of controls.</summary>
internal static class FieldEditors
{
    public static GameObject Text()
    {
        (InputFieldAgent agent, RectTransform row) = Tile<InputFieldAgent>();
        return agent.Reading(row.AddTextField()).GameObject;
    }

    public static GameObject Vector()
    {
        (VectorAgent agent, RectTransform row) = Tile<VectorAgent>();
        row.Attach(new RowLayout { Spacing = 10, ControlWidth = true, ExpandWidth = true });
        // Axis uses the row, so the tile has to exist first. Each axis is an InputFieldAgent in
        // its own right and gets its field's events itself; the VectorAgent just holds the three.
        agent.Inputs = [Axis(), Axis(), Axis()];
        return agent.GameObject;

        InputFieldAgent Axis()
        {
            // The indent of 38 keeps typed text clear of the axis name, which starts at 12.
            TextField field = row.AddTextField(size: 30, indent: 38).At(0, 0);
            Label name = field.AddLine("", size: 26, Palette.Muted).Inset(12, 0);
            return field.Attach(new InputFieldAgent { Self = field.RectTransform, Title = name }).Reading(field);
        }
    }

    public static GameObject Switch()
    {
        (ToggleAgent agent, RectTransform row) = Tile<ToggleAgent>();
        Button button = row.AddElement("Switch", 200, ConsoleKit.ControlHeight).AtLeft(100).AsFlatButton();
        agent.Back = button.Require<Image>();
        // Half the height as radius rounds the ends into a pill.
        agent.Back.CornerRadius = ConsoleKit.ControlHeight / 2;
        Label state = button.AddLine("", size: 30).Inset(32, 28);
        Image knob = button.AddPill(70, 70, Color.White);
        // The braces after trueSet and falseSet fill in the sets that NiceToggle already has; they
        // don't assign new ones.
        agent.NiceToggle = button.Attach(new NiceToggle
        {
            backImage = agent.Back,
            backRT = button.RectTransform,
            centerImage = knob,
            centerRT = knob.RectTransform,
            text = state,
            offset = -10,
            trueSet = { text = "ON", textColor = Color.White, backColor = Palette.Go },
            falseSet = { text = "OFF", textColor = Palette.Muted, backColor = Palette.Ink },
        });
        button.Calling(agent.NiceToggle, static toggle => toggle.Press());
        return agent.GameObject;
    }

    public static GameObject Choice()
    {
        (DropAgent agent, RectTransform row) = Tile<DropAgent>();
        row.AsPlate(Palette.Ink).IsTarget = true;
        row.AddIcon(Icons.Next, 30, Palette.Muted).AtRight(36).Turned(-90);

        // On a canvas of its own, the list lies over the other editors and outside the page's mask.
        Canvas popup = row.AddGroup("Popup").Hidden().Attach(new Canvas { HasOwnOrder = true, Order = ScreenOrder.Console + 1 });
        popup.AddBackdrop(Color.Clear).Filling(-ScreenRoot.Height);
        ScrollView list = popup.AddScrollView(new ColumnLayout(), Palette.Slate);
        // Width 0 is enough, as AddScrollView makes the column control and expand its children's
        // width.
        Button item = Groups.Template("Option", 0, 100).AsFlatButton();
        item.AddLine("").Inset(18, 18);
        item.AddGroup("Rule").Across(share: 0, height: 4, left: 0, right: 0).Attach(new Image { Color = Palette.Cell });

        agent.Content = list.Content;
        // The caption's right inset of 64 clears the arrow, which is 30 wide and centred 36 from
        // the edge.
        agent.Dropdown = row.Attach(new Dropdown
        {
            Caption = row.AddLine("").Inset(18, 64),
            Popup = popup.GameObject,
            List = list,
            ItemTemplate = item,
            PressedTint = Color.White,
        });
        return agent.GameObject;
    }

    public static GameObject Range()
    {
        (SliderAgent agent, RectTransform row) = Tile<SliderAgent>();
        // A top inset of -24 with a bottom one of 24 lifts the slider by 24 and keeps its height.
        agent.Slider = row.AddSlider().Inset(0, 0, top: -24, bottom: 24);
        (agent.Handle, agent.Bar) = (agent.Slider.Handle.Require<Image>(), agent.Slider.Fill!);
        // Centred at 2% of the row's 90, the text spans about -20 to 24 and so ends where the
        // raised slider begins. The row starts some 23 above the tile's bottom, which keeps the
        // text inside the tile's mask.
        agent.MinText = row.AddLine("", size: 26, Palette.Muted).Across(0.02f, 44, 12, 12);
        agent.MaxText = row.AddLine("", size: 26, Palette.Muted).Across(0.02f, 44, 12, 12).Aligned(TextAlignment.Right);
        agent.CurrentText = row.AddLine("").Across(0.02f, 44, 80, 80).Aligned(TextAlignment.Center);
        return agent.GameObject;
    }

    public static GameObject Counter()
    {
        (CounterAgent agent, RectTransform row) = Tile<CounterAgent>();
        (agent.BackwardButton, agent.BackwardImage, agent.BackwardText) = Step("Backward", 0, 0.28f);
        (agent.ForwardButton, agent.ForwardImage, agent.ForwardText) = Step("Forward", 0.72f, 1);
        // The shares 0.28 to 0.3 and 0.7 to 0.72 leave a gap of 2% on both sides, however wide the
        // tile gets.
        agent.CurrentText = row.AddLine("").Spanning(0.3f, 0.7f).Aligned(TextAlignment.Center);
        return agent.GameObject;

        (Button, Image, Label) Step(string name, float from, float to)
        {
            Button button = row.AddGroup(name).Spanning(from, to).AsFlatButton();
            return (button, button.Require<Image>(), button.AddLine("").Aligned(TextAlignment.Center));
        }
    }

    public static GameObject Colour()
    {
        (ColorAgent agent, RectTransform row) = Tile<ColorAgent>();
        // The whole row is the button, so a press beside the colour sample counts too.
        agent.Button = row.Named("Swatch").AsFlatButton(Palette.Ink);
        // Spans 12 to 122 from the left; the text follows at 146.
        agent.Image = row.AddPanel(110, 66, radius: 10).AtLeft(67);
        agent.Image.AddFrame(Palette.Muted, width: 3);
        agent.Text = row.AddLine("").Inset(146, 8);
        return agent.GameObject;
    }

    /// <summary>
    /// Shared by the editors above. The new() constraint lets it create the agent, and the tile is
    /// named after the agent's type.
    /// </summary>
    private static (T Agent, RectTransform Row) Tile<T>()
        where T : Agent, new()
    {
        const float Height = 190;
        RectTransform root = Groups.Template(typeof(T).Name, 480, Height);
        root.AsPlate(Palette.Cell).IsTarget = true;
        root.Attach(new LayoutElement { MinHeight = Height });
        root.Attach(new Mask());

        // The right margin of 90 leaves the corner to the pin's square. Clearing MinFontSize turns
        // off the shrinking that AddLine sets up, so titles keep one size.
        Label title = root.AddLine("", size: 29, Palette.Muted).Across(0.8f, 50, right: 90);
        title.MinFontSize = null;
        RectTransform row = root.AddGroup("Row").Across(0.36f, ConsoleKit.ControlHeight);
        Button pin = root.AddElement("Pin", 90, 90).AtTopRight(45, 45).AsFlatButton();
        pin.AddIcon(Art.Get("Console/Pin"), 40, Palette.Muted).At(0, 6);

        T agent = root.Attach(new T { Self = root, Title = title, _pin = pin.GameObject });
        pin.Calling(agent, static agent => agent.TogglePin());
        return (agent, row);
    }

    /// <summary>
    /// Stores the field and forwards its three events, then returns the agent for chaining. The
    /// edited text is dropped on the way, so InputEdit is called without it.
    /// </summary>
    private static InputFieldAgent Reading(this InputFieldAgent agent, TextField field)
    {
        agent.Input = field;
        field.Selected.Bind(agent, static agent => agent.Select());
        field.EditEnded.Bind(agent, static (agent, _) => agent.InputEdit());
        field.Deselected.Bind(agent, static agent => agent.Deselect());
        return agent;
    }
}
