using PlovexTools.Menus.Transitions;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus;

public partial class Menu
{
    public sealed class Basics
    {
        public MenuManager.EMenuInstanceMode InstanceMode;

        /// <summary>Without one the manager's default is used.</summary>
        public Transition? TransitionIn;

        /// <inheritdoc cref="TransitionIn"/>
        public Transition? TransitionOut;

        public bool ShowAtStart;

        /// <summary>
        /// Real seconds from the start of a showing that the player did not ask for, long enough for a player to have seen
        /// the change: until then, its controls that stand where a vanished screen's were stay out of sight and reach.
        /// </summary>
        public float NoticeSeconds = 0.6f;

        /// <summary>Needed by any screen that plays a transition.</summary>
        public Body Body = null!;

        /// <summary>What the invisible mode fades out.</summary>
        public CanvasGroup? OverrideCanvasGroup;
    }

    public sealed class Events
    {
        public Signal OnShowStart = new();
        public Signal OnShowEnd = new();
        public Signal OnHideStart = new();
        public Signal OnHideEnd = new();
    }
}
