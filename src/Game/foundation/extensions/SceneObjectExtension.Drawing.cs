namespace Cinderclimb;

public static partial class SceneObjectExtension
{
    /// <summary>When set, <see cref="Render"/> draws every material with it.</summary>
    public static Shader? replaceShader;

    static List<MeshRenderer> parts => field ??= [];

    public static void SetSortingLayerRecursively(this SceneObject target, sbyte newLayer)
    {
        foreach (var node in target.Subtree())
        {
            node.Find<MeshRenderer>()?.SortingLayer = newLayer;
            node.Find<Canvas>()?.SortingLayer = newLayer;
        }
    }

    /// <summary>
    /// Draws the object's meshes once more, the skinned ones first. See <see cref="ImmediateDrawing"/> for when.
    /// </summary>
    /// <param name="rotation">Degrees by which each part turns where it stands; the parts keep their offsets.</param>
    public static void Render(this SceneObject target, Vector2 position, float rotation, Vector2? scale = null)
    {
        parts.Clear();
        target.FindComponentsInChildren(parts);
        foreach (var part in parts.OrderBy(part => part is not SkinnedMeshRenderer))
        {
            var place = position + part.Owner.Position - target.Position;
            var size = (scale ?? Vector2.One) * part.Owner.WorldScale;
            var pose = Affine.From(place.X, place.Y, rotation + part.Owner.Angle, size.X, size.Y);
            foreach (var material in part.Materials)
            {
                if (!material.IsAlive()) continue;
                var own = material.Shader;
                material.Shader = replaceShader ?? own;
                ImmediateDrawing.Draw(part, material, pose);
                material.Shader = own;
            }
        }
    }
}
