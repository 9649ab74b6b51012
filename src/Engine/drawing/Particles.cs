namespace Cinderclimb.Engine;

/// <summary>A small particle system. Particles are born around the object and then fly on in the world.</summary>
public sealed class Particles : Renderer
{
    record struct Particle(Vector2 Position, Vector2 Velocity, float Age, float Life);

    readonly List<Particle> particles = [];
    float owed;
    bool burstDue;

    /// <summary>Their own source, so that sparks never change the course of a seeded game.</summary>
    static Random Dice => field ??= new Random(1);

    /// <summary>Shown one after the other over a particle's life.</summary>
    public required IReadOnlyList<Sprite> Frames { get; init; }

    /// <summary>When set, a particle shows the part of its texture that the material selects, in place of the frames.</summary>
    public Material? Material { get; set { field = value; Camera.RanksRenderers = true; } }

    /// <summary>Particles born at once on <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second while emitting.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.3f, 0.5f);
    public (float Min, float Max) Speed { get; init; } = (0.2f, 0.6f);

    /// <summary>Degrees counter-clockwise from the object's right.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    /// <summary>The size of the box that particles are born in, in the object's own units.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    public (Color Birth, Color Death) ColorOverLifetime { get; set; } = (Color.White, Color.White);
    public bool Emitting { get; set; }
    public int Count => particles.Count;

    internal override (int Queue, float Nearness) Rank => (Material?.RenderQueue ?? 0, 0);

    protected internal override float Reach => particles.Count > 0 ? float.PositiveInfinity : -1;

    /// <summary>The burst comes at the end of the frame, from wherever the object has been put by then.</summary>
    public void Play() => Emitting = burstDue = true;

    public void Clear()
    {
        particles.Clear();
        Emitting = burstDue = false;
    }

    protected internal override void OnLayout()
    {
        float dt = Clock.DeltaTime;
        int kept = 0;
        for (int i = 0; i < particles.Count; i++)
        {
            var (position, velocity, age, life) = particles[i];
            velocity = velocity * MathF.Max(0, 1 - Drag * dt) + Gravity * dt;
            if (age + dt < life) particles[kept++] = new Particle(position + velocity * dt, velocity, age + dt, life);
        }
        particles.RemoveRange(kept, particles.Count - kept);

        owed += (burstDue ? Burst : 0) + (Emitting ? Rate * dt : 0);
        burstDue = false;
        for (; owed >= 1; owed--) Emit();
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var particle in particles)
        {
            float progress = particle.Age / particle.Life;
            const float unit = 1 / Sprite.PixelsPerUnit;
            painter.Transform = painter.View * Affine.From(particle.Position.X, particle.Position.Y, 0, unit, unit);
            var color = Color.Lerp(ColorOverLifetime.Birth, ColorOverLifetime.Death, progress);
            if (Material != null) painter.Patch(Material, color);
            else if (Frames.Count > 0 && Frames[(int)(progress * Frames.Count)] is var sprite)
                painter.Draw(sprite, Rect.Around(Vector2.Zero, sprite.Size), color);
        }
    }

    static float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Dice.NextSingle());

    void Emit()
    {
        var (sin, cos) = float.SinCosPi(Pick(Heading) / 180);
        var pose = Owner.LocalToWorld;
        var place = new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))) * Area;
        particles.Add(new Particle(pose.Apply(place), pose.ApplyToDirection(new(cos, sin)) * Pick(Speed), 0, Pick(Lifetime)));
    }
}
