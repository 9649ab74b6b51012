namespace Cinderclimb.Engine;

/// <summary>A named recipe for an object. No hook runs until the recipe has finished.</summary>
public sealed class Template
{
    readonly Func<SceneObject?, SceneObject> create;
    readonly Action<SceneObject> build;

    /// <summary>A template of a world object.</summary>
    public Template(string name, Action<SceneObject> build) : this(name, parent => new SceneObject(name, parent), build) { }

    Template(string name, Func<SceneObject?, SceneObject> create, Action<SceneObject> build) =>
        (Name, this.create, this.build) = (name, create, build);

    public string Name { get; }

    /// <summary>A template of a canvas element, whose root is a <see cref="UiRect"/>.</summary>
    public static Template Ui(string name, Action<UiRect> build) =>
        new(name, parent => new UiRect(name, parent), root => build((UiRect)root));

    /// <summary>Builds a copy as the last child of <paramref name="parent"/>, or at the root of the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var root = create(parent);
        root.Origin = this;
        root.Active = false;
        build(root);
        root.Active = true;
        return root;
    }

    public UiRect InstantiateUi(SceneObject? parent) => (UiRect)Instantiate(parent);
}
