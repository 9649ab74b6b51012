namespace Cinderclimb.Engine;

public partial class SceneObject
{
    /// <summary>An angle this close to a right one, in degrees, is taken for it, so that quarter turns never drift.</summary>
    const double RightAngleTolerance = 1e-3;

    double x, y, angle;
    Vector2 scale = Vector2.One;
    Affine world;

    internal Glide Glide;

    /// <summary>The transformation from the object's own space to the world.</summary>
    public ref readonly Affine LocalToWorld => ref world;

    public Vector2 LocalPosition
    {
        get => new((float)x, (float)y);
        set
        {
            Place(value.X, value.Y);
            UpdateWorld();
        }
    }

    public Vector2 Position
    {
        get => new((float)world.X, (float)world.Y);
        set
        {
            // Writing back what was read must not round the pose to single precision.
            if (value == Position) return;
            var local = ParentWorld.Inverse.Apply(value.X, value.Y);
            Place(local.X, local.Y);
            UpdateWorld();
        }
    }

    /// <summary>Degrees counter-clockwise, read back from 0 up to 360.</summary>
    public float LocalAngle
    {
        get => (float)angle;
        set
        {
            angle = Normalised(value);
            UpdateWorld();
        }
    }

    /// <summary>The direction of the object's top in the world: 0 is up, 90 left. Mirroring in x leaves it alone.</summary>
    public float Angle
    {
        get => (float)WorldAngle;
        set
        {
            angle = AngleFor(value);
            UpdateWorld();
        }
    }

    public Vector2 LocalScale
    {
        get => scale;
        set
        {
            scale = value;
            UpdateWorld();
        }
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector2 WorldScale => scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>A third coordinate. It puts meshes in drawing order; sprites and physics ignore it.</summary>
    public float LocalDepth { get; set; }

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    Affine ParentWorld => Parent?.world ?? Affine.Identity;

    double WorldAngle => Parent == null ? angle : Normalised(Parent.WorldAngle + Parent.Handedness * angle);

    /// <summary>-1 in a mirrored space, where counter-clockwise is clockwise.</summary>
    int Handedness => world.Determinant < 0 ? -1 : 1;

    (double X, double Y, double Angle, Vector2 Scale) WorldPose => (world.X, world.Y, WorldAngle, WorldScale);

    /// <summary>Call after a jump within a physics step, so that the object isn't drawn on its way there.</summary>
    public void SkipSmoothing()
    {
        Glide.Cut();
        foreach (var child in children) child.SkipSmoothing();
    }

    /// <summary>Stores a local position that was asked for.</summary>
    private protected virtual void Place(double localX, double localY) => (x, y) = (localX, localY);

    /// <summary>Lets a rectangle derive its position from its anchors. Answers whether its size changed.</summary>
    private protected virtual bool Resolve(ref double localX, ref double localY) => false;

    /// <summary>Brings this object and all below it up to date at once, so that reading a pose costs nothing.</summary>
    private protected void UpdateWorld()
    {
        bool resized = Resolve(ref x, ref y);
        var updated = ParentWorld * Affine.From(x, y, angle, scale.X, scale.Y);
        if (updated == world && !resized) return;

        if (Clock.InPhysicsStep && ActiveInHierarchy) Smoothing.BeforeMove(this);
        world = updated;
        for (int i = 0; i < children.Count; i++) children[i].UpdateWorld();
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider collider) collider.MarkMoved();
            else if (resized && components[i].IsRunning) Hooks.Call(components[i], static component => component.OnResized());
        }
    }

    void Assume((double X, double Y, double Angle, Vector2 Scale) pose)
    {
        var local = ParentWorld.Inverse.Apply(pose.X, pose.Y);
        Place(local.X, local.Y);
        angle = AngleFor(pose.Angle);
        if (Parent?.WorldScale is not { } outer) scale = pose.Scale;
        else if (outer is { X: not 0, Y: not 0 }) scale = pose.Scale / outer;
    }

    double AngleFor(double worldAngle) =>
        Normalised(Parent == null ? worldAngle : (worldAngle - Parent.WorldAngle) * Parent.Handedness);

    static double Normalised(double degrees)
    {
        double right = Math.Round(degrees / 90) * 90;
        if (Math.Abs(degrees - right) < RightAngleTolerance) degrees = right;
        return degrees - 360 * Math.Floor(degrees / 360);
    }
}
