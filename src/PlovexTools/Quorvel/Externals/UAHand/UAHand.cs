/*
 * Moves a drawn hand after the first finger and offers its settings to the debug console. OnWake
 * registers it there, and OnUpdate ticks MobileInputs before reading its state to set the
 * animator's flag, the position and the scale. Index selects the picture from assets, and Hand
 * applies it.
 */
using TarnWick.Engine.Animation;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;
using Registry = PlovexTools.MobileDebugger.MobileDebugger;

namespace PlovexTools.MobileInputs;

/// <summary>A hand that follows the finger, so that a recorded video shows the touches. It belongs on an overlay.</summary>
public sealed class UAHand : Component
{
    public const string DownFlag = "Down";

    public StateAnimator Animator = null!;
    public RectTransform Self = null!;
    public RectTransform Pivot = null!;
    public RectTransform CircleRectTransform = null!;
    public RectTransform HandRectTransform = null!;
    public Image HandImage = null!;

    [Registry.Command(nameof(OnActiveChange))] public bool Active = true;
    [Registry.Command(nameof(OnCircleChange))] public bool Circle = true;
    [Registry.Command(0f, 25f)] public float Speed = 10;
    [Registry.Command(2f, 10f)] public float Size = 5;

    public Asset[] assets = [];
    public int Index;

    /// <summary>Given a bad index, it shows the same picture again.</summary>
    public void Hand(int index)
    {
        if (index >= 0 && index < assets.Length)
            Index = index;
        if (assets.ElementAtOrDefault(Index) is { } asset)
            (HandImage.Sprite, HandRectTransform.LocalPosition) = (asset.sprite, asset.offset.ToVector3());
    }

    /// <summary>
    /// Wraps round: with three pictures, 0 leads to 2. With none it asks for -1, which Hand
    /// rejects.
    /// </summary>
    [Registry.Command]
    public void Previous() => Hand(Index > 0 ? Index - 1 : assets.Length - 1);

    [Registry.Command]
    public void Next() => Hand(Index < assets.Length - 1 ? Index + 1 : 0);

    /// <summary>
    /// The flag has to be cleared here when the hand is switched off, because OnUpdate then returns
    /// before setting it.
    /// </summary>
    public void OnActiveChange()
    {
        if (Active)
            Hand(0);
        else
            Animator.SetBool(DownFlag, false);
    }

    public void OnCircleChange() => CircleRectTransform.GameObject.SetActive(Circle);

    protected override void OnWake()
    {
        Registry.Subscribe(this);
        Animator.SetBool(DownFlag, false);
        if (Active)
            Hand(Index);
    }

    protected override void OnUpdate()
    {
        MobileInputs.Tick();
        if (!Active)
            return;

        Animator.SetBool(DownFlag, (MobileInputs.down || MobileInputs.hold) && !MobileInputs.up);
        Vector3 finger = MobileInputs.position.ToVector3();
        // Jumps to a new press, or the hand would glide over from the last touch.
        if (MobileInputs.down)
            Self.Position = finger;
        if (MobileInputs.hold)
        {
            // At Speed 10, a frame of 0.02 s covers 0.2 of the remaining distance; one of 0.2 s
            // would give 2, which the clamp cuts to 1, so the hand doesn't overshoot.
            Self.Position = Vector3.Lerp(Self.Position, finger, Maths.Clamp01(Time.RealDelta * Speed));
            Self.LocalScale = new(Size);
            Self.SetAsLastSibling();
        }
    }

    public sealed class Asset
    {
        public Sprite? sprite;

        /// <summary>From the point touched to the picture's centre.</summary>
        public Vector2 offset;
    }
}
