/*
 * Keeps the overlay's one tutorial hand and the invisible point it trails. While a follow runs, a
 * routine copies the followed object's overlay position into _handTargetRect each frame, and the
 * hand moves toward that rect, not toward the object itself.
 */
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

public sealed partial class UiFeedback
{
    [Serialized] internal GameObject _tutorialHandPrefab = null!;

    /// <summary>Sticks to whatever is followed, and the hand trails it.</summary>
    [Serialized] internal RectTransform _handTargetRect = null!;

    private readonly RoutineSlot _follower = new();
    private UiTutorialHand? m_tutorialHand;

    /// <summary>
    /// Replaces a hand that was destroyed, so even a plain read may create one, which starts
    /// hidden.
    /// </summary>
    private UiTutorialHand Hand => m_tutorialHand.IsAlive() ? m_tutorialHand : CreateTutorialHand();

    protected override void OnDestroy() => HandTargetStopFollow();

    private UiTutorialHand CreateTutorialHand()
    {
        m_tutorialHand = Pool.Create(_tutorialHandPrefab).Require<UiTutorialHand>();
        m_tutorialHand.HideInstantly();
        return m_tutorialHand;
    }

    private void HandTargetFollow(Transform follow, Camera? worldCamera)
    {
        // The camera is chosen once here and kept for the whole follow.
        worldCamera ??= MainCamera;
        _follower.Play(Track(follow, () => GetPosition(follow.Position, worldCamera)));
    }

    private void HandTargetFollow(RectTransform rectTransform) =>
        _follower.Play(Track(rectTransform, () => GetPositionFromRectTransform(rectTransform)));

    private void HandTargetStopFollow() => _follower.Stop();

    private IEnumerator<Wait> Track(Transform followed, Func<Vector2> position)
    {
        // When the followed object dies the loop ends and the rect stays at its last position.
        while (followed.IsAlive())
        {
            _handTargetRect.AnchoredPosition = position();
            yield return Wait.NextFrame;
        }
    }
}
