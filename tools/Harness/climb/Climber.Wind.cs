namespace Cinderclimb.Harness;

// The fan's wind, where the only choice is which wall to run up.
public sealed partial class Climber
{
    /// <summary>Seconds before teeth at which it aims to leave their wall.</summary>
    const float TeethLead = 0.2f;

    void DodgeTeeth()
    {
        if (due is var (swipe, time))
        {
            if (Clock.Time >= time) Swipe(swipe);
            return;
        }

        var player = run.Player;
        if (!Physics.Raycast(player.position, Vector2.UnitY, player.runSpeed, 1 << Layers.Hazards, out var hit)) return;
        var away = hit.Object.Get<TeethController>().direction.X > 0 ? SDirection.Left : SDirection.Right;
        due = (away, Clock.Time + (hit.Object.Position.Y - player.position.Y) / player.runSpeed - TeethLead + Hand());
    }
}
