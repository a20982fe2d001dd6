using Game.UI;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Kit;

public static class Portraits
{
    /// <summary>From the soles to the top of the skull, in world units.</summary>
    private const float StandardHeight = 1.976f;

    /// <summary>To be dressed with <c>Create</c>. A character of standard build fills the height; hats stand out.</summary>
    public static CharacterUI AddCharacter(this Component parent, float height)
    {
        RectTransform box = parent.AddElement("Character", height, height);
        RectTransform pivot = box.AddElement("Pivot", 0, 0);
        return box.Attach(new CharacterUI
        {
            _pivot = pivot,
            _body = Part("Body"),
            _head = Part("Head"),
            _magicSizeFactor = height / StandardHeight,
        });

        Image Part(string name)
        {
            RectTransform part = pivot.AddElement(name, 0, 0);
            part.Pivot = new(0.5f, 0);
            return part.Attach(new Image());
        }
    }

    /// <summary>Scales a dressed character of any build, such as a boss, to the height that it was added with.</summary>
    public static void FitToBox(this CharacterUI character)
    {
        float height = character._head.RectTransform.Size.Y + character._body.RectTransform.Size.Y;
        float box = character.Require<RectTransform>().Size.Y;
        character.SetScale(box / height);
        character.SetOffset(new(0, (height - box) / 2));
    }
}
