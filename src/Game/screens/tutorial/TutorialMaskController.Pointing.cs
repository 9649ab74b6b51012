namespace Cinderclimb;

public sealed partial class TutorialMaskController
{
    /// <summary>An empty stand-in that keeps the lifted element's place among its siblings.</summary>
    UiRect? home;

    /// <summary>The element above the dimming, if a step is being shown.</summary>
    public UiRect? Lifted { get; private set; }

    /// <summary>
    /// Begins a step: lifts an element above the dimming, puts the fingertip at an offset from its position, and unlocks input.
    /// <see cref="EndStep"/> or <see cref="FadeOut"/> ends the step.
    /// </summary>
    public void PointAt(UiRect element, Vector2 handOffset, bool up = true, bool fade = true)
    {
        PutBack();
        Owner.Active = true;
        Owner.SiblingIndex = int.MaxValue;
        Lift(element);
        directionUp = up;
        handPosition = element.LocalPosition + handOffset;
        FadeIn(fade);
        GameStateController.instance.touchesEnabled = true;
    }

    /// <summary>If the tutorial is at this step, moves it on and takes the hand away.</summary>
    public bool EndStep(TutorialStage step)
    {
        if (DataManager.Instance.tutorialStage != step) return false;
        DataManager.Instance.tutorialStage++;
        FadeOut();
        return true;
    }

    void Lift(UiRect element)
    {
        home = new UiRect($"{element.Name} home", element.Parent);
        CopyPlace(element, home);
        home.SiblingIndex = element.SiblingIndex;

        var size = element.Rect.Size;
        element.SetParent(Owner);
        element.Anchor(0.5f, 0.5f).Sized(size.X, size.Y).Position = home.Position;
        Lifted = element;
    }

    void PutBack()
    {
        if (Lifted.IsAlive() && home.IsAlive())
        {
            Lifted.SetParent(home.Parent);
            Lifted.SiblingIndex = home.SiblingIndex;
            CopyPlace(home, Lifted);
        }
        // Out of its parent at once, so that the siblings have their old indices again.
        home?.SetParent(Owner);
        home?.Destroy();
        (Lifted, home) = (null, null);
    }

    /// <summary>Keeps the element and the hand over the element's place when the window is resized.</summary>
    void FollowHome()
    {
        if (!Lifted.IsAlive() || !home.IsAlive()) return;
        imgHand.Position += home.Position - Lifted.Position;
        Lifted.Position = home.Position;
        Lifted.SizeDelta = home.Rect.Size;
    }

    static void CopyPlace(UiRect from, UiRect to) =>
        (to.AnchorMin, to.AnchorMax, to.Pivot, to.SizeDelta, to.AnchoredPosition) =
        (from.AnchorMin, from.AnchorMax, from.Pivot, from.SizeDelta, from.AnchoredPosition);
}
