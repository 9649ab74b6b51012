namespace Cinderclimb;

/// <summary>
/// What every scene stands on: a camera, a canvas fitted to it, and the object that lets the canvas take input.
/// </summary>
public readonly record struct SceneRig(Camera Camera, UiRect Canvas, SceneObject EventSystem)
{
    public static SceneRig Build(SceneObject root)
    {
        var camera = new SceneObject("Main Camera", root).Add<Camera>();
        var canvas = new UiRect("Canvas", root);
        canvas.Add<Canvas>();
        canvas.Add(new CanvasSizeController { mCamera = camera });
        var eventSystem = new SceneObject("EventSystem", root);
        eventSystem.Add<PointerEvents>();
        return new SceneRig(camera, canvas, eventSystem);
    }
}
