/*
 * Shifts the upper and lower masks 2 apart and back again in alternate steps of a tenth of a
 * second.
 */
namespace Cinderclimb;

/// <summary>Makes the lit band between the lesson's masks flicker like torchlight.</summary>
public sealed class GameHudMaskController : Component
{
    const float updateMaskTime = 0.1f;

    float updateMaskTimer, shiftValue = 2;

    public required UiRect[] masksUpTransform { get; init; }
    public required UiRect[] masksDownTransform { get; init; }

    protected override void OnFrame()
    {
        if ((updateMaskTimer -= Clock.DeltaTime) > 0) return;
        // Adding, not assigning, carries the overshoot of a frame into the next step.
        updateMaskTimer += updateMaskTime;
        foreach (var mask in masksUpTransform) mask.Y += shiftValue;
        foreach (var mask in masksDownTransform) mask.Y -= shiftValue;
        // The flipped sign undoes each shift with the next, so the masks don't drift.
        shiftValue = -shiftValue;
    }
}
