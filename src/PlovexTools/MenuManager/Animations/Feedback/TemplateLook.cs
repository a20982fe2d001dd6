using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

/// <summary>What a pooled icon or popup looked like when new, so that one use never shows in the next.</summary>
internal sealed class TemplateLook
{
    private readonly Action _restore;

    public TemplateLook(Transform root, Image? image, Label? label = null)
    {
        var pose = (root.LocalScale, root.LocalRotation);
        _restore = () => (root.LocalScale, root.LocalRotation) = pose;
        if (image is not null)
        {
            var look = (image.Sprite, image.Color);
            _restore += () => (image.Sprite, image.Color) = look;
        }

        if (label is not null)
        {
            var look = (label.Text, label.Font, label.FontSize, label.Sprites, label.Color);
            _restore += () => (label.Text, label.Font, label.FontSize, label.Sprites, label.Color) = look;
        }
    }

    public void Restore() => _restore();
}
