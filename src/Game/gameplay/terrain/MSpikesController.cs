namespace Cinderclimb;

/// <summary>A wall that shoots spikes out of a free side a moment after the player has touched it.</summary>
public sealed class MSpikesController : WallController
{
    public required IReadOnlyList<MSpikesTriggerController> spikeTriggers { get; init; }

    protected override Color SpritesColor() => FreezeIsOn ? gc.freezeColor : gc.mSpikesColor;

    protected override void OnReset()
    {
        base.OnReset();
        for (int i = 0; i < spikeTriggers.Count; i++)
        {
            var trigger = spikeTriggers[i];
            trigger.Owner.Active = neighbours[(int)(4 + trigger.direction.X + 3 * trigger.direction.Y)] == 0;
            trigger.EnableTrigger();
        }
    }
}
