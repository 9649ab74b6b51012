/*
 * Turns what is in sight into three timetables of cells and spans, in seconds from now, which
 * DashPlanner then queries. All the work is done in the constructor. Shots, puffs and traps are
 * entered directly, from their beats and speeds. Bats and platforms are first gathered and then
 * stepped together, each kind by its own call of Follow, because they turn at one another. A
 * freeze delays the bats, the beats and the traps, but not the platforms.
 */
namespace Cinderclimb.Harness;

/// <summary>Where the enemies and platforms in sight will be, as one knows who has watched them for a beat.</summary>
sealed class Forecast
{
    /// <summary>Seconds: two beats of a fish, or a bat's flight across the shaft and back.</summary>
    public const float Horizon = 6;

    const float Tick = Clock.PhysicsStep, Tile = DataManager.tileSize;

    /// <summary>Seconds from a trap's springing to its closing.</summary>
    const float TrapTime = 1.6f;

    readonly Sight sight;

    /// <summary>Seconds until Freeze ends; no enemy moves or harms before.</summary>
    readonly float thaw;

    public Forecast(Sight sight, GameController gc)
    {
        this.sight = sight;
        // The power-up's value is a share of the full effect: 0.5 of 4 seconds leaves 2.
        thaw = MathF.Max(0, gc.PowerupValue(Powerup.Freeze) * DataManager.Instance.pwFreezeEffect);
        List<Shuttle> bats = [], platforms = [];
        foreach (var thing in sight.Things)
        {
            var (place, cell) = (sight.PlaceOf(thing.Owner), sight.CellOf(thing.Owner));
            switch (thing)
            {
                case BatController bat:
                    bats.Add(new Shuttle(place, bat.moveDirection, thaw + bat.secondsUntilMove));
                    break;
                case PlatformController { stopped: var stopped, moveDirection: var way } platform:
                    // A stopped platform still holds the way it came, so it is reversed here, as
                    // Turn does for those that stop during the forecast.
                    platforms.Add(new Shuttle(place, stopped ? -way : way, platform.secondsUntilMove));
                    break;
                case BulletController bullet:
                    AddShot(place, bullet.moveDirection, 0);
                    break;
                case CannonController cannon:
                    foreach (float beat in Beats(gc.secondsUntilCannons, GameController.shotCicleCannons))
                        AddShot(place + cannon.direction, cannon.direction, beat + Tick);
                    break;
                case FishController:
                    const float cycle = GameController.shotCicleFishes;
                    // Starts one cycle back, so that a puff already in the air is counted. With a
                    // cycle of 3 and 0.5 seconds to go, the beats are -2.5, 0.5 and 3.5.
                    foreach (float beat in Beats(gc.secondsUntilFishes - cycle, cycle)) AddPuff(cell, beat);
                    break;
                // The player's own cell is left out: if it were dangerous from now on, DashPlanner
                // would find no moment to swipe from it.
                case SpikesMController when cell != sight.Player.Cell:
                    Danger.Add(cell, thaw, thaw + TrapTime);
                    break;
            }
        }
        Follow(bats, new Gait(BatController.moveSpeed, BatController.cooldown, Hitbox.Bat, StopsFlight), Danger, from: thaw);
        Follow(platforms, new Gait(PlatformController.moveSpeed, PlatformController.cooldown, Hitbox.Tile, StopsPlatform),
            Platforms, from: 0);
    }

    /// <summary>When a player in the middle of a cell would die.</summary>
    public Timetable Danger { get; } = new();

    /// <summary>When a platform touches a cell.</summary>
    public Timetable Platforms { get; } = new();

    /// <summary>When something that shuttles stands still in a cell.</summary>
    public Timetable Pauses { get; } = new();

    /// <summary>How near, in cells, something of that size touches the player.</summary>
    static float Reach(float hitbox) => (hitbox + Hitbox.Player) / 2 / Tile;

    IEnumerable<float> Beats(float first, float period)
    {
        // Without a freeze, beats before now pass too, which the fishes need. During one, a beat
        // is dropped unless it comes at most a tick before the thaw.
        for (float beat = first; beat < Horizon; beat += period)
            if (thaw == 0 || beat >= thaw - Tick) yield return beat;
    }

