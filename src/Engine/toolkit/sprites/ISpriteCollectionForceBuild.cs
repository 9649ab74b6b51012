namespace Cinderclimb.Engine;

/// <summary>A component that must be built again when a collection that it draws from has changed.</summary>
public interface ISpriteCollectionForceBuild
{
    bool UsesSpriteCollection(SpriteCollection collection);

    void ForceBuild();
}
