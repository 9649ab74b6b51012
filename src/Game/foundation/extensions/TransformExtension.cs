/*
 * Replaces one coordinate and assigns the whole position back. X and Y share one vector, whose
 * other coordinate is carried over by the copy, while Z is held apart as depth.
 */
namespace Cinderclimb;

/// <summary>Changing one coordinate of a position.</summary>
public static class TransformExtension
{
    public static void SetLocalPositionX(this SceneObject target, float x) =>
        target.LocalPosition = target.LocalPosition with { X = x };
    public static void SetLocalPositionY(this SceneObject target, float y) =>
        target.LocalPosition = target.LocalPosition with { Y = y };
    /// <summary>
    /// Writes the depth alone, so X and Y need no reading back.
    /// </summary>
    public static void SetLocalPositionZ(this SceneObject target, float z) => target.LocalDepth = z;
    public static void SetGlobalPositionX(this SceneObject target, float x) => target.Position = target.Position with { X = x };
    public static void SetGlobalPositionY(this SceneObject target, float y) => target.Position = target.Position with { Y = y };
    /// <summary>
    /// Sets Depth, where the local variant above sets LocalDepth.
    /// </summary>
    public static void SetGlobalPositionZ(this SceneObject target, float z) => target.Depth = z;

    /// <summary>The names from the root down, each after a slash.</summary>
    public static string FullTransformName(this SceneObject target) => target.ToString();
}
