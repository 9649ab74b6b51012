namespace Cinderclimb;

/// <summary>The cell beside a mobile-spike wall, in which the player sets off a burst.</summary>
public sealed class MSpikesTriggerController : Component
{
    /// <summary>Away from the wall.</summary>
    public required Vector2 direction { get; init; }

    public required BoxCollider boxCollider { get; init; }

    /// <summary>Adds the triggers at a wall's top, left, right and bottom.</summary>
    public static MSpikesTriggerController[] AddAround(SceneObject wall) =>
        Array.ConvertAll([Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY], side =>
        {
            var cell = new SceneObject("trigger", wall) { LocalPosition = side * DataManager.tileSize };
            var box = cell.Collides(Tags.mSpikes, Layers.Pickups, Hitbox.Pickup);
            return cell.Add(new MSpikesTriggerController { direction = side, boxCollider = box });
        });

    public void ActivateMSpikes()
    {
        var gc = GameController.instance;
        // The contact was queued, so the trigger may have fired or left the maze since.
        if (!boxCollider.IsRunning || !gc.lavaActive || gc.IsPowerupActive(Powerup.Freeze)) return;
        boxCollider.Enabled = false;
        var wall = Owner.Parent!;
        var burst = SpikesMController.Template.Take<SpikesMController>(wall.Parent, wall.LocalPosition + Owner.LocalPosition);
        (burst.trigger, burst.direction) = (this, direction);
        burst.Reset();
    }

    public void EnableTrigger() => boxCollider.Enabled = true;
}
