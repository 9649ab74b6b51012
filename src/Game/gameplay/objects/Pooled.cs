namespace Cinderclimb;

/// <summary>Taking level objects from the pool.</summary>
public static class Pooled
{
    /// <summary>An upright, unscaled copy under <paramref name="parent"/>. Set its inputs, then call its <c>Reset</c>.</summary>
    public static T Take<T>(this Template template, SceneObject? parent, Vector2 localPosition = default)
        where T : GameSuperObject
    {
        var taken = SceneObjectsPool.Instance.GetGameObjectFromPool(template);
        taken.LocalScale = Vector2.One;
        taken.LocalAngle = 0;
        taken.LocalPosition = localPosition;
        taken.SetParent(parent, keepWorldPose: false);
        return taken.Get<T>();
    }

    /// <summary>Takes a copy that needs no inputs and puts it into play.</summary>
    public static T Spawn<T>(this Template template, SceneObject? parent, Vector2 localPosition = default)
        where T : GameSuperObject
    {
        var spawned = template.Take<T>(parent, localPosition);
        spawned.Reset();
        return spawned;
    }

    /// <summary>Puts an effect into play.</summary>
    public static SpriteEffect Play(this Template effect, SceneObject? parent, Vector2 localPosition = default) =>
        effect.Spawn<SpriteEffect>(parent, localPosition);

    /// <summary>Puts an effect into play where <paramref name="place"/> stands, as its sibling.</summary>
    public static SpriteEffect PlayAt(this Template effect, SceneObject place) => effect.Play(place.Parent, place.LocalPosition);
}