    /// <summary>
    /// The edge of the map stops flight as well, and must be tested before the map is read. It also
    /// ends the loop in AddShot.
    /// </summary>
    bool StopsFlight(Vector2 place) =>
        Cell.Of(Vector2.Round(place)) is var cell
        && (!sight.Map.Contains(cell) || MazeMap.IsSolid(sight.Map[cell]) || sight.Map[cell] == LevelTileType.Ice);

    bool StopsPlatform(Vector2 place) => StopsFlight(place) || Cell.Of(Vector2.Round(place)) == sight.Player.Cell;

    void AddPuff(Cell fish, float start)
    {
        // Covers the three by three cells around the fish: i = 5 gives the offset (1, 0).
        for (int i = 0; i < 9; i++) Danger.Add(fish + (i % 3 - 1, i / 3 - 1), start, start + FishController.activeTime);
    }

    void AddShot(Vector2 from, Vector2 way, float start)
    {
        const float cellTime = Tile / BulletController.moveSpeed;
        // Half the time for which a shot touches the middle of a cell, with a tick to spare.
        float half = Reach(Hitbox.Hazard) * cellTime + Tick;
        for (var place = Vector2.Round(from); !StopsFlight(place); place += way)
        {
            // Measured from the shot's true place, not the rounded one. A shot at 2.3 going right
            // passed cell 2 a moment ago, which gives a negative offset, and has 0.7 of a cell to
            // go to cell 3.
            float passing = start + Vector2.Dot(place - from, way) * cellTime;
            Danger.Add(Cell.Of(place), passing - half, passing + half);
        }
    }

    /// <summary>Steps a kind of mover to and fro. It turns at walls and at its own kind.</summary>
    void Follow(List<Shuttle> movers, Gait gait, Timetable table, float from)
    {
        var (speed, pause, hitbox, turnsAt) = gait;
        float stride = speed * Tick / Tile, reach = Reach(hitbox);
        for (float time = 0; time < Horizon; time += Tick)
        {
            // The filter runs lazily, so a mover that another has just turned in this tick already
            // counts as standing.
            foreach (var mover in movers.Where(mover => time >= mover.Leaves))
            {
                float leaves = time + Tick + pause;
                // Looks at where the leading edge would be after the step. From 4.0 with a stride
                // of 0.1 that is 4.6, so a wall in cell 5 turns the mover. Rounding then puts it
                // back in the middle of its cell.
                if (turnsAt(mover.Place + mover.Way * (0.5f + stride))) mover.Turn(Vector2.Round(mover.Place), leaves);
                else mover.Place += mover.Way * stride;
                if (movers.Find(other => other != mover && mover.IsRunningInto(other, hitbox / Tile)) is not { } met) continue;
                // The order matters, as the second turn reads the place set by the first. Head on,
                // a mover at 4.2 that meets one at 5.1 is set back to 4.1, and the other stays at
                // 5.1.
                mover.Turn(met.Place - mover.Way, leaves);
                met.Turn(mover.Place - met.Way, leaves);
            }
            if (time < from) continue;
            foreach (var mover in movers)
            {
                var nearest = Vector2.Round(mover.Place);
                if (time < mover.Leaves) Pauses.Add(Cell.Of(nearest), time, time + Tick);
                // With a reach of 0.8, a mover at 4.3 going right marks cells 4 and 5 but not 3.
                foreach (var cell in (ReadOnlySpan<Vector2>)[nearest - mover.Way, nearest, nearest + mover.Way])
                    if (Vector2.Distance(cell, mover.Place) < reach) table.Add(Cell.Of(cell), time, time + Tick);
            }
        }
    }

    sealed record Gait(float Speed, float Pause, float Hitbox, Func<Vector2, bool> TurnsAt);

    sealed class Shuttle(Vector2 place, Vector2 way, float leaves)
    {
        public Vector2 Place { get; set; } = place;
        public Vector2 Way { get; private set; } = way;
        public float Leaves { get; private set; } = leaves;

        public void Turn(Vector2 at, float until) => (Place, Way, Leaves) = (at, -Way, until);

        /// <summary>
        /// The other must lie ahead. Otherwise two that have just turned from each other would
        /// still overlap and turn again.
        /// </summary>
        public bool IsRunningInto(Shuttle other, float size) =>
            other.Place - Place is var gap && MathF.Abs(gap.X) < size && MathF.Abs(gap.Y) < size && Vector2.Dot(gap, Way) > 0;
    }
}
