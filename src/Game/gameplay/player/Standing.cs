namespace Cinderclimb;

/// <summary>How the player and its marker take each other's place.</summary>
static class Standing
{
    /// <summary>Takes the other's parent, place and facing, and so rides whatever the other rides.</summary>
    public static void StandIn(this SceneObject mover, SceneObject other)
    {
        mover.SetParent(other.Parent);
        mover.LocalPosition = other.LocalPosition;
        mover.Angle = other.Angle;
    }
}
