namespace Cinderclimb.Engine;

/// <summary>Shows what physics steps move between its last two poses, since frames come more often than steps.</summary>
public static class Smoothing
{
    /// <summary>World units. The fastest steady motion, the camera's swing to a bonus zone, stays below this.</summary>
    const double LongestGlide = 0.45;

    /// <summary>How far, in world units, an object is commonly drawn from where it is.</summary>
    internal const float Margin = 0.12f;

    /// <summary>A greater change of an axis, against its length, is a flip or a new facing and shows at once.</summary>
    const double GreatestTurn = 0.5;

    static List<SceneObject> Moved => field ??= [];

    /// <summary>The world pose at which an object is drawn in this frame.</summary>
    public static Affine DrawnPose(this SceneObject target)
    {
        ref readonly var now = ref target.LocalToWorld;
        if (target.Glide.Step != Clock.PhysicsSteps || !target.Glide.IsSmooth) return now;
        ref readonly var lag = ref target.Glide.Lag;
        double rest = 1 - Clock.StepFraction;
        return new(now.Xx + lag.Xx * rest, now.Xy + lag.Xy * rest, now.Yx + lag.Yx * rest, now.Yy + lag.Yy * rest,
            now.X + lag.X * rest, now.Y + lag.Y * rest);
    }

    internal static void BeforeMove(SceneObject target)
    {
        if (target.Glide.Step == Clock.PhysicsSteps) return;
        target.Glide = new Glide { Step = Clock.PhysicsSteps, IsSmooth = true, Lag = target.LocalToWorld };
        Moved.Add(target);
    }

    internal static void EndStep()
    {
        foreach (var target in Moved)
        {
            Affine before = target.Glide.Lag, after = target.LocalToWorld;
            var lag = new Affine(before.Xx - after.Xx, before.Xy - after.Xy, before.Yx - after.Yx, before.Yy - after.Yy,
                before.X - after.X, before.Y - after.Y);
            bool flipped = double.Hypot(lag.Xx, lag.Xy) > GreatestTurn * double.Hypot(after.Xx, after.Xy)
                || double.Hypot(lag.Yx, lag.Yy) > GreatestTurn * double.Hypot(after.Yx, after.Yy);
            target.Glide.Lag = flipped ? new Affine(0, 0, 0, 0, lag.X, lag.Y) : lag;
            target.Glide.IsSmooth &= double.Hypot(lag.X, lag.Y) <= LongestGlide;
        }
        Moved.Clear();
    }
}
